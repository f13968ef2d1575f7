/*
 * Lays out the race HUD around one HudScreenView: the view supplies the labels, clock, camera
 * symbol and controls, and its click handlers go straight to the buttons. Build makes the view
 * first because the rest is assembled from its members. The button groups are pinned to the top
 * corners and the clock to the top centre.
 */
using Torvan.Game.Race.Tutorial;
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Race.Hud;

public static class HudScreenTemplate
{
    /// <summary>
    /// The small buttons are moved in by (56 - 46) / 2 = 5 to sit centred under the pause button,
    /// and start at -22 - 56 - 14 = -92, one gap of 14 below it.
    /// </summary>
    const float Top = -22, ButtonSize = 56, SmallButtonSize = 46;

    public static SceneObject Build()
    {
        var view = new HudScreenView { CollectedCoinLabel = { FixedPitch = true } };
        var tuning = IconButton(Icon.Wrench, view.OnVehicleSettingsClick, Tone.Slate, SmallButtonSize);
        // Read once per build, so changing OffersTuning does not touch a HUD that already stands.
        tuning.Object.Active = HudScreenView.OffersTuning;
        return Screen(view,
            Row(
                IconButton(Icon.Pause, view.OnPauseClick, size: ButtonSize),
                Pill(view.LevelLabel.AtMost(190))).Spaced(14).At(Anchors.TopLeft, Margin, Top),
            Column(
                IconButton(Icon.Gear, view.OnSettingsClick, Tone.Slate, SmallButtonSize),
                tuning).At(Anchors.TopLeft, Margin + (ButtonSize - SmallButtonSize) / 2, Top - ButtonSize - 14),
            view.Clock.Build().At(Anchors.Top, 0, Top),
            Row(
                Purse(view.CollectedCoinLabel),
                Button(Tone.Blue, ButtonSize, ButtonSize + 2, view.OnChangeCameraClick, view.CameraSymbol).Named("CameraButton"))
                .Spaced(14).At(Anchors.TopRight, -Margin, Top),
            view.ControlsContainer.With(new TutorialInput()));
    }
}

/*
 * Pairs a slider with a two-decimal read-out and reports changes of level with the Update event.
 * The event carries no value: the mediators read Level back from the view and write it to the
 * player's settings. Both mediators listen first and load the stored level second, so a loaded
 * level takes the same path as a drag.
 */
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Panels.Settings;

public enum VolumeControlEvent { Update, ToggleMute, Mute, Unmute }

public class VolumeControlView : View
{
    const string LabelPrecision = "0.00";
    const float LabelWidth = 62, Gap = 24;

    /// <summary>
    /// The slider gets what the read-out and the gap leave of the widget: 330 - 62 - 24 = 244. It
    /// is made in the constructor because a property initializer cannot refer to the instance
    /// method OnLevelChange.
    /// </summary>
    public VolumeControlView() => VolumeSlider = Theme.Slider(SettingsView.WidgetWidth - LabelWidth - Gap, OnLevelChange);

    public Slider VolumeSlider { get; }
    public Label VolumeLabel { get; } = Theme.Display(23).Aligned(1).Sized(LabelWidth, 0);

    /// <summary>A level that moves the slider is reported like the player's own change.</summary>
    public float Level
    {
        get => VolumeSlider.Value;
        set
        {
            // Both sides of the comparison are read from the slider, so what counts is whether it
            // really moved. Going from 0.3 to 0.5 dispatches one Update and shows 0.50; setting
            // 0.5 again only rewrites the text.
            float before = Level;
            VolumeSlider.Value = value;
            if (Level != before)
                dispatcher.Dispatch(VolumeControlEvent.Update);
            VolumeLabel.Text = Level.ToString(LabelPrecision);
        }
    }

    public SceneObject Build() => Theme.Row(this, VolumeSlider, VolumeLabel).Spaced(Gap);

    /// <summary>
    /// Listeners read Level and not this argument, so the slider must already hold the new level
    /// when it calls.
    /// </summary>
    public void OnLevelChange(float level)
    {
        dispatcher.Dispatch(VolumeControlEvent.Update);
        VolumeLabel.Text = level.ToString(LabelPrecision);
    }

    [Dormant("Reapplies the slider's level; no control is bound to it.")]
    public void OnToggleVolume() => OnLevelChange(Level);
}

/// <summary>
/// Adds nothing but a type, which lets MusicControlMediator address this slider apart from the
/// sound one.
/// </summary>
public sealed class MusicControlView : VolumeControlView;

/// <summary>Sets the volume of all sound.</summary>
public sealed class VolumeControlMediator : EventMediator<VolumeControlView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    public override void OnRegister()
    {
        OnView(VolumeControlEvent.Update, Apply);
        view.Level = playerModel.Settings.Volume;
    }

    void Apply()
    {
        if (gameModel.IsInGame())
            applicationLogger.VolumeSettingsChangedInGame(view.Level);
        else
            applicationLogger.VolumeSettingsChangedMainMenu(view.Level);
        // Both targets get the value read from view.Level; Mixer.Volume is not read back. The
        // change takes effect at once, and the card's SaveGame comes later.
        playerModel.Settings.Volume = Mixer.Volume = view.Level;
    }
}

/// <summary>Sets the level of the background music.</summary>
public sealed class MusicControlMediator : EventMediator<MusicControlView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnView(VolumeControlEvent.Update, () => playerModel.Settings.Music = view.Level);
        view.Level = playerModel.Settings.Music;
    }
}

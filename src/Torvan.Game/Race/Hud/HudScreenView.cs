using Torvan.Game.Core.UiKit;
using Torvan.Game.Driving.Controls;
using Torvan.Game.Driving.Tuning;

namespace Torvan.Game.Race.Hud;

public enum HudScreenEvent { ChangeCamera, Pause, Settings }

/// <summary>What lies over a run: the level, the clock, the coins and the controls. A new one is built after every pause.</summary>
[ProcessWide]
public sealed class HudScreenView : View
{
    const float CoinsPerFrame = 1.2f, FadedOpacity = .1f;

    /// <summary>What the coin counter runs to.</summary>
    public static int coinLabelTarget { get; set; }

    /// <summary>What the coin counter shows.</summary>
    public static float coinCurrentValue { get; set; }

    bool coinLabelDirty = true;

    /// <summary>Shows the tuning panel's button, which is for developers and not for the game.</summary>
    public static bool OffersTuning { get; set; }

    /// <summary>Lets <see cref="ToggleFade"/> act.</summary>
    public bool IsInTestMode { get; set; }

    public SceneObject ControlsContainer { get; } = ControlSchemes.Build();
    public Label CollectedCoinLabel { get; } = Theme.Display(27);
    public Label LevelLabel { get; } = Theme.Display(23);
    public RaceClock Clock { get; } = new();

    /// <summary>The symbol on the camera button.</summary>
    public Image CameraSymbol { get; } = Theme.Symbol(Icon.Camera, 30, shadow: Tone.Blue.Lip);

    public void OnChangeCameraClick() => dispatcher.Dispatch(HudScreenEvent.ChangeCamera);

    public void OnPauseClick() => dispatcher.Dispatch(HudScreenEvent.Pause);

    public void OnSettingsClick() => dispatcher.Dispatch(HudScreenEvent.Settings);

    public void OnVehicleSettingsClick() => VehicleSettingsController.Open(ControlsContainer);

    /// <summary>Fades the whole HUD out of the way of the picture, or back again. Its controls go on working.</summary>
    [Dormant("Fades the HUD in test mode; nothing in the game asks for it.")]
    public void ToggleFade()
    {
        if (IsInTestMode)
            this.Rect().Opacity = this.Rect().Opacity < 1 ? 1 : FadedOpacity;
    }

    public void ShowControls(ControlType type) => ControlSchemes.Show(ControlsContainer, type);

    protected override void OnWake() => ShowControls((ControlType)GameConfig.DefaultControllerType);

    protected override void OnUpdate()
    {
        if (coinCurrentValue < coinLabelTarget || coinLabelDirty)
        {
            (coinCurrentValue, coinLabelDirty) = (MathF.Min(coinCurrentValue + CoinsPerFrame, coinLabelTarget), false);
            CollectedCoinLabel.Text = StringCache.IntToStr((int)coinCurrentValue);
        }
        // A run goes on unseen while the window is folded away, so it waits at the pause screen instead.
        if (Overlay.BackKeyFor(this) || Runtime.Host.IsMinimised)
            OnPauseClick();
    }
}

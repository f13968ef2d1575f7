/*
 * Keeps the race clock in gameModel and drives the HUD view from it. OnRegister fills the view
 * from the models and hooks up its buttons and the coin and time events; OnUpdate then counts
 * while the run is under way. Pausing destroys the HUD object, but the times and coins live in
 * gameModel, so a HUD registered later takes up from there.
 */
using Torvan.Game.Race.Countdown;

namespace Torvan.Game.Race.Hud;

/// <summary>Runs the race clock, and shows it with the run's coins.</summary>
[ProcessWide]
public sealed class HudScreenMediator : EventMediator<HudScreenView>
{
    const float HurryEndsAbove = 10;

    /// <summary>The car has yet to drive through the timer's trigger.</summary>
    public static bool timerPaused { get; set; } = true;

    bool isFreeCameraOn, showsClockNext;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    int Coins => gameModel.LastResult.CollectedCoin * GameConfig.CoinMultiplier;

    public override void OnRegister()
    {
        OnView(HudScreenEvent.ChangeCamera, ToggleCamera);
        OnView(HudScreenEvent.Pause, () => Pause(thenSettings: false));
        OnView(HudScreenEvent.Settings, () => Pause(thenSettings: true));
        OnContext(GameEvent.CoinChanged, () => HudScreenView.coinLabelTarget = Coins);
        OnContext(GameEvent.TimerPickUpCollected, OnTimeAdded);
        // Starts the label level with its target; later coin changes move only the target.
        HudScreenView.coinCurrentValue = HudScreenView.coinLabelTarget = Coins;
        view.LevelLabel.Text = $"{Texts.Get("Level")} {levelModel.CurrentLevelIndex}";
        view.ShowControls(playerModel.Settings.ControllerType);
        // A running countdown keeps the time scale as it finds it; with no countdown, or one that
        // is not counting, time is set to full speed.
        if (World.Find<StartCountDownView>() is not { IsCounting: true })
            Time.Scale = 1;
        view.Clock.Show(gameModel.RemainingTime);
        vehicleModel.SetCamera(vehicleModel.CameraMode = CameraMode.Follow);
    }

    protected override void OnUpdate()
    {
        if (!gameModel.IsUnderWay)
            return;
        if (!timerPaused && gameModel.CurrentTimeScale != 0)
            (gameModel.RemainingTime, gameModel.CurrentTime) = (gameModel.RemainingTime - Time.Delta, gameModel.CurrentTime + Time.Delta);
        // The time is not held at zero but goes on below it, and running out only makes the clock
        // hurry here.
        if (gameModel.RemainingTime <= 0)
            view.Clock.IsHurrying = true;
        if (showsClockNext)
            view.Clock.Show(gameModel.RemainingTime);
        // Flipping this refreshes the clock on every second update, beginning with the second;
        // OnRegister has shown the first value.
        showsClockNext = !showsClockNext;
    }

    void OnTimeAdded()
    {
        // Added time that leaves 10 or less keeps the clock hurrying: a remaining time of 8
        // changes nothing, while 12 ends the hurry and its sound.
        if (gameModel.RemainingTime > HurryEndsAbove)
        {
            dispatcher.Dispatch(GameEvent.StopAudio, AudioClipType.Time_Is_Up);
            view.Clock.IsHurrying = false;
        }
        view.Clock.PlayAddition();
    }

    void Pause(bool thenSettings)
    {
        if (!gameModel.IsUnderWay)
            return;
        // Both dispatches go out before the HUD destroys itself, while this mediator is still in
        // place to send them.
        dispatcher.Dispatch(GameEvent.Pause);
        if (thenSettings)
            dispatcher.ChangeScreen(GameElement.SettingsScreen);
        Object.Destroy();
    }

    void ToggleCamera()
    {
        // The finish and a fall have the camera to themselves.
        if (!gameModel.IsUnderWay)
            return;
        isFreeCameraOn = !isFreeCameraOn;
        view.CameraSymbol.Colour = isFreeCameraOn ? Tone.Red.Top : Colour.White;
        // Written to the settings as well as the model, though OnRegister starts a new HUD in
        // Follow, which matches isFreeCameraOn being false.
        playerModel.Settings.CameraMode = vehicleModel.CameraMode = isFreeCameraOn ? CameraMode.Top : CameraMode.Follow;
        vehicleModel.SetCamera(vehicleModel.CameraMode);
    }
}

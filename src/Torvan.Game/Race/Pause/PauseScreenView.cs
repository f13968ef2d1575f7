/*
 * Shows the pause card and turns the player's choice into an action. The buttons and the back key
 * make the view dispatch a PauseScreenEvent; the mediator, which subscribes in OnRegister, runs
 * the matching action and then destroys the screen. Registering also quiets what may still be
 * running from the race and, when online, brings up an interstitial ad.
 */
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Platform;
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Race.Pause;

public enum PauseScreenEvent { Retry, Resume, MainMenu, Settings, ExtraSettings }

public sealed class PauseScreenView : View
{
    const float ButtonWidth = 396;

    public static SceneObject Build()
    {
        var view = new PauseScreenView();
        return Screen(view, new Image(Sprites.Scrim),
            Card(Heading().Translated("PauseTitle"), Tone.Blue, ButtonWidth + 64,
                TextButton(Tone.Green, "ResumeButton", () => view.Report(PauseScreenEvent.Resume), Icon.Play, ButtonWidth, 88),
                TextButton(Tone.Amber, "RetryButton", () => view.Report(PauseScreenEvent.Retry), Icon.Retry, ButtonWidth),
                Row(
                    TextButton(Tone.Blue, "GarageButton", () => view.Report(PauseScreenEvent.MainMenu), Icon.Garage, ButtonWidth - 82),
                    IconButton(Icon.Gear, () => view.Report(PauseScreenEvent.Settings), Tone.Slate, 70)))).Blocking();
    }

    protected override void OnUpdate()
    {
        // The back key takes the same route as the resume button, so it obeys the same lock and
        // plays the same click.
        if (Overlay.BackKeyFor(this))
            Report(PauseScreenEvent.Resume);
    }

    void Report(PauseScreenEvent choice) => dispatcher.Dispatch(choice);
}

/// <summary>It never resumes the race itself: the countdown does.</summary>
public sealed class PauseScreenMediator : EventMediator<PauseScreenView>
{
    const float LongestLock = 1;

    /// <summary>
    /// Tested at the moment of each choice, so a choice made while it is false is dropped and not
    /// kept for later.
    /// </summary>
    bool _interactive = true;

    [Inject] public required IApplicationLogger logger { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }

    public override void OnRegister()
    {
        LeaveOn(PauseScreenEvent.Resume, () => dispatcher.Dispatch(TimerEvents.RequestRSGTimer));
        LeaveOn(PauseScreenEvent.Retry, Retry);
        LeaveOn(PauseScreenEvent.MainMenu, MainMenu);
        LeaveOn(PauseScreenEvent.Settings, () => dispatcher.ChangeScreen(GameElement.SettingsScreen));
        // A countdown still running would set the race going again beneath this screen.
        dispatcher.Dispatch(TimerEvents.CancelRSGTimer);
        dispatcher.Dispatch(CarExhaustEvents.RequestImmediateExit);
        dispatcher.Dispatch(CarExhaustEvents.RequestStopExhaustAnim);
        // Offline, both the log entry and the ad are skipped. Ads.instance may be null, in which
        // case no ad is asked for.
        if (Device.IsOnline)
        {
            logger.PauseGameInterstitialSeen(levelModel.CurrentLevelIndex);
            Ads.instance?.ShowInterstitial();
        }
        PostProcessEffects.Main?.DisableEffects();
    }

    /// <summary>Locks the buttons, for an ad that lets clicks through. The game's own ads are modal, and need not ask.</summary>
    [Dormant("For an ad that lets clicks through; the game's own ads are modal.")]
    public void OnAdOpened()
    {
        _interactive = false;
        After(Wait.Seconds(LongestLock), OnAdClosed);
    }

    public void OnAdClosed() => _interactive = true;

    /// <summary>
    /// The one way out of the screen for every choice: a locked screen ignores it without a sound,
    /// otherwise the click plays, the action runs and the screen is destroyed, in that order. New
    /// choices should go through here, or they would bypass the lock and leave the screen standing.
    /// </summary>
    void LeaveOn(PauseScreenEvent choice, Action action) => OnView(choice, () =>
    {
        if (!_interactive)
            return;
        dispatcher.Play(AudioClipType.Click);
        action();
        Object.Destroy();
    });

    /// <summary>
    /// The checkpoint is cleared before LoadLevel goes out, so whatever answers that event finds
    /// none and the run starts from the beginning.
    /// </summary>
    void Retry()
    {
        dispatcher.Dispatch(GameEvent.LogLevelRestartCommand);
        gameModel.LastCheckPoint = null;
        dispatcher.Dispatch(GameEvent.LoadLevel);
    }

    void MainMenu()
    {
        // PauseCommand set the scale to 0, so it is put back before the garage is asked for.
        Time.Scale = 1;
        dispatcher.Dispatch(GameEvent.LogQuitMainMenu);
        dispatcher.Dispatch(GameEvent.LoadGarage);
        gameModel.DropCheckPoint();
    }
}

/*
 * Freezes the game for a countdown and then starts the race, or starts it at once on request. The
 * mediator turns the timer requests into calls on the view: StartCountDown runs the Count routine,
 * which calls FinalizeTimer at zero, while a direct start calls FinalizeTimer itself. That method
 * sets the state and both time scales, enables the car's controller and sends the events, which
 * the mediator relays to the context.
 */
using Torvan.Game.Race.Hud;
using Torvan.Game.Race.Run;

namespace Torvan.Game.Race.Countdown;

/// <summary>Counts three, two, one over a frozen game, and is the one place where the car is let into a running race.</summary>
public sealed class StartCountDownView : View
{
    const int From = 3;
    /// <summary>
    /// Both the length of the digit's clip and the wait between digits, so each pop ends as the
    /// next digit comes.
    /// </summary>
    const float Beat = .5f;

    /// <summary>
    /// Indexed by the number being shown: 3 is red, 2 gold, 1 green, and 0 is the blank last beat.
    /// It needs one more entry than From.
    /// </summary>
    static readonly Colour[] DigitColours = [Colour.White, Tone.Green.Top, Theme.Gold, Tone.Red.Top];

    readonly Label timerText = Theme.Display(168, outline: Theme.Ink);
    Routine? countdown;

    [Inject] public IVehicleModel vehicleModel { get; init; } = null!;
    [Inject] public IGameModel gameModel { get; init; } = null!;

    /// <summary>A countdown holds the game still.</summary>
    public bool IsCounting { get; private set; }

    public static SceneObject Build()
    {
        var view = new StartCountDownView();
        var digit = view.timerText.Object;
        var pop = new Clip("TimerCountDown", Beat)
            .Keys(size => digit.LocalScale = new(size), (0, 1.6f), (.14f, .95f), (.22f, 1), (Beat, .9f))
            .Keys(opacity => digit.Rect().Opacity = opacity, (0, .4f), (.08f, 1), (.4f, 1), (Beat, .4f));
        return Theme.Screen(view, digit.With(new ClipPlayer(pop) { OnRealTime = true }).At(Anchors.Centre, 0, 120).Inactive()).Named("StartCountDown");
    }

    public void StartCountDown()
    {
        // Stops a countdown that is still running, since two routines would write to the same
        // digit and start the race twice.
        Cancel();
        (Time.Scale, IsCounting, timerText.Object.Active) = (0, true, true);
        countdown = StartRoutine(Count());
    }

    /// <summary>
    /// Time.Scale is left as it is, so whoever cancels decides whether the game moves again.
    /// </summary>
    public void Cancel()
    {
        countdown?.Stop();
        IsCounting = false;
        HideDigit();
    }

    public void HideDigit() => timerText.Object.Active = false;

    /// <summary>
    /// The state and the time scales are set before the events go out, so that listeners find a
    /// running race. Without a vehicle the controller is skipped and the rest still happens. The
    /// digit is left to the caller to hide.
    /// </summary>
    public void FinalizeTimer(bool directStart)
    {
        (gameModel.State, gameModel.CurrentTimeScale, Time.Scale, IsCounting) = (GameState.Playing, 1, 1, false);
        if (vehicleModel.Vehicle?.Require<VehicleController>() is { } controller)
            (controller.gearZero, controller.Enabled) = (false, true);
        dispatcher.Dispatch(GameEvent.Resume);
        dispatcher.Dispatch(TimerEvents.RSGTimerComplete);
        vehicleModel.StartEngine();
        if (!directStart)
            vehicleModel.Enable();
    }

    /// <summary>
    /// Shows 3 at once, 2 after 0.5 s and 1 after 1 s. The car is let go at 1.5 s, and the blank
    /// digit is hidden one beat later.
    /// </summary>
    IEnumerator<Wait> Count()
    {
        for (int timerCount = From; timerCount >= 0; timerCount--)
        {
            if (timerCount == 0)
                FinalizeTimer(directStart: false);
            (timerText.Text, timerText.Colour) = (timerCount > 0 ? timerCount.ToString() : "", DigitColours[timerCount]);
            timerText.Object.Require<ClipPlayer>().Play();
            // Real time is needed because Time.Scale is 0 while the digits run.
            yield return Wait.RealSeconds(Beat);
        }
        HideDigit();
    }
}

/// <summary>
/// Also holds and releases the race clock. The HUD cannot: a countdown that resumes a race runs while there is no HUD,
/// and has ended before the next one listens.
/// </summary>
public sealed class StartCountDownMediator : EventMediator<StartCountDownView>
{
    [Inject] public required IGameModel gameModel { get; init; }

    public override void OnRegister()
    {
        // The view dispatches these on its own side; the relay is what lets the rest of the game
        // hear them.
        DispatchToContext(TimerEvents.RSGTimerComplete);
        DispatchToContext(GameEvent.Resume);
        DispatchToContext(GameEvent.Pause);
        OnContext(TimerEvents.RequestRSGTimer, CountDown);
        OnContext(TimerEvents.RequestDirectStart, StartDirectly);
        OnContext(TimerEvents.CancelRSGTimer, view.Cancel);
    }

    void CountDown()
    {
        // The model's time scale is held at 0 along with the engine's, which the view sets.
        // FinalizeTimer puts both back to 1.
        gameModel.CurrentTimeScale = 0;
        dispatcher.Dispatch(TimerEvents.RSGTimerStart);
        view.StartCountDown();
    }

    void StartDirectly()
    {
        // A wreck may still slide through the timer's trigger.
        if (gameModel is { State: GameState.Playing, IsCrashing: true } or { State: GameState.Completed })
            return;
        HudScreenMediator.timerPaused = false;
        view.FinalizeTimer(directStart: true);
        // A digit may still be showing from a countdown, and FinalizeTimer does not hide it.
        view.HideDigit();
    }
}

/*
 * Offers extra time for coins or a video when the clock has run out. The view sets up its buttons,
 * shows the video itself and sends keys; the mediator pauses the game, runs the countdown and
 * answers. A purchase or a watched video leads to GoOn, which adds the time and continues the run.
 * A retry or the garage leads to GiveUp, and an expired countdown to the fail screen.
 */
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Platform;

namespace Torvan.Game.Panels.Offers;

public enum TimeIsUpPopupEvent { Pay, Watch, Retry, Close, StartTimer }

public sealed class TimeIsUpPopupView : OfferView
{
    [Inject] public IPlayerModel playerModel { get; init; } = null!;

    public Label descriptionText { get; } = Theme.Body();

    public static SceneObject Build()
    {
        var view = new TimeIsUpPopupView();
        return view.BuildCard("FailTypeTimeisUp", view.descriptionText);
    }

    public override void OnPayClick() => dispatcher.Dispatch(TimeIsUpPopupEvent.Pay);

    /// <summary>
    /// The view passes itself as the one that waits for the video, which is what CountDown checks
    /// before it lets the offer expire. A video that was not watched through counts as a retry.
    /// </summary>
    public override void OnWatchClick() =>
        RewardedVideo.Show(this, watched => dispatcher.Dispatch(watched ? TimeIsUpPopupEvent.Watch : TimeIsUpPopupEvent.Retry));

    public override void OnRetryClick() => dispatcher.Dispatch(TimeIsUpPopupEvent.Retry);

    public override void OnCloseClick() => dispatcher.Dispatch(TimeIsUpPopupEvent.Close);

    protected override void OnStart()
    {
        WatchButton.Interactable = RewardedVideo.IsAvailable && Device.IsOnline;
        descriptionText.Text = Texts.Format("TimeIsUpDescription", GameConfig.CountDownWatchPrizeTimeInSeconds);
        PayButton.Interactable = playerModel.HasCash(GameConfig.TimeIsUpContinuePrice);
        Price = GameConfig.TimeIsUpContinuePrice;
        dispatcher.Play(AudioClipType.Fail);
        // The mediator must be listening by now, because this key is what starts its countdown.
        dispatcher.Dispatch(TimeIsUpPopupEvent.StartTimer);
    }
}

/// <summary>Sells more time. Game time stands still while it is open, so it counts on real time, and every way out sets time going again.</summary>
public sealed class TimeIsUpPopupMediator : EventMediator<TimeIsUpPopupView>
{
    Routine? timerRoutine;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    int CarId => vehicleModel.CurrentVehicle.Id;

    public override void OnRegister()
    {
        gameModel.State = GameState.Pause;
        OnView(TimeIsUpPopupEvent.Pay, Pay);
        OnView(TimeIsUpPopupEvent.Retry, Retry);
        OnView(TimeIsUpPopupEvent.Watch, Watch);
        OnView(TimeIsUpPopupEvent.Close, () => GiveUp(GameEvent.LoadGarage));
        OnView(TimeIsUpPopupEvent.StartTimer, () => timerRoutine = StartRoutine(view.CountDown(Wait.RealSeconds(1), OfferVideo, Expire)));
        DispatchToContext(GameEvent.PlayAudio);
    }

    /// <summary>
    /// The button can be switched on by a tick but not off: once it is on, it stays on.
    /// </summary>
    void OfferVideo() => view.WatchButton.Interactable |= RewardedVideo.IsAvailable;

    void Pay()
    {
        int price = GameConfig.TimeIsUpContinuePrice;
        // A payment that fails is treated as a retry, so the level restarts and the popup does not
        // stay open.
        if (!playerModel.CashOut(price))
        {
            Retry();
            return;
        }
        GoOn();
        applicationLogger.TimeIsUpTimePurchased(levelModel.CurrentLevelIndex, CarId, playerModel.LastLevelIndex, playerModel.Coin, price);
    }

    /// <summary>
    /// The view sends this key after the video was watched, so the reward is given at once.
    /// </summary>
    void Watch()
    {
        applicationLogger.TimeIsUpVideoWatch(levelModel.CurrentLevelIndex, CarId);
        GoOn();
    }

    /// <summary>The start countdown gives game time back.</summary>
    void GoOn()
    {
        gameModel.State = GameState.Pause;
        dispatcher.Dispatch(TimerEvents.RequestRSGTimer);
        dispatcher.Dispatch(GameEvent.SaveGame);
        gameModel.RemainingTime += GameConfig.CountDownWatchPrizeTimeInSeconds;
        // Sent after the time is added, so that listeners who read RemainingTime see the new
        // value.
        dispatcher.Dispatch(GameEvent.TimerPickUpCollected);
        Close();
    }

    void Retry()
    {
        applicationLogger.TimeIsUpRetry(levelModel.CurrentLevelIndex, CarId, playerModel.LastLevelIndex);
        GiveUp(GameEvent.LoadLevel);
    }

    void GiveUp(GameEvent way)
    {
        Close();
        gameModel.DropCheckPoint();
        // Both scales go back to 1 before the next scene is asked for, which would otherwise begin
        // with time standing still.
        gameModel.CurrentTimeScale = Time.Scale = 1;
        vehicleModel.Enable();
        dispatcher.Dispatch(way);
    }

    /// <summary>
    /// Leaves time running but the run completed and the car disabled, so nothing drives on behind
    /// the fail screen. Unlike GiveUp, it does not drop the checkpoint.
    /// </summary>
    void Expire()
    {
        Close();
        (gameModel.State, Time.Scale) = (GameState.Completed, 1);
        vehicleModel.Disable();
        dispatcher.ChangeScreen(GameElement.FailScreen);
    }

    void Close()
    {
        // Every way out passes here, so a countdown that is still running cannot call Expire after
        // the player has chosen.
        timerRoutine?.Stop();
        dispatcher.ClosePopup(Object);
    }
}

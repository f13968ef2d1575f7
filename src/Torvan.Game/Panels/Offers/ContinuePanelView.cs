/*
 * Lets the player resume a failed run from its checkpoint for coins or a video, restart the level,
 * or go to the garage. The view sends a key for each button and inherits its card and countdown
 * from OfferView; the mediator answers the keys. Paying or watching marks the checkpoint as used
 * before the level loads, while a retry or an unfinished video drops it. If the countdown runs
 * out, the fail screen takes over.
 */
using Torvan.Game.Core.UiKit;
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Platform;

namespace Torvan.Game.Panels.Offers;

public enum ContinuePanelEvent { Pay, Watch, Retry, Close }

public sealed class ContinuePanelView : OfferView
{
    public Label LastCheckPointTimeLabel { get; } = Theme.Body();

    public static SceneObject Build()
    {
        var view = new ContinuePanelView();
        return view.BuildCard("ContinueTitle", view.LastCheckPointTimeLabel).With(new Image(Sprites.Scrim));
    }

    public override void OnPayClick() => dispatcher.Dispatch(ContinuePanelEvent.Pay);

    public override void OnWatchClick() => dispatcher.Dispatch(ContinuePanelEvent.Watch);

    public override void OnRetryClick() => dispatcher.Dispatch(ContinuePanelEvent.Retry);

    public override void OnCloseClick() => dispatcher.Dispatch(ContinuePanelEvent.Close);
}

/// <summary>Offers to resume a failed run at its last checkpoint.</summary>
public sealed class ContinuePanelMediator : EventMediator<ContinuePanelView>
{
    Routine? timerRoutine;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    static int Price => GameConfig.checkPointContinuePrice;

    int CarId => vehicleModel.CurrentVehicle.Id;

    public override void OnRegister()
    {
        OnView(ContinuePanelEvent.Pay, Pay);
        OnView(ContinuePanelEvent.Retry, Retry);
        OnView(ContinuePanelEvent.Watch, Watch);
        OnView(ContinuePanelEvent.Close, Close);
        dispatcher.Play(AudioClipType.Fail);
        view.LastCheckPointTimeLabel.Text =
            $"{Texts.Get("ContinuePopupLastCheckPointDescription")} {TimeHelper.ConvertFloatToMMSSssFormat(gameModel.CheckPointTimeRemaining)}";
        view.Price = Price;
        view.PayButton.Interactable = playerModel.HasCash(Price);
        OfferVideo();
        // The countdown ticks ten times and then shows 00:00 for one more second, so the fail
        // screen comes after about eleven seconds. Each tick looks again at whether a video can be
        // offered.
        timerRoutine = StartRoutine(view.CountDown(Wait.Seconds(1), OfferVideo, () => dispatcher.ChangeScreen(GameElement.FailScreen)));
    }

    void OfferVideo() => view.WatchButton.Interactable = RewardedVideo.IsAvailable && Device.IsOnline;

    void Pay()
    {
        // If the coins cannot be taken, nothing changes: the panel stays open and the countdown
        // goes on.
        if (!playerModel.CashOut(Price))
            return;
        applicationLogger.CheckpointPurchased(levelModel.CurrentLevelIndex, CarId, playerModel.LastLevelIndex, playerModel.Coin, Price);
        // Set before the save and the load are asked for, so that both find the checkpoint marked.
        gameModel.CheckPointUsed = true;
        dispatcher.Dispatch(GameEvent.SaveGame);
        Leave(GameEvent.LoadLevel);
    }

    void Watch()
    {
        // The countdown has to stop here. Its own check at the end asks for a video awaited by the
        // view, but this one is shown for the mediator.
        timerRoutine?.Stop();
        RewardedVideo.Show(this, watched =>
        {
            if (watched)
                OnCheckPointWatched();
            else
                OnCheckPointSkipped();
        });
    }

    void OnCheckPointWatched()
    {
        applicationLogger.CheckpointVideoClicked(levelModel.CurrentLevelIndex, CarId, checkpoint_id: 0);
        gameModel.CheckPointUsed = true;
        Leave(GameEvent.LoadLevel);
    }

    /// <summary>
    /// Both the retry button and a video that was not watched end here, and the level starts
    /// without a checkpoint.
    /// </summary>
    void OnCheckPointSkipped()
    {
        gameModel.DropCheckPoint();
        Leave(GameEvent.LoadLevel);
    }

    void Retry()
    {
        applicationLogger.CheckpointRetry(levelModel.CurrentLevelIndex, CarId, playerModel.LastLevelIndex);
        OnCheckPointSkipped();
    }

    /// <summary>
    /// Does not touch the checkpoint, unlike a retry.
    /// </summary>
    void Close()
    {
        vehicleModel.Disable();
        dispatcher.Dispatch(GameEvent.SaveGame);
        Leave(GameEvent.LoadGarage);
    }

    /// <summary>
    /// The timer is stopped first, so that it cannot open the fail screen after the player has
    /// chosen another way.
    /// </summary>
    void Leave(GameEvent way)
    {
        timerRoutine?.Stop();
        dispatcher.Dispatch(way);
        Object.Destroy();
    }
}

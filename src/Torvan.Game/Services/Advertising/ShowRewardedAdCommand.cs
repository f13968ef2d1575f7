/*
 * Runs one video request from start to payout: offline or without a video it shows the try-later
 * alert at once, otherwise it subscribes to the ad service, shows the video and pays or shows that
 * alert when the outcome arrives.
 */
using Torvan.Game.Services.Analytics;
using Torvan.Platform;

namespace Torvan.Game.Services.Advertising;

/// <summary>Shows a video for coins, and waits for its outcome.</summary>
public sealed class ShowRewardedAdCommand : Command
{
    AdService ads = null!;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    public override void Execute()
    {
        if (!Device.IsOnline || !RewardedVideo.IsAvailable)
        {
            screenModel.ShowTryLater();
            return;
        }
        // Keeps the command alive until the outcome handler calls Release, as the result may come
        // after Execute has returned.
        Retain();
        // Kept so that the handlers are removed from the same service they were added to.
        ads = Ads.instance!;
        ads.onRewardAdsComplete += Instance_onRewardAdsComplete;
        ads.onRewardAdsFailed += OnFailed;
        ads.ShowRewarded();
    }

    void OnFailed() => Instance_onRewardAdsComplete(false);

    void Instance_onRewardAdsComplete(bool isDone)
    {
        // Removed first, so that a later video's outcome can't pay this command again.
        ads.onRewardAdsComplete -= Instance_onRewardAdsComplete;
        ads.onRewardAdsFailed -= OnFailed;
        if (isDone)
        {
            applicationLogger.MainMenuRewardedVideoClicked(GameConfig.garageWatchAdCoinPrize, playerModel.LastLevelIndex);
            dispatcher.PayPrize(GameConfig.garageWatchAdCoinPrize, playerModel, screenModel);
        }
        else
        {
            screenModel.ShowTryLater();
        }
        Release();
    }
}

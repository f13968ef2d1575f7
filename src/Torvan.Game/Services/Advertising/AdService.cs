/*
 * Drives the ad SDK for the whole game: the constructor subscribes to its events, starts it and
 * requests the first interstitial, banner and video. Showing an ad either hands over to the SDK
 * or, when none is ready, asks for a new one and reports a failed show. The SDK's callbacks drive
 * the rest: a video's reward event sets a flag, and its close event passes that flag to listeners
 * and loads the next video. Scene events hide the banner when the race level loads and display it
 * when that level unloads.
 */
using System.Diagnostics.CodeAnalysis;
using Torvan.Platform;
using Torvan.Platform.Advertising;
using Torvan.Platform.Analytics;

namespace Torvan.Game.Services.Advertising;

[ProcessWide]
public static class Ads
{
    /// <summary>Made at start-up. A scene that runs by itself has none, and behaves as if no ad were available.</summary>
    public static AdService? instance { get; set; }
}

/// <summary>The game's ads: paced interstitials, rewarded videos, and a banner everywhere but in a race.</summary>
public sealed class AdService
{
    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The instance that rewarded videos load under keeps its name in capitals.")]
    public const string REWARDED_INSTANCE_ID = "0";

    readonly IAdMediation sdk = Sdks.Mediation;
    readonly string networkLabel = ServiceSettings.Text("adNetworkLabel") ?? "house";
    /// <summary>
    /// MinValue marks that the pacing clock has not started; IsDurationBetweenAdsPassed sets it on
    /// its first call.
    /// </summary>
    DateTime lastAdTime = DateTime.MinValue;
    /// <summary>
    /// Belongs to the video now showing: cleared when one opens, starts, fails or closes, and set
    /// only by the reward event.
    /// </summary>
    bool mRewardedVideoIsCompleted;

    public AdService()
    {
        Log.Info($"AdService starts, version {Product.Version}, network {networkLabel}");
        // The handlers are attached before Init, so an event raised during start-up finds them.
        sdk.RewardedAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        sdk.RewardedClosed += onRewardedVideoAdClosedEvent;
        sdk.RewardedShowFailed += OnRewardedVideoAdShowFailed;
        sdk.RewardedClicked += OnRewardedVideoAdClicked;
        sdk.RewardedEnded += OnRewardedVideoAdEnded;
        sdk.RewardedOpened += OnRewardedVideoAdOpened;
        sdk.Rewarded += OnRewardedVideoAdRewarded;
        sdk.RewardedStarted += OnRewardedVideoAdStarted;
        sdk.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        sdk.InterstitialShowFailed += InterstitialAdShowFailedEvent;
        sdk.InterstitialClosed += OnInterstitialAdClosed;
        sdk.Init(ServiceSettings.Text("adApplicationKey") ?? "00000000");
        LoadInterstitialAds();
        LoadBanner(BannerPosition.Top);
        LoadRewardedAds();
        // These handlers are static and go through Ads.instance, so they do nothing while it is
        // null.
        World.SceneLoaded += BannerOnSceneLoaded;
        World.SceneUnloaded += BannerOnSceneUnloaded;
    }

    /// <summary>Whether a video is available now.</summary>
    public event Action<bool>? onRewardLoadEvent;

    /// <summary>A video has closed: whether its reward was earned.</summary>
    public event Action<bool>? onRewardAdsComplete;

    /// <summary>A video that was available could not be shown after all. No completion follows.</summary>
    public event Action? onRewardAdsFailed;

    public void ShowInterstitial()
    {
        Log.Info("Call ShowInterstitial");
        // This check comes first and restarts the clock when it passes, so a request that finds no
        // ad loaded also uses up the interval.
        if (!IsDurationBetweenAdsPassed())
            return;
        if (IsInterstitialAvailable())
        {
            sdk.ShowInterstitial();
            return;
        }
        LoadInterstitialAds();
        Report(AdAction.FailedShow, AdType.Interstitial, "ShowInterstitial");
    }

    /// <summary>Passing restarts the clock. The first request only starts it.</summary>
    public bool IsDurationBetweenAdsPassed()
    {
        var now = Runtime.Host.Now.DateTime;
        bool isFirst = lastAdTime == DateTime.MinValue;
        if (!isFirst)
        {
            double seconds = (now - lastAdTime).TotalSeconds;
            Log.Info($"Total second:{seconds}");
            // The gap must be longer than the limit: with a limit of 60, exactly 60 seconds is
            // refused and 60.5 passes. A refusal leaves lastAdTime alone, so repeated requests
            // don't push the next ad back.
            if (seconds <= GameConfig.DurationBetweenAds)
                return false;
        }
        Log.Info(isFirst ? "IsDurationBetweenAdsPassed false" : "IsDurationBetweenAdsPassed true");
        lastAdTime = now;
        return !isFirst;
    }

    public bool IsInterstitialAvailable() => sdk.IsInterstitialReady;

    public void LoadInterstitialAds() => sdk.LoadInterstitial();

    public void ShowRewarded()
    {
        if (IsRewardedAvailable())
        {
            sdk.ShowRewarded();
            return;
        }
        // Asks for a video for a later attempt; this one ends here, with neither
        // onRewardAdsComplete nor onRewardAdsFailed raised by this method.
        LoadRewardedAds();
        Report(AdAction.FailedShow, AdType.RewardedVideo, "ShowRewarded");
    }

    public bool IsRewardedAvailable()
    {
        Log.Info($"IsRewardedAvailable:{sdk.IsRewardedAvailable}");
        return sdk.IsRewardedAvailable;
    }

    public void LoadRewardedAds() => sdk.LoadRewarded(REWARDED_INSTANCE_ID);

    public void LoadBanner(BannerPosition position) => sdk.LoadBanner(position);

    public void ShowBanner() => sdk.DisplayBanner();

    public void HideBanner() => sdk.HideBanner();

    static void BannerOnSceneLoaded(string scene)
    {
        if (scene == SceneNames.Level)
            Ads.instance?.HideBanner();
    }

    static void BannerOnSceneUnloaded(string scene)
    {
        if (scene == SceneNames.Level)
            Ads.instance?.ShowBanner();
    }

    void OnRewardedVideoAvailabilityChanged(bool canShow)
    {
        Log.Info($"RewardedVideoAvailabilityChangedEvent...:{canShow}");
        onRewardLoadEvent?.Invoke(canShow);
    }

    void OnRewardedVideoAdOpened() => mRewardedVideoIsCompleted = false;

    void OnRewardedVideoAdStarted() => mRewardedVideoIsCompleted = false;

    void OnRewardedVideoAdEnded() => Log.Info("Reward video end........");

    void OnRewardedVideoAdClicked(Placement? placement)
    {
        Log.Info("Reward click........");
        Report(AdAction.Clicked, AdType.RewardedVideo, placement?.Name ?? "Rewarded");
    }

    void OnRewardedVideoAdRewarded(Placement? placement)
    {
        // Needs a placement to count as earned. The |= keeps a reward already earned if a second
        // event comes without one.
        mRewardedVideoIsCompleted |= placement != null;
        Report(placement != null ? AdAction.Show : AdAction.FailedShow, AdType.RewardedVideo, placement?.Name ?? "Rewarded");
    }

    void OnRewardedVideoAdShowFailed(AdError error)
    {
        Log.Info("onRewardedVideoAdShow Failed Event...");
        mRewardedVideoIsCompleted = false;
        Report(AdAction.FailedShow, AdType.RewardedVideo, "RewardedVideoAdShowFailed");
        onRewardAdsFailed?.Invoke();
    }

    void onRewardedVideoAdClosedEvent()
    {
        // Copied so that the report below still has the outcome once the flag is cleared.
        bool earned = mRewardedVideoIsCompleted;
        Log.Info("onRewardedVideoAdShow Closed Event...");
        onRewardAdsComplete?.Invoke(earned);
        mRewardedVideoIsCompleted = false;
        LoadRewardedAds();
        Report(AdAction.Show, AdType.RewardedVideo, $"Rewarded_Event_{earned}");
    }

    void InterstitialAdLoadFailedEvent(AdError error) => Report(AdAction.Request, AdType.Interstitial, $"Interstitial_Load_{error.Code}");

    void InterstitialAdShowFailedEvent(AdError error) => Report(AdAction.FailedShow, AdType.Interstitial, $"Interstitial_Show_{error.Code}");

    /// <summary>
    /// Loads the next interstitial as soon as one closes, since ShowInterstitial never waits for a
    /// load.
    /// </summary>
    void OnInterstitialAdClosed() => LoadInterstitialAds();

    void Report(AdAction action, AdType type, string placement) => Sdks.GameAnalytics.Ad(action, type, networkLabel, placement);
}

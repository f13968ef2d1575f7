/*
 * Decides when an interstitial or rewarded ad may be shown, and leaves the showing to two
 * adapters. Init must run after the zone ids and durations have been set, since it hands them to
 * the adapters; before it, show requests return false. Show requests need a connection and then
 * pass the rule of their AdShowType. For a video that reports back, WaitForCallbacks waits until
 * Close raises the closed flag and then dispatches AdClosed, and FlushCallbacks clears the reward
 * types afterwards.
 */
using Torvan.Game.Services.Analytics;
using Torvan.Game.Services.Connection;

namespace Torvan.Game.Services.OlderAds;

/// <summary>The service from before ads were mediated. The game itself goes through <see cref="Advertising.Ads"/>.</summary>
public sealed class AdService : IAdService, IAdServiceInternal
{
    IAdAdapter? interstitial, rewarded;
    Routine? closeWait;
    bool closed;

    [Inject] public required Bootstrap contextView { get; init; }
    [Inject] public required Dispatcher Dispatcher { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required INetConnectionService netConnectionService { get; init; }

    public int InterstitialCount { get; set; }
    public int RewardedCount { get; set; }
    public int InterstitialDuration { get; set; }
    public int RewardedDuration { get; set; }
    public string InterstitialZoneId { get; set; } = "";
    public string RewardedZoneId { get; set; } = "";
    public AdRewardType RequestType { get; set; }
    public AdRewardType RewardType { get; set; }

    [Dormant("Part of the adapters' view of the older ad service.")]
    public bool DebugMode => false;

    /// <summary>
    /// Asks the device anew on each read, and that read also updates the status that Check compares
    /// with.
    /// </summary>
    bool IsReachable => netConnectionService.Status == NetConnectionStatus.Reachable;

    public void Init() => Init(new NetworkInterstitialAdapter(), new EmptyRewardedAdapter());

    public void Init(IAdAdapter interstitialAdapter, IAdAdapter rewardedAdapter)
    {
        (interstitial, rewarded) = (interstitialAdapter, rewardedAdapter);
        (interstitial.ZoneId, rewarded.ZoneId) = (InterstitialZoneId, RewardedZoneId);
        // The zone ids are set above first, so an adapter can use its id during Init.
        interstitial.Init(this, InterstitialDuration);
        rewarded.Init(this, RewardedDuration);
    }

    public int GetTime() => (int)Runtime.Host.Now.ToUnixTimeSeconds();

    [Dormant("Part of the older ad service's interface; nothing asks it.")]
    public bool IsInterstitialAdAvailable() => IsReachable && interstitial is { IsLoaded: true };

    [Dormant("Part of the older ad service's interface; nothing asks it.")]
    public bool IsRewardedAdAvailable() => IsReachable && rewarded is { IsLoaded: true };

    public bool ShowInterstitial(AdShowType type)
    {
        if (!IsReachable || interstitial == null)
            return false;
        switch (type)
        {
            // Ignores timer and counter and returns the adapter's own answer, which is false with
            // the default NetworkInterstitialAdapter.
            case AdShowType.Now:
                applicationLogger.EndGameInterstitialSeen(levelModel.CurrentLevelIndex);
                return interstitial.Show(time: true);
            case AdShowType.Timer:
                applicationLogger.PauseGameInterstitialSeen(levelModel.CurrentLevelIndex);
                Log.Warning("Ad service timer.");
                return interstitial.IsTimeUp && Grant(interstitial);
            case AdShowType.Counter:
                // Counted before the comparison: with InterstitialCount 3, the first two requests
                // get false and the third is granted.
                return ++interstitial.Count >= InterstitialCount && Grant(interstitial);
            // While the timer still runs, a Fail request drops to default and nothing is logged.
            case AdShowType.Fail when interstitial.IsTimeUp:
                applicationLogger.FailGameInterstitialSeen(levelModel.CurrentLevelIndex);
                return Grant(interstitial);
            default:
                return false;
        }
    }

    /// <summary>
    /// Offline requests stop at IsReachable and so do not raise Count. Now leaves the timer alone,
    /// and Fail has no rule for videos, so it gives false.
    /// </summary>
    [Dormant("Part of the older ad service's interface; nothing asks it.")]
    public bool ShowRewardBasedVideo(AdShowType type) => IsReachable && rewarded != null && type switch
    {
        AdShowType.Now => rewarded.Show(time: false),
        AdShowType.Timer => rewarded.IsTimeUp && rewarded.Show(time: true),
        AdShowType.Counter => ++rewarded.Count >= RewardedCount && Grant(rewarded),
        _ => false,
    };

    [Dormant("Only the network rewarded adapter waits for a video to close, and nothing creates it.")]
    public void WaitForCallbacks()
    {
        // Cleared first, or a flag left by an earlier Close would end the new wait at once.
        closed = false;
        closeWait?.Stop();
        closeWait = contextView.After(Wait.Until(() => closed), () =>
        {
            closed = false;
            interstitial?.Load();
            Dispatcher.Dispatch(AdEvent.AdClosed);
        });
    }

    /// <summary>
    /// Only raises the flag; AdClosed goes out from the waiting routine, so RewardType must be set
    /// before this call.
    /// </summary>
    public void Close() => closed = true;

    public void FlushCallbacks()
    {
        RequestType = RewardType = AdRewardType.None;
        closeWait?.Stop();
    }

    /// <summary>The answer is the rule's, whether or not the adapter had anything to show.</summary>
    static bool Grant(IAdAdapter adapter)
    {
        adapter.Show(time: true);
        return true;
    }
}

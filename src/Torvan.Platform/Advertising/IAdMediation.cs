namespace Torvan.Platform.Advertising;

public sealed record AdError(int Code, string Description)
{
    public static readonly AdError NoFill = new(1, "There is no ad to load."), NotReady = new(2, "The ad cannot be shown now.");
}

public sealed record Placement(string Name, string RewardName, int RewardAmount);

/// <summary>The screens make room for a banner at their top only.</summary>
public enum BannerPosition { Top }

/// <summary>Interstitials, rewarded videos and a banner from one source. No notice comes from within the call that causes it.</summary>
public interface IAdMediation
{
    event Action<bool>? RewardedAvailabilityChanged;

    event Action? RewardedOpened, RewardedStarted, RewardedEnded, RewardedClosed;

    event Action<Placement?>? Rewarded, RewardedClicked;

    event Action<AdError>? RewardedShowFailed, InterstitialLoadFailed, InterstitialShowFailed;

    event Action? InterstitialClosed;

    bool IsInterstitialReady { get; }

    bool IsRewardedAvailable { get; }

    void Init(string applicationKey);

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadRewarded(string instanceId);

    void ShowRewarded();

    /// <summary>The banner shows as soon as it has loaded, unless it has been hidden.</summary>
    void LoadBanner(BannerPosition position);

    void DisplayBanner();

    void HideBanner();
}

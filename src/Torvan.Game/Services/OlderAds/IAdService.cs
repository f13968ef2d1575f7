namespace Torvan.Game.Services.OlderAds;

/// <summary>The rule by which a request is granted.</summary>
public enum AdShowType { Now, Timer, Counter, Fail }

public enum AdRewardType { None, CheckPoint, ExtraTime, Coin }

/// <summary>Ads from single networks, by rule. Its user writes the settings and then calls <see cref="Init"/>. Durations are seconds.</summary>
public interface IAdService
{
    int RewardedDuration { get; set; }

    int RewardedCount { get; set; }

    string RewardedZoneId { set; }

    /// <summary>What the current video was asked for.</summary>
    AdRewardType RequestType { get; set; }

    /// <summary>What it has earned.</summary>
    AdRewardType RewardType { get; set; }

    int InterstitialCount { get; set; }

    int InterstitialDuration { get; set; }

    string InterstitialZoneId { set; }

    [Dormant("Part of the older ad service's interface; nothing asks it.")]
    bool ShowRewardBasedVideo(AdShowType type);

    [Dormant("Part of the older ad service's interface; nothing asks it.")]
    bool IsInterstitialAdAvailable();

    [Dormant("Part of the older ad service's interface; nothing asks it.")]
    bool IsRewardedAdAvailable();

    bool ShowInterstitial(AdShowType type);

    void Init();

    /// <summary>Forgets the current request.</summary>
    void FlushCallbacks();
}

/// <summary>The side of the service that its adapters see.</summary>
public interface IAdServiceInternal
{
    Dispatcher Dispatcher { get; }

    AdRewardType RequestType { get; set; }

    AdRewardType RewardType { get; set; }

    [Dormant("Part of the adapters' view of the older ad service.")]
    bool DebugMode { get; }

    /// <summary>Announces <see cref="AdEvent.AdClosed"/> once <see cref="Close"/> has been called.</summary>
    void WaitForCallbacks();

    void Close();

    void FlushCallbacks();

    /// <summary>Unix seconds.</summary>
    int GetTime();
}

/*
 * Ad services for the previews that reach no ad network. The older one reports an ad as available
 * but answers false when asked to show it, and dispatches nothing, so a caller gets no reward from
 * it. Its properties only keep what is written to them.
 */
using Torvan.Game.Services.InHouse;
using Torvan.Game.Services.OlderAds;

namespace Torvan.Previews.Placeholders;

/// <summary>Always has an ad, and never shows one.</summary>
public sealed class TestAdService : IAdService
{
    public int InterstitialCount { get; set; }

    public int InterstitialDuration { get; set; }

    public string InterstitialZoneId { get; set; } = "";

    public int RewardedCount { get; set; }

    public int RewardedDuration { get; set; }

    public string RewardedZoneId { get; set; } = "";

    public AdRewardType RequestType { get; set; }

    public AdRewardType RewardType { get; set; }

    public bool ShowInterstitial(AdShowType type) => false;

    public bool ShowRewardBasedVideo(AdShowType type) => false;

    public bool IsInterstitialAdAvailable() => true;

    public bool IsRewardedAdAvailable() => true;

    public void Init() { }

    public void FlushCallbacks() { }
}

/// <summary>
/// Show does nothing and the server address is ignored; only Style is kept.
/// </summary>
public sealed class TestInHouseAdService : IInHouseAdService
{
    public InHouseAdShowStyle Style { get; set; }

    public void Init(string serverUrl) { }

    public void Show() { }
}

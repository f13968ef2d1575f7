/*
 * Turns the notices of an ad unit into the polled state of Ad. Initialize creates the unit,
 * subscribes to it and starts the first load; later notices set mIsLoaded and mAdResult, which
 * callers read through IsLoaded and GetResult. Subclasses supply the unit and the handlers for
 * opening, starting or completing.
 */
using Torvan.Platform;
using Torvan.Platform.Advertising;

namespace Torvan.Game.Services.NetworkAds;

/// <summary>Follows a unit of the ad network, and loads the next ad as soon as one has closed.</summary>
public abstract class NetworkAd : Ad
{
    INetworkAd? mAd;

    public override void Initialize(string UnitId, string AppId, SceneObject Canvas)
    {
        mAd = Create(UnitId);
        mAd.Register(Canvas);
        mAd.Loaded += () => (mIsLoaded, mAdResult) = (true, AdResult.Loaded);
        mAd.FailedToLoad += _ => mAdResult = AdResult.FailedToLoad;
        mAd.Clicked += () => mAdResult = AdResult.LeavingApp;
        mAd.Closed += () =>
        {
            mAdResult = AdResult.Skipped;
            LoadAd();
        };
        // Comes last, so that a quick answer finds the handlers in place.
        LoadAd();
    }

    /// <summary>
    /// Does nothing before Initialize, while mAd is null.
    /// </summary>
    public override void LoadAd() => mAd?.Load();

    public override void Show()
    {
        mAd?.Show();
        base.Show();
    }

    /// <summary>Makes the unit, and listens to the notices that only this kind of ad has.</summary>
    protected abstract INetworkAd Create(string unitId);
}

[Dormant("An adapter of the older ad service; nothing creates it.")]
public sealed class InterstitialNetworkAd : NetworkAd
{
    protected override INetworkAd Create(string unitId)
    {
        var ad = Sdks.AdNetwork.CreateInterstitial(unitId);
        // Being opened already counts as Rewarded here; the rewarded kind waits for Completed.
        ad.Opened += () => mAdResult = AdResult.Rewarded;
        return ad;
    }
}

[Dormant("An adapter of the older ad service; nothing creates it.")]
public sealed class RewardedNetworkAd : NetworkAd
{
    protected override INetworkAd Create(string unitId)
    {
        var ad = Sdks.AdNetwork.CreateRewardedVideo(unitId);
        ad.Opened += () => mAdResult = AdResult.Opening;
        ad.Started += () => mAdResult = AdResult.Started;
        ad.Completed += () => mAdResult = AdResult.Rewarded;
        return ad;
    }
}

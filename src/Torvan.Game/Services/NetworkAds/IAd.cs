namespace Torvan.Game.Services.NetworkAds;

public enum AdResult { Initializing, Loaded, FailedToLoad, Opening, Started, Rewarded, Skipped, LeavingApp }

/// <summary>One kind of ad from one network, which is asked how far it has come.</summary>
public interface IAd
{
    void Initialize(string UnitId, string AppId, SceneObject Canvas);

    bool IsLoaded();

    void LoadAd();

    void Show();

    AdResult GetResult();
}

/// <summary>The state that all adapters share. By itself it has no network, and so never loads.</summary>
public abstract class Ad : IAd
{
    protected AdResult mAdResult { get; set; }
    protected bool mIsLoaded { get; set; }

    public virtual void Initialize(string UnitId, string AppId, SceneObject Canvas) { }

    public bool IsLoaded() => mIsLoaded;

    public virtual void LoadAd() { }

    public virtual void Show() => (mIsLoaded, mAdResult) = (false, AdResult.Initializing);

    public AdResult GetResult() => mAdResult;
}

[Dormant("An adapter of the older ad service; nothing creates it.")]
public sealed class InterstitialStub : Ad;

[Dormant("An adapter of the older ad service; nothing creates it.")]
public sealed class RewardedEmpty : Ad;

[Dormant("An adapter of the older ad service; nothing creates it.")]
public sealed class RewardedStub : Ad
{
    public string? mUnitId { get; private set; }

    public override void Initialize(string UnitId, string AppId, SceneObject Canvas) => mUnitId = UnitId;
}

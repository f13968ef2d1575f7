namespace Torvan.Platform.Advertising;

/// <summary>A single network, spoken to without mediation.</summary>
public interface IAdNetwork
{
    INetworkAd SharedRewardedVideo { get; }

    INetworkAd CreateInterstitial(string unitId);

    INetworkAd CreateRewardedVideo(string unitId);
}

/// <summary>One ad unit. It holds one ad at a time, which is used up by being shown.</summary>
public interface INetworkAd
{
    /// <summary>In the order in which they come. Only a video that is seen to the end completes.</summary>
    event Action? Loaded, Opened, Started, Clicked, Completed, Closed;

    event Action<AdError>? FailedToLoad, FailedToShow;

    bool IsLoaded { get; }

    /// <summary>Ties the unit to an object: it loads nothing more once that is gone.</summary>
    void Register(SceneObject owner);

    void Load();

    void Show();
}

sealed class HouseNetwork : IAdNetwork
{
    public INetworkAd SharedRewardedVideo { get; } = new HouseAd(AdCard.RewardedPath);

    public INetworkAd CreateInterstitial(string unitId) => new HouseAd(AdCard.InterstitialPath);

    public INetworkAd CreateRewardedVideo(string unitId) => new HouseAd(AdCard.RewardedPath);
}

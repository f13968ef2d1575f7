using Torvan.Platform;
using Torvan.Platform.Advertising;

namespace Torvan.Game.Services.OlderAds;

/// <summary>One kind of ad from one network. Times are whole seconds.</summary>
public interface IAdAdapter
{
    bool IsLoaded { get; }

    /// <summary>More than <see cref="Duration"/> has passed since the last timed show, or there has been none.</summary>
    bool IsTimeUp { get; }

    int Duration { get; }

    int RemainingTime { get; }

    /// <summary>The requests that the counter rule has seen.</summary>
    int Count { get; set; }

    string ZoneId { get; set; }

    void Init(IAdServiceInternal adservice, int duration);

    void Load();

    /// <param name="time">Whether this show restarts the timer.</param>
    bool Show(bool time);
}

/// <summary>The timer that all adapters share. By itself it has no network, and so nothing to load.</summary>
public abstract class AdAdapter : IAdAdapter
{
    int lastShow;

    public virtual bool IsLoaded => false;

    public bool IsTimeUp => lastShow == 0 || Service!.GetTime() - lastShow > Duration;

    public int Duration { get; protected set; }

    public int RemainingTime => Service == null ? 0 : Math.Max(Duration + lastShow - Service.GetTime(), 0);

    public int Count { get; set; }

    public string ZoneId { get; set; } = "";

    protected IAdServiceInternal? Service { get; set; }

    public virtual void Init(IAdServiceInternal adservice, int duration) { }

    public void Load() { }

    public abstract bool Show(bool time);

    protected void RestartTimer() => lastShow = Service!.GetTime();
}

public sealed class NetworkInterstitialAdapter : AdAdapter
{
    public override bool Show(bool time) => false;
}

public sealed class EmptyRewardedAdapter : AdAdapter
{
    public override bool Show(bool time) => true;
}

/// <summary>Shows the network's shared video, which someone else must have loaded.</summary>
[Dormant("An adapter of the older ad service; nothing creates it.")]
public sealed class NetworkRewardedAdapter : AdAdapter
{
    INetworkAd? video;

    public override bool IsLoaded => video is { IsLoaded: true };

    public override void Init(IAdServiceInternal adservice, int duration)
    {
        if (video != null)
            return;
        (Service, Duration, video) = (adservice, duration, Sdks.AdNetwork.SharedRewardedVideo);
        video.Closed += adservice.Close;
        video.FailedToLoad += _ => adservice.Close();
        video.Completed += () =>
        {
            adservice.RewardType = adservice.RequestType;
            adservice.Close();
        };
    }

    public override bool Show(bool time)
    {
        if (!IsLoaded)
            return false;
        Service!.Dispatcher.Dispatch(AdEvent.AdOpening);
        if (time)
            RestartTimer();
        video!.Show();
        Service.WaitForCallbacks();
        return true;
    }
}

namespace Torvan.Game.Services.Advertising;

/// <summary>One request for a video. It lives on the page that asked, so a page that has gone hears of no outcome.</summary>
sealed class RewardedVideo(Action<bool> onOutcome) : Component
{
    const float RefusalDelay = .1f;

    public static bool IsAvailable => Ads.instance?.IsRewardedAvailable() == true;

    public static bool IsAwaitedBy(Component page) => page.Object.Get<RewardedVideo>() != null;

    /// <summary>Does nothing while the page's last request is still open.</summary>
    /// <param name="onOutcome">Told once whether the video was seen to its end; one that could not be shown was not.</param>
    public static void Show(Component page, Action<bool> onOutcome)
    {
        if (!IsAwaitedBy(page))
            page.Object.Add(new RewardedVideo(onOutcome));
    }

    protected override void OnWake()
    {
        if (!IsAvailable)
            After(Wait.RealSeconds(RefusalDelay), Fail);
        Ads.instance?.onRewardAdsComplete += Finish;
        Ads.instance?.onRewardAdsFailed += Fail;
        Ads.instance?.ShowRewarded();
    }

    protected override void OnDestroy()
    {
        Ads.instance?.onRewardAdsComplete -= Finish;
        Ads.instance?.onRewardAdsFailed -= Fail;
    }

    void Fail() => Finish(false);

    void Finish(bool watched)
    {
        DestroyNow();
        onOutcome(watched);
    }
}

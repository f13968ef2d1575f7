namespace Torvan.Platform.Advertising;

/// <summary>The root of a house ad on screen. While it shows, the game beneath it waits. Its looks are the game's own templates.</summary>
/// <param name="length">The seconds of real time after which it has been seen to the end; without one it stays until it is closed.</param>
public class AdCard(float? length) : Component
{
    public const string InterstitialPath = "Ads/Interstitial", RewardedPath = "Ads/Rewarded", BannerPath = "Ads/Banner";
    public const float RewardedLength = 5;

    internal event Action? Opened, Clicked, Completed, Closed;

    float seen;

    /// <summary>Seconds.</summary>
    protected float Remaining => MathF.Max((length ?? 0) - seen, 0);

    public void Close()
    {
        if (Object.IsDoomed)
            return;

        // It stays modal to the end of the frame, so the key that closed it reaches nothing else.
        Object.Destroy();
        Courier.Send(() => Closed?.Invoke());
    }

    protected void ReportClick() => Clicked?.Invoke();

    protected override void OnWake()
    {
        World.Modal = Object;
        StartRoutine(Run());
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            Close();
    }

    IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;
        Opened?.Invoke();
        if (length == null)
            yield break;
        for (; Remaining > 0; seen += Time.RealDelta)
            yield return Wait.Frame;
        if (!Object.IsDoomed)
            Completed?.Invoke();
        Close();
    }
}

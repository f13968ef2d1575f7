namespace Torvan.Editor.Shared;

/// <summary>The line at the foot of a tool's window. It shows what was done, and every warning and error that reaches the log.</summary>
public sealed class Notices : Tracked<Notices>
{
    const int CanvasOrder = 40, LongestText = 300;
    const float NewsSeconds = 4, TroubleSeconds = 9, MaxWidth = 560;

    readonly Label text = Theme.Text(16).AtMost(MaxWidth).Aligned(0);
    readonly Image tick = Theme.Symbol(Icon.Tick, 22, Tone.Green.Top), warning = Theme.Symbol(Icon.Warning, 24, Theme.Gold);
    SceneObject line = null!;
    double hideTime;

    public static SceneObject Build()
    {
        var notices = new Notices();
        notices.text.Wraps = true;
        notices.line = Theme.Pill(notices.tick, notices.warning, notices.text).Padded(18, 11).Sized(0, 0).At(Anchors.Bottom, 0, 18).Inactive();
        return Canvas.Create(nameof(Notices), CanvasOrder, notices, notices.line);
    }

    /// <summary>Says that something went well, unless trouble is still on show.</summary>
    public static void Say(string message)
    {
        foreach (var notices in All)
        {
            if (!notices.warning.IsRunning)
                notices.Show(message, isTrouble: false);
        }
    }

    // Subscribed on waking, because the working level is loaded before anything starts.
    protected override void OnWake() => Log.Written += Show;

    protected override void OnDestroy() => Log.Written -= Show;

    protected override void OnUpdate() => line.Active &= Time.RealNow < hideTime;

    void Show(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Show(entry.Message, isTrouble: true);
    }

    void Show(string message, bool isTrouble)
    {
        text.Text = message.Length > LongestText ? message[..LongestText] + "..." : message;
        (line.Active, tick.Object.Active, warning.Object.Active) = (true, !isTrouble, isTrouble);
        hideTime = Time.RealNow + (isTrouble ? TroubleSeconds : NewsSeconds);
    }
}

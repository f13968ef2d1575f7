namespace Torvan.Editor.Shared;

/// <summary>The line at the foot of a tool's window. It shows what was done, and every warning and error that reaches the log.</summary>
public sealed class Notices : Tracked<Notices>
{
    const int CanvasOrder = 40, LongestText = 300;
    const float NewsSeconds = 4, TroubleSeconds = 9, MaxWidth = 560;

    readonly Label text = Theme.Text(16).AtMost(MaxWidth).Aligned(0);
    readonly Image tick = Theme.Symbol(Icon.Tick, 22, Tone.Green.Top), info = Theme.Symbol(Icon.Info, 22, Theme.Cyan);
    readonly Image warning = Theme.Symbol(Icon.Warning, 24, Theme.Gold);
    SceneObject line = null!;
    double hideTime;

    public static SceneObject Build()
    {
        var notices = new Notices();
        notices.text.Wraps = true;
        notices.line = Theme.Pill(notices.tick, notices.info, notices.warning, notices.text).Padded(18, 11).Sized(0, 0).At(Anchors.Bottom, 0, 18).Inactive();
        return Canvas.Create(nameof(Notices), CanvasOrder, notices, notices.line);
    }

    /// <summary>Says that something went well.</summary>
    public static void Say(string message) => ShowUnlessTroubled(message, notices => notices.tick);

    /// <summary>Says what to do, or why nothing was done.</summary>
    public static void Hint(string message) => ShowUnlessTroubled(message, notices => notices.info);

    // Subscribed on waking, because the working level is loaded before anything starts.
    protected override void OnWake() => Log.Written += Show;

    protected override void OnDestroy() => Log.Written -= Show;

    protected override void OnUpdate() => line.Active &= Time.RealNow < hideTime;

    static void ShowUnlessTroubled(string message, Func<Notices, Image> symbol)
    {
        foreach (var notices in All)
        {
            if (!notices.warning.IsRunning)
                notices.Show(message, symbol(notices));
        }
    }

    void Show(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Show(entry.Message, warning);
    }

    void Show(string message, Image symbol)
    {
        text.Text = message.Length > LongestText ? message[..LongestText] + "..." : message;
        line.Active = true;
        Array.ForEach([tick, info, warning], each => each.Object.Active = each == symbol);
        hideTime = Time.RealNow + (symbol == warning ? TroubleSeconds : NewsSeconds);
    }
}

using Torvan.Platform;
using Torvan.Platform.Analytics;

namespace Torvan.Game.Services.Analytics;

/// <summary>What both loggers say alike.</summary>
static class CommonParameters
{
    public static Parameter Identity => ("deviceUniqueIdentifier", Device.UniqueIdentifier);

    /// <summary>Ticks of 100 nanoseconds since the Unix epoch.</summary>
    public static Parameter TimeStamp => ("timeStamp", (Runtime.Host.Now - DateTimeOffset.UnixEpoch).Ticks);

    /// <summary>How every report of a run ends.</summary>
    public static Parameter[] Outcome(int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
    [
        ("coinTarget", coinTarget), ("coinCollected", coinCollected), ("timerCollected", timerCollected),
        ("goldGained", goldGained), ("star", star), ("controllerType", controllerType),
    ];

    /// <summary>Null for a day that is not counted.</summary>
    public static string? RetentionEvent(int days) => days is 1 or 7 or 14 or 28 ? $"d{days}Retention" : null;
}

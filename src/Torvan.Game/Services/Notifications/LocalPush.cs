/*
 * Schedules local notifications once, as marked in the stored settings, and keeps a single
 * component alive for it. OnWake makes the first instance the shared one and moves it under
 * World.Persistent; OnStart then plans the reminders unless StoredKey is already set. Texts come
 * from GameConfig as title and body joined by a semicolon, which Schedule splits before CreatePush
 * hands them to the platform.
 */
using System.Diagnostics.CodeAnalysis;
using Torvan.Platform;

namespace Torvan.Game.Services.Notifications;

/// <summary>Plans the reminders to come back, and the one of the daily bonus.</summary>
[ProcessWide]
[SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Reached through Instance, which a scene that runs by itself lacks.")]
public sealed class LocalPush : Component
{
    /// <summary>In seconds.</summary>
    public const int Day = 86400;

    public const string StoredKey = "localpush";

    /// <summary>Null in a scene that runs by itself.</summary>
    public static LocalPush? Instance { get => field.IfAlive(); private set; }

    public static string GetContent(int index) => index switch
    {
        0 => GameConfig.LocalPush2,
        1 => GameConfig.LocalPush3,
        2 => GameConfig.LocalPush4,
        3 => GameConfig.LocalPush5,
        _ => GameConfig.LocalPush6,
    };

    /// <summary>Replaces everything that is pending by the reminders to come back, counted from now.</summary>
    public void SetLocalPush()
    {
        Log.Info("AddLocalPush.....");
        Sdks.MobileServices.CancelAllNotifications();
        // The index also counts entries that fail the test below: for "1,x,7", day 7 has index 2
        // and gets LocalPush4.
        foreach (var (index, entry) in GameConfig.NotificationDay.Split(',', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            // Widened to long first, because days times 86400 overflows an int from 24,856 days
            // on.
            if (int.TryParse(entry, out int days) && days >= 1)
                Schedule(GetContent(index), (long)days * Day);
        }
    }

    public void AddRewardPush(int seconds) => Schedule(GameConfig.LocalPush1, seconds);

    public static void CreatePush(string title, string body, long second)
    {
        var now = Runtime.Host.Now;
        // Checked beforehand because AddSeconds throws past the last date; a day is kept as
        // margin.
        if (second < (DateTimeOffset.MaxValue - now).TotalSeconds - Day)
            Sdks.MobileServices.ScheduleNotification(new(now.AddSeconds(second), title, body));
        else
            Log.Warning($"The notification \"{title}\" lies beyond the calendar; it is skipped.");
    }

    protected override void OnWake()
    {
        if (Instance != null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.SetParent(World.Persistent);
    }

    protected override void OnStart()
    {
        if (StoredSettings.GetInt(StoredKey) != 0)
            return;
        SetLocalPush();
        // Must follow SetLocalPush, which cancels everything pending and would take this reminder
        // with it.
        AddRewardPush(Day);
        StoredSettings.Set(StoredKey, 1);
    }

    static void Schedule(string content, long seconds)
    {
        if (content.Split(';', StringSplitOptions.RemoveEmptyEntries) is [var title, var body, ..])
            CreatePush(title, body, seconds);
        else
            Log.Warning($"The notification \"{content}\" lacks a title or a body; it is skipped.");
    }
}

using System.Text.Json;

namespace Torvan.Platform.Notifications;

public sealed record Notification(DateTimeOffset Time, string Title, string Body)
{
    public const string FileName = "notifications.json";
}

/// <summary>The runtime that hosts the local notifications.</summary>
public interface IMobileServices
{
    bool IsInitialized { get; }

    void Init();

    void ScheduleNotification(Notification notification);

    void CancelAllNotifications();

    /// <summary>Calls back with the token by which a server could push messages to this device.</summary>
    void OnPushToken(Action<string> received);
}

/// <summary>Keeps the pending notifications in a file. Nothing shows them: the game cannot wake itself.</summary>
sealed class LocalMobileServices : IMobileServices
{
    const string LocalToken = "local";

    /// <summary>The game plans a handful of reminders; a file many times larger was not written by it.</summary>
    const int MaxFileBytes = 1 << 20;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    List<Notification>? pending;
    bool hasWarned;

    public bool IsInitialized => pending != null;

    static string FilePath => Path.Combine(Runtime.Host.DataFolder, Notification.FileName);

    public void Init() => pending = Read();

    public void ScheduleNotification(Notification notification) => Keep([.. pending ?? Read(), notification]);

    public void CancelAllNotifications() => Keep([]);

    public void OnPushToken(Action<string> received) => received(LocalToken);

    static List<Notification> Read()
    {
        try
        {
            var stored = RegularFile.Read(FilePath, MaxFileBytes) is { } bytes ? JsonSerializer.Deserialize<Notification?[]>(bytes, Format) : null;
            return [.. stored?.OfType<Notification>() ?? []];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"{Notification.FileName} is ignored: {exception.Message}");
            return [];
        }
    }

    void Keep(List<Notification> notifications)
    {
        pending = notifications.FindAll(notification => notification.Time >= Runtime.Host.Now);
        try
        {
            // Every start plans the list anew, so it is not worth the waits for the disk that a save is. It is written beside
            // and renamed, so that what stood under the name, such as a pipe, is replaced rather than waited on.
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(pending, Format), lasting: false);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            if (!hasWarned)
                Log.Warning($"{Notification.FileName} cannot be written: {exception.Message}");
            hasWarned = true;
        }
    }
}

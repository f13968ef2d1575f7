using System.Text.Json;

namespace Torvan.Engine.Storage;

/// <summary>
/// Strings and integers by key, kept as one JSON file that is written at the end of any frame that changed it.
/// The file before the last write is kept as the last good copy.
/// </summary>
public static class StoredSettings
{
    public const string FileName = "stored-settings.json", BackupName = "stored-settings.backup.json";

    /// <summary>
    /// A player who has finished every level and owns every car, paint and vinyl saves under 40 KB. A file many times larger
    /// was not written by the game, and reading it and writing it twice at every save would make every save slow.
    /// </summary>
    public const int MaxFileBytes = 1 << 20;

    static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    static Dictionary<string, object> values = [], lastGood = [];
    static HashSet<string> dropped = [];
    static string folder = "";
    static byte[]? onDisk;
    static bool changed, damagedInPlace, backupRefused;

    /// <summary>The file could not be read at start-up. It was set aside, and the values are those of the last good copy, if any.</summary>
    public static bool WasDamaged { get; private set; }

    /// <summary>The damaged file is kept under a name of its own. Until it is, nothing is written over it.</summary>
    public static bool DamagedFileKept => !damagedInPlace;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The file held a value under the key that is neither a string nor an integer, and it was left out.</summary>
    public static bool WasDropped(string key) => dropped.Contains(key);

    public static int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) as int? ?? absent;

    public static string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    /// <summary>The string as the last good copy held it at start-up.</summary>
    public static string? GetLastGoodString(string key) => lastGood.GetValueOrDefault(key) as string;

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll() => (values, changed) = ([], true);

    /// <summary>Writes now what has changed. A failure is logged and leaves the old file whole; the next change tries again.</summary>
    public static void Flush()
    {
        if (!changed)
            return;
        changed = false;
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(values, Format);
        if (bytes.AsSpan().SequenceEqual(onDisk))
            return;
        try
        {
            if (damagedInPlace)
                KeepDamaged();
            if (onDisk != null)
                KeepBackup(onDisk);
            SafeFile.Write(Path.Combine(folder, FileName), bytes);
            onDisk = bytes;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Exception(new IOException($"Saving failed: {exception.Message}", exception));
        }
    }

    /// <summary>
    /// Keeps the file under a name of its own, and sees that it never becomes the last good copy. Where that cannot be done yet,
    /// <see cref="DamagedFileKept"/> is false, and every write tries again before it may replace the file.
    /// </summary>
    public static void SetAsideAsDamaged()
    {
        (onDisk, changed, damagedInPlace) = (null, true, true);
        try
        {
            KeepDamaged();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"The damaged settings could not be set aside, so nothing is saved over them yet: {exception.Message}");
        }
    }

    internal static void Open(string dataFolder)
    {
        (folder, changed, damagedInPlace, backupRefused) = (dataFolder, false, false, false);
        lastGood = Read(BackupName, out _, out _) ?? [];
        var current = Read(FileName, out onDisk, out dropped);
        values = current ?? new(lastGood);
        WasDamaged = current == null && Stands(Path.Combine(folder, FileName));
        if (!WasDamaged)
            return;
        Log.Warning($"{FileName} could not be read.");
        SetAsideAsDamaged();
    }

    /// <summary>
    /// Keeps the file as it was before this write. A backup that cannot be written holds back no save: the save replaces the file
    /// whole or not at all by itself, and the backup is the copy that may be missing.
    /// </summary>
    static void KeepBackup(byte[] before)
    {
        try
        {
            SafeFile.Write(Path.Combine(folder, BackupName), before);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            if (!backupRefused)
                Log.Warning($"{BackupName} cannot be written, so the saves go on without it: {exception.Message}");
            backupRefused = true;
        }
    }

    static void KeepDamaged()
    {
        string damaged = Path.Combine(folder, FileName);
        if (Stands(damaged))
        {
            string name = $"stored-settings.damaged-{Runtime.Host.Now:yyyyMMdd-HHmmss}", aside = Path.Combine(folder, name + ".json");
            for (int n = 2; Path.Exists(aside); n++)
                aside = Path.Combine(folder, $"{name}-{n}.json");
            SafeFile.SetAside(damaged, aside);
        }
        damagedInPlace = false;
    }

    /// <summary>A folder under the file's name is read as no file, but stops every save as much as a damaged file would.</summary>
    static bool Stands(string path) => File.Exists(path) || Directory.Exists(path);

    static void Store(string key, object value) => (values[key], changed) = (value, true);

    /// <param name="unheld">The keys whose values were neither strings nor integers.</param>
    static Dictionary<string, object>? Read(string name, out byte[]? bytes, out HashSet<string> unheld)
    {
        (bytes, unheld) = (null, []);
        try
        {
            byte[]? read = RegularFile.Read(Path.Combine(folder, name), MaxFileBytes);
            if (read == null)
                return null;
            var json = read.AsSpan();
            if (json.StartsWith("\uFEFF"u8))
                json = json[3..];
            var entries = JsonTexts.ReadObject(json, name);
            if (entries == null)
                return null;
            Dictionary<string, object> held = [];
            foreach (var (key, value) in entries)
            {
                if (value.ValueKind == JsonValueKind.String && value.IsReadable())
                    held[key] = value.GetString()!;
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number))
                    held[key] = number;
                else
                    unheld.Add(key);
            }
            foreach (string key in unheld)
                Log.Warning($"{name}: \"{key}\" holds neither a string that can be read nor a 32-bit integer, so it is left out.");
            bytes = read;
            return held;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            return null;
        }
    }
}

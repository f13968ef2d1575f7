using System.Text.Json;

namespace Torvan.Platform;

/// <summary>The optional file of addresses and keys in the data folder. A value of the wrong kind keeps its default, with a warning.</summary>
public static class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Eight addresses and words take far less; a larger file was not written for the game.</summary>
    const int MaxFileBytes = 64 << 10;

    static readonly HashSet<string> Reported = [];
    static (Host? Host, Dictionary<string, JsonElement> Values) loaded;

    public static string? Text(string key) => Find(key, "a text", IsText)?.GetString();

    public static bool Flag(string key, bool absent) =>
        Find(key, "true or false", value => value.ValueKind is JsonValueKind.True or JsonValueKind.False)?.GetBoolean() ?? absent;

    /// <summary>One of the given words.</summary>
    public static string? Choice(string key, params string[] words) =>
        Find(key, string.Join(" or ", words), value => IsText(value) && words.Contains(value.GetString()))?.GetString();

    /// <summary>An http, https or file address.</summary>
    public static Uri? Address(string key) => Find(key, "an http, https or file address", IsAddress) is { } value ? new(value.GetString()!) : null;

    static Dictionary<string, JsonElement> Values
    {
        get
        {
            if (loaded.Host != Runtime.Host)
                loaded = (Runtime.Host, Load());
            return loaded.Values;
        }
    }

    static bool IsText(JsonElement value) => value.ValueKind == JsonValueKind.String;

    static bool IsAddress(JsonElement value) =>
        IsText(value) && Uri.TryCreate(value.GetString(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "file";

    static JsonElement? Find(string key, string expected, Func<JsonElement, bool> fits)
    {
        if (!Values.TryGetValue(key, out var value))
            return null;
        if (fits(value))
            return value;
        if (Reported.Add(key))
            Log.Warning($"\"{key}\" in {FileName} should be {expected}; it is ignored.");
        return null;
    }

    static Dictionary<string, JsonElement> Load()
    {
        Reported.Clear();
        try
        {
            if (RegularFile.Read(Path.Combine(Runtime.Host.DataFolder, FileName), MaxFileBytes) is not { } bytes)
                return [];
            // As it is written by hand, it may come in any encoding that its first bytes name.
            using var text = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
            return JsonTexts.ReadObject(text.ReadToEnd(), FileName)?.WithoutUnreadable(FileName) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"{FileName} is ignored: {exception.Message}");
            return [];
        }
    }
}

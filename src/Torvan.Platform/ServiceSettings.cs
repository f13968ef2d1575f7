using System.Text.Json;

namespace Torvan.Platform;

/// <summary>The optional file of addresses and keys in the data folder. A value of the wrong kind keeps its default, with a warning.</summary>
public static class ServiceSettings
{
    public const string FileName = "services.json";

    static readonly HashSet<string> Reported = [];
    static (Host? Host, Dictionary<string, JsonElement> Values) loaded;

    public static string? Text(string key) => Find(key, "a text", value => value.ValueKind == JsonValueKind.String)?.GetString();

    public static bool Flag(string key, bool absent) =>
        Find(key, "true or false", value => value.ValueKind is JsonValueKind.True or JsonValueKind.False)?.GetBoolean() ?? absent;

    /// <summary>One of the given words.</summary>
    public static string? Choice(string key, params string[] words) =>
        Values.ContainsKey(key) && Text(key) is { } text && (words.Contains(text) || Refuse(key, string.Join(" or ", words))) ? text : null;

    /// <summary>An http, https or file address.</summary>
    public static Uri? Address(string key) => Text(key) is { } text
        && ((Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "file") || Refuse(key, "an http, https or file address"))
            ? address
            : null;

    static Dictionary<string, JsonElement> Values
    {
        get
        {
            if (loaded.Host != Runtime.Host)
                loaded = (Runtime.Host, Load());
            return loaded.Values;
        }
    }

    static JsonElement? Find(string key, string expected, Func<JsonElement, bool> fits) =>
        Values.TryGetValue(key, out var value) && (fits(value) || Refuse(key, expected)) ? value : null;

    static bool Refuse(string key, string expected)
    {
        if (Reported.Add(key))
            Log.Warning($"\"{key}\" in {FileName} should be {expected}; it is ignored.");
        return false;
    }

    static Dictionary<string, JsonElement> Load()
    {
        Reported.Clear();
        string path = Path.Combine(Runtime.Host.DataFolder, FileName);
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : null) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"{FileName} is ignored: {exception.Message}");
            return [];
        }
    }
}

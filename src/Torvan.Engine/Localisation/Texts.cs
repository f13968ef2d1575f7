using System.Text.Json;

namespace Torvan.Engine.Localisation;

/// <param name="Name">In the language itself.</param>
public sealed record Language(string Code, string Name);

/// <summary>The localisation table: every file of the content folder "Texts" maps keys to their text in each language.</summary>
public static class Texts
{
    static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Loaded = new(Load);

    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages { get; } =
        [new("en", "English"), new("tr", "Türkçe"), new("de", "Deutsch"), new("es", "Español"), new("ru", "Русский"), new("ar", "العربية")];

    /// <summary>Key, then language code, then text.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Table => Loaded.Value;

    public static Language Language
    {
        get;
        set
        {
            field = value;
            LanguageChanged?.Invoke();
        }
    } = Languages[0];

    public static Language? FindLanguage(string? code) => Languages.FirstOrDefault(language => language.Code == code);

    public static string? Find(string key) => Table.GetValueOrDefault(key)?.GetValueOrDefault(Language.Code);

    /// <summary>The text in the current language. A missing one is an error, and shows as its key.</summary>
    public static string Get(string key)
    {
        if (Find(key) is { } text)
            return text;
        Log.Error($"There is no \"{Language.Code}\" text for the key \"{key}\".");
        return key;
    }

    /// <summary>The text with its placeholders, such as {0}, filled in.</summary>
    public static string Format(string key, params object[] values) => string.Format(Get(key), values);

    internal static void Reset()
    {
        LanguageChanged = null;
        Language = Languages[0];
    }

    static Dictionary<string, Dictionary<string, string>> Load() => Directory.GetFiles(Path.Combine(Resources.Folder, "Texts"), "*.json")
        .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllBytes(file))!)
        .ToDictionary();
}

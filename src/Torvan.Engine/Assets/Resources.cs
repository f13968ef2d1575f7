namespace Torvan.Engine.Assets;

/// <summary>What ships with the game, by path: built assets from the catalogue, and files from the content folder.</summary>
public static class Resources
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static Catalogue Catalogue { get; private set; } = new();

    public static Template? Template(string path) => Catalogue.Find<Template>(path);

    public static Sprite? Sprite(string path) => Catalogue.Find<Sprite>(path);

    /// <summary>The text of the content file at <paramref name="path"/>, which is given without its extension.</summary>
    public static string? Text(string path) => FileOf(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? Bytes(string path) => FileOf(path) is { } file ? File.ReadAllBytes(file) : null;

    internal static void Reset(Catalogue catalogue) => Catalogue = catalogue;

    static string? FileOf(string path)
    {
        string full = Path.Combine(Folder, path), folder = Path.GetDirectoryName(full)!;
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, Path.GetFileName(full) + ".*").FirstOrDefault() : null;
    }
}

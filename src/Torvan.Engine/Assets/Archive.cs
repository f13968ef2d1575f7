using System.IO.Compression;

namespace Torvan.Engine.Assets;

/// <summary>A named set of assets that opens by path: what the catalogue builds under that name, and the files of a zip beside it.</summary>
public sealed class Archive : IDisposable
{
    readonly ZipArchive? files;

    Archive(string name, Catalogue built, ZipArchive? files) => (Name, Built, this.files) = (name, built, files);

    public static string Folder { get; } = Path.Combine(Resources.Folder, "Archives");

    public string Name { get; }

    public Catalogue Built { get; }

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Logs an error and gives null when there is no such archive.</summary>
    public static Archive? Open(string path)
    {
        string name = Path.GetFileName(path), zip = path + ".zip";
        var built = Resources.Catalogue.FindArchive(name);
        var files = File.Exists(zip) ? ZipFile.OpenRead(zip) : null;
        if (built != null || files != null)
            return new(name, built ?? new(), files);
        Log.Error($"The archive \"{name}\" could not be opened.");
        return null;
    }

    public Template? Template(string name) => Built.Find<Template>(name);

    public string? Text(string fileName)
    {
        if (Built.Find<string>(fileName) is { } built)
            return built;
        if (files?.GetEntry(fileName) is not { } entry)
            return null;
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }

    public void Dispose() => files?.Dispose();
}

using System.Buffers;

namespace Torvan.Editor.Document;

/// <summary>Which file a level's name stands for.</summary>
public static class LevelFiles
{
    public const string levelFolder = "Assets/ExternalAssets/Levels", baseFileName = "Level", extension = ".xml", PackedExtension = ".bytes";

    /// <summary>The level that the editor opens with, and saves whenever it is left.</summary>
    public const string WorkingLevel = "TestLevel";

    const int LongestName = 60;

    // What any of the systems that the game runs on refuses, so that a level can be taken from one to another.
    static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Why a text cannot be a level's name; null when it can.</summary>
    public static string? FaultOf(string name) => name switch
    {
        _ when string.IsNullOrWhiteSpace(name) => "A level needs a name.",
        _ when name.AsSpan().ContainsAny(Forbidden) || name.Contains("..") || name.Any(char.IsControl) => "A name cannot hold .. or any of / \\ : * ? \" < > |",
        { Length: > LongestName } => $"A name has at most {LongestName} characters.",
        _ when name.All(char.IsAsciiDigit) && !int.TryParse(name, out _) => "That number is too large for a level.",
        _ => null,
    };

    public static string PathToSave(string name, string ending = extension) =>
        FaultOf(name) is { } fault ? throw new InvalidDataException(fault) : $"{levelFolder}/{baseFileName}{name}{ending}";

    /// <summary>A number within the range that the two level groups differ in is looked for under the group's prefix.</summary>
    public static string PathToLoad(string name)
    {
        if (FaultOf(name) != null || !name.All(char.IsAsciiDigit) || GameConfig.LevelPrefix == "QT")
            return PathToSave(name);
        int number = int.Parse(name);
        return GameConfig.LevelABMinMax.Split(':') is [var min, var max, ..]
            ? PathToSave(int.Parse(min) <= number && number <= int.Parse(max) ? GameConfig.LevelPrefix + name : name)
            : throw new FormatException($"\"{GameConfig.LevelABMinMax}\" is not a range of levels.");
    }

    /// <summary>The paths of the documents, numbered levels in the order of their numbers; null when there is no level folder.</summary>
    public static string[]? List() => new DirectoryInfo(ToolFiles.FullPath(levelFolder)) is { Exists: true } folder
        ? [.. folder.EnumerateFiles("*" + extension).Select(file => Path.Combine(levelFolder, file.Name)).OrderBy(path => path.Length).ThenBy(path => path)]
        : null;

    /// <summary>The names that the documents can be loaded by.</summary>
    public static IEnumerable<string> Names() =>
        from path in List() ?? []
        let file = Path.GetFileNameWithoutExtension(path)
        where file.StartsWith(baseFileName) && file.Length > baseFileName.Length
        select file[baseFileName.Length..];

    /// <summary>Renames a file that cannot be read, so that the next save does not destroy what may still be rescued from it.</summary>
    public static string SetAside(string path)
    {
        string aside = ToolFiles.FreePath(path, ".damaged");
        File.Move(ToolFiles.FullPath(path), ToolFiles.FullPath(aside));
        return aside;
    }
}

using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Torvan.Editor.Shared;

/// <summary>The tools' files, whose paths are relative to the working folder.</summary>
public static class ToolFiles
{
    /// <summary>
    /// A level of 2,500 pieces, far more than the generator lays, takes about 1 MB, and a heat map of 100,000 fails about 9 MB. A file
    /// larger than this was not meant for the tools, and reading it whole could take more memory than the machine has.
    /// </summary>
    public const int MaxFileBytes = 16 << 20;

    public static string FullPath(string path) => Path.Combine(Runtime.Host.WorkingFolder, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>True for the exceptions that a missing, locked or damaged file causes.</summary>
    public static bool IsFailure(Exception exception) => SafeFile.IsRefusal(exception)
        || exception is XmlException or JsonException or FormatException or OverflowException or InvalidDataException;

    public static T Load<T>(string path) where T : IXmlRecord<T> => Read<T>(FullPath(path));

    /// <summary>Like <see cref="Load"/>, for a path that does not depend on a running game.</summary>
    public static T Read<T>(string fullPath) where T : IXmlRecord<T>
    {
        using var file = OpenRead(fullPath);
        using var reader = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Prohibit });
        return XmlRecord.Read<T>(XElement.Load(reader));
    }

    /// <summary>Reads a file whole as the game reads the player's: without waiting, only a regular file, and only up to a bound.</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    /// <exception cref="IOException">It is no regular file, or it is larger than <see cref="MaxFileBytes"/>.</exception>
    public static byte[] ReadBytes(string fullPath) =>
        RegularFile.Read(fullPath, MaxFileBytes) ?? throw new FileNotFoundException($"Could not find file '{fullPath}'.", fullPath);

    /// <inheritdoc cref="ReadBytes"/>
    public static MemoryStream OpenRead(string fullPath) => new(ReadBytes(fullPath), writable: false);

    public static void Save<T>(T record, string path) where T : IXmlRecord<T> => SafeFile.Write(FullPath(path), ToText(record, Encoding.UTF8));

    /// <param name="declared">The encoding that the first line names.</param>
    public static string ToText<T>(T record, Encoding declared) where T : IXmlRecord<T>
    {
        var root = new XElement(T.RootName,
            new XAttribute(XNamespace.Xmlns + "xsi", "http://www.w3.org/2001/XMLSchema-instance"),
            new XAttribute(XNamespace.Xmlns + "xsd", "http://www.w3.org/2001/XMLSchema"),
            record.ToXml());
        return $"{new XDeclaration("1.0", declared.WebName, null)}{Environment.NewLine}{root}";
    }

    /// <summary>The first of "name.ext", "name_2.ext" and so on that no file has yet.</summary>
    public static string FreePath(string name, string extension) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? name + extension : $"{name}_{number}{extension}")
        .First(path => !Exists(path));

    public static float Float(this XElement? parent, string name) => (float?)parent?.Element(name) ?? 0;

    public static int Int(this XElement parent, string name) => (int?)parent.Element(name) ?? 0;

    public static T Choice<T>(this XElement parent, string name) where T : struct, Enum => (string?)parent.Element(name) switch
    {
        null => default,
        var text when Enum.IsDefined(typeof(T), text.Trim()) => Enum.Parse<T>(text),
        var text => throw new FormatException($"\"{text}\" is not a value of <{name}>."),
    };

    /// <summary>A text that holds nothing is left out of the file.</summary>
    public static XElement? Optional(string name, string? text) => text == null ? null : new(name, text);
}

using System.Text;

namespace Torvan.Engine.Storage;

/// <summary>Writes that leave either the old file or the new one, whenever they are interrupted.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a new file, flushes it, reads it back and only then renames it. Creates a missing folder.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string fresh = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = File.Create(fresh))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (!bytes.SequenceEqual(File.ReadAllBytes(fresh)))
            throw new IOException($"{fresh} does not read back as it was written.");
        File.Move(fresh, path, overwrite: true);
    }

    /// <summary>Appends a line. A file that has grown past the limit first becomes the one older copy that is kept.</summary>
    public static void AppendLine(string path, string line, long maxBytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }

    /// <summary>True for the exceptions by which the file system refuses.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

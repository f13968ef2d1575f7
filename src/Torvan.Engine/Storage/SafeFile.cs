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
        var file = File.Create(fresh);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            if (!bytes.SequenceEqual(File.ReadAllBytes(fresh)))
                throw new IOException($"{fresh} does not read back as it was written.");
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // On a full disk a part-written file would hold the very space that the log and the next try need.
            Delete(fresh);
            throw;
        }
        File.Move(fresh, path, overwrite: true);
    }

    /// <summary>Appends a line. A file that has grown past the limit first becomes the one older copy that is kept.</summary>
    public static void AppendLine(string path, string line, long maxBytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }

    static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // What failed first is what is reported.
        }
    }

    /// <summary>True for the exceptions by which the file system refuses.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

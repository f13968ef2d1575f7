using System.Runtime.InteropServices;
using System.Text;
using static Torvan.Engine.Storage.Linux;

namespace Torvan.Engine.Storage;

/// <summary>Writes that leave either the old file or the new one, whenever they are interrupted, and that last through a power cut.</summary>
[ProcessWide]
public static class SafeFile
{
    /// <summary>
    /// Makes the renames in a folder last through a power cut, and is false where it did nothing. Only Linux needs it: there a
    /// flushed file that was renamed can still come back under its old name. Replaced by a test that watches when it happens.
    /// </summary>
    public static Func<string, bool> SyncFolder { get; set; } = Sync;

    /// <summary>The names beside a file that a write tries, where what stands under the first ones stays.</summary>
    const int FreshNames = 10;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a new file, flushes it, reads it back and only then renames it. Creates a missing folder.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, lasting: true);

    /// <summary>
    /// Writes a new file beside and renames it, so that the file under the name is whole, the old or the new. Creates a missing folder.
    /// </summary>
    /// <param name="lasting">
    /// The new file is flushed to the disk and read back before the rename, which is made to last; without it, a power cut may
    /// take the write, for a file that is worth no wait for the disk.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool lasting)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var file = CreateBeside(path, out string fresh);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: lasting);
            }
            if (!lasting)
            {
                File.Move(fresh, path, overwrite: true);
                return;
            }
            if (!bytes.SequenceEqual(File.ReadAllBytes(fresh)))
                throw new IOException($"{fresh} does not read back as it was written.");
            Rename(fresh, path);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // On a full disk a part-written file would hold the very space that the log and the next try need.
            Delete(fresh);
            throw;
        }
    }

    /// <summary>
    /// Puts a file, or a folder, under a name of its own, which must be free. Renaming needs no room, so a copy is made only where
    /// a file cannot be renamed (one that another program holds open, on Windows); a copy that fails leaves nothing behind.
    /// </summary>
    public static void SetAside(string path, string aside)
    {
        try
        {
            // A folder is renamed whole, and a link to one as the link.
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
                SyncFolder(Path.GetDirectoryName(Path.GetFullPath(aside))!);
            }
            else
            {
                Rename(path, aside);
            }
            return;
        }
        catch (Exception exception) when (IsRefusal(exception) && File.Exists(path) && !Path.Exists(aside))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be renamed, so it is copied: {exception.Message}");
        }
        string fresh = aside + ".new";
        try
        {
            using (var source = RegularFile.Open(path) ?? throw new FileNotFoundException($"{path} is gone."))
            using (var copy = CreateBeside(aside, out fresh))
            {
                source.CopyTo(copy);
                copy.Flush(flushToDisk: true);
            }
            Rename(fresh, aside);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Delete(fresh);
            throw;
        }
    }

    /// <summary>Appends a line. A file that has grown past the limit first becomes the one older copy that is kept.</summary>
    /// <exception cref="IOException">It is no regular file.</exception>
    public static void AppendLine(string path, string line, long maxBytes)
    {
        var file = RegularFile.OpenToAppend(path);
        if (file.Length > maxBytes)
        {
            file.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            file = RegularFile.OpenToAppend(path);
        }
        using (file)
            file.Write(Encoding.UTF8.GetBytes(line + "\n"));
    }

    /// <summary>
    /// The new file that a write to the path renames into place, under the path's name with ".new". What a write that was cut
    /// short left there is removed first; where something stays, a folder or a file that cannot be removed, it is left as it is,
    /// and a name of the path's own beside it is taken instead.
    /// </summary>
    static FileStream CreateBeside(string path, out string fresh)
    {
        for (int n = 1; ; n++)
        {
            fresh = n == 1 ? path + ".new" : $"{path}.new-{n}";
            try
            {
                return RegularFile.Create(fresh);
            }
            catch (Exception exception) when (IsRefusal(exception) && Path.Exists(fresh) && n < FreshNames)
            {
                // Something stays under this name; the next is tried.
            }
        }
    }

    /// <summary>True for the exceptions by which the file system refuses.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Only a move that may replace is a plain rename: without that, .NET on Unix falls back to a copy where it cannot link.</summary>
    static void Rename(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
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

    static bool Sync(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        int handle = open(folder, ReadOnly | CloseOnExec);
        if (handle < 0)
            return false;
        try
        {
            // A file system that cannot sync a folder says so; anything else means that the rename may not last.
            if (fsync(handle) == 0)
                return true;
            int error = Marshal.GetLastPInvokeError();
            return error == NotSupported ? false : throw new IOException($"{folder} could not be synced to the disk: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        finally
        {
            // The folder was only read, so a failed close loses nothing.
            _ = close(handle);
        }
    }
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvan.Engine.Storage;

/// <summary>
/// Opens the files of the player's folder, where anything may stand under a file's name: opening a pipe waits for someone at its
/// other end, and a link to a device may be read or written for ever. So only a regular file is opened, a link counting as what
/// it points to, and the open itself never waits.
/// </summary>
public static class RegularFile
{
    /// <summary>The whole file, or null where there is none.</summary>
    /// <exception cref="IOException">It is no regular file, or it is larger than <paramref name="maxBytes"/>.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        using var file = Open(path);
        if (file == null)
            return null;
        if (file.Length > maxBytes)
            throw new IOException($"{path} is larger than the {maxBytes} bytes that it can be.");
        var bytes = new byte[file.Length];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return file.ReadByte() < 0 ? bytes[..read] : throw new IOException($"{path} grew while it was read.");
    }

    /// <summary>The file to read, or null where there is none. A folder counts as no file, as it does for <see cref="File.Exists"/>.</summary>
    /// <exception cref="IOException">It is no regular file.</exception>
    public static FileStream? Open(string path)
    {
        // Elsewhere the kind of a file cannot be asked for, and only the bound of a read guards it.
        if (!OperatingSystem.IsLinux())
            return File.Exists(path) ? File.OpenRead(path) : null;
        return OpenOnLinux(path, Linux.ReadOnly, FileAccess.Read);
    }

    /// <summary>The file to add to at its end, made where there is none.</summary>
    /// <exception cref="IOException">It is no regular file.</exception>
    public static FileStream OpenToAppend(string path)
    {
        var file = OperatingSystem.IsLinux()
            ? OpenOnLinux(path, Linux.WriteOnly | Linux.Create | Linux.Append, FileAccess.Write)!
            : new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>
    /// A new empty file, for a write that is then renamed into place. What stands under its name was left by a write that was cut
    /// short, or put there, and is removed first, a link without following it; only a folder stays, and then nothing is made.
    /// </summary>
    public static FileStream Create(string path)
    {
        if (new FileInfo(path).LinkTarget != null || !Directory.Exists(path))
            File.Delete(path);
        // Made anew, the file is a regular one, and whatever takes the name meanwhile is refused rather than opened.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <returns>Null where there is no file to read.</returns>
    static FileStream? OpenOnLinux(string path, int flags, FileAccess access)
    {
        // Opened without waiting, and then examined: what was examined is what is used, whatever takes its place meanwhile.
        int handle = Linux.open(path, flags | Linux.NonBlocking | Linux.CloseOnExec, Linux.ReadableAndWritableByAll);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (access == FileAccess.Read && error is Linux.NoSuchFile or Linux.NotAFolder)
                return null;
            // A pipe that nobody reads and a socket refuse to be opened for writing, and a folder refuses to be written at all.
            throw new IOException(error is Linux.NoDevice or Linux.IsAFolder ? NoRegularFile(path) : $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        var file = new SafeFileHandle(handle, ownsHandle: true);
        FileStream? opened = null;
        try
        {
            int kind = Linux.KindOf(handle);
            if (kind is not (Linux.Regular or Linux.Folder))
                throw new IOException(NoRegularFile(path));
            return opened = kind == Linux.Regular ? new FileStream(file, access) : null;
        }
        finally
        {
            if (opened == null)
                file.Dispose();
        }
    }

    static string NoRegularFile(string path) => $"{path} is no regular file.";
}

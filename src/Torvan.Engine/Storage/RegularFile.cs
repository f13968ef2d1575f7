using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvan.Engine.Storage;

/// <summary>
/// Opens the files of the player's folder, where anything may stand under a file's name: opening a pipe waits for someone to
/// write into it, and a link to a device may be read for ever. So only a regular file is opened, a link counting as what it
/// points to, and the open itself never waits.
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

        // Opened without waiting, and then examined: what was examined is what is read, whatever takes its place meanwhile.
        int handle = Linux.open(path, Linux.ReadOnly | Linux.NonBlocking | Linux.CloseOnExec);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is Linux.NoSuchFile or Linux.NotAFolder ? null : throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        var file = new SafeFileHandle(handle, ownsHandle: true);
        FileStream? opened = null;
        try
        {
            int kind = Linux.KindOf(handle);
            if (kind is not (Linux.Regular or Linux.Folder))
                throw new IOException($"{path} is no regular file.");
            return opened = kind == Linux.Regular ? new FileStream(file, FileAccess.Read) : null;
        }
        finally
        {
            if (opened == null)
                file.Dispose();
        }
    }
}

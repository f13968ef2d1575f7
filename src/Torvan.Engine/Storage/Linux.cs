using System.Runtime.InteropServices;

namespace Torvan.Engine.Storage;

/// <summary>The few calls of the Linux kernel that .NET does not offer, with their numbers as Linux has them.</summary>
static class Linux
{
    public const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Append = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    public const int NoSuchFile = 2, NoDevice = 6, NotAFolder = 20, IsAFolder = 21, NotSupported = 22;

    /// <summary>The permissions of a file that is made, before the process's mask takes its share, as .NET makes its files.</summary>
    public const int ReadableAndWritableByAll = 0x1B6;

    public const int Folder = 0x4000, Regular = 0x8000;

    const int OfTheHandle = 0x1000, KindOnly = 0x1, KindBits = 0xF000, Size = 256, ModeAt = 28;

    /// <summary>The kind of the open file, as the kernel reports it in a layout that is the same on every processor.</summary>
    public static int KindOf(int handle)
    {
        var status = new byte[Size];
        if (statx(handle, "", OfTheHandle, KindOnly, status) != 0)
            throw new IOException($"A file could not be examined: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return BitConverter.ToUInt16(status, ModeAt) & KindBits;
    }

    [DllImport("libc", SetLastError = true)]
    public static extern int open(string path, int flags, int mode = 0);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    [DllImport("libc")]
    public static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, int mask, byte[] status);
}

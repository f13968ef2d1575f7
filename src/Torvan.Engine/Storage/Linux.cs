using System.Runtime.InteropServices;

namespace Torvan.Engine.Storage;

/// <summary>The few calls of the Linux kernel that .NET does not offer, with their numbers as Linux has them.</summary>
static class Linux
{
    public const int ReadOnly = 0, NonBlocking = 0x800, CloseOnExec = 0x80000;
    public const int NoSuchFile = 2, NotAFolder = 20, NotSupported = 22;

    const int OfTheHandle = 0x1000, KindAndSize = 0x1 | 0x200, KindBits = 0xF000, Regular = 0x8000;
    const int Size = 256, ModeAt = 28, SizeAt = 40;

    /// <summary>Whether the open file is a regular one, and its length, as the kernel reports them in a layout that is the same on every processor.</summary>
    public static (bool IsRegular, long Length) Status(int handle)
    {
        var status = new byte[Size];
        if (statx(handle, "", OfTheHandle, KindAndSize, status) != 0)
            throw new IOException($"A file could not be examined: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return ((BitConverter.ToUInt16(status, ModeAt) & KindBits) == Regular, BitConverter.ToInt64(status, SizeAt));
    }

    [DllImport("libc", SetLastError = true)]
    public static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    [DllImport("libc")]
    public static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, int mask, byte[] status);
}

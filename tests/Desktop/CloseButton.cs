using System.Runtime.InteropServices;

namespace Torvan.Tests.Desktop;

/// <summary>Asks a window to close as a window manager does when its close button is clicked, so that no window manager need run.</summary>
static class CloseButton
{
    const int ClientMessage = 33, LongFormat = 32;

    /// <param name="window">The X window's id, as xdotool gives it.</param>
    public static void Click(ulong window)
    {
        nint display = XOpenDisplay(null);
        Assert.NotEqual(0, display);
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nuint)window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = LongFormat,
                Protocol = (nint)XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            Assert.NotEqual(0, XSendEvent(display, (nuint)window, propagate: 0, eventMask: 0, ref message));
            Assert.NotEqual(0, XFlush(display));
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    // The union of all events is 24 longs long; a client message uses its start.
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Protocol;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport("libX11.so.6")]
    static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nuint window, int propagate, nint eventMask, ref ClientMessageEvent message);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}

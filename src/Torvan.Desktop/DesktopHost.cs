/*
 * Answers the engine's questions about the machine, mostly by passing them on to Window,
 * InputReader or the system. Program hands the host to Runtime.Start and disposes it after
 * Runtime.Stop. The network state crosses threads: a timer refreshes a flag every three seconds,
 * and IsOnline just reads it without waiting.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Torvan.Desktop;

/// <summary>The real clock, folders, network and window.</summary>
sealed class DesktopHost : Host, IDisposable
{
    /// <summary>
    /// In order of precedence, as POSIX ranks them: LC_ALL overrides the two after it.
    /// </summary>
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    readonly Window window;
    readonly Action closing;
    readonly Timer networkWatch;
    /// <summary>
    /// Written on the timer's thread and read on the game's, hence volatile. It is asked for once
    /// directly, because the timer first fires after three seconds.
    /// </summary>
    volatile bool online = NetworkInterface.GetIsNetworkAvailable();

    /// <param name="closing">Told when the close button is clicked in the middle of a long frame.</param>
    public DesktopHost(Window window, string dataFolder, Action closing)
    {
        (this.window, DataFolder, this.closing) = (window, dataFolder, closing);

        // Asking the system can take milliseconds, so it is asked on another thread.
        networkWatch = new(_ => online = NetworkInterface.GetIsNetworkAvailable(), null, 3000, 3000);
    }

    public override string DataFolder { get; }

    public override string WorkingFolder => Environment.CurrentDirectory;

    public override DateTimeOffset Now => DateTimeOffset.Now;

    /// <summary>
    /// Drawn once for each host, so repeated reads give the same number.
    /// </summary>
    public override int Seed { get; } = Random.Shared.Next();

    /// <summary>
    /// "de_DE.UTF-8" gives "de"; "C" is too short and gives "en", as does having no locale at all.
    /// </summary>
    public override string Language => SystemLocale() is { Length: >= 2 } locale ? locale[..2] : "en";

    public override bool IsOnline => online;

    public override Vector2 ScreenSize => Window.Size;

    public override bool IsMinimised => Window.IsMinimised;

    public override void Draw() => window.Draw();

    public override void KeepAnswering()
    {
        // Reads no events until a quarter of a second has passed since the last poll, so frequent
        // calls cost little. Closing may be told repeatedly; Program acts on the first request
        // alone.
        InputReader.PollWhileBusy();
        if (Window.CloseRequested)
            closing();
    }

    public override Picture Capture() => Window.Capture();

    public override Picture Photograph(Camera camera, int width, int height) => window.Photograph(camera, width, height);

    public override bool Open(Uri address)
    {
        // The address is one argument of the opener; no shell ever reads it.
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            // True means that the opener started, not that the page was shown. Disposing frees the
            // process handle and leaves the opener running.
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{address} could not be opened: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => networkWatch.Dispose();

    static string? SystemLocale()
    {
        if (!OperatingSystem.IsWindows())
            return LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value?.Length > 0);
        // Windows locale names take at most 85 characters, closing zero included. Language reads
        // just the first two, so the zeros left after the name do not matter.
        var name = new char[85];
        return GetUserDefaultLocaleName(name, name.Length) > 0 ? new(name) : null;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}

namespace Torvan.Engine;

/// <summary>The engine's one door to the outside: clock, seed, folders, screen and network.</summary>
public abstract class Host
{
    static readonly Lazy<HttpClient> Http = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10) });

    /// <summary>The player's own folder: settings, saves and logs.</summary>
    public abstract string DataFolder { get; }

    /// <summary>Where the tools keep the files that they name by relative path.</summary>
    public abstract string WorkingFolder { get; }

    public abstract DateTimeOffset Now { get; }

    public abstract int Seed { get; }

    /// <summary>The two-letter code of the device's language.</summary>
    public abstract string Language { get; }

    public abstract bool IsOnline { get; }

    /// <summary>In pixels.</summary>
    public abstract Vector2 ScreenSize { get; }

    /// <summary>The window is folded away, so the player cannot see the game.</summary>
    public abstract bool IsMinimised { get; }

    public abstract void Draw();

    /// <summary>The frame that was last drawn. Call it from an end-of-frame routine.</summary>
    public abstract Picture Capture();

    /// <summary>What one camera sees, drawn off screen at any size and with smooth edges. Call it from an end-of-frame routine.</summary>
    public abstract Picture Photograph(Camera camera, int width, int height);

    /// <summary>Shows an address in the player's browser.</summary>
    /// <returns>False where the system has nothing to show it with.</returns>
    public abstract bool Open(Uri address);

    /// <summary>Reads an http, https or file address off the main thread. The task fails when it takes too long or is too large.</summary>
    public virtual Task<byte[]> Fetch(Uri address, int maxBytes) => Task.Run(async () =>
    {
        using var timeout = new CancellationTokenSource(Http.Value.Timeout);
        await using var stream = address.IsFile
            ? File.OpenRead(address.LocalPath)
            : await Http.Value.GetStreamAsync(address, timeout.Token);
        var buffer = new byte[maxBytes + 1];
        int length = await stream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, timeout.Token);
        return length <= maxBytes ? buffer[..length] : throw new IOException($"The answer is longer than {maxBytes} bytes.");
    });
}

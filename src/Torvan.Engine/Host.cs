namespace Torvan.Engine;

/// <summary>The engine's one door to the outside: clock, seed, folders, screen and network.</summary>
public abstract class Host
{
    static readonly Lazy<HttpClient> Http = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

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

    /// <summary>
    /// Called now and then from work that can hold a frame up for seconds, such as fixing a pile of pieces in place, so that
    /// a request to quit is still heard. Nothing else is done for the frame meanwhile.
    /// </summary>
    public virtual void KeepAnswering()
    {
    }

    /// <summary>The frame that was last drawn. Call it from an end-of-frame routine.</summary>
    public abstract Picture Capture();

    /// <summary>What one camera sees, drawn off screen at any size and with smooth edges. Call it from an end-of-frame routine.</summary>
    public abstract Picture Photograph(Camera camera, int width, int height);

    /// <summary>Shows an address in the player's browser.</summary>
    /// <returns>False where the system has nothing to show it with.</returns>
    public abstract bool Open(Uri address);

    /// <summary>How long a fetch may take, from asking to the last byte.</summary>
    public virtual TimeSpan FetchLimit => TimeSpan.FromSeconds(10);

    /// <summary>
    /// Reads an http, https or file address off the main thread. The task fails when it takes too long or is too large, and
    /// when a file address names anything but a regular file.
    /// </summary>
    public virtual Task<byte[]> Fetch(Uri address, int maxBytes)
    {
        var limit = FetchLimit;
        return Task.Run(async () =>
        {
            if (address.IsFile)
                return RegularFile.Read(address.LocalPath, maxBytes) ?? throw new FileNotFoundException($"{address.LocalPath} does not exist.");
            using var timeout = new CancellationTokenSource(limit);
            try
            {
                await using var stream = await Http.Value.GetStreamAsync(address, timeout.Token);
                var buffer = new byte[maxBytes + 1];
                int length = await stream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, timeout.Token);
                return length <= maxBytes ? buffer[..length] : throw new IOException($"The answer is longer than {maxBytes} bytes.");
            }
            catch (OperationCanceledException) when (timeout.IsCancellationRequested)
            {
                throw new TimeoutException($"{address} did not answer within {limit.TotalSeconds} seconds.");
            }
        }).WaitAsync(limit); // for what does not heed the token
    }
}

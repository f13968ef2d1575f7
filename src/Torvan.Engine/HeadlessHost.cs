namespace Torvan.Engine;

/// <summary>Runs the game without a window, on a stepped clock and a fixed seed, so that the same input gives the same run.</summary>
public class HeadlessHost(string folder) : Host
{
    public override string DataFolder => folder;

    public override string WorkingFolder => folder;

    /// <summary>What the wall clock read at the first frame.</summary>
    public DateTimeOffset StartTime { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset Now => StartTime.AddSeconds(Time.RealNow);

    public int RandomSeed { get; set; } = 1;

    public override int Seed => RandomSeed;

    public string DeviceLanguage { get; set; } = "en";

    public override string Language => DeviceLanguage;

    public bool Online { get; set; }

    public override bool IsOnline => Online;

    public TimeSpan FetchTimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    public override TimeSpan FetchLimit => FetchTimeLimit;

    public Vector2 Size { get; set; } = new(1280, 720);

    public override Vector2 ScreenSize => Size;

    public bool Minimised { get; set; }

    public override bool IsMinimised => Minimised;

    /// <summary>The addresses that a browser would have shown.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether there is a browser to show them.</summary>
    public bool CanOpen { get; set; } = true;

    public override bool Open(Uri address)
    {
        if (CanOpen)
            Opened.Add(address);
        return CanOpen;
    }

    public override void Draw() { }

    public override Picture Capture() => new((int)Size.X, (int)Size.Y);

    public override Picture Photograph(Camera camera, int width, int height) => new(width, height);
}

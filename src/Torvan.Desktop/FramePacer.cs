using System.Diagnostics;

namespace Torvan.Desktop;

/// <summary>Holds the game to its frame rate. A frame always stands for a whole number of physics steps, which keeps motion even.</summary>
sealed class FramePacer
{
    const int UsualSteps = 2, MostSteps = 6;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double accounted;

    /// <summary>Sleeps until the next frame is due, and gives the seconds that it stands for.</summary>
    public float Next()
    {
        double early = accounted + Time.FrameLength - clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));
        double now = clock.Elapsed.TotalSeconds;
        int steps = Math.Max((int)((now - accounted) / Time.Step), UsualSteps);

        // Time lost to a long load is dropped, not caught up.
        accounted = steps > MostSteps ? now : accounted + steps * Time.Step;
        return Math.Min(steps, MostSteps) * Time.Step;
    }
}

using System.Diagnostics;

namespace Torvan.Dev.Speed;

/// <summary>Times the frames of a game and counts what they allocate, leaving out whatever the robot does between them.</summary>
sealed class FrameMeter
{
    public List<double> Milliseconds { get; } = [];

    public long Allocated { get; private set; }

    /// <summary>What the frames would take in the real program, which runs no faster than its frame rate.</summary>
    public double PacedMilliseconds => Milliseconds.Sum(frame => Math.Max(frame, Time.FrameLength * 1000));

    public static FrameMeter Measure(HeadlessGame game, Action play)
    {
        var (meter, plain) = (new FrameMeter(), game.RunFrame);
        game.RunFrame = () =>
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
            plain();
            double elapsed = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            meter.Allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            meter.Milliseconds.Add(elapsed);
        };
        play();
        game.RunFrame = plain;
        return meter;
    }
}

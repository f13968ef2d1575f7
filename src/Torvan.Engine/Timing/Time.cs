namespace Torvan.Engine.Timing;

/// <summary>Game time, which <see cref="Scale"/> slows or stops, and real time, which nothing does.</summary>
public static class Time
{
    public const int FrameRate = 30;
    public const float FrameLength = 1f / FrameRate;

    /// <summary>The length of one physics step.</summary>
    public const float Step = FrameLength / 2;

    static double unstepped;

    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>The game time that this frame stands for.</summary>
    public static float Delta => IsFrozen ? 0 : RealDelta * Scale;

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    internal static bool IsFrozen => Scale <= 0 || World.Modal != null;

    internal static void Advance(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        RealNow += seconds;
        Now += Delta;
    }

    internal static int TakeSteps()
    {
        unstepped += Delta / (double)Step;
        int steps = (int)(unstepped + 1e-3);
        unstepped -= steps;
        return steps;
    }

    internal static void Reset() => (Scale, FrameCount, RealDelta, Now, RealNow, unstepped) = (1, 0, FrameLength, 0, 0, 0);
}

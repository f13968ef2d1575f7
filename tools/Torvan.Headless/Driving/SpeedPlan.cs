using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Driving;

/// <summary>How fast the robot may be at each metre of a course, and how fast it must be to clear each gap.</summary>
sealed class SpeedPlan
{
    /// <summary>What it counts on, in metres a second each second; the brakes give half as much again.</summary>
    public const float Braking = 7.5f;

    // The share of full lock that a bend may take; the rest is for corrections. A narrow road leaves less room for those.
    const float WideLock = .7f, NarrowLock = .45f, WideRoad = 5, NarrowRoad = 2.7f;

    // Metres beyond the far side of a gap between which the car should come down.
    const float ShortestLanding = 2.5f, LongestLanding = 13;

    const float Slowest = 6, Fastest = 25;

    readonly float[] limits;

    public SpeedPlan(Route route, RacingLine line, VehicleController car)
    {
        limits = [.. route.Points.Select(point => BendSpeed(car, MathF.Abs(line.CurvatureAround(point.Distance, 3)), point.Width))];
        bool[] flying = new bool[limits.Length];
        foreach (var lip in route.Points.SkipLast(1).Where(point => !point.IsAirborne && route.Points[(int)point.Distance + 1].IsAirborne))
        {
            var gap = lip.Piece.Gap!.Value;
            int at = (int)lip.Distance;
            Jumps.Add((lip.Distance, TakeOffSpeed(lip, gap, ShortestLanding)));
            Array.Fill(limits, Fastest, at - 3, (int)gap.Length + 8);
            Array.Fill(flying, true, at, Math.Min((int)(gap.Length + ShortestLanding), flying.Length - at));
            limits[at] = TakeOffSpeed(lip, gap, LongestLanding);
        }
        for (int i = limits.Length - 2; i >= 0; i--)
            limits[i] = MathF.Min(limits[i], flying[i] ? limits[i + 1] : Approach(limits[i + 1], 1));
    }

    public List<(float Lip, float LeastSpeed)> Jumps { get; } = [];

    /// <summary>The speed from which braking reaches <paramref name="speed"/> in that many metres.</summary>
    public static float Approach(float speed, float metres) => MathF.Sqrt(speed * speed + 2 * Braking * MathF.Max(metres, 0));

    public float LimitAt(float distance) => limits[Math.Clamp((int)distance, 0, limits.Length - 1)];

    static float BendSpeed(VehicleController car, float curvature, float width)
    {
        float share = Maths.Lerp(NarrowLock, WideLock, Maths.InverseLerp(NarrowRoad, WideRoad, width)), speed = Fastest;
        while (speed > Slowest && curvature * car.TurningRadius(speed) > share)
            speed -= .25f;
        return speed;
    }

    static float TakeOffSpeed(RoutePoint lip, Gap gap, float beyond)
    {
        float range = gap.Length + beyond, sine = lip.Pose.Ahead.Y, cosine = MathF.Sqrt(1 - sine * sine);
        return range / cosine * MathF.Sqrt(PhysicsWorld.Gravity / (2 * (gap.Drop + range * sine / cosine)));
    }
}

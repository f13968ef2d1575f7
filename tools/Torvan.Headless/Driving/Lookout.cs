using Torvan.Game.Race.Props;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Driving;

/// <summary>Times the hammers, gates and lifts: it slows the car for any that would be shut while the car was passing.</summary>
sealed class Lookout(Route route, VehicleController car)
{
    const float Sight = 35, StopShort = .6f, Creep = 1.5f;

    // The share of the engine's pull that it counts on, and the seconds that it allows for being wrong.
    const float Pull = .8f, Slack = .12f;

    readonly (Crossing Crossing, float Distance, Vector3 Home)[] crossings =
        [.. World.FindAll<Crossing>().Select(crossing => (crossing, route.Nearest(crossing.Object.Position).Distance, crossing.Object.Position))];

    /// <summary>0 where the car must stand.</summary>
    /// <param name="position">Where the car is, and <paramref name="speed"/> how fast it goes, as far as the driver knows.</param>
    public float LimitAt(float distance, Vector3 position, float speed)
    {
        float limit = float.PositiveInfinity;
        speed = MathF.Max(speed, 0);
        foreach (var (crossing, along, home) in crossings)
        {
            // A ferry takes its waiting place with it.
            Vector3 ahead = crossing.Object.Forward;
            float gap = along + Vector3.Dot(crossing.Object.Position - home, ahead) - distance;
            if (MathF.Abs(gap) < Sight / 4)
                gap = Vector3.Dot(crossing.Object.Position - position, ahead);
            bool canStop = gap + 1 > speed * speed * car.Body.Mass / (2 * car.maxBrakeForce);
            if (gap > Sight || !canStop || IsClear(crossing, gap, speed))
                continue;
            float approach = SpeedPlan.Approach(0, gap - StopShort - speed * Slack);
            limit = MathF.Min(limit, approach < Creep ? 0 : approach);
        }
        return limit;
    }

    bool IsClear(Crossing crossing, float gap, float speed)
    {
        for (float seconds = 0, covered = 0; covered < gap + crossing.Length; seconds += Time.FrameLength)
        {
            if (covered >= gap && !(crossing.IsClearIn(MathF.Max(seconds - Slack, 0)) && crossing.IsClearIn(seconds + Slack)))
                return false;
            float reserve = 1 - MathF.Pow(speed / car.maxSpeedForward, 3);
            speed += car.maxDriveForce / car.Body.Mass * Pull * reserve * Time.FrameLength;
            covered += speed * Time.FrameLength;
        }
        return true;
    }
}

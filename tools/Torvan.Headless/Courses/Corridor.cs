using Torvan.Art.Roads;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Courses;

/// <summary>The space that the car and the chase camera need along a route.</summary>
public sealed class Corridor
{
    const float Cell = 8, Verge = 1.2f, Floor = -.3f, Ceiling = 5;

    /// <summary>Road that passes over other road keeps this far above it, for the sake of its own underpinning.</summary>
    const float Storey = 8.5f;

    readonly Route route;
    readonly ILookup<(int, int), RoutePoint> near;

    public Corridor(Route route)
    {
        this.route = route;
        near = route.Points
            .SelectMany(point =>
                Enumerable.Range(0, 9).Select(i => (Cell: CellOf(point.Position + new Vector3(i % 3 - 1, 0, i / 3 - 1) * Cell), point)))
            .ToLookup(entry => entry.Cell, entry => entry.point);
    }

    /// <summary>Where the road runs through itself, if it does.</summary>
    public (float First, float Second)? SelfCrossing()
    {
        foreach (var point in route.Points)
        {
            foreach (var other in near[CellOf(point.Position)].Where(other => other.Distance > point.Distance + 24))
            {
                Vector3 apart = other.Position - point.Position;
                if (MathF.Abs(apart.Y) < Storey && (apart with { Y = 0 }).Length() < (point.Width + other.Width) / 2 + 2 * Verge)
                    return (point.Distance, other.Distance);
            }
        }
        return null;
    }

    /// <summary>Where along the route a model at that pose would be in the way, if anywhere.</summary>
    /// <param name="surface">Points on the model, with x right, y up and z ahead.</param>
    /// <param name="spared">Says which part of the route the model is meant to stand on.</param>
    public float? Blocked(Vector3[] surface, RoadPose pose, Func<float, bool>? spared = null)
    {
        var matrix = pose.Matrix;
        foreach (var local in surface)
        {
            var place = Vector3.Transform(local, matrix);
            foreach (var point in near[CellOf(place)])
            {
                Vector3 offset = place - point.Position;
                if (MathF.Abs(offset.Y) < Storey && Holds(point, Quaternion.Conjugate(point.Pose.Rotation).Turn(offset))
                    && spared?.Invoke(point.Distance) != true)
                    return point.Distance;
            }
        }
        return null;
    }

    // Over a gap a car may fly well above the route, or drop below it and still land.
    static bool Holds(RoutePoint point, Vector3 local) =>
        MathF.Abs(local.Z) < .7f && MathF.Abs(local.X) < point.Width / 2 + Verge
            && local.Y > Floor && local.Y < (point.IsAirborne ? Storey : Ceiling);

    static (int, int) CellOf(Vector3 place) => ((int)MathF.Floor(place.X / Cell), (int)MathF.Floor(place.Z / Cell));
}

using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Game.Driving.Cameras;

/// <summary>Keeps a car's place along the course, so that a camera can watch a car that falls from above the course.</summary>
public sealed class FallWatch
{
    // How far below the middle of its road a car may be before it counts as falling: the low edge of a banked bend, or the
    // flight over a gap, go less deep. A falling car is watched from there, above the timber and rock that hold the road up.
    const float FallDepth = 2;

    // Farther from the road than this, the car has been put somewhere else, and its place along the course is looked for anew.
    const float LostReach = 12;

    Route? route;
    float along;

    /// <summary>The height of the middle of the road at the car's place, as the last call found it.</summary>
    public float RoadHeight { get; private set; } = float.MinValue;

    /// <summary>Finds the course's road anew, and the car's place on it.</summary>
    public void Reset(Vector3 followed)
    {
        route = Route.Through(World.FindAllWithTag(CourseTags.Road));
        along = route.Points.Count > 1 ? route.Nearest(followed).Distance : 0;
    }

    /// <summary>The lowest height that a camera follows the car down to; below it the car is falling.</summary>
    public float Lowest(Vector3 followed)
    {
        if (route is not { Points.Count: > 1 })
            return float.MinValue;
        var road = route.At(along);
        if (Vector3.Distance(road.Position with { Y = followed.Y }, followed) > LostReach)
            road = route.At(along = route.Nearest(followed).Distance);

        // Seen from above, so that the fall itself does not move it along.
        Vector3 ahead = Maths.Unit(road.Ahead with { Y = 0 });
        along = Math.Clamp(along + Vector3.Dot(followed - road.Position, ahead), 0, route.Length);
        RoadHeight = road.Position.Y;
        return RoadHeight - FallDepth;
    }
}

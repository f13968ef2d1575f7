using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Driving;

/// <summary>The path that the robot means to take: the road's centre line, bent round whatever stands on it. One value to a metre.</summary>
sealed class RacingLine
{
    // Half the width of what is avoided, half the car's, and air between them.
    const float Berth = 1.7f;

    // The car's centre keeps this far from an edge, and holds its distance for this many metres before and after an obstacle.
    const float EdgeMargin = .85f;
    const int Alongside = 3;

    // The line is a stiff rod that is drawn weakly to the centre, and settled by over-relaxation.
    const float Pull = .003f, Relaxation = 1.8f;
    const int Sweeps = 600;

    readonly Route route;
    readonly float[] offsets, leftmost, rightmost, curvatures;

    public RacingLine(Route route)
    {
        this.route = route;
        rightmost = [.. route.Points.Select(point => MathF.Max(point.Width / 2 - EdgeMargin, 0))];
        leftmost = Array.ConvertAll(rightmost, room => -room);
        offsets = new float[rightmost.Length];
        foreach (var obstacle in World.FindAll<Collider>().Select(ObstacleAt).OfType<Vector3>())
            Avoid(obstacle);
        Settle();
        curvatures = Modelling.Each(offsets.Length, MeasureCurvature);
    }

    public Vector3 PositionAt(float distance)
    {
        int before = Math.Clamp((int)distance, 0, offsets.Length - 2);
        return Modelling.Mix(PointAt(before), PointAt(before + 1), distance - before);
    }

    public Vector3 DirectionAt(float distance) => Maths.Unit(PositionAt(distance + 1) - PositionAt(distance - 1));

    /// <summary>Within the road's surface, averaged over a few metres; positive is to the right.</summary>
    public float CurvatureAround(float distance, int reach)
    {
        float sum = 0;
        for (int i = -reach; i <= reach; i++)
            sum += curvatures[Math.Clamp((int)MathF.Round(distance) + i, 0, curvatures.Length - 1)];
        return sum / (2 * reach + 1);
    }

    /// <summary>Where something stands, or will lie, that a car must not touch.</summary>
    static Vector3? ObstacleAt(Collider collider)
    {
        if (collider.Tag == CourseTags.Exploder || IsPartOf(collider.Object, PropNames.Boulder) || IsPartOf(collider.Object, PropNames.Tree))
            return collider.Object.Position;

        // Rocks wait on their cliff above the place where they land.
        bool isLooseRock = collider.Body != null && IsPartOf(collider.Object, PropNames.RockFall);
        return isLooseRock ? collider.Object.Parent!.ToWorld(collider.Object.LocalPosition with { Y = 0 }) : null;
    }

    static bool IsPartOf(SceneObject? part, string prop) => part != null && (part.Name.StartsWith(prop) || IsPartOf(part.Parent, prop));

    Vector3 PointAt(int metre) => route.Points[metre].Position + route.Points[metre].Pose.Right * offsets[metre];

    void Avoid(Vector3 obstacle)
    {
        var beside = route.Nearest(obstacle);
        float across = Vector3.Dot(obstacle - beside.Position, beside.Pose.Right);
        if (Vector3.Distance(obstacle, beside.Position) > beside.Width)
            return;
        int at = (int)beside.Distance;
        bool passesRight = rightmost[at] - across >= across - leftmost[at];
        for (int i = Math.Max(at - Alongside, 0); i <= Math.Min(at + Alongside, offsets.Length - 1); i++)
        {
            if (passesRight)
                leftmost[i] = Math.Clamp(across + Berth, leftmost[i], rightmost[i]);
            else
                rightmost[i] = Math.Clamp(across - Berth, leftmost[i], rightmost[i]);
        }
    }

    void Settle()
    {
        for (int sweep = 0; sweep < Sweeps; sweep++)
        {
            for (int i = 2; i < offsets.Length - 2; i++)
            {
                float unbent = (4 * (offsets[i - 1] + offsets[i + 1]) - offsets[i - 2] - offsets[i + 2]) / (6 + Pull);
                offsets[i] = Math.Clamp(Modelling.Mix(offsets[i], unbent, Relaxation), leftmost[i], rightmost[i]);
            }
        }
    }

    float MeasureCurvature(int metre) => metre == 0 || metre == offsets.Length - 1 ? 0 : Vector3.Dot(
        Maths.Unit(PointAt(metre + 1) - PointAt(metre)) - Maths.Unit(PointAt(metre) - PointAt(metre - 1)), route.Points[metre].Pose.Right);
}

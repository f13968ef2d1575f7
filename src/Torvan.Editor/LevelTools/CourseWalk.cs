using Torvan.Editor.Document;

namespace Torvan.Editor.LevelTools;

/// <summary>
/// Goes from the start line to the finish line, feeling for each next piece with a fan of rays that widens until it meets one.
/// The number of rays that takes is the course's difficulty.
/// </summary>
public sealed class CourseWalk
{
    public const int MostRays = 5_000_000;
    const int PassedLayer = 15, AngleStep = 5, Narrowings = 9;
    const float FirstSpread = .2f, SpreadGrowth = .8f, FirstReach = .1f, ReachGrowth = .5f, Clearance = .02f;

    public int piecePassed { get; private set; }

    public int iterationCount { get; private set; }

    public bool ReachedFinish { get; private set; }

    /// <summary>Walks a loaded level, linking its pieces and switching off the colliders of those it has passed.</summary>
    public static CourseWalk From(RoadTraverseComponent start)
    {
        var walk = new CourseWalk();
        for (var current = start; walk.FindNext(current.Object) is { } nextPiece; current = nextPiece)
        {
            if (walk.ReachedFinish = nextPiece.Object.Name == CourseNames.FinishLine + PlacedObjects.CopyMark)
                break;
            (current.nextPiece, nextPiece.previousPiece) = (nextPiece, current);
            walk.piecePassed++;
        }
        return walk;
    }

    static RoadTraverseComponent? Cast(Ray ray, float reach) =>
        PhysicsWorld.Raycast(ray, reach, 1 << Layers.Road)?.Collider.Object.GetInParents<RoadTraverseComponent>();

    RoadTraverseComponent? FindNext(SceneObject piece)
    {
        piece.Layer = PassedLayer;
        piece.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        if (piece.Tip() is not { Up: var ahead } tip)
            return null;

        // A deck has no thickness, so a ray that begins exactly in its plane cannot meet it.
        Vector3 origin = tip.Position + tip.Forward * Clearance;
        for (float spread = FirstSpread, reach = FirstReach; ; spread += SpreadGrowth, reach += ReachGrowth)
        {
            for (int angle = 0; angle < 360; angle += AngleStep)
            {
                // Narrowing divides the whole vector, so it shortens the ray but leaves its direction. The nearest hit is
                // the same at any length, and the full length is always tried: one cast answers for all the narrowings.
                var (sin, cos) = MathF.SinCos(angle * Maths.Degree);
                var found = Cast(new(origin, Maths.Unit(Vector3.Normalize(new(spread * sin, spread * cos, reach)) + ahead)), reach);
                iterationCount = Math.Min(iterationCount + (found == null ? Narrowings : 1), MostRays + 1);
                if (iterationCount > MostRays)
                    return null;
                if (found != null)
                    return found;
            }
        }
    }
}

/*
 * Adds scenery to a laid course: Dress first claims room around fixed rocks and landmarks, then
 * sets supports under the road, then crags and mountains beside it, and last a foothill below.
 * Supports and roadside rocks go through TryAdd, which asks the corridor whether the template
 * would block the road and records each success in taken. Later candidates are refused near those
 * spots, so earlier steps have first claim. The random choices share one generator seeded by the
 * level, so inserting or reordering draws changes what follows.
 */
using Torvan.Art.Roads;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Courses;

/// <summary>Props a road up and lines it with crags, wherever they leave its corridor clear.</summary>
public sealed class Landscaper(Layout layout, Fittings fittings, Corridor corridor)
{
    /// <summary>From the lowest road down to the fall-out plane, and from there to the piece that the plane is laid above.</summary>
    const float FallDepth = 12, PlaneAboveFoothill = 10;

    const float SupportSpacing = 22, ColumnSpacing = 14, SupportRoom = 9, CragSpacing = 33, CragRoom = 15, PeakSpacing = 230;

    readonly Random rng = new(layout.Recipe.Level);
    readonly List<Vector3> taken = [];

    Route Route => layout.Route;

    public void Dress()
    {
        // On these the course builder lowers the start line's own rock into the clouds.
        if (LevelDataManagerView.DeepCourses.Contains(layout.Recipe.Level.ToString()))
            Support(RoadKit.StartLine.Length / 2, Supports.MesaNames[^1]);
        KeepRoomForFixtures();
        // If the random mesa does not fit, the first mesa and then a trestle are tried; if none
        // fits, this step adds nothing there.
        foreach (float distance in fittings.CheckPoints)
            Support(distance, Pick(Supports.MesaNames), Supports.MesaNames[0], Supports.Trestle);
        foreach (float distance in Abutments())
            Support(distance, Pick(Supports.PillarNames), Supports.Trestle);
        PropUp();
        // Steps vary from 19.8 to 46.2 m. About one crag in four stands 5 to 13 m above the road,
        // the others between 7 m below and 2 m above.
        for (float distance = 24; distance < Route.Length; distance += CragSpacing * rng.Range(.6f, 1.4f))
            StandBeside(distance, Pick(Supports.CragNames), (9, 19), rng.Next(4) == 0 ? (5, 13) : (-7, 2));
        for (float distance = PeakSpacing / 2; distance < Route.Length; distance += PeakSpacing)
            StandBeside(distance, rng.Next(2) == 0 ? Supports.MediumMountain : Supports.SmallMountain, (26, 36), (-10, 0));

        layout.Add(Supports.Foothill, CourseNames.Scenery, new(FoothillUnder(Route), Quaternion.Identity));
    }

    /// <summary>
    /// With the lowest point at a height of -5, the foothill lies at -27, directly beneath that
    /// point.
    /// </summary>
    public static Vector3 FoothillUnder(Route route) =>
        route.Points.MinBy(point => point.Position.Y).Position - Vector3.UnitY * (FallDepth + PlaneAboveFoothill);

    static bool CarriesItself(RoadPiece piece) =>
        piece.IsWalled || piece.IsSpiral || RoadKit.CableBridge.Contains(piece) || RoadKit.Lifts.Contains(piece);

    /// <summary>The rocks that come with pieces, and the recipe's own landmarks, are not ours to move: the road must avoid them.</summary>
    void KeepRoomForFixtures()
    {
        float from = 0;
        foreach (var (piece, pose) in Route.Pieces)
        {
            float start = from, end = from += piece.Length;
            foreach (string rock in new[] { CourseNames.Ground, CourseNames.Background, Supports.Podium, Supports.Spire })
                Demand($"the rock of {piece.Name}", piece.IsWalled || piece.IsSpiral ? Surfaces.Of(piece.Name, rock) : [],
                    pose, start, end, piece.IsWalled);
            // The side to which the spiral has bent after 10 m tells where its axis lies, and that
            // axis is claimed.
            if (piece.IsSpiral)
                taken.Add(pose.Point(Math.Sign(piece.At(10).Position.X) * RoadPaths.SpiralRadius));
        }
        taken.AddRange(Route.At(8).Position, Route.At(Route.Length - 13).Position);
        foreach (var (name, pose, distance) in fittings.Landmarks)
        {
            var surface = Surfaces.Of(name);
            // The landmark may span the road from 22 m before its distance to 62 m after, counting
            // the 2 m that Demand adds at each end.
            Demand(name, surface, pose, distance - 20, distance + 60, spansRoad: true);
            // The index counts points of the whole surface, so a 50th point is kept only if it
            // also lies over 6 m to the side.
            taken.AddRange(surface.Where((point, index) => MathF.Abs(point.X) > 6 && index % 50 == 0)
                .Select(point => pose.Point(point.X, 0, point.Z)));
        }
    }

    void Demand(string what, Vector3[] surface, RoadPose pose, float from, float to, bool spansRoad)
    {
        if (corridor.Blocked(surface, pose, distance => spansRoad && distance >= from - 2 && distance <= to + 2) is { } blocked)
            throw layout.Fault(blocked, $"the road runs through {what}");
    }

    /// <summary>Where the road ends in the air, or hands its weight on: ramps, landings, and the ends of bridges and lifts.</summary>
    IEnumerable<float> Abutments()
    {
        float from = 0;
        foreach (var (piece, _) in Route.Pieces)
        {
            float to = from + piece.Length;
            if (RoadKit.Lifts.Contains(piece))
            {
                yield return from - 4.5f;
                yield return to + 4.5f;
            }
            else if (piece.Gap != null)
            {
                yield return from + piece.Road.Length - 3.5f;
                yield return to + 4;
            }
            // Recipes lay LargeBridge as parts 2, 0 and 1, so these two tests put its supports
            // half a metre inside the span at either end.
            if (RoadKit.CableBridge.Contains(piece) || piece == RoadKit.LargeBridge[1])
                yield return from - .5f;
            if (RoadKit.CableBridge.Contains(piece) || piece == RoadKit.LargeBridge[2])
                yield return to + .5f;
            from = to;
        }
    }

    void PropUp()
    {
        float from = 0, due = SupportSpacing;
        foreach (var (piece, _) in Route.Pieces)
        {
            foreach (var (_, along, _) in CarriesItself(piece) || piece.Gap != null ? [] : Roadway.Steps(0, piece.Length, RoadPaths.Plain))
            {
                string pier = piece.Deck == Deck.Stone ? Supports.Column : piece.Deck == Deck.Steel ? Supports.Pylon : Supports.Trestle;
                // A refused support leaves due unchanged, so the next step tries again with a new
                // draw. Success at 23 m on stone makes the next due at 37 m, on other decks at 45
                // m.
                if (from + along >= due && Support(from + along, rng.Next(5) < 2 ? Pick(Supports.PillarNames) : pier, pier))
                    due = from + along + (pier == Supports.Column ? ColumnSpacing : SupportSpacing);
            }
            from += piece.Length;
        }
    }

    /// <summary>Puts the first of the choices that fits under the road, sinking it a little where the road slopes or leans.</summary>
    bool Support(float distance, params string[] choices)
    {
        var level = Fittings.Levelled(Route.At(distance));
        float[] sinkings = [0, .4f, .9f];
        // Any stops at the first success, so each name is tried at all three depths before the
        // next, and at most one prop is added.
        return !IsCrowded(level.Position, SupportRoom)
            && choices.Any(name => sinkings.Any(sunk => TryAdd(name, level with { Position = level.Point(0, -sunk) })));
    }

    void StandBeside(float distance, string name, (float Min, float Max) away, (float Min, float Max) above)
    {
        const int Tries = 5;
        var level = Fittings.Levelled(Route.At(distance));
        for (int i = 0; i < Tries; i++)
        {
            Vector3 place = level.Point((rng.Next(2) * 2 - 1) * rng.Range(away.Min, away.Max), rng.Range(above.Min, above.Max));
            // Crags, whose nearest offset is 9 m, need 9 m of room; mountains, at 26 m, need 15 m.
            // After five refusals nothing is added.
            if (!IsCrowded(place, away.Min < CragRoom ? SupportRoom : CragRoom)
                && TryAdd(name, new(place, Maths.Euler(0, rng.Next(360), 0))))
                return;
        }
    }

    bool TryAdd(string name, RoadPose pose)
    {
        if (corridor.Blocked(Surfaces.Of(name), pose) != null)
            return false;
        layout.Add(name, CourseNames.Scenery, pose);
        taken.Add(pose.Position);
        return true;
    }

    /// <summary>
    /// Height is dropped, so a spot 3 m across and 4 m along is 5 m away whatever the drop between
    /// them; exactly room apart is not crowded.
    /// </summary>
    bool IsCrowded(Vector3 place, float room) => taken.Exists(other => ((other - place) with { Y = 0 }).Length() < room);

    string Pick(string[] names) => names[rng.Next(names.Length)];
}

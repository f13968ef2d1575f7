/*
 * Registers a builder under the name of each road piece and each separate fence, then lets the
 * supports add theirs. The first request for a name forces its Lazy, which shapes the meshes and
 * yields a function; that function assembles a new scene object around the shared meshes on each
 * call. A piece's root carries the collider, the upright model, the tip and an entry trigger, and
 * the start and finish lines are fitted out further.
 */
using Torvan.Art.Roads;
using Torvan.Art.Terrain;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Countdown;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Finish;

namespace Torvan.Game.Race.Roads;

/// <summary>Turns the kit's pieces into templates: models, colliders, tips and fences.</summary>
public static class RoadTemplates
{
    const float StretchLength = 8, TrimmingReach = 70, TrimmingSight = 320;

    /// <summary>Where the car waits on the start line's piece.</summary>
    const float GridAt = 8;

    // Meshes outlive a catalogue, so that they are built once in a process.
    static readonly Dictionary<string, Lazy<Func<SceneObject>>> Builders = RoadKit.All.SelectMany(BuildersOf).ToDictionary();

    public static Catalogue AddRoads(this Catalogue catalogue)
    {
        foreach (var (name, builder) in Builders)
            catalogue.AddPiece(name, () => builder.Value());
        return catalogue.AddSupports();
    }

    /// <summary>
    /// Names are known at once, while the mesh work waits in the Lazy. A walled piece yields only
    /// itself, because PieceBuilder puts its walls in.
    /// </summary>
    static IEnumerable<(string, Lazy<Func<SceneObject>>)> BuildersOf(RoadPiece piece)
    {
        yield return (piece.Name, new(() => PieceBuilder(piece)));
        foreach (int side in piece.TakesFences ? Modelling.Sides : [])
            yield return (piece.FenceName(side), new(() => FenceBuilder(piece, side)));
    }

    /// <summary>
    /// What comes before the return runs once and is shared by the copies. Scene objects must be
    /// made inside the returned function, or the copies would share them.
    /// </summary>
    static Func<SceneObject> PieceBuilder(RoadPiece piece)
    {
        var (road, deck) = (piece.Road, piece.Deck);
        int index = Array.IndexOf(RoadKit.All, piece);
        var surface = PieceFrame.Shape(road.BuildSurface);
        Landform[] decks =
            Forms(road, stretch => new(new(b => deck.BuildNear(b, stretch)), new(b => deck.BuildFar(b, stretch)), Deck.DeckReach));
        Landform[] details = Forms(road, stretch => new Mesh(b => deck.BuildDetail(b, stretch)));
        var trimming = piece.Trimming is { } trim ? new Model(TrimmingReach, (b, fine) => trim(b, road, fine)) : null;
        Func<SceneObject>[] walls = piece.IsWalled ? [FenceBuilder(piece, -1), FenceBuilder(piece, 1)] : [];
        return () =>
        {
            var model = PieceFrame.Upright([.. decks.Select(part => part.Build("Deck", Deck.DeckSight))]);
            model.With([.. details.Select(part => part.Build("Detail", Deck.DetailReach, castsShadow: false))]);
            if (trimming != null)
                model.Add(new MeshRenderer(trimming) { DrawDistance = TrimmingSight });
            // A piece without a span fails this pattern. The width is sampled midway: a span from
            // 10 to 30 takes the width at 20.
            if (piece.Span is var (from, to))
                model.With(Overhead.Over(from, to, piece.WidthAt((from + to) / 2)));
            // The piece's tip lies across its gap, so after a ramp the next piece joins beyond the
            // air and not at the lip.
            var tip = new SceneObject(CourseNames.Tip, new TransitTimeRegistryView { RoadPieceIndex = index }).At(piece.Tip);
            var root = new SceneObject(piece.Name, new MeshCollider(surface), model, tip) { Tag = CourseTags.Road, Layer = Layers.Road };
            root.Add(new SceneObject("Entry", new Road { Index = index }, Gate.Trigger()));
            root.With([.. walls.Select(wall => wall())]);
            if (piece.IsSpiral)
                root.Add(Supports.CoreOf(piece));
            return piece == RoadKit.StartLine ? FitStart(root) : piece == RoadKit.FinishLine ? FitFinish(root) : root;
        };
    }

    static Func<SceneObject> FenceBuilder(RoadPiece piece, int side)
    {
        var wall = PieceFrame.Shape(b => piece.Road.BuildWall(b, side));
        Landform[] parts = Forms(piece.Road, stretch => new(Deck.FenceReach, (b, fine) => piece.Deck.BuildFence(b, stretch, side, fine)));
        return () => new("Fence", new MeshCollider(wall),
            PieceFrame.Upright([.. parts.Select(part => part.Build("Rail", Deck.FenceSight))]))
        { Tag = "Fence" };
    }

    /// <summary>
    /// The root's frame has y along the road and z up, so GridAt puts the car's place 8 metres
    /// ahead, not above.
    /// </summary>
    static SceneObject FitStart(SceneObject start) => start.With(
        new SceneObject(CourseNames.StartPoint) { LocalPosition = new(0, GridAt, 0), LocalRotation = PieceFrame.Level },
        Supports.StartGround(),
        Supports.StartBackground(),
        TimerStarterView.Build().At(RoadKit.StartLine.At(Gates.StartLineAt)),
        Buffer(RoadKit.StartLine, 0));

    static SceneObject FitFinish(SceneObject finish) => finish.With(
        FinishPoint.Build().At(RoadKit.FinishLine.At(Gates.FinishLineAt)),
        Supports.FinishGround(),
        Buffer(RoadKit.FinishLine, RoadKit.FinishLine.Length));

    /// <summary>
    /// A box across the whole road, 1.1 thick along it and 3 high; the centre at 1.5 puts its foot
    /// at deck level.
    /// </summary>
    static SceneObject Buffer(RoadPiece piece, float distance) =>
        new("Buffer", new BoxCollider(new(piece.WidthAt(distance), 1.1f, 3))) { LocalPosition = new(0, distance, 1.5f) };

    /// <summary>
    /// Cuts the road itself, without its gap, into stretches. Each model is made inside the
    /// landform's function because its weathering depends on the land passed in.
    /// </summary>
    static Landform[] Forms(Roadway road, Func<Stretch, Model> make) =>
        [.. Roadway.Steps(0, road.Length, StretchLength)
            .Select(step => new Landform(land => make(new(road, step.From, step.To) { Weathering = Weathering.In(land) })))];
}

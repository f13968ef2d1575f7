using Torvan.Art.Roads;
using Torvan.Art.Terrain;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Roads;

/// <summary>The rock and timber that hold the road up, and the crags that stand beside it. All hang down from their origin.</summary>
public static class Supports
{
    public const string Trestle = "Trestle", Column = "Column", Pylon = "Pylon";
    public const string MediumMountain = "MediumMountain", SmallMountain = "SmallMountain";

    /// <summary>Counts as road, which no other scenery does: the fall-out plane is laid above it.</summary>
    public const string Foothill = "Foothill";

    /// <summary>Children of the finish line and of a spiral.</summary>
    public const string Podium = "Podium", Spire = "Spire";

    public const string MountainTag = "Mountain";
    const float PierReach = 55, PierSight = 240, RockReach = 58, RockSight = 290;

    /// <summary>From the deck down to the turf of a rock that it lies on.</summary>
    const float Sunk = 1.1f;

    // A car that falls off is followed down among them until the fall-out plane stops the camera, mostly within this many metres
    // of the deck. Each is filled by a trigger as wide as it is there and as deep as it goes, in which the chase camera hides it.
    const float WatchedDepth = 15;

    // A rock's cliff swells this much beyond its turf on the way down, as a crag's collider does.
    const float RockSwell = 1.3f;

    static readonly Crag[] Pillars =
    [
        new(3.2f, Crag.ToTheSea, 11),
        new(3.5f, Crag.ToTheSea, 12) { Buttresses = 1 },
        new(2.8f, Crag.ToTheSea, 13) { Buttresses = 2 },
    ];

    static readonly Crag[] Mesas = [Mesa(7.5f, 21), Mesa(9, 22)];
    static readonly Landform[] PillarForms = [.. Pillars.Select(Rock)], MesaForms = [.. Mesas.Select(Rock)];

    static readonly Crag[] Crags =
    [
        new(3.6f, Crag.ToTheSea, 31) { Trees = 3, Buttresses = 1 }, new(4.6f, Crag.ToTheSea, 32) { Trees = 5, Buttresses = 2 },
        new(5.6f, Crag.ToTheSea, 33) { Trees = 6, Buttresses = 1 }, new(7, Crag.ToTheSea, 34) { Trees = 9, Buttresses = 2 },
        new(2.6f, Crag.ToTheSea, 35) { Trees = 1 },
    ];

    static readonly Landform[] CragForms = [.. Crags.Select(Rock)];
    static readonly Mesh[] Cliffs =
        [.. Crags.Select(crag => PieceFrame.Shape(b => b.Lathe(7, Colour.White, new(crag.Radius * 1.3f, -40), new(crag.Radius, 0))))];

    static readonly Crag Core = new(9, Crag.ToTheSea, 41) { Trees = 9 };
    static readonly Landform SpireForm = Rock(Core), BeaconForm = Rock(Core with { IsFree = foot => foot.Length() > 5 });
    static readonly Landform SpringForm = Rock(Core with { IsFree = foot => MathF.Abs(foot.X) > 2.8f }), PodiumForm = Rock(Mesa(13, 23));
    static readonly Landform Medium = Peak(new(46, 70, 51) { Cells = 8, Trees = 14 });
    static readonly Landform Small = Peak(new(24, 34, 52) { Cells = 6, Shoulders = 2, Trees = 6 });

    static readonly Model TrestleModel = new(PierReach, Piers.Trestle), ColumnModel = new(PierReach, Piers.Column);
    static readonly Model PylonModel = new(PierReach, Piers.Pylon), LighthouseModel = new(PierReach, Piers.Lighthouse);

    /// <summary>Bare rocks no wider than the road.</summary>
    public static string[] PillarNames { get; } = Numbered("Pillar", PillarForms.Length);

    /// <summary>Broad rocks whose trees leave room for a straight road.</summary>
    public static string[] MesaNames { get; } = Numbered("Mesa", MesaForms.Length);

    public static string[] CragNames { get; } = Numbered("Crag", Crags.Length);

    /// <summary>Those that take the pose of a level piece and stand under it.</summary>
    public static string[] Names { get; } = [Trestle, Column, Pylon, .. PillarNames, .. MesaNames];

    public static Catalogue AddSupports(this Catalogue catalogue)
    {
        var (tower, column) = (Piers.TowerGirth(WatchedDepth), Piers.ColumnGirth(WatchedDepth));
        foreach (var (name, model, girth) in new[] { (Trestle, TrestleModel, tower), (Column, ColumnModel, column), (Pylon, PylonModel, tower) })
        {
            catalogue.AddPiece(name, () => Scenery(
                new SceneObject(name, [new MeshRenderer(model) { DrawDistance = PierSight }, .. Filled(girth, Piers.Depth)]) { LocalPosition = new(0, -.45f, 0) }));
        }
        foreach (var (name, crag, form) in PillarNames.Zip(Pillars, PillarForms).Concat(MesaNames.Zip(Mesas, MesaForms)))
            catalogue.AddPiece(name, () => Scenery(Under(form, name).With(Filled(new(crag.Radius * RockSwell * 2), crag.Height))));
        foreach (var (name, form, cliff) in CragNames.Zip(CragForms, Cliffs))
            catalogue.AddPiece(name, () => Scenery(form.Build(name, RockSight)).With(new MeshCollider(cliff)));
        return catalogue
            .AddPiece(MediumMountain, () => Scenery(Medium.Build(MediumMountain), MountainTag))
            .AddPiece(SmallMountain, () => Scenery(Small.Build(SmallMountain), MountainTag))
            .AddPiece(Foothill, () => Scenery(Small.Build(Foothill, RockSight), SceneObject.Untagged));
    }

    /// <summary>A rock for the start line's piece to lie on, with the road's frame.</summary>
    internal static SceneObject StartGround() => Part(CourseNames.Ground, Under(MesaForms[1], "Rock"), 0, 8);

    internal static SceneObject StartBackground() => Part(CourseNames.Background, CragForms[2].Build("Rock", RockSight), 0, -9.5f, up: 3);

    internal static SceneObject FinishGround() => Part(Podium, Under(PodiumForm, "Rock"), 0, 27);

    /// <summary>
    /// The rock that a spiral winds round, a little higher than its road. A whole turn climbs to a lighthouse, or sinks round a
    /// waterfall.
    /// </summary>
    internal static SceneObject CoreOf(RoadPiece spiral)
    {
        float turn = spiral.Road.Path.AttitudeAt(spiral.Length).Turn, rise = spiral.Tip.Position.Y;
        var rock = MathF.Abs(turn) < 360 ? SpireForm.Build("Rock")
            : rise > 0 ? BeaconForm.Build("Rock").With(new MeshRenderer(LighthouseModel))
            : Landmarks.Waterfall(SpringForm);
        return Part(Spire, rock, Math.Sign(turn) * RoadPaths.SpiralRadius, 0, Math.Max(rise, 0) + 2.5f);
    }

    static SceneObject Part(string name, SceneObject rock, float right, float ahead, float up = 0) =>
        new SceneObject(name, rock).Standing(new(right, up, ahead));

    static SceneObject Under(Landform form, string name)
    {
        var rock = form.Build(name, RockSight);
        rock.LocalPosition = new(0, -Sunk, 0);
        return rock;
    }

    /// <summary>What hangs down from its origin with this width and thickness.</summary>
    static IScenePart[] Filled(Vector2 girth, float depth) => Bulk.Box(new(girth.X, depth, girth.Y), new(0, -depth / 2, 0));

    static SceneObject Scenery(SceneObject model, string tag = CourseTags.LargeScenery) =>
        new(model.Name, PieceFrame.Upright(model)) { Tag = tag };

    static Landform Rock(Crag crag) => new(land => (crag with { Land = land }).ToModel(RockReach));

    static Landform Peak(Mountain mountain) => new(land => (mountain with { Land = land }).ToModel());

    static Crag Mesa(float radius, int seed) => new(radius, Crag.ToTheSea, seed)
    {
        Trees = (int)(radius * .7f),
        Buttresses = 2,
        IsFree = foot => MathF.Abs(foot.X) > 2.6f + radius * .36f,
    };

    static string[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(number => name + number)];
}

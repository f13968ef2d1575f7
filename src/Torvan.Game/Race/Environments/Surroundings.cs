using Torvan.Art.Roads;
using Torvan.Art.Terrain;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Environments;

/// <summary>Lays the cloud sea under each course and scatters the land around it. The same course always gets the same views.</summary>
public sealed class Surroundings(Atmosphere atmosphere) : SceneWatcher(SceneNames.Level)
{
    const float SeaDepth = 32;

    // The view goes on this far beyond both ends of the road.
    const float RunOut = 130;

    static readonly Landform[] Massifs = Modelling.Each(4, i => new Landform(land =>
        new Mountain(145, 112, 40 + i) { Land = land, Cells = 13, Trees = 14 }.ToModel(430)));

    static readonly Landform Spire = new(land => new Mountain(36, 66, 5) { Land = land, Cells = 10, Steepness = .72f, Shoulders = 2, Trees = 14 }.ToModel(220));

    static readonly Sight[] Sights =
    [
        new(Every: 140, Off: (270, 400), Height: (20, 44), Room: 130, i => Massifs[i % Massifs.Length].Build("Massif", castsShadow: false)),
        new(Every: 330, Off: (105, 170), Height: (8, 20), Room: 34, _ => Spire.Build("Spire", 900)),
        new(Every: 260, Off: (44, 70), Height: (-7, -1), Room: 16, _ => Landmarks.Waterfall()),
        new(Every: 520, Off: (36, 60), Height: (-11, -5), Room: 10, _ => Landmarks.Windmill()),
        new(Every: 85, Off: (32, 58), Height: (-17, -7), Room: 9, Landmarks.Island),
        new(Every: 150, Off: (70, 140), Height: (-14, 0), Room: 14, i => Landmarks.Island(i + 2)),
        new(Every: 105, Off: (34, 110), Height: (-3, 14), Room: 6, i => Landmarks.Balloon(i, 3 + i % 3 * .8f)),
        new(Every: 170, Off: (30, 50), Height: (3, 8), Room: 8, _ => Landmarks.Birds()),
    ];

    Routine? waiting;

    /// <summary>Replaces the views by those for a road through these points.</summary>
    public void Surround(IReadOnlyList<Vector3> road)
    {
        Clear();
        atmosphere.SeaLevel = road.Min(point => point.Y) - SeaDepth;
        Object.Root.Child(nameof(Horizon))?.Position = new(0, atmosphere.SeaLevel + SeaDepth, 0);
        var survey = new Survey(road, atmosphere.SeaLevel);
        foreach (var sight in Sights)
            survey.Scatter(sight, Object);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnScene(World.Scene(SceneNames.Level) != null);
    }

    protected override void OnScene(bool loaded)
    {
        waiting?.Stop();
        if (loaded)
            waiting = After(Wait.Until(() => World.Find(CourseNames.FinishLine) != null), () => Surround(Road()));
    }

    /// <summary>A long piece strays far from its tip, so the route is followed where the pieces make one.</summary>
    static List<Vector3> Road()
    {
        var nodes = World.Scene(SceneNames.Level)!.Tree();
        var route = Route.Through(nodes.Where(node => node.Tag == CourseTags.Road));
        return route.Pieces is [.., { Piece.Name: CourseNames.FinishLine }]
            ? [.. route.Points.Chunk((int)RoadPaths.Plain).Select(stretch => stretch[0].Position)]
            : [.. nodes.Where(node => node.Name == CourseNames.Tip).Select(tip => tip.Position)];
    }

    void Clear()
    {
        foreach (var child in Object.Children.ToArray())
            child.DestroyNow();
    }

    /// <param name="Every">Metres of road to each one.</param>
    /// <param name="Off">How far it stands from the road; no part of the road comes nearer than the first.</param>
    /// <param name="Height">Of its origin above the road.</param>
    /// <param name="Room">The radius that it keeps to itself.</param>
    sealed record Sight(float Every, (float Near, float Far) Off, (float Low, float High) Height, float Room, Func<int, SceneObject> Build);

    sealed class Survey(IReadOnlyList<Vector3> road, float seaLevel)
    {
        const int Tries = 6;

        // Higher than this above the sea, a rock's foot would show.
        const float HighestGround = 42;

        // Neighbours may stand this much nearer than their rooms allow.
        const float Crowding = .8f;

        // A sight faces the road this far before it, which shows its front to the driver who is coming.
        const float SeenFrom = 40;

        readonly Random random = new(road.Count + (int)road[^1].X);
        readonly List<(Vector3 At, float Room)> taken = [];
        readonly float length = road.Zip(road.Skip(1), Vector3.Distance).Sum();

        public void Scatter(Sight sight, SceneObject parent)
        {
            int count = (int)((length + RunOut * 2 + sight.Off.Near * 2) / sight.Every);
            for (int i = 0; i < count; i++)
            {
                float along = (i + .5f) / count * (length + RunOut * 2) - RunOut;
                float beyond = MathF.Max(MathF.Max(-along, along - length), 0);
                if (FindPlace(sight, PointAt(along), beyond) is not { } place)
                    continue;
                taken.Add((place, sight.Room));
                var built = sight.Build(i);
                built.SetPose(place, Maths.LookRotation((PointAt(along - SeenFrom) - place) with { Y = 0 }));
                parent.Add(built);
            }
        }

        static float Apart(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();

        Vector3 PointAt(float metres) => road[(int)(Maths.Clamp01(metres / MathF.Max(length, 1)) * (road.Count - 1))];

        Vector3? FindPlace(Sight sight, Vector3 beside, float beyond)
        {
            for (int attempt = 0; attempt < Tries; attempt++)
            {
                float height = MathF.Min(beside.Y, seaLevel + HighestGround) + random.Range(sight.Height.Low, sight.Height.High);
                var place = beside with { Y = height } + Modelling.Ring(random.Range(0, MathF.Tau), random.Range(sight.Off.Near, sight.Off.Far) + beyond * .5f);
                bool isClearOfRoad = road.All(point => Apart(point, place) >= sight.Off.Near);
                if (isClearOfRoad && taken.TrueForAll(other => Apart(other.At, place) >= (other.Room + sight.Room) * Crowding))
                    return place;
            }
            return null;
        }
    }
}

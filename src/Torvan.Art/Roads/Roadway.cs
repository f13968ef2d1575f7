namespace Torvan.Art.Roads;

/// <summary>A path with a width: the surface that a deck is built on and that the wheels touch.</summary>
/// <param name="Edges">The left (negative) and right edge, by the share of the length that lies behind.</param>
public sealed record Roadway(RoadPath Path, Func<float, (float Left, float Right)> Edges)
{
    public const float Wide = 5, Narrow = 3.6f, Plank = 2.7f;

    public const float KerbWidth = .26f, KerbHeight = .14f;

    // A wheel's ray must not find the hairline between two pieces.
    const float Overlap = .02f;

    const float FenceHeight = 1.5f;

    public Roadway(RoadPath path, float width = Wide) : this(path, _ => (-width / 2, width / 2)) { }

    public float Length => Path.Length;

    public bool HasKerbs { get; init; } = true;

    public float EdgeAt(float distance, int side)
    {
        var (left, right) = Edges(Clamp01(distance / Length));
        return side < 0 ? left : right;
    }

    /// <summary>A point on the left (-1) or right (1) edge, or <paramref name="outwards"/> beyond it.</summary>
    public Vector3 Edge(float distance, int side, float outwards = 0, float up = 0) =>
        Path.Point(distance, EdgeAt(distance, side) + side * outwards, up);

    /// <summary>A point by the share of the width from the left edge.</summary>
    public Vector3 Across(float distance, float share, float up = 0) => Mix(Edge(distance, -1, 0, up), Edge(distance, 1, 0, up), share);

    public Roadway Mirrored() => this with { Path = Path.Mirrored(), Edges = u => (-Edges(u).Right, -Edges(u).Left) };

    /// <summary>The even steps, about <paramref name="pace"/> long, in which a stretch is modelled.</summary>
    public static IEnumerable<(int Index, float From, float To)> Steps(float from, float to, float pace)
    {
        int count = Math.Max((int)Round((to - from) / pace), 1);
        return Enumerable.Range(0, count).Select(i => (i, Mix(from, to, i / (float)count), Mix(from, to, (i + 1f) / count)));
    }

    /// <summary>What the wheels run on: the deck and its bevelled kerbs, in as few triangles as keep it smooth.</summary>
    public void BuildSurface(MeshBuilder b)
    {
        var samples = Each(17, i => Path.AttitudeAt(Length * i / 16));
        bool turns = samples.Any(a => a.Turn != 0), climbs = samples.Any(a => a.Climb != 0), leans = samples.Any(a => a.Lean != 0);
        bool tapers = Edges(0) != Edges(.5f) || Edges(0) != Edges(1);
        int rows = (int)Ceiling(Length / (climbs || leans ? 1 : turns || tapers ? 2 : Length));
        int lanes = leans ? 4 : turns && climbs ? 2 : 1, kerbs = HasKerbs ? 1 : 0;
        b.Grid(rows, lanes + 2 * kerbs, (row, column) =>
        {
            float distance = row == rows ? Length + Overlap : Length * row / rows, inset = kerbs * KerbWidth;
            int lane = column - kerbs;
            Vector3 point = lane < 0 || lane > lanes
                ? Edge(distance, Math.Sign(lane), 0, KerbHeight)
                : Mix(Edge(distance, -1, -inset), Edge(distance, 1, -inset), lane / (float)lanes);
            return (point, Vector3.UnitY, Colour.White);
        });

        // The end grain, just under the surface: what a jump that falls short runs into.
        b.Face(Colour.White, Edge(.03f, -1, 0, -.004f), Edge(.03f, 1, 0, -.004f), Edge(.03f, 1, 0, -.5f), Edge(.03f, -1, 0, -.5f));
    }

    /// <summary>The wall that a fence on that side is to a car.</summary>
    public void BuildWall(MeshBuilder b, int side)
    {
        int rows = (int)Ceiling(Length / 2);

        // In the order that turns its solid face to the road.
        float[] heights = side < 0 ? [FenceHeight, -.3f] : [-.3f, FenceHeight];
        b.Grid(rows, 1, (row, level) => (Edge(Length * row / rows, side, .12f, heights[level]), Vector3.UnitY, Colour.White));
    }
}

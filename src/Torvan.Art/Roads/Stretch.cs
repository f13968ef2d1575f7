namespace Torvan.Art.Roads;

/// <summary>A few metres of a roadway that are drawn as one model, with the strokes that decks are built from.</summary>
public readonly record struct Stretch(Roadway Road, float From, float To)
{
    public IEnumerable<(int Index, float From, float To)> Steps(float pace) => Roadway.Steps(From, To, pace);

    /// <summary>As <see cref="Steps"/>, in an even number, so that two alternating colours carry on into the next stretch.</summary>
    public IEnumerable<(int Index, float From, float To)> Stripes(float pace) => Steps((To - From) / Max(Round((To - From) / pace / 2), 1) / 2);

    /// <summary>A face along one edge between two points of its cross-section (outwards, up); it faces up when they run outwards.</summary>
    public void Strip(MeshBuilder b, float from, float to, int side, Colour colour, params ReadOnlySpan<Vector2> section)
    {
        for (int i = 0; i + 1 < section.Length; i++)
        {
            var (p, q) = side > 0 ? (section[i], section[i + 1]) : (section[i + 1], section[i]);
            b.Face(colour, Road.Edge(from, side, p.X, p.Y), Road.Edge(to, side, p.X, p.Y), Road.Edge(to, side, q.X, q.Y), Road.Edge(from, side, q.X, q.Y));
        }
    }

    public void Top(MeshBuilder b, float from, float to, Colour colour, float up = 0) =>
        b.Face(colour, Road.Edge(from, 1, 0, up), Road.Edge(from, -1, 0, up), Road.Edge(to, -1, 0, up), Road.Edge(to, 1, 0, up));

    public void Underside(MeshBuilder b, float from, float to, Colour colour, float depth) =>
        b.Face(colour, Road.Edge(from, -1, 0, -depth), Road.Edge(from, 1, 0, -depth), Road.Edge(to, 1, 0, -depth), Road.Edge(to, -1, 0, -depth));

    /// <summary>A board across the road, from one share of its width to another.</summary>
    public void Board(MeshBuilder b, float from, float to, float left, float right, Colour colour) =>
        b.Board(colour, Across(from, right), Across(from, left), Across(to, left), Across(to, right));

    /// <summary>A point by the share of the width from the left edge.</summary>
    public Vector3 Across(float distance, float share, float up = 0) => Mix(Road.Edge(distance, -1, 0, up), Road.Edge(distance, 1, 0, up), share);

    /// <summary>A nail or a rivet.</summary>
    public void Stud(MeshBuilder b, float distance, float share, float radius, Colour colour)
    {
        var pose = Road.Path.At(distance) with { Position = Across(distance, share, .008f) };
        b.Face(colour, pose.Point(-radius), pose.Point(0, 0, radius), pose.Point(radius), pose.Point(0, 0, -radius));
    }

    public void Kerbs(MeshBuilder b, Colour first, Colour second)
    {
        const float Inner = -Roadway.KerbWidth, Top = Roadway.KerbHeight + .03f;
        foreach (var (i, from, to) in Road.HasKerbs ? Stripes(1.34f) : [])
        {
            foreach (int side in Sides)
                Strip(b, from, to, side, b.Vary(i % 2 == 0 ? first : second, .025f), new(Inner, 0), new(Inner + .07f, Top), new(.02f, Top), new(.04f, -.1f));
        }
    }

    /// <summary>The road from afar: a slab whose bold striped edge still reads at two hundred metres.</summary>
    public void Slab(MeshBuilder b, Colour top, Colour first, Colour second, float depth = .7f)
    {
        foreach (var (i, from, to) in Stripes(3))
        {
            // Sunk a little, since it also casts the shadow of the finer deck and must not darken it.
            Top(b, from, to, b.Vary(top), -.18f);
            Underside(b, from, to, top * .7f, depth);
            foreach (int side in Sides)
                Strip(b, from, to, side, i % 2 == 0 ? first : second, new(-.3f, -.18f), new(0, .1f), new(0, -depth));
        }
    }
}

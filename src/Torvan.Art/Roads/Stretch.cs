using Torvan.Art.Terrain;

namespace Torvan.Art.Roads;

/// <summary>A few metres of a roadway that are drawn as one model, with the strokes that decks are built from.</summary>
public readonly record struct Stretch(Roadway Road, float From, float To)
{
    public Weathering Weathering { get; init; } = Weathering.In(Land.Highland);

    public IEnumerable<(int Index, float From, float To)> Steps(float pace) => Roadway.Steps(From, To, pace);

    /// <summary>As <see cref="Steps"/>, in an even number, so that two alternating colours carry on into the next stretch.</summary>
    public IEnumerable<(int Index, float From, float To)> Stripes(float pace) =>
        Steps((To - From) / Max(Round((To - From) / pace / 2), 1) / 2);

    /// <summary>A face along one edge between two points of its cross-section (outwards, up); it faces up when they run outwards.</summary>
    public void Strip(MeshBuilder b, float from, float to, int side, Colour colour, params ReadOnlySpan<Vector2> section)
    {
        for (int i = 0; i + 1 < section.Length; i++)
        {
            var (p, q) = side > 0 ? (section[i], section[i + 1]) : (section[i + 1], section[i]);
            b.Face(colour, Road.Edge(from, side, p.X, p.Y), Road.Edge(to, side, p.X, p.Y),
                Road.Edge(to, side, q.X, q.Y), Road.Edge(from, side, q.X, q.Y));
        }
    }

    public void Top(MeshBuilder b, float from, float to, Colour colour, float up = 0) =>
        b.Face(colour, Road.Edge(from, 1, 0, up), Road.Edge(from, -1, 0, up), Road.Edge(to, -1, 0, up), Road.Edge(to, 1, 0, up));

    public void Underside(MeshBuilder b, float from, float to, Colour colour, float depth) =>
        b.Face(colour, Road.Edge(from, -1, 0, -depth), Road.Edge(from, 1, 0, -depth),
            Road.Edge(to, 1, 0, -depth), Road.Edge(to, -1, 0, -depth));

    /// <summary>A board across the road, from one share of its width to another.</summary>
    public void Board(MeshBuilder b, float from, float to, float left, float right, Colour colour) =>
        b.Board(colour, Road.Across(from, right), Road.Across(from, left), Road.Across(to, left), Road.Across(to, right));

    /// <summary>A nail or a rivet.</summary>
    public void Stud(MeshBuilder b, float distance, float share, float radius, Colour colour)
    {
        var pose = Road.Path.At(distance) with { Position = Road.Across(distance, share, .008f) };
        b.Face(colour, pose.Point(-radius), pose.Point(0, 0, radius), pose.Point(radius), pose.Point(0, 0, -radius));
    }

    public void Kerbs(MeshBuilder b, Colour first, Colour second)
    {
        const float Inner = -Roadway.KerbWidth, Top = Roadway.KerbHeight + .03f;
        b.Glow = Weathering.KerbGlow;
        foreach (var (i, from, to) in Road.HasKerbs ? Stripes(1.34f) : [])
        {
            foreach (int side in Sides)
                Strip(b, from, to, side, b.Vary(i % 2 == 0 ? first : second, .025f),
                    new(Inner, 0), new(Inner + .07f, Top), new(.02f, Top), new(.04f, -.1f));
        }
        b.Glow = 0;
        if (Road.HasKerbs && Weathering.Drift is { } drift)
            Drifts(b, drift);
    }

    /// <summary>Fallen leaves, where the region has any.</summary>
    public void Litter(MeshBuilder b)
    {
        for (int i = 0; i < Weathering.Litter.Length * 9; i++)
        {
            float distance = b.Rng.Range(From, To), share = .5f + Sides[i % 2] * Sqrt(b.Rng.NextSingle()) * .42f;
            var pose = Road.Path.At(distance) with { Position = Road.Across(distance, share, .016f) };
            using (b.At(RotY(b.Rng.Range(0, 360)) * pose.Matrix))
                b.Face(b.Vary(Weathering.Litter[i % Weathering.Litter.Length], .15f),
                    new(-.08f, 0, 0), new(0, 0, .17f), new(.08f, 0, 0), new(0, 0, -.11f));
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
            b.Glow = Weathering.KerbGlow;
            foreach (int side in Sides)
                Strip(b, from, to, side, i % 2 == 0 ? first : second, new(-.3f, -.18f), new(0, .1f), new(0, -depth));
            b.Glow = 0;
        }
    }

    /// <summary>Low tongues that lean on the kerbs and reach a little way into the road.</summary>
    void Drifts(MeshBuilder b, Colour colour)
    {
        const float Inner = -Roadway.KerbWidth;
        foreach (int side in Sides)
        {
            foreach (var (_, from, to) in Steps(b.Rng.Range(2, 4)).Where(_ => b.Rng.Next(4) > 0))
            {
                float reach = Inner - b.Rng.Range(.2f, .55f);
                Vector3[] rim =
                [
                    Road.Edge(from, side, Inner, .02f), Road.Edge(Mix(from, to, .3f), side, reach, .02f),
                    Road.Edge(Mix(from, to, .65f), side, reach * .8f, .02f), Road.Edge(to, side, Inner, .02f),
                ];
                Vector3 crest = Road.Edge((from + to) / 2, side, Inner + .05f, .12f);
                for (int i = 0; i + 1 < rim.Length; i++)
                    b.Face(b.Vary(colour, .02f), crest, rim[side > 0 ? i : i + 1], rim[side > 0 ? i + 1 : i]);
            }
        }
    }
}

namespace Torvan.Art.Terrain;

/// <summary>A snow-capped massif that hangs down from its summit at the origin: star-shaped tops and ridged noise on a jittered grid.</summary>
public sealed record Mountain(float Radius, float Height, int Seed)
{
    public Land Land { get; init; } = Land.Highland;

    /// <summary>From the summit to the foot; the triangles grow with its square.</summary>
    public int Cells { get; init; } = 11;

    /// <summary>As a share of the height; the land's own unless it is set.</summary>
    public float SnowLine
    {
        get => field > 0 ? field : Land.SnowLine;
        init;
    }

    /// <summary>Above 1 the slopes are hollow, below it they bulge.</summary>
    public float Steepness { get; init; } = 1.1f;

    public int Shoulders { get; init; } = 4;

    public int Trees { get; init; }

    public Model ToModel(float reach = 600) => new(reach, Build, Seed);

    public void Build(MeshBuilder b, bool fine)
    {
        var layout = new Random(Seed);
        Top[] tops = Each(Shoulders + 1, i => i == 0
            ? new Top(default, 1, .9f, layout.Range(0, 9))
            : new Top(Ring(Seed + i * 2.4f, layout.Range(.3f, .52f)), layout.Range(.48f, .76f), layout.Range(.42f, .55f), layout.Range(0, 9)));
        int cells = fine ? Cells : Cells * 2 / 3;
        var grid = Each(2 * cells + 1, i => Each(2 * cells + 1, j => PointAt(i - cells, j - cells, cells, tops)));
        List<Vector3> meadows = [];
        for (int i = 0; i < 2 * cells; i++)
        {
            for (int j = 0; j < 2 * cells; j++)
            {
                Slope(b, meadows, grid[i][j], grid[i + 1][j], grid[i][j + 1]);
                Slope(b, meadows, grid[i + 1][j], grid[i + 1][j + 1], grid[i][j + 1]);
            }
        }
        b.Glow = 0;
        foreach (var foot in meadows.OrderBy(_ => b.Rng.Next()).Take(fine ? Trees : Trees / 2))
            Land.Tree(b, foot - Up(.5f), b.Rng.Range(5, 8), false);
    }

    Vector3 PointAt(int i, int j, int cells, Top[] tops)
    {
        // A grid of triangles, drawn in towards the summit, where the detail is seen.
        float jitter = i == 0 && j == 0 ? 0 : .3f;
        var p = new Vector3(i + j * .5f + Hash(i, j, Seed) * jitter, 0, -(j * .866f + Hash(i, j, Seed + 1) * jitter)) / cells;
        p *= .55f + .45f * p.Length();
        float level = tops.Max(top =>
        {
            Vector3 offset = p - top.At;
            float ridge = Abs(Sin(Atan2(offset.Z, offset.X) * 2.5f + top.Phase + offset.Length() * 1.6f));
            return top.High * Pow(Max(1 - offset.Length() / top.Wide * (.9f + .42f * ridge), 0), Steepness);
        });
        level += (.3f - Abs(Noise(p.X * 4.5f, p.Z * 4.5f, Seed))) * .15f * SmoothStep(0, .2f, level) * SmoothStep(1.05f, .7f, level);
        if (Land.Tableland < 1)
            level = Terrace(level / Land.Tableland);
        return p * Radius + Up((level - 1) * Height);
    }

    /// <summary>Turns a slope into cliffs with a bench between them and a flat top.</summary>
    static float Terrace(float level) => Min(level, 1) * .25f + SmoothStep(.2f, .3f, level) * .35f + SmoothStep(.56f, .66f, level) * .3f;

    void Slope(MeshBuilder b, List<Vector3> meadows, params Vector3[] face)
    {
        if (face.All(corner => corner.Y < -Height * .95f))
            return;
        Vector3 middle = (face[0] + face[1] + face[2]) / 3;
        float level = 1 + middle.Y / Height, flat = NormalOf(face).Y, patch = Noise(middle.X / Radius * 6, middle.Z / Radius * 6, Seed + 5);

        // Snow and grass both lie on what is flat, and leave the steep faces bare.
        bool white = level + patch * .09f + (flat - .5f) * .45f > SnowLine;
        bool green = !white && level < SnowLine - .1f && flat + patch * .12f > .6f;
        var rock = Land.Tableland < 1
            ? Mix(Land.RockDark, Land.Rock, Sin(level * 19) * .5f + .6f)
            : Mix(Land.Rock, Land.Alpine, .45f + level + patch * .3f);
        b.Glow = white ? .12f : 0;
        b.Face(white ? b.Vary(Palette.Snow, .015f) : b.Vary(green ? Land.TurfDark : rock, .06f), face);
        if (green && level > .25f)
            meadows.Add(middle);
    }

    readonly record struct Top(Vector3 At, float High, float Wide, float Phase);
}

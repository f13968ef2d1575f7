namespace Torvan.Art.Terrain;

/// <summary>A turf-topped rock tower that hangs down from the origin. Each side keeps its own bulge all the way down, which flutes the cliff.</summary>
public sealed record Crag(float Radius, float Height, int Seed)
{
    /// <summary>A height that reaches the cloud sea from anywhere on a course.</summary>
    public const float ToTheSea = 90;

    // Below this the strata grow taller and the buttresses end: little of it is seen.
    const float DetailedHeight = 40;

    const int CoarseStrata = 3;
    const float LedgeChance = .55f;

    public Land Land { get; init; } = Land.Highland;

    public int Trees { get; init; }

    /// <summary>Lower crags that lean against it; a lone tower looks like a post.</summary>
    public int Buttresses { get; init; }

    /// <summary>Says where a tree may stand.</summary>
    public Func<Vector3, bool> IsFree { get; init; } = _ => true;

    float Turf => Math.Clamp(Radius * .13f, .5f, 1.2f);

    public Model ToModel(float reach = 118) => new(reach, Build, Seed);

    public void Build(MeshBuilder b, bool fine)
    {
        var rng = new Random(Seed);
        BuildRock(b, rng, fine);
        Plant(b, rng, fine);
        float turn = rng.Range(0, Tau);
        for (int i = 0; i < (fine ? Buttresses : Math.Min(Buttresses, 1)); i++)
        {
            float radius = Radius * rng.Range(.42f, .62f), drop = Min(Height, DetailedHeight) * (.16f + .42f * (i + rng.NextSingle()) / Buttresses);
            Vector3 top = Ring(turn + i * 2.3f, Radius * 1.05f + drop * .1f, -drop);
            bool IsBeside(Vector3 p) => ((p + top) with { Y = 0 }).Length() > Radius * 1.15f + drop * .08f && IsFree(p + top);
            using (b.At(top))
                new Crag(radius, Height - drop, Seed * 31 + i) { Land = Land, Trees = (int)(radius * .8f), IsFree = IsBeside }.Build(b, fine);
        }
    }

    static void Join(MeshBuilder b, Vector3[] lower, Vector3[] upper, Func<Vector3, Colour> colourByNormal)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            foreach (var face in new Vector3[][] { [lower[i], lower[next], upper[next]], [lower[i], upper[next], upper[i]] })
                b.Face(b.Vary(colourByNormal(NormalOf(face)), .045f), face);
        }
    }

    void BuildRock(MeshBuilder b, Random rng, bool fine)
    {
        int sides = Radius > 7 ? 13 : Radius > 3.5f ? 10 : 8;
        float turn = rng.Range(0, Tau);
        float[] bulge = Each(sides, i => rng.Range(.9f, 1.12f) + i % 2 * .08f), angle = Each(sides, i => turn + (i + rng.Spread(.28f)) * Tau / sides);
        Vector3[] Loop(float r, float y, float rough, float tilt) =>
            Each(sides, i => Ring(angle[i] + rng.Spread(rough * .7f), r * (bulge[i] + rng.Spread(rough)), y + rng.Spread(tilt)));

        float radius = Radius * .93f, y = -Turf * 1.25f;
        Vector3[] crown = Loop(Radius * .55f, 0, .1f, .06f), rim = Loop(Radius, -Turf * .3f, .02f, .1f);
        Vector3[] skirt = Loop(Radius * 1.05f, -Turf * 1.2f, .02f, Turf * .5f), built = Loop(radius, y, .02f, 0);
        for (int i = 0; i < sides; i++)
            b.Face(b.Vary(Land.Turf, .04f), Vector3.Zero, crown[i], crown[(i + 1) % sides]);
        Join(b, rim, crown, _ => Land.Turf);
        Join(b, skirt, rim, _ => Mix(Land.Turf, Land.TurfDark, .6f));
        Join(b, built, skirt, _ => Land.RockDark * .8f);

        for (int course = 0; -y < Height; course++)
        {
            float drop = rng.Range(2.4f, 5.4f) * (.7f + Radius * .05f) * Max(1, Pow(-y / DetailedHeight * 1.6f, 2));
            var stratum = Mix(course % 3 == 1 ? Land.RockPale : Mix(Land.Rock, Land.RockDark, course % 3 * .2f), Land.RockDark, Min(-y / 48, .8f));
            var below = Loop(radius += rng.Range(-.3f, .35f), y -= drop, .06f, Min(drop * .16f, 1.2f));

            // The coarse rock drops its ledges and its deeper strata. It is a little slimmer, since it casts the fine one's shadow.
            if (fine || course < CoarseStrata || course % 3 == 1 || -y >= Height)
            {
                var loop = fine ? below : Array.ConvertAll(below, p => p * new Vector3(.95f, 1, .95f));
                Join(b, loop, built, _ => stratum);
                built = loop;
            }

            // Both meshes draw the ledge's numbers, so that the strata below it agree.
            if (rng.NextSingle() > LedgeChance)
                continue;
            float step = rng.Range(.5f, 1.1f) * (.5f + Radius * .07f);
            var ledge = Array.ConvertAll(below, p => p + Unit(p with { Y = 0 }) * step * rng.Range(.2f, 1.6f) - Up(.45f));
            (radius, y) = (radius + step * .9f, y - .45f);
            if (!fine || -y > DetailedHeight)
                continue;
            Join(b, ledge, below, normal => normal.Y > .86f && course % 2 == 0 ? Land.TurfDark : Land.RockPale);
            built = ledge;
        }
    }

    void Plant(MeshBuilder b, Random rng, bool fine)
    {
        List<Vector3> taken = [];
        for (int tries = 0; taken.Count < Trees && tries < Trees * 12; tries++)
        {
            Vector3 foot = Ring(rng.Range(0, Tau), Radius * .86f * Sqrt(rng.NextSingle()), -Turf * .25f);
            if (!IsFree(foot) || taken.Any(other => Vector3.Distance(foot, other) < 1.7f))
                continue;
            taken.Add(foot);
            Land.Tree(b, foot, rng.Range(3.2f, 6.4f), fine);
            var (beside, colour) = (foot * 1.08f + Ring(rng.Range(0, Tau), 1.2f), rng.Next(2) == 0 ? Land.TurfDark : Palette.Stone);
            if (fine && taken.Count % 2 == 1)
                b.Lump(beside, new(.7f, .6f, .7f), colour);
        }
    }
}

/*
 * Builds a tyre and its rim into a MeshBuilder, from proportions that a car's design sets. Build
 * works out the main radii, then either makes two plain turned shapes and stops, or makes carcass,
 * side wall, lugs and rim in turn. Coat, Gloss and Glow are state on the builder: Build overwrites
 * them without putting the earlier values back, and the helpers rely on what it has set.
 */
namespace Torvan.Art.Cars;

/// <summary>A treaded tyre on its rim.</summary>
sealed record Tyre(float Radius, float HalfWidth, Colour Rim)
{
    static readonly Colour Rubber = Colour.Hex(0x3A3B47);

    /// <summary>
    /// Lugs in one row; there are two rows. The count is also the number of sides of the carcass
    /// beneath them.
    /// </summary>
    public int Lugs { get; init; } = 14;

    /// <summary>How far the lugs stand out, as a share of the radius.</summary>
    public float Tread { get; init; } = .09f;

    /// <summary>Degrees by which the lugs slant into chevrons.</summary>
    public float Slant { get; init; }

    /// <summary>The rim's share of the radius.</summary>
    public float RimSize { get; init; } = .58f;

    /// <summary>Without any, the rim is a bolted dish.</summary>
    public int Spokes { get; init; }

    public bool HasWhiteWall { get; init; }

    /// <summary>About y, with the rim facing up.</summary>
    public void Build(MeshBuilder b, bool fine)
    {
        // With radius .36, tread .07 and rim size .62, carcass is about .335, shoulder .299 and
        // rim .223.
        float carcass = Radius * (1 - Tread), shoulder = carcass - Radius * .1f, rim = Radius * RimSize, side = HalfWidth;
        (b.Coat, b.Gloss, b.Glow) = (Coat.Own, .1f, 0);
        // The coarse tyre uses the full Radius, as no lugs stand out to reach it, and ignores
        // lugs, spokes and white wall.
        if (!fine)
        {
            b.Turned(10, Rubber, new(0, -side), new(Radius, -side * .8f), new(Radius, side * .8f), new(rim, side));
            b.Turned(10, Rim, new(rim, side), new(0, side));
            return;
        }
        b.Turned(Lugs, Rubber * .62f, new(0, -side * .85f), new(shoulder, -side * .9f), new(carcass, -side * .6f), new(carcass, side * .65f));
        // Starts at .6 of the side, where the carcass runs on to .65, so the overlap leaves no
        // gap.
        b.Turned(20, Rubber, new(carcass, side * .6f), new(shoulder, side * .95f), new(rim * 1.16f, side), new(rim * .96f, side * .85f));
        if (HasWhiteWall)
            b.Turned(20, Palette.Cream, new(rim * 1.3f, side * .99f + .004f), new(rim, side + .004f));
        BuildLugs(b, shoulder);
        BuildRim(b, rim, side);
    }

    void BuildLugs(MeshBuilder b, float root)
    {
        // PI * Radius / Lugs is half the spacing of lugs in a row, and pitch is the share of it
        // that a lug's half-width fills.
        float pitch = PI * Radius / Lugs * (Slant > 0 ? .5f : .69f), lean = Tan(Slant * Degree);
        for (int i = 0; i < Lugs * 2; i++)
        {
            // Lugs alternate between the rows at half a spacing: 15 lugs give steps of 12 degrees,
            // and 24 within a row.
            int row = Sides[i % 2];
            using var _ = b.At(Move(0, row * HalfWidth * .475f, 0) * RotY(i * 180f / Lugs));
            Vector3[] top = Loop(pitch * .8f, HalfWidth * .43f, Radius * .992f);
            b.Band(Loop(pitch, HalfWidth * .5f, root), top, Rubber);
            b.Face(Rubber * 1.3f, top);

            Vector3[] Loop(float x, float y, float z)
            {
                // Shifts the two ends of a lug opposite ways. The sign of row reverses this for
                // the other row, which makes the chevron.
                float skew = y * lean * row;
                return [new(-x - skew, -y, z), new(x - skew, -y, z), new(x + skew, y, z), new(-x + skew, y, z)];
            }
        }
    }

    void BuildRim(MeshBuilder b, float rim, float side)
    {
        float well = side - .09f;
        b.Gloss = .8f;
        b.Turned(20, Rim, new(rim, side * .82f), new(rim * .96f, side + .006f), new(rim * .83f, side + .006f), new(rim * .77f, well));
        if (Spokes > 0)
        {
            b.Turned(10, Coachwork.Trim * .6f, new(rim * .85f, well), new(0, well));
            for (int i = 0; i < Spokes; i++)
                b.Beam(Ring(i * Tau / Spokes, .03f, side - .04f), Ring(i * Tau / Spokes, rim * .83f, side - .05f), rim * 1.8f / Spokes, .05f, Rim, .014f);
        }
        else
        {
            b.Turned(14, Rim * .92f, new(rim * .82f, well), new(rim * .62f, side - .035f), new(0, side - .035f));
            for (int i = 0; i < 6; i++)
            {
                using (b.At(Ring(i * Tau / 6, rim * .48f, side - .035f)))
                    b.Lathe(5, Coachwork.Trim, new(.02f, 0), new(.018f, .02f), new(0, .024f));
            }
        }
        // Only the hub cap is made with the Paint coat. Own is set again afterwards so that later
        // shapes don't take it.
        b.Coat = Coat.Paint;
        b.Turned(Spokes > 0 ? 6 : 10, Colour.White, new(rim * .3f, side - .05f), new(rim * .25f, side + .015f), new(0, side + .028f));
        b.Coat = Coat.Own;
    }
}

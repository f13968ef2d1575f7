/*
 * Draws small decorations into a builder that the caller owns, at whatever transform is current,
 * so that larger models can include them. Those that set the glow put it back to 0, not to its
 * earlier value; a caller with a glow of its own must set it again afterwards. Barrel, Crate and
 * Cone leave the glow alone and take on the caller's.
 */
namespace Torvan.Art.Props;

/// <summary>Small things that many models share. Each stands on its own origin.</summary>
public static class Ornaments
{
    static readonly Colour[] Festive = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Cream];

    public static void Barrel(MeshBuilder b, Colour colour)
    {
        // One shade is drawn for each stave beforehand; varying the colour inside the callback
        // would give every row of a stave its own shade. Rows 8 and 9 are the lid, sunk .06 below
        // the rim.
        var staves = Each(12, _ => b.Vary(colour, .08f));
        b.Lathe(12, (side, row) => row is 1 or 5 ? Palette.Iron : row == 3 ? Palette.Cream : row >= 8 ? staves[0] * .75f : staves[side],
            new(.35f, 0), new(.4f, .16f), new(.425f, .24f), new(.45f, .42f), new(.45f, .62f), new(.425f, .8f), new(.4f, .88f),
            new(.35f, 1.04f), new(.31f, 1.04f), new(.3f, .98f), new(0, .98f));
    }

    public static void Crate(MeshBuilder b, float size)
    {
        using var scaled = b.At(Size(size));
        b.Box(Up(.5f), new(.92f), Palette.PlankDark);
        for (int side = 0; side < 4; side++)
        {
            // Each quarter turn adds one corner post, two rails and a brace, so four turns
            // complete the frame without doubling a post. The posts reach .51, a little beyond the
            // rails' .5, which keeps their faces out of one plane.
            using var turned = b.At(RotY(side * 90));
            b.Box(new(.44f, .5f, .44f), new(.14f, 1.01f, .14f), b.Vary(Palette.Plank));
            b.Box(new(0, .07f, .44f), new(.8f, .14f, .12f), b.Vary(Palette.Plank));
            b.Box(new(0, .93f, .44f), new(.8f, .14f, .12f), b.Vary(Palette.Plank));
            b.Beam(new(-.38f, .12f, .45f), new(.38f, .88f, .45f), .07f, .13f, Palette.Plank);
        }
    }

    public static void Cone(MeshBuilder b)
    {
        b.Box(Up(.02f), new(.32f, .04f, .32f), Palette.Orange, .012f);
        b.Lathe(12, (_, row) => row == 1 ? Palette.Cream : Palette.Orange, new(.125f, .04f), new(.09f, .18f), new(.062f, .29f), new(.03f, .42f), new(0, .42f));
    }

    public static void Bunting(MeshBuilder b, Vector3 from, Vector3 to, float drop, float flagSize)
    {
        // The line is cut into whole segments of about one flag each: a distance of 10 with flags
        // of .5 asks for 20.
        var line = Sag(from, to, drop, (int)(Vector3.Distance(from, to) / flagSize));
        b.Tube(flagSize * .035f, 3, Palette.Rope, line);
        b.Glow = .25f;
        for (int i = 0; i + 1 < line.Length; i++)
        {
            // A flag covers the first 85% of its segment, which leaves a gap to the next. The tip
            // hangs from 42%, near the flag's middle, with some jitter.
            Vector3 tip = Mix(line[i], line[i + 1], .42f) - Up(flagSize) + b.Rng.Jitter(flagSize * .14f);
            b.Sheet(Festive[i % Festive.Length], line[i], Mix(line[i], line[i + 1], .85f), tip);
        }
        b.Glow = 0;
    }

    public static void Flag(MeshBuilder b, Vector3 foot, float height, Colour colour)
    {
        Vector3 top = foot + Up(height);
        b.Tube(height * .02f, 4, Palette.Cream, foot, top);
        b.Glow = .2f;
        for (int i = 0; i < 4; i++)
            b.Sheet(colour, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1));
        b.Glow = 0;

        // The half height shrinks by 1 - i / 4, so both edges meet in a point at i = 4. For a
        // height of 1.5 that point is .9 from the pole. The sine ripples the cloth along z.
        Vector3 Edge(int i, int side) => top + new Vector3(i * .15f, -.17f + side * .15f * (1 - i / 4f), Sin(i * 1.9f) * .05f) * height;
    }

    public static void Lantern(MeshBuilder b, Vector3 at)
    {
        // Turns the square lantern about its own middle before moving it; the other order would
        // swing it around the origin.
        using var _ = b.At(RotY(45) * Move(at));
        b.Lathe(4, Palette.Iron, new(0, -.02f), new(.14f, 0), new(.12f, .04f));
        b.Lathe(4, Palette.Iron, new(0, .28f), new(.21f, .28f), new(.05f, .41f), new(0, .47f));
        b.Glow = 1;
        b.Lathe(4, Colour.Hex(0xFFA648), new(.105f, .04f), new(.15f, .28f));
        b.Glow = 0;
    }

    /// <summary>A hot-air balloon about the centre of its envelope.</summary>
    public static void Balloon(MeshBuilder b, float radius, Colour first, Colour second)
    {
        using var _ = b.At(Size(radius));
        b.Glow = .2f;
        // The profile is for radius 1 and scaled as a whole. Row 0 is the dark mouth, row 3 the
        // yellow band, and the rest alternate by side.
        b.Lathe(16, (side, row) => row == 0 ? first * .7f : row == 3 ? Palette.Yellow : side % 2 == 0 ? first : second,
            new(.2f, -1.38f), new(.3f, -1.2f), new(.62f, -.82f), new(.86f, -.47f), new(.94f, -.28f), new(1, .05f), new(.93f, .42f),
            new(.72f, .74f), new(.4f, .94f), new(0, 1));
        b.Glow = 0;
        b.Box(Up(-1.78f), new(.28f, .2f, .28f), Palette.PlankDark, .02f);
        // The cords overlap both the basket's top at -1.68 and the mouth at -1.38, so no gap shows
        // at either end.
        for (int i = 0; i < 4; i++)
            b.Tube(.012f, 3, Palette.Timber, Ring((i + .5f) * Tau / 4, .17f, -1.7f), Ring((i + .5f) * Tau / 4, .2f, -1.36f));
    }
}

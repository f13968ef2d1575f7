/*
 * Builds plants out of a few simple shapes in the caller's MeshBuilder. The public methods work in
 * the frame that Rooted opens, where the foot is the origin and heights run to about 1, and the
 * frame closes when they return. Turn, lean and picked colour come from Land.Lot of the foot, so
 * they hang on the place. The fine flag chooses between more and fewer parts and sides.
 */
namespace Torvan.Art.Terrain;

public static class Trees
{
    static readonly Colour Needles = Colour.Hex(0x1F7A56), NeedleTips = Colour.Hex(0x55AE5A), Larch = Colour.Hex(0xCE8C2A);

    static readonly Colour[] Foliage = [Colour.Hex(0xE8562A), Colour.Hex(0xF2A531), Colour.Hex(0xC8323C)];
    static readonly Colour[] Luminous = [Colour.Hex(0x4FE0FF), Colour.Hex(0xE86AF0), Colour.Hex(0x7CF2B4)];

    public static void Pine(MeshBuilder b, Vector3 foot, float height, bool fine, bool golden = false) =>
        Conifer(b, foot, height, fine, golden ? Larch : Needles, golden ? Palette.Yellow : NeedleTips, snowy: false);

    public static void SnowyFir(MeshBuilder b, Vector3 foot, float height, bool fine) =>
        Conifer(b, foot, height, fine, Colour.Hex(0x1C5C62), Colour.Hex(0x3C8C84), snowy: true);

    public static void Maple(MeshBuilder b, Vector3 foot, float height, bool fine)
    {
        var leaves = Pick(Foliage, foot);
        using var _ = Rooted(b, foot, height);
        b.Lathe(3, Palette.Timber, new(.06f, -.05f), new(0, .9f));
        // Set after the trunk so that only the leaves glow, and put back to 0 below, or whatever
        // the caller adds next would glow too.
        b.Glow = .08f;
        if (fine)
            b.Lump(Up(.6f), new(.32f, .38f, .32f), leaves);
        else
            b.Lathe(5, (_, _) => b.Vary(leaves), new(.27f, .48f), new(.3f, .78f), new(0, .97f));
        for (int i = 0; i < (fine ? 2 : 0); i++)
            b.Lump(Ring(i * 2.7f, .22f, .42f + i * .06f), new(.2f), leaves * .88f);
        b.Glow = 0;
    }

    public static void Cactus(MeshBuilder b, Vector3 foot, float height, bool fine)
    {
        var green = b.Vary(Colour.Hex(0x4C9E4A), .1f);
        using var _ = Rooted(b, foot, height * .75f);
        Stem(.1f, -.05f, 1);
        foreach (int side in Sides)
        {
            // A side of 1 puts the elbow at .51 and -1 at .33, so the arms sit unevenly. Both
            // forms of an arm end at elbow + .36, below the stem's top at 1.
            float elbow = .42f + side * .09f;
            if (!fine)
            {
                b.Sheet(green, Up(elbow - .08f), new(side * .31f, elbow, 0), new(side * .26f, elbow + .36f, 0), new(side * .17f, elbow + .08f, 0));
                continue;
            }
            b.Tube(.06f, 4, green * .9f, Up(elbow - .04f), new(side * .25f, elbow + .05f, 0));
            using (b.At(Move(side * .25f, 0, 0)))
                Stem(.068f, elbow + .03f, elbow + .36f);
        }

        void Stem(float radius, float from, float to) =>
            b.Lathe(fine ? 6 : 4, (side, _) => green * (side % 2 == 0 ? 1.1f : .92f), new(radius * .9f, from), new(radius, to - radius * .8f), new(0, to));
    }

    public static void Crystal(MeshBuilder b, Vector3 foot, float height, bool fine)
    {
        var colour = Pick(Luminous, foot);
        using var _ = Rooted(b, foot, height * .8f);
        b.Glow = .3f;
        for (int i = 0; i < (fine ? 4 : 2); i++)
        {
            // The turn comes after the tilt, so the shards lean different ways. The first is full
            // size and nearly upright; the others are scaled by .62, .54 and .46.
            using (b.At(Size(i == 0 ? 1 : .7f - i * .08f) * RotZ(i == 0 ? 5 : 32) * RotY(i * 125)))
                b.Lathe(fine ? 5 : 3, (side, row) => colour * (.62f + side % 3 * .1f + row * .2f), new(.07f, -.1f), new(.14f, .76f), new(0, 1));
        }
        b.Glow = 0;
    }

    public static void Toadstool(MeshBuilder b, Vector3 foot, float height, bool fine)
    {
        var colour = Pick(Luminous, foot);
        using var _ = Rooted(b, foot, height * .7f);
        b.Lathe(fine ? 5 : 3, Palette.Cream, new(.1f, -.05f), new(.055f, .74f));
        b.Glow = .25f;
        b.Lathe(fine ? 9 : 4, (side, row) => row == 0 ? Palette.Cream : colour * (.72f + side % 2 * .1f + row * .06f),
            new(0, .74f), new(.42f, .66f), new(.29f, .9f), new(0, 1));
        b.Glow = 0;
    }

    /// <summary>
    /// Abs keeps the index from going negative. A lot of .5 gives 50, and 50 % 3 = 2 takes the
    /// third colour.
    /// </summary>
    static Colour Pick(Colour[] colours, Vector3 foot) => colours[(int)(Abs(Land.Lot(foot)) * 100) % colours.Length];

    /// <summary>The frame of a plant of height 1, turned and leaning by its place.</summary>
    static MeshBuilder.Scope Rooted(MeshBuilder b, Vector3 foot, float height) =>
        b.At(Size(height) * RotY(Land.Lot(foot) * 900) * RotZ(Land.Lot(-foot) * 3) * Move(foot));

    static void Conifer(MeshBuilder b, Vector3 foot, float height, bool fine, Colour dark, Colour light, bool snowy)
    {
        int tiers = fine ? 4 : 3, sides = fine ? 10 : 5;
        dark = b.Vary(dark, .1f);
        using var _ = Rooted(b, foot, height);
        if (fine)
            b.Lathe(4, Palette.Timber, new(.045f, -.05f), new(.03f, .25f));
        for (int tier = 0; tier < tiers; tier++)
        {
            // The top tier starts at .68 and its tip is .32 higher, which lands on 1, the height
            // that Rooted scales.
            float rise = tier / (tiers - 1f), y = Mix(fine ? .17f : .08f, .68f, rise), radius = Mix(.29f, .125f, rise);
            for (int i = 0; i < sides; i++)
            {
                // Faces are sorted into fifths, so patches are equally wide with 5 or 10 sides.
                // Two fifths are white, shifting by tier: 0 and 1 on tier 0, 3 and 4 on tier 1.
                // The top tier is all white.
                bool laden = snowy && (tier == tiers - 1 || (i * 5 / sides + tier * 2) % 5 < 2);
                b.Face(laden ? Palette.Snow : b.Vary(Mix(dark, light, .1f + rise * .6f)), Hem(i), Hem(i + 1), Up(y + Mix(.42f, .32f, rise)));
            }

            // Odd corners are drawn in and lifted for a jagged hem. That needs an even number of
            // sides, as 10 is, for Hem(sides) to meet Hem(0).
            Vector3 Hem(int i) => fine && i % 2 == 1
                ? Ring((i + tier * .7f) * Tau / sides, radius * .78f, y + .035f)
                : Ring((i + tier * .7f) * Tau / sides, radius, y);
        }
    }
}

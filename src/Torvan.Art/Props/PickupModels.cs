/*
 * Builds the floating collectables and the flat puddle, the former with a fine and a coarse
 * version chosen by the flag that Model passes in. Coin and Stopwatch go through BothFaces, which
 * sets gloss and glow, then has one face modelled lying flat about y and stands it up towards +z
 * and -z. The face callback receives the side because the two turns are opposite, and details with
 * a direction must be flipped to read alike from both. Bottle and toolbox are solid and set their
 * own gloss and glow.
 */
namespace Torvan.Art.Props;

/// <summary>What floats over the road to be collected. Each is glossy, stands about its centre and shows its face along z.</summary>
public static class PickupModels
{
    const float FineReach = 30;

    static readonly Colour CoinEdge = Colour.Hex(0xF29A0C), CoinRim = Colour.Hex(0xFFD83A), CoinField = Colour.Hex(0xF5A10E), CoinStar = Colour.Hex(0xFFE45C);
    static readonly Colour Green = Colour.Hex(0x4CC92F), Blue = Colour.Hex(0x1F86F0);

    public static Model Coin { get; } = new(FineReach, (b, fine) => BothFaces(b, side =>
    {
        if (!fine)
        {
            // Two plain rings replace edge, rim and star in the coarse version.
            b.Turned(8, CoinRim, new(.42f, 0), new(.3f, .07f));
            b.Turned(8, CoinField, new(.3f, .07f), new(0, .05f));
            return;
        }
        b.Turned(14, CoinEdge, new(.42f, 0), new(.42f, .045f));
        b.Turned(14, CoinRim, new(.42f, .045f), new(.37f, .075f), new(.31f, .04f));
        b.Turned(14, CoinField, new(.31f, .04f), new(0, .04f));
        // Ten triangles fan out from a middle raised to .1, which gives the star its ridges.
        // StarPoint(10) falls on StarPoint(0) and closes it.
        for (int i = 0; i < 10; i++)
            b.Face(CoinStar, StarPoint(i), StarPoint(i + 1), Up(.1f));

        // Even points are the tips and odd ones the notches. The quarter turn changes sign with
        // the side, so that the star stands the same way up on both faces.
        Vector3 StarPoint(int i) => Ring(i * Tau / 10 + side * PI / 2, i % 2 == 0 ? .26f : .12f, .045f);
    }));

    public static Model Stopwatch { get; } = new(FineReach, (b, fine) =>
    {
        int round = fine ? 16 : 8;
        BothFaces(b, side =>
        {
            b.Turned(round, Green, new(.5f, 0), new(.48f, .1f), new(.42f, .14f), new(.38f, .1f));
            b.Turned(round, Palette.Snow, new(.38f, .1f), new(0, .1f));
            b.Beam(Up(.11f), new(0, .11f, -side * .3f), .06f, .03f, Palette.Iron);
            // Both x and z change sign with the side, so the hand points to the viewer's lower
            // right from the front and from the back.
            b.Beam(Up(.12f), new(side * .2f, .12f, side * .1f), .06f, .03f, Palette.Red);
            // The flag in the condition leaves out the hour marks altogether in the coarse
            // version.
            for (int hour = 0; fine && hour < 8; hour++)
                b.Beam(Ring(hour * Tau / 8, .3f, .1f), Ring(hour * Tau / 8, .36f, .1f), .03f, .02f, Palette.Iron);
        });
        foreach (var (turn, size) in new[] { (0f, 1f), (-42f, .6f), (42f, .6f) })
        {
            // The move comes before the turn, so each knob swings around the watch's centre to its
            // place on the rim. The size comes first and does not shorten the distance of .48.
            // Gloss and glow are still those that BothFaces set.
            using (b.At(Size(size) * Move(Up(.48f)) * RotZ(turn)))
                b.Turned(6, Palette.Gold, new(.06f, 0), new(.06f, .1f), new(.14f, .1f), new(.14f, .2f), new(0, .22f));
        }
    });

    public static Model NitroBottle { get; } = new(FineReach, (b, fine) =>
    {
        int round = fine ? 14 : 7;
        (b.Gloss, b.Glow) = (.8f, .25f);
        using var leaning = b.At(RotZ(18));
        b.Turned(round, Blue, new(0, -.55f), new(.22f, -.55f), new(.28f, -.47f), new(.28f, -.3f));
        b.Turned(round, Palette.Snow, new(.28f, -.3f), new(.28f, .14f));
        b.Turned(round, Blue, new(.28f, .14f), new(.28f, .24f), new(.22f, .38f), new(.09f, .46f));
        b.Turned(6, Palette.Steel, new(.08f, .45f), new(.08f, .6f));
        b.Turned(8, Palette.Red, new(0, .58f), new(.17f, .6f), new(.17f, .66f), new(0, .68f));
        foreach (int side in Sides)
        {
            // Puts the emblem at the middle of the white band, .005 outside its radius of .28,
            // then turns it by 0 or 180 degrees to the front or the back.
            using var onLabel = b.At(Move(0, -.08f, .285f) * RotY(side * 90 + 90));
            b.Sheet(Palette.Orange, new(.06f, .21f, 0), new(-.13f, -.04f, 0), new(.04f, -.04f, 0));
            // The same triangle with x and y negated; the two overlap into a lightning bolt.
            b.Sheet(Palette.Orange, new(-.06f, -.21f, 0), new(.13f, .04f, 0), new(-.04f, .04f, 0));
        }
    });

    public static Model Toolbox { get; } = new(FineReach, (b, fine) =>
    {
        (b.Gloss, b.Glow) = (.6f, .22f);
        b.RoundBox(Up(-.06f), new(.92f, .6f, .38f), .07f, Palette.Orange, steps: fine ? 1 : 0);
        b.Box(Up(.2f), new(.96f, .1f, .42f), Palette.Red, .03f);
        b.Tube(.04f, 5, Palette.Steel, Fillet(.06f, new(-.2f, .24f, 0), new(-.2f, .42f, 0), new(.2f, .42f, 0), new(.2f, .24f, 0)));

        // A spanner, let through the box so that it shows on both sides.
        using var slanted = b.At(RotZ(18) * Move(Up(-.1f)));
        // A depth of .4 against the box's .38 lets the spanner stand out by .01 on each side.
        b.Box(default, new(.5f, .09f, .4f), Palette.Snow);
        foreach (int end in Sides)
        {
            b.Box(new(end * .22f, 0, 0), new(.08f, .24f, .4f), Palette.Snow);
            // The jaws' inner edges are at .05 above and below the middle, which leaves a mouth .1
            // wide.
            foreach (int jaw in Sides)
                b.Box(new(end * .3f, jaw * .085f, 0), new(.12f, .07f, .4f), Palette.Snow);
        }
    });

    /// <summary>Lies flat on its origin.</summary>
    public static Mesh Puddle { get; } = new(b =>
    {
        (b.Gloss, b.Glow) = (1, .15f);
        Blot(Up(.03f), .95f);
        // The angles are in radians, so the six splashes lie roughly 1 apart in a full turn of
        // about 6.28. They start at 1.1, outside the main blot.
        for (int i = 0; i < 6; i++)
            Blot(Ring(i + b.Rng.Spread(.3f), b.Rng.Range(1.1f, 1.4f), .03f), b.Rng.Range(.1f, .22f));

        void Blot(Vector3 centre, float radius)
        {
            // The random shore is drawn once and kept, since neighbouring triangles must share
            // their corners exactly or gaps would open. The modulo joins the last point to the
            // first.
            var shore = Each(14, i => centre + Ring(i * Tau / 14, radius * b.Rng.Range(.78f, 1)));
            for (int i = 0; i < shore.Length; i++)
                b.Face(Palette.Water, shore[i], shore[(i + 1) % shore.Length], centre);
        }
    });

    /// <summary>Models one face of a disc about y, and gives it to the front and the back.</summary>
    static void BothFaces(MeshBuilder b, Action<int> face)
    {
        (b.Gloss, b.Glow) = (.7f, .26f);
        foreach (int side in Sides)
        {
            using (b.At(RotX(90 * side)))
                face(side);
        }
    }
}

/*
 * Adds the station's parts to the builder it is given: Build lays the base and the pump island,
 * then calls Awning once and Pump once per pump, and sets barrels and pines around them. Each b.At
 * block holds until it is disposed, so Pump works from its own origin. Glow stays set on the
 * shared builder, so Awning and Pump both return it to 0.
 */
using Torvan.Art.Props;
using Torvan.Art.Terrain;

namespace Torvan.Art.Garage;

/// <summary>Two round-headed pumps under a striped awning, facing +z.</summary>
static class FillingStation
{
    const float Half = 1.9f, Eave = 2.35f;

    public static void Build(MeshBuilder b)
    {
        b.Box(new(0, -.2f, .5f), new(4.4f, .5f, 3.2f), Palette.Stone, .04f);
        b.Box(new(0, .1f, .7f), new(2.9f, .14f, .9f), Palette.Yellow, .03f);
        Awning(b);
        foreach (var (x, colour) in new[] { (-.8f, Palette.Red), (.8f, Palette.Teal) })
        {
            // The island is centred at .1 and .14 thick, so its top, where a pump stands, is at
            // .17.
            using (b.At(new Vector3(x, .17f, .7f)))
                Pump(b, colour);
        }
        foreach (var (x, z, colour) in new[] { (2.6f, .6f, Palette.Red), (2.9f, -.1f, Palette.Yellow), (-2.7f, .3f, Palette.Teal) })
        {
            // Scaling comes before the move, so the offsets themselves are not scaled.
            using (b.At(Size(.75f) * Move(x, -.2f, z)))
                Ornaments.Barrel(b, colour);
        }
        foreach (var (x, z, height) in new[] { (-2.6f, -1.9f, 4.2f), (.3f, -3, 5), (2.5f, -2.2f, 3.6f) })
            Trees.Pine(b, new(x, -.4f, z), height, fine: true, golden: x > 2);
    }

    static void Awning(MeshBuilder b)
    {
        const int Stripes = 11;
        // The stripes share (1.9 + .25) * 2 = 4.3 units, about .39 each, which carries the awning
        // .25 past the posts; an odd count makes both outer stripes red.
        const float Width = (Half + .25f) * 2 / Stripes, Front = 1.6f, Back = -.6f, Rise = .75f;
        foreach (int side in Sides)
        {
            b.Box(new(side * Half, Eave / 2, Front - .25f), new(.14f, Eave, .14f), Palette.Cream);
            b.Box(new(side * Half, (Eave + Rise) / 2, Back + .1f), new(.14f, Eave + Rise, .14f), Palette.Cream);
            Ornaments.Lantern(b, new(side * Half, 1.45f, Front - .05f));
        }
        b.Glow = .25f;
        for (int i = 0; i < Stripes; i++)
        {
            float left = (i - Stripes / 2f) * Width, right = left + Width;
            var colour = i % 2 == 0 ? Palette.Red : Palette.Cream;
            b.Sheet(colour, new(left, Eave, Front), new(right, Eave, Front), new(right, Eave + Rise, Back), new(left, Eave + Rise, Back));
            // As k runs from 0 to 5 the points sweep half a turn from the stripe's right edge to
            // its left, which hangs a scallop about .21 below the eave.
            b.Sheet(colour, Each(6, k => new Vector3(left + Width * (.5f + .5f * Cos(k * PI / 5)), Eave - Sin(k * PI / 5) * .22f, Front)));
        }
        b.Glow = 0;
    }

    static void Pump(MeshBuilder b, Colour colour)
    {
        b.Glow = .2f;
        b.RoundBox(Up(.65f), new(.62f, 1.3f, .44f), .12f, colour);
        b.Box(new(0, .98f, .21f), new(.42f, .32f, .04f), Palette.Cream);
        for (int digit = -1; digit <= 1; digit++)
            b.Box(new(digit * .11f, 1, .23f), new(.08f, .14f, .02f), Palette.Iron);
        b.Box(new(0, .42f, .22f), new(.14f, .55f, .02f), Palette.Cream);
        b.Tube(.028f, 4, Palette.Iron, [.. Sag(new(.3f, 1.05f, -.05f), new(.46f, .9f, .12f), .6f, 7)]);
        b.Beam(new(.46f, .86f, .12f), new(.33f, 1.02f, .14f), .06f, .07f, Palette.Steel);
        b.Glow = .8f;
        // The turn about x points the lathe's axis along +z, so profile heights become depth; row
        // 3, the last band, is the middle of the dial.
        using (b.At(RotX(90) * Move(0, 1.5f, 0)))
            b.Lathe(12, (_, row) => row == 3 ? Palette.Yellow : Palette.Cream,
                new(0, -.08f), new(.22f, -.05f), new(.22f, .05f), new(.13f, .08f), new(0, .09f));
        b.Glow = 0;
    }
}

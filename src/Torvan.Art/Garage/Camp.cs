/*
 * Furnishes a campsite in a single MeshBuilder. Build places tent, fire and log seat by opening a
 * transform around each, so those methods model about their own origin, while lamp post, pines and
 * turf lumps use the camp's coordinates directly. Glow is state on the shared builder, so Tent and
 * Fire each set it back to 0 after their lit parts.
 */
using Torvan.Art.Props;
using Torvan.Art.Terrain;

namespace Torvan.Art.Garage;

/// <summary>A tent, a fire and a log to sit on, among pines. The tent opens towards +z.</summary>
static class Camp
{
    public static void Build(MeshBuilder b)
    {
        using (b.At(RotY(-22) * Move(1.2f, -.15f, -.2f)))
            Tent(b);
        using (b.At(new Vector3(-1.3f, -.12f, 1.2f)))
            Fire(b);
        // The log is modelled upright, so it is laid along x before it is yawed and moved.
        using (b.At(RotZ(90) * RotY(-25) * Move(-2, .08f, .1f)))
            Seat(b);
        LampPost(b);
        // The golden pine is picked by its height of exactly 4, so changing that height also
        // changes its colour.
        foreach (var (x, z, height) in new[] { (-2.4f, -2.2f, 4.6f), (-.4f, -3.2f, 5.4f), (3.2f, -1.6f, 4), (1.6f, -3.4f, 4.4f), (3.4f, .9f, 1.9f) })
            Trees.Pine(b, new(x, -.4f, z), height, fine: true, golden: height == 4);
        foreach (var (x, z) in new[] { (2.9f, 1.9f), (-3.3f, -.6f), (-.4f, -1.2f) })
            b.Lump(new(x, -.15f, z), new(.5f, .45f, .5f), Land.Highland.TurfDark);
    }

    static void Seat(MeshBuilder b) =>
        b.Lathe(7, (_, row) => row == 1 ? b.Vary(Palette.Timber, .12f) : Palette.Plank, new(0, -.8f), new(.22f, -.8f), new(.22f, .8f), new(0, .8f));

    static void LampPost(MeshBuilder b)
    {
        b.Box(new(-3, .8f, 1), new(.12f, 2.4f, .12f), Palette.Timber * 1.25f);
        b.Beam(new(-3.1f, 1.9f, 1), new(-2.45f, 1.9f, 1), .08f, .08f, Palette.Timber * 1.25f);
        Ornaments.Lantern(b, new(-2.55f, 1.4f, 1));
    }

    static void Tent(MeshBuilder b)
    {
        const float Half = 1.25f, Ridge = 1.8f, Front = 1.2f, Back = -1.2f;
        b.Glow = .2f;
        foreach (int side in Sides)
        {
            for (int panel = 0; panel < 5; panel++)
            {
                // Splits the 2.4 length into five strips of .48, the first from 1.2 to .72. The 5f
                // matters: whole-number division would give 0.
                float near = Mix(Front, Back, panel / 5f), far = Mix(Front, Back, (panel + 1) / 5f);
                b.Sheet(panel % 2 == 0 ? Palette.Orange : Palette.Cream,
                    new(0, Ridge, near), new(side * Half, 0, near), new(side * Half, 0, far), new(0, Ridge, far));
            }
            // A flap on each side reaches from 1.25 in to about .69 at the ground, leaving the
            // doorway open between them.
            b.Sheet(Palette.Yellow, new(0, Ridge, Front), new(side * Half, 0, Front), new(side * Half * .55f, 0, Front + .05f));
            b.Tube(.015f, 3, Palette.Rope, new(0, Ridge, Front), new(side * 1.3f, -.1f, Front + .9f));
        }
        // The cloth alone glows; back wall, floor and flag come after the reset.
        b.Glow = 0;
        b.Sheet(Palette.Timber, new(0, Ridge, Back), new(Half, 0, Back), new(-Half, 0, Back));
        b.Box(Up(.08f), new(1.9f, .12f, 2.2f), Palette.Teal * .8f);
        Ornaments.Flag(b, new(0, Ridge - .1f, Front), .7f, Palette.Teal);
    }

    static void Fire(MeshBuilder b)
    {
        for (int i = 0; i < 7; i++)
            b.Lump(Ring(i * Tau / 7, .45f), new(.16f), Palette.StoneDark * 1.15f);
        // Four sticks lean from a ring of .33 to one point at height .35.
        for (int i = 0; i < 4; i++)
            b.Beam(Ring(i * Tau / 4, .33f), Up(.35f), .08f, .08f, Palette.Timber);
        b.Glow = 1.2f;
        for (int i = 0; i < 3; i++)
        {
            // Flames shrink to 1, .78 and .56 of full size while their offsets grow. Scaling
            // before moving keeps it from shrinking the offsets. The 2.4 is in radians.
            using (b.At(Size(1 - i * .22f) * Move(Ring(i * 2.4f, i * .08f, .1f))))
                b.Lathe(5, (_, row) => row == 0 ? Palette.Yellow : Palette.Orange, new(.08f, 0), new(.2f, .2f), new(0, .7f));
        }
        b.Glow = 0;
    }
}

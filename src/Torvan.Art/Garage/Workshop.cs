/*
 * Puts up the shell first (Gables, two mirrored Flank calls, RoundWindow) and then furnishes the
 * bay with ToolChest, Bench and ToolBoard. The walls, tiles and gable trim take their heights from
 * Roof, so the pitch is set in one place. Glow carries over from call to call on the builder,
 * which makes the order in Build matter.
 */
using Torvan.Art.Props;

namespace Torvan.Art.Garage;

/// <summary>A boarded shed with an open, lamp-lit bay that faces +z.</summary>
static class Workshop
{
    const float Half = 2.2f, Eave = 2.3f, Ridge = 3.5f, Front = 1.8f, Board = .275f;

    public static void Build(MeshBuilder b)
    {
        b.Box(Up(-.2f), new(4.9f, .5f, 4.3f), Palette.Stone, .04f);
        Gables(b);
        foreach (int side in Sides)
            Flank(b, side);
        RoundWindow(b);
        // The three furnishing methods do not set Glow and rely on this value. RoundWindow ends by
        // setting it to 0, so it has to run before this line.
        b.Glow = .3f;
        ToolChest(b);
        Bench(b);
        ToolBoard(b);
        b.Glow = 0;
    }

    /// <summary>
    /// The height falls evenly from the ridge to the eave: 3.5 at x = 0, 2.9 at 1.1 and 2.3 at 2.2.
    /// Flank also asks for heights past Half, for the overhang.
    /// </summary>
    static float Roof(float x) => Mix(Ridge, Eave, Abs(x) / Half);

    static void Gables(MeshBuilder b)
    {
        for (int i = 0; i < 16; i++)
        {
            // Sixteen boards of .275 fill 2 * Half = 4.4. The ten with centres up to 1.24 from the
            // middle start at 2.1, which leaves an opening 2.75 wide; the next centres, at 1.51,
            // reach the ground.
            float x = (i - 7.5f) * Board, foot = Abs(x) < 1.4f ? 2.1f : 0;
            b.Box(new(x, (foot + Roof(x)) / 2, Front), new(Board, Roof(x) - foot, .08f), b.Vary(Palette.Teal * (i % 2 == 0 ? 1 : .9f), .04f));
            b.Glow = .5f;
            b.Box(new(x, Roof(x) / 2, -.4f), new(Board, Roof(x), .08f), b.Vary(Palette.PlankDark, .12f));
            b.Glow = 0;
        }
        b.Box(new(0, 2.14f, Front + .03f), new(3.1f, .18f, .18f), Palette.Cream);
        for (int slat = 0; slat < 2; slat++)
            b.Box(new(0, 1.98f - slat * .12f, Front - .08f), new(2.7f, .12f, .05f), Palette.Steel, .02f);
    }

    static void Flank(MeshBuilder b, int side)
    {
        for (float z = -1.7f; z < Front; z += Board)
            b.Box(new(side * Half, Eave / 2, z), new(.08f, Eave, Board), b.Vary(Palette.Teal, .07f));
        b.Box(new(side * Half, Eave / 2, Front), new(.18f, Eave, .18f), Palette.Cream);
        b.Box(new(side * 1.42f, 1.05f, Front + .03f), new(.16f, 2.1f, .16f), Palette.Cream);
        b.Beam(new(0, Ridge + .02f, Front + .42f), new(side * 2.6f, Roof(2.6f) + .02f, Front + .42f), .08f, .22f, Palette.Cream);
        for (float x = 0; x < 2.5f; x += .44f)
        {
            // Tiles are .5 long but step by .44, and their outer end is lifted .18 against .12 at
            // the inner one, so each course laps over the next one down.
            for (float z = -1.9f; z < 2.2f; z += .49f)
                b.Beam(new(side * x, Roof(x) + .12f, z), new(side * (x + .5f), Roof(x + .5f) + .18f, z), .47f, .07f, b.Vary(Palette.Red * .92f, .09f));
        }
        Ornaments.Lantern(b, new(side * 1.82f, 1.45f, Front + .2f));
    }

    static void RoundWindow(MeshBuilder b)
    {
        // The placement lasts to the end of the method. Inside it y points out of the wall, so the
        // pane at .03 lies behind the frame's face at .06.
        using var _ = b.At(RotX(90) * Move(0, 2.68f, Front + .04f));
        b.Turned(20, Palette.Cream, new(.38f, 0), new(.38f, .06f), new(.31f, .06f));
        b.Box(Up(.04f), new(.64f, .04f, .05f), Palette.Cream);
        b.Box(Up(.04f), new(.05f, .04f, .64f), Palette.Cream);
        b.Glow = 1.1f;
        b.Turned(20, Colour.Hex(0xFFD27A), new(.31f, .03f), new(0, .03f));
        b.Glow = 0;
    }

    static void ToolChest(MeshBuilder b)
    {
        b.Box(new(.75f, .52f, .5f), new(.85f, .9f, .5f), Palette.Red, .03f);
        for (int drawer = 0; drawer < 4; drawer++)
            b.Box(new(.75f, .25f + drawer * .19f, .76f), new(.6f, .035f, .03f), Palette.Steel);
    }

    static void Bench(MeshBuilder b)
    {
        b.Box(new(-.6f, .8f, 0), new(1.5f, .09f, .7f), Palette.Plank);
        foreach (int side in Sides)
            b.Box(new(-.6f + side * .65f, .4f, .25f), new(.09f, .8f, .09f), Palette.Timber);
        foreach (var (x, paint) in new[] { (-.1f, Palette.Yellow), (-.4f, Palette.Teal), (-.75f, Palette.Red) })
        {
            using (b.At(Move(x, .84f, .15f)))
                b.Turned(10, paint, new(.1f, 0), new(.1f, .22f), new(0, .22f));
        }
    }

    static void ToolBoard(MeshBuilder b)
    {
        b.Box(new(-.2f, 1.38f, -.34f), new(2, .6f, .03f), Palette.Iron * 1.2f);
        for (int i = 0; i < 7; i++)
        {
            // The longer the tool, the lower its centre, which keeps the tops level under the
            // heads: 1.38 + .15, 1.35 + .18 and 1.32 + .21 all give 1.53.
            b.Box(new(.55f - i * .25f, 1.38f - i % 3 * .03f, -.31f), new(.04f, .3f + i % 3 * .06f, .02f), Palette.Steel);
            b.Box(new(.55f - i * .25f, 1.53f, -.3f), new(.11f, .08f, .03f), i % 2 == 0 ? Palette.Steel : Palette.Yellow);
        }
    }
}

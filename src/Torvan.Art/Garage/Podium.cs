/*
 * Builds the steps in one loop, each with a medal on its front and a scaled Cup on top, then hangs
 * the Banner behind them and adds two pines. The step's height drives the rest: it sets where the
 * medal and the cup go and how large the cup is. Cup and Banner raise the builder's Glow for their
 * own parts and return it to 0.
 */
using Torvan.Art.Props;
using Torvan.Art.Terrain;

namespace Torvan.Art.Garage;

/// <summary>Three steps with their cups, under a chequered banner, facing +z.</summary>
static class Podium
{
    /// <summary>
    /// Half must equal half the banner's width, 20 * .23 / 2 = 2.3, or the chequers will not meet
    /// the posts.
    /// </summary>
    const float Half = 2.3f, BannerFoot = 2.55f, Square = .23f;

    public static void Build(MeshBuilder b)
    {
        b.Box(new(0, -.2f, .6f), new(4.2f, .5f, 2.6f), Palette.Stone, .04f);
        b.Box(new(0, .03f, 2.1f), new(1.1f, .06f, 2.2f), Palette.Red);
        foreach (var (x, height, metal) in new[] { (0, .95f, Palette.Gold), (1.15f, .68f, Palette.Steel), (-1.15f, .48f, Colour.Hex(0xD9813E)) })
        {
            b.Box(new(x, height / 2, .5f), new(1.12f, height, 1), Palette.Teal);
            b.Box(new(x, height, .5f), new(1.2f, .09f, 1.08f), Palette.Cream, .02f);
            using (b.At(RotX(90) * Move(x, height / 2, 1)))
                b.Lathe(12, metal, new(.17f, 0), new(.15f, .03f), new(0, .04f));
            // Higher steps carry larger cups: the scale is .5 + .95 * .6 = 1.07 in the middle and
            // about .79 on the lowest. The slab's top is at height + .045, so the foot sinks in
            // slightly and leaves no gap.
            using (b.At(Size(.5f + height * .6f) * Move(x, height + .04f, .5f)))
                Cup(b, metal);
        }
        Banner(b);
        foreach (var (x, z, height) in new[] { (-3, -1.2f, 3.8f), (2.9f, -1.8f, 4.6f) })
            Trees.Pine(b, new(x, -.4f, z), height, fine: true);
    }

    static void Cup(MeshBuilder b, Colour metal)
    {
        b.Box(Up(.07f), new(.36f, .14f, .36f), Palette.Timber, .02f);
        b.Glow = .3f;
        // The profile ends at .8 on the axis, below the lip at .9, which leaves the bowl hollow.
        b.Turned(10, metal, new(.15f, .14f), new(.04f, .22f), new(.04f, .38f), new(.2f, .5f), new(.27f, .9f), new(0, .8f));
        foreach (int x in Sides)
            b.Tube(.028f, 4, metal, new(x * .24f, .82f, 0), new(x * .42f, .82f, 0), new(x * .4f, .62f, 0), new(x * .19f, .52f, 0));
        b.Glow = 0;
    }

    static void Banner(MeshBuilder b)
    {
        const int Across = 20, Rows = 2;
        foreach (int side in Sides)
        {
            b.Box(new(side * Half, 1.4f, -.2f), new(.18f, 3.5f, .18f), Palette.Timber * 1.25f, .03f);
            Ornaments.Flag(b, new(side * Half, 3.1f, -.2f), .8f, side < 0 ? Palette.Red : Palette.Yellow);
            Ornaments.Bunting(b, new(side * Half, BannerFoot, -.2f), new(side * 3.5f, -.2f, .8f), .2f, .22f);
        }
        b.Glow = .2f;
        for (int i = 0; i < Across * Rows; i++)
        {
            var (column, row) = (i % Across, i / Across);
            Vector3 Corner(int right, int up) => new((column + right - Across / 2) * Square, BannerFoot + (row + up) * Square, -.2f);
            // Adding the row shifts the pattern: squares 0 and 20 share column 0 but get different
            // colours, whereas i alone would give plain vertical stripes, as Across is even.
            b.Sheet((column + row) % 2 == 0 ? Palette.Cream : Palette.Iron * .7f, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        }
        b.Glow = 0;
    }
}

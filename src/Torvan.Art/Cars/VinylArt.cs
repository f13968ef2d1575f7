/*
 * Paints the stickers that cars can wear, each as a static Sprite made from a small painting
 * function. Sticker scales the canvas so that every painter works in the same units whatever the
 * size, and most of the look comes from Cut, which lays down the edged base shape. A painter calls
 * Cut first and adds details on top, since Cut's layers would cover anything painted before them.
 */
using SkiaSharp;
using Torvan.Art.Ui;
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Cars;

/// <summary>The stickers. Each is painted in a square of -1..1, y down, and has a white and a dark edge so that it reads on any paint.</summary>
public static class VinylArt
{
    const float Pixels = 256;

    /// <summary>
    /// Kept above the sprites, so that both are set before any painter could run.
    /// </summary>
    static readonly Colour Ink = Theme.Ink, White = Colour.White;

    public static Sprite Star { get; } = Sticker(c =>
    {
        using var _ = c.At(0, .07f);
        Cut(c, Brush.Star(.82f), Colour.Hex(0xFFF08A), Palette.Gold);
        // Shades one half of each arm, from the centre to the tip and the notch beside it. The
        // notch (.241, -.332) is .41 from the centre at 36 degrees, so these points must change
        // with the star's .82.
        for (int i = 0; i < 5; i++)
        {
            using (c.At(0, 0, i * 72))
                c.Fill(Polygon(0, 0, 0, -.82f, .241f, -.332f), Palette.Orange.WithAlpha(.5f));
        }
    });

    public static Sprite Flame { get; } = Sticker(c =>
    {
        var flame = SKPath.ParseSvgPathData(
            "M0 .8C-.5 .8-.72 .42-.62 .05C-.58-.15-.46-.28-.48-.46C-.32-.36-.26-.24-.24-.12C-.2-.42 0-.52 .04-.82C.3-.6 .34-.36 .32-.14"
            + "C.42-.2 .48-.3 .5-.42C.78 0 .72 .8 0 .8Z");
        Cut(c, flame, Palette.Orange, Palette.Red);
        // Draws the same path again at .55 size and .3 lower, so its foot lands at .74, just
        // inside the outer flame's .8.
        using (c.At(0, .3f, scale: .55f))
            c.Fill(flame, Colour.Hex(0xFFF08A), Palette.Yellow);
    });

    public static Sprite Bolt { get; } = Sticker(c =>
        Cut(c, Polygon(.42f, -.82f, -.2f, -.82f, -.56f, .14f, -.08f, .14f, -.3f, .84f, .58f, -.22f, .12f, -.22f), Colour.Hex(0xFFF566), Palette.Gold));

    public static Sprite Number { get; } = Sticker(c =>
    {
        Cut(c, Disc(.8f), White, Palette.Cream);
        c.Stroke(Disc(.69f), Palette.Red, .07f);
        c.Fill(Polygon(-.32f, -.42f, .38f, -.42f, .34f, -.22f, -.02f, .48f, -.28f, .48f, .08f, -.21f, -.36f, -.21f), Ink, .02f);
    });

    public static Sprite Chequer { get; } = Sticker(c =>
    {
        const float Cell = .34f;
        using var _ = c.At(0, 0, -10);
        // The board is 1.36 wide and reaches about .79 from the centre once tilted, which leaves
        // room for the edge within the square.
        Cut(c, Box(new(Cell * 4), .02f), White, White);
        for (int i = 0; i < 16; i++)
        {
            // Adding the row i / 4 shifts the pattern by one cell per row. Cell 3 and cell 4 are
            // both white, and 5 is dark; without it the four columns would be stripes.
            if ((i + i / 4) % 2 == 0)
                c.Fill(Box(new(Cell), 0, (i % 4 - 1.5f) * Cell, (i / 4 - 1.5f) * Cell), Ink);
        }
    });

    public static Sprite Skull { get; } = Sticker(c =>
    {
        // Head and jaw are united before Cut, so the edge follows the joint outline and doesn't
        // cross where they meet.
        Cut(c, Box(new(1.4f, 1.24f), .58f, y: -.18f).Op(Box(new(.82f, .7f), .16f, y: .44f), SKPathOp.Union), White, Palette.Steel);
        foreach (int x in Sides)
            c.Fill(Disc(.2f, x * .29f, -.08f), Ink);
        c.Fill(Polygon(0, .16f, .08f, .32f, -.08f, .32f), Ink, .02f);
        for (int gap = -1; gap <= 1; gap++)
            c.Stroke(Line(gap * .2f, .56f, gap * .2f, .78f), Ink, .06f);
    });

    public static Sprite Heart { get; } = Sticker(c =>
    {
        var heart = SKPath.ParseSvgPathData("M0 .76C-1.25-.08-.62-1.08 0-.42C.62-1.08 1.25-.08 0 .76Z");
        Cut(c, heart, Colour.Hex(0xFF7FB0), Colour.Hex(0xF0286A));
        c.Stroke(Line(-.52f, -.16f, -.48f, -.33f, -.36f, -.42f), White.WithAlpha(.8f), .1f);
    });

    public static Sprite Summit { get; } = Sticker(c =>
    {
        Cut(c, Disc(.8f), Tone.Blue.Bottom, Colour.Hex(0xBFE8FF));
        // Clips only after Cut, whose edge reaches beyond the disc. The mountain's lower corners
        // lie outside the disc and are trimmed here.
        c.ClipPath(Disc(.8f), antialias: true);
        c.Fill(Disc(.17f, .4f, -.34f), Palette.Yellow);
        c.Fill(Polygon(-.95f, .8f, -.15f, -.52f, .24f, .1f, .42f, -.08f, 1, .8f), Tone.Slate.Top, Ink);
        c.Fill(Polygon(-.15f, -.53f, .09f, -.14f, -.05f, -.2f, -.16f, -.06f, -.26f, -.2f, -.39f, -.13f), White);
    });

    public static Sprite Paw { get; } = Sticker(c =>
    {
        Cut(c, Box(new(1.56f), .42f), Tone.Green.Top, Tone.Green.Bottom);
        c.Fill(Polygon(0, .12f, .2f, .38f, -.2f, .38f), Ink, .17f);
        foreach (int x in Sides)
        {
            c.Fill(Box(new(.26f, .36f), .13f, x * .18f, -.36f), Ink);
            c.Fill(Box(new(.24f, .32f), .12f, x * .47f, -.08f), Ink);
        }
    });

    public static Sprite Daisy { get; } = Sticker(c =>
    {
        // Unites seven discs with the middle into one outline for Cut. Ring's points lie in the xz
        // plane, so Z serves as the canvas's y. Petals reach .54 + .26 = .8.
        var petals = Each(7, i => Ring(i * Tau / 7, .54f)).Aggregate(Disc(.5f), (all, at) => all.Op(Disc(.26f, at.X, at.Z), SKPathOp.Union));
        Cut(c, petals, Tone.Violet.Top, Tone.Violet.Bottom);
        c.Fill(Disc(.33f), Ink);
        c.Fill(Disc(.28f), Tone.Amber.Top, Tone.Amber.Bottom);
    });

    public static Sprite Crown { get; } = Sticker(c =>
    {
        Cut(c, Polygon(-.8f, -.42f, -.38f, -.04f, 0, -.7f, .38f, -.04f, .8f, -.42f, .62f, .6f, -.62f, .6f), Colour.Hex(0xFFF08A), Palette.Gold);
        // The band's upper corners follow the crown's slanting sides, so they need to move if the
        // outline does.
        c.Fill(Polygon(-.655f, .38f, .655f, .38f, .62f, .6f, -.62f, .6f), Palette.Orange);
        c.Fill(Disc(.14f, 0, .1f), Palette.Red);
    });

    public static Sprite Target { get; } = Sticker(c =>
    {
        Cut(c, Disc(.8f), Tone.Red.Top, Tone.Red.Bottom);
        // Strokes .16 wide cover .48 to .64 and .16 to .32, so the red and white bands are equally
        // wide.
        foreach (float radius in new[] { .56f, .24f })
            c.Stroke(Disc(radius), White, .16f);
    });

    /// <summary>
    /// Scales by half the shorter side, so a unit is 128 at size 256 and an oblong canvas doesn't
    /// stretch the picture.
    /// </summary>
    static Sprite Sticker(Action<SKCanvas> paint) => new(new(Pixels), (canvas, size) =>
    {
        using (canvas.At(0, 0, scale: Min(size.X, size.Y) / 2))
            paint(canvas);
    });

    /// <summary>
    /// Paints from the widest layer to the narrowest: white, then ink, then the shape itself. In
    /// another order the wide layers would hide the narrow ones.
    /// </summary>
    static void Cut(SKCanvas canvas, SKPath shape, Colour top, Colour bottom)
    {
        canvas.Fill(shape, White, .13f);
        canvas.Fill(shape, Ink, .065f);
        canvas.Fill(shape, top, bottom);
    }
}

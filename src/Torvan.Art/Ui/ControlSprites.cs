/*
 * Paints the driving controls as sprites, in coordinates centred on each sprite with y running
 * down. Controls with a single look are static properties, while those that change when held go
 * through Sprites.Once under a key that names the control and its state. Most button shapes get
 * their look from Glass, which lays shadow, body and rim in that order. The fuel ring is made of
 * Tank, the track, and TankFill, the arc over it, which share one radius and sweep so that they
 * line up.
 */
using SkiaSharp;
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Ui;

/// <summary>The driving controls: smoked glass that turns blue while it is held.</summary>
public static class ControlSprites
{
    /// <summary>
    /// The full arc of 280 degrees in 56 steps makes 5 degrees a step.
    /// </summary>
    const int TankSteps = 56;
    /// <summary>
    /// The sweep counts to either side of twelve o'clock, so 80 degrees stay open at the bottom.
    /// </summary>
    const float TankRadius = 49, TankSweep = 140;

    /// <summary>
    /// Filled on demand by TankFill. Steps run from 0 to TankSteps inclusive, hence the + 1; the
    /// second index is 1 for the glowing kind.
    /// </summary>
    static readonly Sprite?[,] TankFills = new Sprite?[TankSteps + 1, 2];

    public static Sprite Reverse { get; } = new(new(76, 96), (c, size) =>
    {
        Glass(c, Box(size, 22), held: false);
        foreach (float y in new[] { -20f, 2 })
            c.Stroke(Line(-17, y, 0, y + 15, 17, y), Colour.White.WithAlpha(.9f), 9);
    })
    { Bleed = 10 };

    public static Sprite Wheel { get; } = new(new(212), (c, size) =>
    {
        // The widest rim stroke is 34, so 17 off the half size makes its outer edge end exactly at
        // the sprite's.
        float rim = size.X / 2 - 17;
        // The line runs back through the hub to draw three spokes in one stroke. The rim and hub
        // are painted later and cover the ends and the joint.
        var spokes = Line(-rim, -6, 0, 2, rim, -6, 0, 2, 0, rim);
        c.Fill(Disc(rim), Theme.Ink.WithAlpha(.25f));
        c.Stroke(spokes, Theme.Ink, 28);
        c.Stroke(spokes, Tone.Grey.Top, 20);
        c.Stroke(Disc(rim), Colour.White.WithAlpha(.8f), 34);
        c.Stroke(Disc(rim), Tone.Slate.Bottom, 28);
        c.Stroke(Disc(rim + 5), Tone.Slate.Top, 9);
        c.Stroke(Arc(rim, -4, 4), Theme.Gold, 22);
        c.Fill(Disc(36), Theme.Ink);
        c.Fill(Disc(31), Tone.Blue.Top, Tone.Blue.Bottom);
        Icons.Of(Icon.Star).Paint(c, Colour.White, 34);
    })
    { Bleed = 4 };

    public static Sprite TiltPad { get; } = new(new(258, 150), (c, size) =>
    {
        Glass(c, Box(size, 32), held: false);
        Icons.Of(Icon.Left).Paint(c, Colour.White, 40, x: -102, y: -8);
        Icons.Of(Icon.Right).Paint(c, Colour.White, 40, x: 102, y: -8);
    })
    { Bleed = 10 };

    public static Sprite Phone { get; } = new(new(128, 68), (c, size) =>
    {
        c.Fill(Box(size, 14), Colour.White);
        c.Fill(Box(size - new Vector2(22, 12), 7), Tone.Blue.Top, Tone.Blue.Bottom);
        Icons.Of(Icon.Car).Paint(c, Colour.White, 44);
    })
    { Bleed = 2 };

    public static Sprite Tank { get; } = new(new(122), (c, size) =>
    {
        c.Fill(Disc(size.X / 2), Theme.Ink.WithAlpha(.7f));
        c.Stroke(Disc(size.X / 2 - 1), Colour.White.WithAlpha(.7f), 2.5f);
        c.Stroke(Arc(TankRadius, -TankSweep, TankSweep), Colour.White.WithAlpha(.2f), 10);
    })
    { Bleed = 2 };

    /// <summary>Behind a full tank.</summary>
    public static Sprite TankGlow { get; } = new(new(122), (c, size) => c.Fill(Disc(size.X / 2 + 7), Theme.Cyan, blur: 12)) { Bleed = 26 };

    /// <summary>A road into the sky with a car on it, for the controls to be shown against.</summary>
    public static Sprite PreviewScene { get; } = new(new(600, 284), (c, size) =>
    {
        float foot = size.Y / 2;
        // Has to come before any painting: the hills, clouds, haze and road all run past the
        // card's edges and are cut to its rounded shape here.
        c.ClipPath(Box(size, 18), antialias: true);
        c.Fill(Box(size, 0), Colour.Hex(0x2F86EC), Colour.Hex(0xC4DFFA));
        foreach (int side in Sides)
        {
            c.Fill(Polygon(side * 60, 10, side * 190, -92 + side * 14, side * 320, 10), Colour.Hex(0xE6ECFF), Colour.Hex(0x8D96CC), 3);
            // Hash of puff and side varies size and height without a random generator, so the
            // clouds don't depend on painting order.
            for (int puff = 0; puff < 6; puff++)
                c.Fill(Disc(46 + 12 * Hash(puff, side, 1), side * (40 + puff * 54), 26 + 8 * Hash(puff, side, 2)), Colour.White, Colour.Hex(0xA9C4F0));
        }
        c.Fill(Box(new(size.X, foot), 0, y: foot), Colour.Hex(0xB4CCF2), blur: 24);
        var road = Polygon(-14, -36, 14, -36, 120, foot + 8, -120, foot + 8);
        // Grown by 5 and painted first, so that a teal edge shows round the planks.
        c.Fill(road, Palette.Teal, 5);
        c.Fill(road, Palette.Plank, Palette.PlankDark);
        using (c.At(0, 78))
            PaintCar(c);
    })
    { Bleed = 1 };

    public static Sprite Steer(Icon arrow, bool held) => Sprites.Once(("steer", arrow, held), new(120, 116), 10, (c, size) =>
    {
        Glass(c, Box(size, 32), held);
        // The dark arrow is slightly larger and 3 lower than the white one, and so shows as its
        // shadow.
        Icons.Of(arrow).Paint(c, Theme.Ink.WithAlpha(.7f), 59, y: -1);
        Icons.Of(arrow).Paint(c, Colour.White, 58, y: -4);
    });

    public static Sprite Throttle(bool held) => Sprites.Once(("throttle", held), new(96, 164), 10, (c, size) =>
    {
        const float Corner = 24, Taper = 7;
        var (x, y) = (size.X / 2 - Corner, size.Y / 2 - Corner);
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = Corner * 2, StrokeJoin = SKStrokeJoin.Round };
        // The polygon is inset by Corner and the pen, twice as wide, grows it back with round
        // corners: half the width is 48 - 24 + 24 = 48. Simplify merges stroke and fill into one
        // outline, or Glass would also draw a rim along the inner lines.
        Glass(c, pen.GetFillPath(Polygon(Taper - x, -y, x - Taper, -y, x, y, -x, y)).Simplify(), held);
        for (int i = 0; i < 4; i++)
        {
            // Tops lie at -53, -27, -1 and 25, fading from 1 to .58 on the way down.
            float top = 5 - y + i * 26;
            c.Stroke(Line(-20, top + 14, 0, top, 20, top + 14), Colour.White.WithAlpha(1 - i * .14f), 9);
        }
    });

    public static Sprite Brake(bool held) => Sprites.Once(("brake", held), new(116, 96), 10, (c, size) =>
    {
        Glass(c, Box(size, 24), held);
        // Taking 1.5 off centres the four bars, at x = -31.5, -10.5, 10.5 and 31.5.
        for (int i = 0; i < 4; i++)
            c.Stroke(Line((i - 1.5f) * 21, -24, (i - 1.5f) * 21, 18), Colour.White.WithAlpha(.9f), 9);
    });

    public static Sprite NitroButton(bool held) => Sprites.Once(("nitro", held), new(74, 76), 18, (c, size) =>
    {
        var tone = held ? Tone.Blue : Tone.Amber;
        Sprites.Button(tone, radius: 37).Paint(c, size);
        Icons.Of(Icon.Flame).Paint(c, tone.Lip.WithAlpha(.8f), 41, y: -2);
        Icons.Of(Icon.Flame).Paint(c, Colour.White, 40, y: -4);
    });

    /// <summary>A white arc, to be tinted. There are only so many lengths of it, so that each is painted once.</summary>
    public static Sprite TankFill(float share, bool glows)
    {
        // Rounding up lets the last drop still show: a share of .01 gives .56 and so step 1. The
        // clamp keeps the index within the array for shares outside 0 to 1.
        int step = (int)Ceiling(Clamp01(share) * TankSteps);
        return TankFills[step, glows ? 1 : 0] ??= TankArc(step, glows);
    }

    static Sprite TankArc(int step, bool glows) => new(new(122), (c, _) =>
    {
        // Step 0 ends where it starts, at -140, step 28 at twelve o'clock and step 56 at 140. The
        // 2f keeps the division from being done in integers.
        var arc = Arc(TankRadius, -TankSweep, TankSweep * (2f * step / TankSteps - 1));
        if (glows)
            c.Stroke(arc, Colour.White.WithAlpha(.3f), 16);
        c.Stroke(arc, Colour.White, 10);
    });

    static void Glass(SKCanvas c, SKPath shape, bool held)
    {
        // The shadow is offset in its own scope, which must close before the body is painted, or
        // that would move down too.
        using (c.At(0, 6))
        {
            c.Fill(shape, Theme.Ink.WithAlpha(.3f));
            c.Stroke(shape, Colour.White.WithAlpha(.25f), 2);
        }
        if (held)
            c.Fill(shape, Tone.Blue.Top.WithAlpha(.9f), Tone.Blue.Lip.WithAlpha(.9f));
        else
            c.Fill(shape, Tone.Slate.Top.WithAlpha(.5f), Tone.Slate.Lip.WithAlpha(.55f));
        c.Stroke(shape, Colour.White.WithAlpha(held ? .95f : .6f), 3);
    }

    /// <summary>
    /// Painted from back to front, each part covering the last. The wheels reach from 7 to 41 and
    /// the body down to 28, so only their lower 13 show.
    /// </summary>
    static void PaintCar(SKCanvas c)
    {
        foreach (int side in Sides)
            c.Fill(Box(new(20, 34), 6, side * 36, 24), Palette.Iron * .7f);
        c.Fill(Box(new(58, 50), 12, y: -20), Palette.Red, Palette.Red * .85f);
        c.Fill(Box(new(46, 22), 6, y: -24), Tone.Blue.Top, Tone.Blue.Lip);
        c.Fill(Box(new(80, 36), 10, y: 10), Tone.Red.Top, Tone.Red.Bottom);
        foreach (int side in Sides)
            c.Fill(Box(new(14, 9), 3, side * 28, 10), Palette.Yellow);
        c.Fill(Disc(15, y: 4), Palette.Iron);
        c.Fill(Disc(7, y: 4), Palette.Cream);
    }
}

/*
 * Paints the interface's sprites from vector shapes around an origin at the middle of each
 * drawing, y down, mostly from the shadow or edge at the back to the highlight in front. Drawings
 * without parameters are static properties that hold one sprite each; the others go through Once,
 * which keeps them in a dictionary under a key made of their parameters. Whatever a paint delegate
 * captures must therefore be in its key, or a later request would get a drawing made for other
 * values. Bleed is the room around the size for shadows, outlines and tails.
 */
using SkiaSharp;
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Ui;

/// <summary>The theme's drawings. Equal requests give the same sprite, so that each is painted and uploaded once.</summary>
public static class Sprites
{
    /// <summary>
    /// Keys are tuples, equal by type and by value. The leading text parts requests of the same
    /// shape: ("bar", tone) and ("ribbon", tone) would otherwise collide. Used only under its own
    /// lock, in Once, and never emptied.
    /// </summary>
    static readonly Dictionary<object, Sprite> Made = [];

    public static Sprite Panel { get; } = new(new(400, 300), (c, size) =>
    {
        // The native height of 300 gives 32; a height of 200 or less gives 24.
        float radius = size.Y > 200 ? 32 : 24;
        c.Fill(Box(size, radius, y: 11), Theme.Ink.WithAlpha(.4f), blur: 16);
        c.Fill(Box(size, radius, y: 6), Theme.Ink);
        c.Fill(Box(size, radius), Colour.Hex(0x6476CC), Colour.Hex(0x35418A));
        // Being 4 smaller leaves a rim of 2 on each side, and taking 2 off the radius keeps the
        // corners concentric.
        c.Fill(Box(size - new Vector2(4), radius - 2), Colour.Hex(0x303C84), Colour.Hex(0x1F275E));
    })
    { Bleed = 32 };

    /// <summary>A readout over the scene.</summary>
    public static Sprite Pill { get; } = new(new(140, 44), (c, size) =>
    {
        c.Fill(Box(size, 26), Theme.Ink.WithAlpha(.78f));
        // A stroke straddles its path, so a path 1 inside the edge keeps the whole width of 2
        // within the size.
        c.Stroke(Box(size - new Vector2(2), 25), Colour.White.WithAlpha(.22f), 2);
    });

    /// <summary>A hollow inside a panel.</summary>
    public static Sprite Well { get; } = new(new(172, 60), (c, size) => c.Fill(Box(size, 16), Theme.Ink.WithAlpha(.7f)));

    /// <summary>Dims the scene behind a dialog, more towards the corners.</summary>
    public static Sprite Scrim { get; } = new(Canvas.ReferenceSize, (c, size) =>
    {
        var shade = Colour.Hex(0x121A6A);
        using var paint = new SKPaint();
        // The radius is half the diagonal, so the darkest shade falls right on the corners; Clamp
        // carries it on through the bleed.
        paint.Shader = SKShader.CreateRadialGradient(
            default, size.Length() / 2, [shade.WithAlpha(.5f), (SKColor)shade.WithAlpha(.8f)], SKShaderTileMode.Clamp);
        c.DrawPaint(paint);
    })
    { Resolution = .1f, Bleed = 10 };

    public static Sprite Coin { get; } = new(new(50), (c, size) =>
    {
        float r = size.X / 2;
        c.Fill(Disc(r + .5f, y: r * .12f), Tone.Amber.Lip);
        c.Fill(Disc(r), Colour.Hex(0xFFF08A), Colour.Hex(0xFFB81C));
        // Dark above and light below, the reverse of the disc behind it, makes the middle look
        // sunken.
        c.Fill(Disc(r * .75f), Colour.Hex(0xE8860A), Colour.Hex(0xFFAC1A));
        using (c.At(0, r * .04f))
            c.Fill(Brush.Star(r * .5f), Colour.Hex(0xFFF8B8), Theme.Gold, r * .07f);
    })
    { Bleed = 10 };

    public static Sprite KeyCap { get; } = new(new(28), (c, size) =>
    {
        c.Fill(Box(size, 8, y: 3), Theme.Ink.WithAlpha(.4f), blur: 3);
        c.Fill(Box(size, 8, y: 1), Colour.Hex(0x97A3CC));
        // The face spans -13 to 11 and the layer behind it -13 to 15: the tops meet, and 4 of the
        // edge shows below.
        c.Fill(Box(size - new Vector2(0, 4), 8, y: -1), Colour.White);
    })
    { Bleed = 8 };

    public static Sprite Spinner { get; } = new(new(56), (c, size) =>
    {
        // The outer edge is at .4 + .1 = half the size, so the ring just touches the sprite's
        // bounds.
        c.Stroke(Disc(size.X * .4f), Theme.Ink.WithAlpha(.6f), size.X * .2f);
        c.Stroke(Arc(size.X * .4f, 0, 110), Theme.Gold, size.X * .13f);
    })
    { Bleed = 2 };

    /// <summary>A plain white shape, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Once(("rounded", radius), new(radius * 2), 1, (c, size) => c.Fill(Box(size, radius), Colour.White));

    /// <summary>The coloured part of a slider or a gauge.</summary>
    public static Sprite Bar(Tone tone) => Once(("bar", tone), new(200, 14), 1, (c, size) => c.Fill(Box(size, size.Y), tone.Top, tone.Bottom));

    /// <summary>A bar that is cut into equal cells.</summary>
    public static Sprite Cells(int count, Tone tone) => Once(("cells", count, tone), new(200, 14), 1, (c, size) =>
    {
        const float Gap = 3;
        // The cells and the gaps between them fill the width exactly, with no gap after the last:
        // 4 cells give a pitch of 50.75 and a cell width of 47.75, with the first centred on
        // -76.125 and starting at -100.
        float pitch = (size.X + Gap) / count;
        for (int i = 0; i < count; i++)
            c.Fill(Box(new(pitch - Gap, size.Y), 5, (i - (count - 1) / 2f) * pitch), tone.Top, tone.Bottom);
    });

    /// <param name="radius">By default 28% of the height, and at most 24.</param>
    /// <param name="border">The width of a white edge.</param>
    public static Sprite Button(Tone tone, float radius = 0, float border = 0) => Once((tone, radius, border), new(60, 62), 18 + border, (c, size) =>
    {
        // A height of 62 gives a lip of 6 and a radius of 17.36. Theme.Button shifts its content
        // by half of the same LipOf, so that it sits on the face and not on the whole button.
        float lip = LipOf(size.Y), r = radius > 0 ? radius : Min(size.Y * .28f, 24);
        Vector2 face = size - new Vector2(0, lip);
        c.Fill(Box(size, r, y: 4), Theme.Ink.WithAlpha(.42f), border, blur: 8);
        if (border > 0)
            c.Fill(Box(size, r), Colour.White, border);
        c.Fill(Box(size, r), tone.Lip);
        // Shorter by the lip and raised by half of it, the face keeps the button's top edge and
        // bares the lip below: at 62 high it spans -31 to 25.
        c.Fill(Box(face, r, y: -lip / 2), Mix(tone.Top, Colour.White, .5f), tone.Bottom);
        c.Fill(Box(face - new Vector2(4), r - 2, y: -lip / 2), tone.Top, tone.Bottom);
        using (c.At(0, -lip / 2))
        {
            // Only the lower edge of this clip cuts anything; it ends the gloss just above the
            // middle of the face.
            c.ClipRect(new(-size.X, -size.Y, size.X, -1));
            c.Fill(Box(face - new Vector2(10), r - 5), Colour.White.WithAlpha(.13f));
        }
    });

    /// <summary>The height of the darker edge below a button's face.</summary>
    public static float LipOf(float height) => Round(Math.Clamp(height * .09f, 4, 8));

    public static Sprite Icon(Icon icon, Colour colour, Colour? shadow = null, float size = 64) => Once((icon, colour, shadow, size), new(size), 10, (c, at) =>
    {
        var stencil = Icons.Of(icon);
        // The shadow goes first, 1 larger and at least 2 lower: 3.2 for a size of 64.
        if (shadow is { } below)
            stencil.Paint(c, below.WithAlpha(.8f), at.X + 1, y: Max(2, at.X * .05f));
        stencil.Paint(c, colour, at.X);
    });

    public static Sprite Star(bool won) => Once(("star", won), new(44), 24, (c, at) =>
    {
        // The edge is a wider rounding of the same star, which shows as an outline: at 44 it is
        // 3.08 + 2, and the minimum of 2 holds up to a size of 50.
        float size = at.X, round = size * .07f, edge = round + Max(2, size * .04f);
        var star = Brush.Star(size * .44f);
        using (c.At(0, size * .06f))
            c.Fill(star, won ? Colour.Hex(0x8F4208) : Theme.Ink, edge);
        c.Fill(star, won ? Tone.Amber.Lip : Theme.Ink, edge);
        c.Fill(star, won ? Colour.Hex(0xFFF7A8) : Tone.Slate.Top, won ? Colour.Hex(0xFFB81C) : Tone.Slate.Top, round);
        if (!won)
            return;
        c.Fill(star, Colour.Hex(0xFFE44D), Colour.Hex(0xFFAE17), size * .04f);
        for (int i = 0; i < 5; i++)
        {
            // Each triangle runs from the centre to a tip and to the inner corner 36 degrees on,
            // so one half of every ray is shaded. The scale turns its fractions into the star's
            // size.
            using (c.At(0, 0, i * 72, size))
                c.Fill(Polygon(0, 0, 0, -.48f, .155f, -.213f), Colour.Hex(0xF08200).WithAlpha(.26f));
        }
    });

    /// <summary>A heading's band, with folded tails that reach out beyond its size.</summary>
    public static Sprite Ribbon(Tone tone) => Once(("ribbon", tone), new(632, 72), 56, (c, size) =>
    {
        float end = size.X / 2, foot = size.Y / 2;
        foreach (int s in Sides)
        {
            // The tails come before the band, which hides their inner ends. They reach 48 past it,
            // plus 4 of rounding, which the bleed of 56 must hold.
            c.Fill(Polygon(s * (end - 46), -11, s * (end + 48), -11, s * (end + 26), 20, s * (end + 48), foot + 15, s * (end - 46), foot + 15),
                tone.Bottom * .9f, tone.Lip, 4);
            c.Fill(Polygon(s * (end - 48), foot - 3, s * (end - 2), foot - 3, s * (end - 48), foot + 18), tone.Lip * .68f, 1);
        }
        c.Fill(Box(size, 10, y: 9), Theme.Ink.WithAlpha(.4f), blur: 7);
        c.Fill(Box(size, 10, y: 5), tone.Lip);
        c.Fill(Box(size, 10), Mix(tone.Top, Colour.White, .45f), tone.Bottom);
        c.Fill(Box(size - new Vector2(4), 8), tone.Top, tone.Bottom);
    });

    /// <summary>The sprite made for a key, which is made now if it is new.</summary>
    public static Sprite Once(object key, Vector2 nativeSize, float bleed, Action<SKCanvas, Vector2> paint)
    {
        // Lookup and insertion share one lock, so two threads that ask for a new key get the same
        // sprite. For a known key the size, bleed and paint passed in are ignored.
        lock (Made)
            return Made.TryGetValue(key, out var sprite) ? sprite : Made[key] = new(nativeSize, paint) { Bleed = bleed };
    }
}

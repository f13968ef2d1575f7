/*
 * Describes shapes as nested paint actions: the factories each wrap one white drawing, the
 * operators and Turned wrap other stencils, and nothing is drawn until Paint runs them all on a
 * canvas. White only marks what is covered, and Paint replaces it with the colour asked for.
 */
using SkiaSharp;

namespace Torvan.Art.Ui;

/// <summary>A one-colour shape, put together by joining (+) and cutting (-). Icons are stencils in a square of -1..1, y down.</summary>
public sealed class Stencil(Action<SKCanvas> paintWhite)
{
    public static Stencil Disc(float x, float y, float radius) => new(c => c.Fill(Brush.Disc(radius, x, y), Colour.White));

    public static Stencil Hoop(float x, float y, float radius, float width) => new(c => c.Stroke(Brush.Disc(radius, x, y), Colour.White, width));

    public static Stencil Box(float x, float y, float halfWidth, float halfHeight, float radius) =>
        new(c => c.Fill(Brush.Box(new Vector2(halfWidth, halfHeight) * 2, radius, x, y), Colour.White));

    /// <summary>
    /// The radius is half the thickness, hence the doubling.
    /// </summary>
    public static Stencil Line(float radius, params float[] xy) => new(c => c.Stroke(Brush.Line(xy), Colour.White, radius * 2));

    public static Stencil Polygon(float rounding, params float[] xy) => new(c => c.Fill(Brush.Polygon(xy), Colour.White, rounding));

    public static Stencil Arc(float radius, float width, float from, float to) => new(c => c.Stroke(Brush.Arc(radius, from, to), Colour.White, width));

    public static Stencil Star(float radius, float rounding) => new(c => c.Fill(Brush.Star(radius), Colour.White, rounding));

    public static Stencil operator +(Stencil a, Stencil b) => new(canvas =>
    {
        a.PaintWhite(canvas);
        b.PaintWhite(canvas);
    });

    /// <summary>
    /// The cut needs a layer of its own: DstOut erases whatever lies beneath b, which without
    /// SaveLayer would include the background and any stencil joined earlier.
    /// </summary>
    public static Stencil operator -(Stencil a, Stencil b) => new(canvas =>
    {
        using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer();
        a.PaintWhite(canvas);
        b.PaintThrough(canvas, cut);
        canvas.Restore();
    });

    public Stencil Turned(float degrees) => new(canvas =>
    {
        using (canvas.At(0, 0, degrees))
            PaintWhite(canvas);
    });

    public void Paint(SKCanvas canvas, Colour colour, float size, float x = 0, float y = 0)
    {
        // SrcIn keeps the drawing's alpha and takes the colour from the tint, so soft edges stay
        // soft.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn) };
        // Stencils span -1 to 1, two units, so a size of 64 needs a scale of 32.
        using (canvas.At(x, y, scale: size / 2))
            PaintThrough(canvas, tint);
    }

    void PaintWhite(SKCanvas canvas) => paintWhite(canvas);

    void PaintThrough(SKCanvas canvas, SKPaint paint)
    {
        canvas.SaveLayer(paint);
        paintWhite(canvas);
        canvas.Restore();
    }
}

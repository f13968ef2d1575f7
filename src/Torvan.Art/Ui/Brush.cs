using SkiaSharp;

namespace Torvan.Art.Ui;

/// <summary>The few strokes that sprites are painted with. The origin is the sprite's centre, and y runs down.</summary>
public static class Brush
{
    public static SKPath Box(Vector2 size, float radius, float x = 0, float y = 0)
    {
        using var path = new SKPathBuilder();
        radius = Min(radius, Min(size.X, size.Y) / 2);
        path.AddRoundRect(SKRect.Create(x - size.X / 2, y - size.Y / 2, size.X, size.Y), radius, radius);
        return path.Detach();
    }

    public static SKPath Disc(float radius, float x = 0, float y = 0) => Box(new(radius * 2), radius, x, y);

    /// <summary>Through points given as x, y, x, y...</summary>
    public static SKPath Polygon(params float[] xy) => Through(xy, close: true);

    public static SKPath Line(params float[] xy) => Through(xy, close: false);

    /// <summary>Degrees run clockwise from twelve o'clock.</summary>
    public static SKPath Arc(float radius, float from, float to)
    {
        using var path = new SKPathBuilder();
        path.AddArc(new(-radius, -radius, radius, radius), from - 90, to - from);
        return path.Detach();
    }

    /// <summary>Five points, one of them straight up.</summary>
    public static SKPath Star(float radius) => Polygon([.. Enumerable.Range(0, 10).SelectMany(corner =>
    {
        float angle = corner * PI / 5, reach = corner % 2 == 0 ? radius : radius / 2;
        return new[] { Sin(angle) * reach, -Cos(angle) * reach };
    })]);

    /// <param name="grow">Widens the shape, and rounds its corners.</param>
    public static void Fill(this SKCanvas canvas, SKPath shape, Colour colour, float grow = 0, float blur = 0)
    {
        using var paint = Pen(colour, grow * 2, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Shaded from the shape's top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, Colour top, Colour bottom, float grow = 0)
    {
        using var paint = Pen(Colour.White, grow * 2, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);
        paint.Shader = SKShader.CreateLinearGradient(new(0, shape.Bounds.Top), new(0, shape.Bounds.Bottom), [top, (SKColor)bottom], SKShaderTileMode.Clamp);
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Colour colour, float width)
    {
        using var paint = Pen(colour, width, SKPaintStyle.Stroke);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Moves, turns clockwise and scales what is painted until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float turn = 0, float scale = 1)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return restore;
    }

    static SKPaint Pen(Colour colour, float width, SKPaintStyle style) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = style,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    static SKPath Through(float[] xy, bool close)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. xy.Chunk(2).Select(point => new SKPoint(point[0], point[1]))], close);
        return path.Detach();
    }
}

using SkiaSharp;

namespace Torvan.Engine.Graphics;

/// <summary>A drawing that is painted afresh for each size it is shown at, so that it is always crisp.</summary>
/// <param name="paint">Paints at the given size, about the origin and with y running down.</param>
public sealed class Sprite(Vector2 nativeSize, Action<SKCanvas, Vector2> paint)
{
    public Vector2 NativeSize => nativeSize;

    /// <summary>How far shadows and outlines reach beyond the size.</summary>
    public float Bleed { get; init; }

    /// <summary>Below 1 for large soft drawings that need few pixels.</summary>
    public float Resolution { get; init; } = 1;

    public static Sprite Of(Picture picture) => new(new(picture.Width, picture.Height), (canvas, size) =>
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    });

    public void Paint(SKCanvas canvas, Vector2 size) => paint(canvas, size);

    /// <summary>The size in pixels, bleed included. It is even, so that the centre falls on a pixel's corner.</summary>
    public (int Width, int Height) PixelSize(Vector2 size, float pixelsPerUnit)
    {
        var half = (size / 2 + new Vector2(Bleed)) * pixelsPerUnit * Resolution;
        return (2 * Math.Clamp((int)MathF.Ceiling(half.X), 1, 2048), 2 * Math.Clamp((int)MathF.Ceiling(half.Y), 1, 2048));
    }

    /// <summary>Outside the managed heap, so that a changing text makes no work for the collector.</summary>
    public SKBitmap Rasterise(Vector2 size, float pixelsPerUnit)
    {
        var (width, height) = PixelSize(size, pixelsPerUnit);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(width / 2, height / 2);
        canvas.Scale(pixelsPerUnit * Resolution);
        paint(canvas, size);
        return bitmap;
    }
}

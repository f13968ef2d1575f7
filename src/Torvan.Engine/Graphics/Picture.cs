using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvan.Engine.Graphics;

/// <summary>Pixels as premultiplied red, green, blue and alpha bytes, top row first.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var picture = new Picture(width, height);
        using var pinned = new PinnedGCHandle<byte[]>(picture.Pixels);
        using var surface = SKSurface.Create(picture.Info, Marshal.UnsafeAddrOfPinnedArrayElement(picture.Pixels, 0));
        paint(surface.Canvas);
        return picture;
    }

    /// <summary>Null for bytes that are not an image, or one with a side longer than <paramref name="maxSide"/>.</summary>
    public static Picture? Decode(byte[] bytes, int maxSide = 4096)
    {
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return image == null || Math.Max(image.Width, image.Height) > maxSide
            ? null
            : Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Pixels);

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

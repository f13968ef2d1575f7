/*
 * Paints pictures into cells of 480 by 270, with the row count rounded up: 5 pictures in 4 columns
 * make 2 rows.
 */
using SkiaSharp;

namespace Torvan.Dev.Shots;

static class ContactSheet
{
    const int Width = 480, Height = 270;

    /// <summary>The pictures, shrunk and laid out in rows.</summary>
    public static Picture Of(IReadOnlyList<Picture> pictures, int columns) =>
        Picture.Paint(Width * columns, Height * ((pictures.Count + columns - 1) / columns), canvas => Lay(canvas, pictures, columns));

    static void Lay(SKCanvas canvas, IReadOnlyList<Picture> pictures, int columns)
    {
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = picture.ToImage();
            // With 4 columns, index 5 lands in column 1 of row 1, at (480, 270). A picture that is
            // not 16:9 is stretched to fit.
            var place = SKRect.Create(index % columns * Width, index / columns * Height, Width, Height);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }
}

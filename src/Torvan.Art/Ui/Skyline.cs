/*
 * Paints one backdrop from back to front: sky, two rows of peaks, then two rows of clouds that
 * hide the feet of the peaks.
 */
using SkiaSharp;
using Torvan.Art.Skies;
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Ui;

/// <summary>Peaks and clouds to fill the window where no scene stands behind a screen.</summary>
public static class Skyline
{
    public static Sprite Picture { get; } = new(Canvas.ReferenceSize, Paint) { Bleed = 2 };

    static void Paint(SKCanvas canvas, Vector2 size)
    {
        // The fixed seed keeps the picture the same on each run; one draw more or less shifts
        // everything after it.
        var (climate, rng, foot) = (Climates.Morning, new Random(5), size.Y / 2);
        canvas.Fill(Box(size + new Vector2(8), 0), climate.Zenith, climate.Horizon);
        // The far row comes first, taller and hazier, so that it shows above the near one.
        foreach (var (height, haze) in new[] { (330f, .6f), (270f, .25f) })
        {
            // Starts and ends beyond the window, so that no gap is left at the sides.
            for (float x = -size.X / 2 - rng.Range(0, 150); x < size.X / 2 + 200; x += rng.Range(240, 340))
                Peak(canvas, x, foot, height * rng.Range(.85f, 1.3f), climate.Sky, haze);
        }
        foreach (var (rise, shade) in new[] { (95f, .55f), (35f, 0f) })
        {
            var top = Colour.Lerp(climate.CloudLit, climate.CloudShade, shade);
            for (float x = -size.X / 2 - 40; x < size.X / 2 + 80; x += rng.Range(50, 90))
                canvas.Fill(Disc(rng.Range(48, 82), x, foot - rise + rng.Range(10, 45)), top, climate.CloudShade);
        }
    }

    static void Peak(SKCanvas canvas, float x, float foot, float height, Colour sky, float haze)
    {
        Colour Hazy(int rgb) => Colour.Lerp(Colour.Hex(rgb), sky, haze);
        // Puts the tip at 0, 0 and the foot at y = 1, so the points below are shares of the
        // height.
        using var _ = canvas.At(x, foot - height, scale: height);
        canvas.Fill(Polygon(0, 0, .9f, 1, -.9f, 1), Hazy(0x7F84B8));
        canvas.Fill(Polygon(0, 0, .9f, 1, .2f, 1, .02f, .5f, .08f, .26f), Hazy(0x5D6299));
        canvas.Fill(Polygon(0, 0, .08f, .26f, .04f, .42f, -.07f, .28f, -.17f, .38f, -.2f, .29f, -.3f, .333f), Hazy(0xFFFFFF));
        canvas.Fill(Polygon(0, 0, .3f, .333f, .2f, .29f, .17f, .39f, .08f, .26f), Hazy(0xC9D4F5));
    }
}

/*
 * Paints two flags from plain shapes, each once into a static sprite of the same size.
 */
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Ui;

public static class Flags
{
    static readonly Vector2 Size = new(45, 30);

    public static Sprite England { get; } = new(Size, (c, size) =>
    {
        c.Fill(Box(size, 4), Colour.White);
        c.Fill(Box(size with { X = 6 }, 0), Palette.Red);
        c.Fill(Box(size with { Y = 6 }, 0), Palette.Red);
    });

    public static Sprite Turkey { get; } = new(Size, (c, size) =>
    {
        c.Fill(Box(size, 4), Palette.Red);
        // The red disc, smaller and 2 further right, covers all but a crescent that opens towards
        // the star.
        c.Fill(Disc(8, x: -6), Colour.White);
        c.Fill(Disc(6.4f, x: -4), Palette.Red);
        using (c.At(5, 0, turn: -90))
            c.Fill(Star(4), Colour.White);
    });
}

/*
 * Paints four fixed scenes from shared pieces, in coordinates centred on the picture with y down.
 * Each scene calls Sky first, directly or through Dusk, because it sets the rounded clip that
 * everything after it relies on; then come the road, the props and the car, from back to front.
 * Planks and cars are drawn around an origin that the scene moves and turns.
 */
using SkiaSharp;
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Ui;

/// <summary>Small pictures of a car on a plank road among clouds, for the cards that follow a run.</summary>
public static class Vignettes
{
    /// <summary>
    /// The y of the road's surface: planks are 12 high and centred 6 below it. A car stands on it
    /// when its origin is at RoadTop - 38.
    /// </summary>
    const float RoadTop = 34, PlankWidth = 24;

    static readonly Vector2 Size = new(516, 170);
    static readonly Colour Paint = Colour.Hex(0xE62A18), Tyre = Colour.Hex(0x252A3D);

    /// <summary>Tipping off the end of a broken road, at dusk.</summary>
    public static Sprite Fall { get; } = new(Size, (c, size) =>
    {
        Dusk(c, size);
        // The left stretch is 240 long, ten whole planks, so it breaks off cleanly at -18; the gap
        // runs to 150.
        Road(c, -size.X / 2, -18);
        Road(c, 150, size.X / 2);
        foreach (var (x, y, turn) in new[] { (8f, 56f, 50f), (112f, 58f, -35f), (128f, 22f, 70f) })
        {
            using (c.At(x, y, turn))
                Plank(c, 0, 0);
        }
        // Streaks behind the car. Subtracting y / 2 sets the higher ones further right: the one at
        // -46 starts at x -73, the one at -14 at -89.
        foreach (float y in new[] { -46f, -30, -14 })
            c.Stroke(Line(-96 - y / 2, y - 6, -52 - y / 2, y), Colour.White.WithAlpha(.7f), 4);
        using (c.At(48, -8, turn: 28))
            Car(c);
    });

    /// <summary>Thrown into the air by a blast.</summary>
    public static Sprite Blast { get; } = new(Size, (c, size) =>
    {
        Dusk(c, size);
        Road(c, -size.X / 2, size.X / 2);
        foreach (var (reach, tone) in new[] { (84f, Tone.Red), (56f, Tone.Amber) })
        {
            // Alternating full and .6 reach turns 22 points into a burst of 11 spikes. The count
            // must be even, or two long points would meet where the ring closes.
            var points = Each(22, i => Ring(i * Tau / 22, reach * (i % 2 == 0 ? 1 : .6f)));
            c.Fill(Polygon([.. points.SelectMany(point => new[] { 52 + point.X, 4 + point.Z * .85f })]), tone.Top, tone.Bottom, 2);
        }
        foreach (var (x, y, turn) in new[] { (140f, -44f, 40f), (166f, -6f, -20f), (96f, -68f, -60f) })
        {
            using (c.At(x, y, turn))
                Plank(c, 0, 0);
        }
        using (c.At(-52, -26, turn: -24))
            Car(c);
    });

    /// <summary>On its roof, and going nowhere.</summary>
    public static Sprite Stranded { get; } = new(Size, (c, size) =>
    {
        Dusk(c, size);
        Road(c, -size.X / 2, size.X / 2);
        foreach (var (x, y, radius) in new[] { (-76f, -12f, 9f), (-92f, -32f, 12f), (-84f, -58f, 15f) })
            c.Fill(Disc(radius, x, y), Colour.White.WithAlpha(.75f));
        // The roof's top is at -34 with a rounding of 4, about as far from the origin as the
        // wheels' 38, so the same offset rests the car on its roof.
        using (c.At(0, RoadTop - 38, turn: 174))
            Car(c);
    });

    /// <summary>Standing at a checkpoint's flag, in the morning.</summary>
    public static Sprite Checkpoint { get; } = new(Size, (c, size) =>
    {
        Sky(c, size, Colour.Hex(0x2F86EC), Colour.Hex(0xC4E4FB), Colour.White, Colour.Hex(0xA9C2F0));
        Road(c, -size.X / 2, size.X / 2);
        // The darker flag, 3 to the right and 3 lower, is the shadow of the next.
        Icons.Of(Icon.Flag).Paint(c, Tone.Green.Lip, 96, 104, RoadTop - 43);
        Icons.Of(Icon.Flag).Paint(c, Tone.Green.Top, 96, 101, RoadTop - 46);
        using (c.At(-40, RoadTop - 38))
            Car(c);
    });

    static void Dusk(SKCanvas c, Vector2 size) =>
        Sky(c, size, Colour.Hex(0x6A48A0), Colour.Hex(0xFFA877), Colour.Hex(0xFFD9BC), Colour.Hex(0xB884B8));

    static void Sky(SKCanvas c, Vector2 size, Colour zenith, Colour horizon, Colour cloudLit, Colour cloudShade)
    {
        using var frame = new SKRoundRect(SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), 18);
        // The clip outlives this method on purpose: posts and planks run past the frame and are
        // cut at its rounded corners.
        c.ClipRoundRect(frame, antialias: true);
        c.Fill(Box(size, 0), zenith, horizon);
        // The fixed seed gives the same sky at every painting. Both loops draw from one sequence,
        // so a change to the peaks also moves the clouds.
        var (rng, foot) = (new Random(3), size.Y / 2);
        for (float x = -size.X / 2; x < size.X / 2 + 60; x += rng.Range(90, 150))
            c.Fill(Polygon(x, rng.Range(-50, -10), x + 110, foot, x - 110, foot), Mix(zenith, horizon, .3f), horizon, 3);
        for (float x = -size.X / 2; x < size.X / 2 + 30; x += rng.Range(24, 44))
            c.Fill(Disc(rng.Range(22, 36), x, foot + rng.Range(-8, 12)), cloudLit, cloudShade);
    }

    static void Road(SKCanvas c, float from, float to)
    {
        // Trestles stand every 96, from 30 after the start to short of 20 before the end: the
        // stretch from 150 to 258 gets just one, at 180. The posts run far below the picture,
        // where the clip ends them.
        for (float x = from + 30; x < to - 20; x += 96)
        {
            c.Stroke(Line(x, RoadTop + 14, x, Size.Y), Palette.Timber, 9);
            c.Stroke(Line(x - 26, RoadTop + 16, x, RoadTop + 44, x + 26, RoadTop + 16), Palette.Timber, 5);
        }
        c.Fill(Box(new(to - from, 8), 2, (from + to) / 2, RoadTop + 14), Palette.Timber);
        // x is a plank's centre, so the last plank may overshoot the end by less than its width: a
        // road from -258 to 258 gets 22 planks and ends at 270, beyond the frame.
        for (float x = from + PlankWidth / 2; x < to + PlankWidth / 2; x += PlankWidth)
            Plank(c, x, RoadTop + 6);
    }

    /// <summary>
    /// Drawn 2 narrower than their spacing, so that a gap shows between neighbours.
    /// </summary>
    static void Plank(SKCanvas c, float x, float y) => c.Fill(Box(new(PlankWidth - 2, 12), 3, x, y), Palette.Plank, Palette.PlankDark);

    /// <summary>From the side, facing right, with its wheels 38 below the origin.</summary>
    static void Car(SKCanvas c)
    {
        // The cabin and its windows come first, so that the body, from -10 to 20, covers the
        // cabin's foot.
        c.Fill(Polygon(-44, -8, -36, -34, 6, -34, 24, -8), Paint, Paint * .85f, 4);
        c.Fill(Polygon(-36, -12, -31, -29, -17, -29, -17, -12), Palette.Water, Colour.Hex(0x2F6FB8), 1);
        c.Fill(Polygon(-10, -12, -10, -29, 3, -29, 15, -12), Palette.Water, Colour.Hex(0x2F6FB8), 1);
        c.Fill(Box(new(124, 30), 10, y: 5), Colour.Hex(0xFF5A3C), Paint * .8f);
        c.Fill(Box(new(104, 4), 2, -4, -2), Palette.Cream);
        c.Fill(Box(new(9, 10), 4, 58, 0), Theme.Gold);
        foreach (int side in Sides)
        {
            // Centre 19 and radius 19 put the tyre's lowest point at 38, the distance that the
            // scenes subtract from RoadTop.
            c.Fill(Disc(19, side * 36, 19), Tyre);
            c.Fill(Disc(10, side * 36, 19), Colour.White, Palette.Steel);
            c.Fill(Disc(3.5f, side * 36, 19), Palette.Iron);
        }
    }
}

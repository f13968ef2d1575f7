using Torvan.Art;
using static Torvan.Engine.Graphics.Modelling;

namespace Torvan.Editor.TrackTools;

/// <summary>What the track tools bend, and what rides on them.</summary>
static class TrackModels
{
    const int Planks = 16;
    const float HalfWidth = 1.1f;

    // Short parts, because the bender moves vertices and adds none.
    static readonly Mesh PlankRoad = new(b =>
    {
        using var upsideDown = b.At(RotX(180));
        for (int i = 0; i < Planks; i++)
        {
            b.Box(new(i, -.4f, 0), new(.88f, .14f, HalfWidth * 2), b.Vary(Palette.Plank, .08f));
            foreach (int side in Sides)
                b.Box(new(i, -.34f, side * HalfWidth), new(1, .26f, .2f), i / 2 % 2 == 0 ? Palette.Red : Palette.Cream);
        }
    });

    static readonly Mesh Tub = new(b =>
    {
        b.RoundBox(Up(.15f), new(1.1f, .6f, 1.7f), .22f, Colour.White);
        b.Box(new(0, .44f, -.1f), new(.8f, .08f, 1), Palette.Iron);
        b.RoundBox(new(0, .62f, -.62f), new(.9f, .6f, .22f), .1f, Palette.Iron);
    });

    /// <summary>One stretch of the rail's band, which runs from left to right.</summary>
    public static Sprite Sleepers { get; } = new(new(64), (c, size) =>
    {
        c.Fill(Brush.Box(size, 0), Palette.Timber);
        c.Fill(Brush.Box(size with { X = 40 }, 0), Palette.Plank);
        foreach (int side in Sides)
            c.Fill(Brush.Box(size with { Y = 7 }, 0, y: side * 20), Palette.Red);
    });

    public static Template Road { get; } = new("Track", () => new("Track", new MeshRenderer(PlankRoad)));

    /// <param name="heading">The turn from the seat's +z to the way that it travels.</param>
    public static SceneObject Seat(Colour colour, float heading = 0) =>
        new("Seat", new SceneObject("Tub", new MeshRenderer(Tub) { Material = new() { Tint = colour } }) { LocalEulerAngles = Up(heading) });
}

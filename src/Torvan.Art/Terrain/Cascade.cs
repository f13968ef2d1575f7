/*
 * Models a waterfall in separate pieces: a rock that Landform builds once for each land, and two
 * water meshes that do not depend on the land. The stream ends at z = Lip with the full Width,
 * where the fall begins, so the rock, both meshes and the spray point all rest on the same
 * constants. Water wraps either mesh in a renderer with the one Ripples texture.
 */
using Torvan.Art.Ui;

namespace Torvan.Art.Terrain;

/// <summary>A stream that crosses a crag's top along +z and falls from its rim. Both are textured, and run when their texture is shifted up.</summary>
public static class Cascade
{
    const float Radius = 9, Lip = Radius * 1.13f, Width = 3.4f, Drop = 46, Throw = 10;

    public static Landform Rock { get; } = new(land => new Model(95, (b, fine) =>
    {
        // Keeps trees more than 2.55 from the centre line wherever z is -3 or more; the stream is
        // at most 1.7 to each side and starts at z = -2.
        new Crag(Radius, 60, 21) { Land = land, Trees = 11, IsFree = p => Abs(p.X) > Width * .75f || p.Z < -3 }.Build(b, fine);
        foreach (int side in Sides)
        {
            // The side sets the height and the seed, so the two lower crags differ. IsFree works
            // in the small crag's own space and leaves trees only on the half that faces away from
            // the main one.
            using (b.At(Move(side * 12, -11 + side * 4, 2)))
                new Crag(4.2f, 50, 30 + side) { Land = land, Trees = 2, IsFree = p => p.X * side > 0 }.Build(b, fine);
        }
        b.Lump(new(0, 0, -2.6f), new(2.4f, 1.9f, 1.6f), Palette.Stone);
        b.Lump(new(0, -2.3f, Lip - 1.9f), new(Width * .8f, 2.3f, 2.2f), land.Rock);
        b.Glow = .3f;
        for (int i = -2; fine && i <= 2; i++)
            b.Lump(new(i * Width * .2f, -.15f, Lip + b.Rng.Spread(.2f)), new Vector3(.55f, .3f, .55f) * b.Rng.Range(.8f, 1.2f), Palette.Snow);
    }));

    public static Mesh Stream { get; } = new(b => b.Grid(1, 1,
        (i, j) => (new((.5f - i) * Width * Mix(.6f, 1, j), Mix(.2f, .05f, j), Mix(-2, Lip, j)), Vector3.UnitY, Colour.White), (i, j) => new(i, -j)));

    public static Mesh Fall { get; } = new(b =>
    {
        const int Steps = 10;
        b.Grid(2, Steps, (i, j) =>
        {
            // Depth grows with the square of t and distance with t itself, as for anything thrown:
            // halfway, the water is 11.5 down and 5 out. The middle column bulges forward, so the
            // sheet is not flat.
            float t = j / (float)Steps, bulge = i == 1 ? t * 1.2f : 0;
            var point = new Vector3((1 - i) * Width / 2 * (1 + t), -Drop * t * t, Lip + Throw * t + bulge);
            return (point, new(0, .7f, 1), Colour.White.WithAlpha(SmoothStep(1, .7f, t)));
        }, (i, j) => new(i / 2f, -j * .22f));
    });

    /// <summary>Where the spray rises, above the foot of the fall.</summary>
    public static Vector3 Spray { get; } = new(0, -Drop * .52f, Lip + Throw + 3);

    static Sprite Ripples { get; } = new(new(64, 128), (c, size) =>
    {
        var rng = new Random(4);
        c.Clear(Palette.Water);
        for (int i = 0; i < 26; i++)
        {
            float x = rng.Spread(size.X / 2), y = rng.Spread(size.Y / 2);
            var streak = new Vector2(rng.Range(3, 8), rng.Range(22, 60));
            var colour = i % 4 == 0 ? Palette.Water * .88f : Palette.Snow.WithAlpha(rng.Range(.45f, .95f));
            // Draws each streak again one texture height above and below, so that one cut off at
            // an edge goes on at the opposite edge and no seam shows as the water runs. A streak
            // at y = 60 also lands at -68.
            for (int wrap = -1; wrap <= 1; wrap++)
                c.Fill(Brush.Box(streak, 4, x, y + wrap * size.Y), colour);
        }
    });

    public static MeshRenderer Water(Mesh mesh, float drawDistance) =>
        new(mesh) { DrawDistance = drawDistance, Material = new(Shading.Textured) { Texture = Ripples, Glow = .3f } };
}

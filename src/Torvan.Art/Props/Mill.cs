/*
 * Builds a windmill in two meshes, a fixed tower and sails that are modelled about the origin so
 * that they can turn on their own. Hub joins them: the tower's axle ends there, in front of the
 * roof, and it is the point at which the sails belong.
 */
namespace Torvan.Art.Props;

/// <summary>A windmill that stands on its origin and faces +z.</summary>
public static class Mill
{
    public static Vector3 Hub { get; } = new(0, 7, 2.05f);

    public static Mesh Tower { get; } = new(b =>
    {
        // Half of an eighth turn brings flat sides, not corners, to face the axes. The windows
        // reach only 1.725 from the middle and would sink into a corner, which lies at about 1.78
        // at their height.
        using (b.At(RotY(22.5f)))
        {
            b.Lathe(8, (_, row) => b.Vary(row switch { 0 => Palette.StoneDark, 1 or 2 or 3 => Palette.Timber, _ => Palette.Cream }, .03f),
                new(2.5f, -.6f), new(2.2f, 1.9f), new(2.7f, 2.1f), new(2.7f, 2.3f), new(2.05f, 2.3f), new(1.45f, 6.5f));
            b.Lathe(8, Palette.Red, new(1.3f, 6.45f), new(1.9f, 6.4f), new(1.35f, 7.9f), new(0, 9));
        }
        b.Beam(Hub with { Z = 0 }, Hub, .35f, .35f, Palette.Timber);
        b.Box(new(0, .7f, 2.15f), new(.9f, 1.6f, .25f), Palette.Teal);
        b.Glow = .6f;
        for (int side = 0; side < 4; side++)
        {
            using (b.At(RotY(side * 90)))
                b.Box(new(0, 4.2f, 1.6f), new(.5f, .75f, .25f), Palette.Yellow);
        }
    });

    /// <summary>About the z axis.</summary>
    public static Mesh Sails { get; } = new(b =>
    {
        b.Box(default, new(.6f), Palette.Iron);
        for (int sail = 0; sail < 4; sail++)
        {
            using var _ = b.At(RotZ(sail * 90));
            // The previous sail left the glow at .2, and the spar must not shine.
            b.Glow = 0;
            b.Box(Up(2.4f), new(.16f, 4.8f, .14f), Palette.Timber);
            b.Glow = .2f;
            for (int strip = 0; strip < 3; strip++)
            {
                // The strips run from 1.1 to 2.3, 3.5 and 4.7, just short of the spar's tip at
                // 4.8. Their outer edge is set .15 forward, which gives the sail its pitch.
                float from = 1.1f + strip * 1.2f, to = from + 1.2f;
                b.Sheet(strip == 1 ? Palette.Red : Palette.Cream, Up(from), Up(to), new(1.15f, to, .15f), new(1.15f, from, .15f));
            }
        }
    });
}

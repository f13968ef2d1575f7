/*
 * Offers three models for a checkpoint: the arch itself, the beacons that belong on it, and a
 * separate ring. Arch and Beacons both place their parts along the curve that OnArch computes, so
 * the pennants follow the arch when its shape changes. Tower builds one tower about its own
 * origin, and Arch calls it once for each side.
 */
namespace Torvan.Art.Props;

/// <summary>Two block towers beside a road that runs along z, joined by an arch.</summary>
public static class CheckPointModels
{
    /// <summary>From one tower's middle to the other's.</summary>
    public const float Span = TowerX * 2;

    /// <summary>
    /// The eaves lie at 8 * .7 + .25 = 5.85, so changing Courses lifts the arch, the roofs and the
    /// pennants together.
    /// </summary>
    const float TowerX = 3.4f, BlockHeight = .7f, EavesY = Courses * BlockHeight + .25f;

    // High enough for the chase camera to pass under the arch.
    const int Courses = 8, Squares = 14;

    public static Model Arch { get; } = new(70, (b, fine) =>
    {
        b.Box(Up(-.75f), new(TowerX * 2 + 1.2f, .5f, 1.1f), Palette.StoneDark);
        foreach (int side in Sides)
        {
            using (b.At(new Vector3(side * TowerX, 0, 0)))
                Tower(b, fine);
        }
        b.Glow = .25f;
        for (int i = 0; i < Squares; i++)
        {
            for (int row = 0; row < 2; row++)
            {
                float low = row * .42f, high = low + .42f;
                b.Sheet((i + row) % 2 == 0 ? Palette.Cream : Palette.Teal, OnArch(i, low), OnArch(i + 1, low), OnArch(i + 1, high), OnArch(i, high));
            }
            b.Beam(OnArch(i, -.08f), OnArch(i + 1, -.08f), .5f, .18f, Palette.Red);
            b.Beam(OnArch(i, .92f), OnArch(i + 1, .92f), .5f, .18f, Palette.Red);
        }
    });

    /// <summary>Unlit: the green pennants and the glow that show that the checkpoint has been passed.</summary>
    public static Mesh Beacons { get; } = new(b =>
    {
        var green = Colour.Hex(0x7CF04A);
        for (int i = 0; i < Squares; i++)
            b.Face(green, OnArch(i, -.16f), OnArch(i + 1, -.16f), Mix(OnArch(i, -.7f), OnArch(i + 1, -.7f), .5f));
        b.Glow = .7f;
        foreach (int side in Sides)
        {
            // At z = -.75 the halo stands just clear of the tower's banner, which hangs at -.64.
            using (b.At(Size(1.7f) * RotX(-90) * Move(side * TowerX, 3, -.75f)))
                b.Halo(green);
        }
    });

    /// <summary>Unlit: a band of light wide enough to go round a car.</summary>
    public static Mesh RespawnRing { get; } = new(b =>
    {
        b.Glow = .5f;
        // The band fades in from clear at the ground (j = 0) to .8 at its top edge; i = 24 comes
        // back to the first point and closes the ring.
        b.Grid(24, 1, (i, j) => (Ring(i * Tau / 24, 1.9f, j * .3f), Vector3.UnitY, Colour.Hex(0x8DF5FF).WithAlpha(j * .8f)));
    });

    static Vector3 OnArch(int square, float lift)
    {
        // Squares 0 to 14 map to -1 to 1, and the parabola adds .95 in the middle: with no lift,
        // square 0 lies at x = -2.9, y = 4.8 and square 7 at x = 0, y = 5.75. The ends reach .05
        // into the towers, whose inner faces are at 2.85.
        float across = 2f * square / Squares - 1;
        return new(across * (TowerX - .5f), EavesY - 1.05f + lift + .95f * (1 - across * across), 0);
    }

    static void Tower(MeshBuilder b, bool fine)
    {
        // Course -1 lies below the ground and, like course 0, is wider, which gives the tower a
        // foot.
        for (int course = -1; course < Courses; course++)
        {
            float width = course < 1 ? 1.4f : 1.1f;
            using (b.At(RotY(b.Rng.Spread(5)) * Move(Up((course + .5f) * BlockHeight))))
                b.Box(default, new(width, BlockHeight, width), b.Vary(course % 2 == 0 ? Palette.Stone : Palette.Stone * .9f), fine ? .08f : 0);
        }
        // A four-sided lathe has its corners on the axes, so it is turned by 45 degrees to square
        // it with the blocks; the roof needs the same.
        using (b.At(RotY(45)))
            b.Lathe(4, Palette.StoneDark, new(0, -2.2f), new(.95f, -BlockHeight));
        b.Box(Up(EavesY - .15f), new(1.45f, .3f, 1.45f), Palette.Cream, .08f);
        using (b.At(RotY(45) * Move(Up(EavesY))))
            b.Lathe(4, Palette.Teal, new(1.15f, 0), new(.5f, .55f), new(0, 1.45f));
        Ornaments.Flag(b, Up(EavesY + 1.25f), 1.7f, Palette.Red);
        b.Glow = .2f;
        using (b.At(new Vector3(0, EavesY - .5f, -.64f)))
            b.Sheet(Palette.Teal, new(-.36f, 0, 0), new(-.36f, -2.4f, 0), new(0, -2.8f, 0), new(.36f, -2.4f, 0), new(.36f, 0, 0));
        b.Glow = 0;
    }
}

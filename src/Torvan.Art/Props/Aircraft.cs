namespace Torvan.Art.Props;

public static class Aircraft
{
    static readonly Colour Plumage = Colour.Hex(0x5A6498);

    /// <summary>Where the engines' propellers sit on an airship of length 2.</summary>
    public static readonly Vector3[] Engines = [new(-.24f, -.3f, -.16f), new(.24f, -.3f, -.16f)];

    /// <summary>Each has an envelope of radius 1.</summary>
    public static Mesh[] Balloons { get; } =
    [
        new(b => Ornaments.Balloon(b, 1, Palette.Red, Palette.Cream)),
        new(b => Ornaments.Balloon(b, 1, Palette.Teal, Palette.Cream)),
        new(b => Ornaments.Balloon(b, 1, Colour.Hex(0x8E5BE0), Palette.Yellow)),
    ];

    /// <summary>Of length 2, with its nose along +z.</summary>
    public static Mesh Airship { get; } = new(b =>
    {
        b.Glow = .2f;
        using (b.At(RotX(90)))
        {
            b.Lathe(14, (_, row) => row is 2 or 6 or > 7 ? Palette.Red : Palette.Cream,
                new(0, -1), new(.1f, -.86f), new(.2f, -.6f), new(.225f, -.5f), new(.275f, -.15f), new(.285f, .15f),
                new(.265f, .45f), new(.245f, .56f), new(.175f, .8f), new(.1f, .93f), new(0, 1));
            for (float fin = 0; fin < Tau - 1; fin += Tau / 4)
                b.Sheet(Palette.Red, Ring(fin, .18f, -.58f), Ring(fin, .36f, -.8f), Ring(fin, .36f, -1), Ring(fin, .04f, -.93f));
        }
        b.Glow = 0;

        // The gondola, with its engines and its lit windows.
        b.RoundBox(new(0, -.34f, .1f), new(.17f, .15f, .52f), .05f, Palette.Teal);
        foreach (var engine in Engines)
        {
            b.Beam(engine, engine + new Vector3(0, 0, .14f), .055f, .055f, Palette.Iron * 1.5f, .012f);
            b.Beam(engine + new Vector3(0, 0, .08f), new(0, -.33f, 0), .03f, .015f, Palette.Iron);
        }
        b.Glow = .8f;
        for (int i = 0; i < 5; i++)
            b.Box(new(0, -.335f, -.06f + i * .08f), new(.176f, .045f, .045f), Palette.Cream);
    });

    /// <summary>Of radius 1, about the z axis.</summary>
    public static Mesh Propeller { get; } = new(b =>
    {
        for (int blade = 0; blade < 3; blade++)
        {
            using (b.At(RotY(18) * RotZ(blade * 120)))
                b.Sheet(Palette.Yellow, default, new(-.2f, .7f, 0), new(0, 1, 0), new(.2f, .7f, 0));
        }
    });

    /// <summary>Birds in a loose skein, some way out from the point that they circle by turning right about y.</summary>
    public static Mesh Flock { get; } = new(b =>
    {
        for (int i = 0; i < 6; i++)
        {
            float flap = b.Rng.Range(.2f, .5f);
            using var _ = b.At(RotZ(b.Rng.Spread(18)) * Move(-11 + b.Rng.Spread(2.5f), b.Rng.Spread(1.8f), 0) * RotY(i * 13));
            foreach (int x in Sides)
            {
                b.Sheet(Plumage,
                    new(x * .38f, flap, .2f), new(0, .04f, .25f), new(0, -.12f, -.25f), new(x * .4f, flap - .14f, -.15f), new(x * .95f, flap * .85f, -.1f));
            }
        }
    });
}

using Torvan.Art.Terrain;

namespace Torvan.Art.Props;

/// <summary>What lies on and beside the deck. Each stands on its origin unless it says otherwise.</summary>
public static class Roadside
{
    public const float PinwheelHeight = 2.6f;

    /// <summary>The degrees by which a <see cref="Hatch"/> swings down.</summary>
    public const float HatchOpen = 100;

    public static readonly Colour CrateBlue = Colour.Hex(0x2F7FE0);

    static readonly Colour Ribbon = Colour.Hex(0x8E5BE0);

    /// <summary>The cliff's top, from the middle of the road; its brow reaches over the left half.</summary>
    public static Vector3 CliffTop { get; } = new(-8.6f, 8.5f, 0);

    /// <summary>Painted, since bare wood would not show against the planks.</summary>
    public static Mesh Crate { get; } = new(b =>
    {
        Ornaments.Crate(b, 1);
        b.Glow = .12f;
        b.Box(Up(.5f), new(.93f, .95f, .93f), CrateBlue);
    });

    public static Model Barrel { get; } = new Mesh(b => Ornaments.Barrel(b, Palette.Teal));

    /// <summary>Of side 1, about its centre.</summary>
    public static Mesh Carton { get; } = new(b =>
    {
        b.Glow = .15f;
        b.Box(default, Vector3.One, Palette.Cream, .03f);
        b.Box(default, new(.22f, 1.02f, 1.02f), Ribbon);
        b.Box(default, new(1.02f, .22f, 1.015f), Ribbon);
    });

    /// <summary>About its centre.</summary>
    public static Mesh Slat { get; } = new(b => b.Box(default, new(.26f, .9f, .06f), Colour.White));

    /// <summary>Of radius 1, about its centre.</summary>
    public static Landform Stone { get; } = new(land => new Mesh(b =>
    {
        b.Lump(Up(-.2f), new(1, 1.2f, 1), Mix(land.Alpine, Palette.Steel, .55f));
        using (b.At(RotX(180)))
            b.Lump(Up(.2f), new(.9f, .7f, .9f), Mix(land.Alpine, Palette.Steel, .3f));
    }));

    public static Landform[] Pebbles { get; } = Each(3, i => new Landform(land => new Mesh(
        b => b.Lump(Up(.02f), new Vector3(.14f, .09f, .12f) * (1 + i * .4f), Mix(land.RockPale, Palette.StoneDark, i * .4f)), i)));

    public static Landform Tree { get; } = new(land => new Model(50, (b, fine) =>
    {
        b.Lump(Up(.05f), new(.7f, .25f, .7f), land.TurfDark);
        land.Tree(b, Up(.15f), 3.8f, fine);
    }));

    public static Landform Bush { get; } = new(land => new Mesh(b =>
    {
        for (int i = 0; i < 3; i++)
            b.Lump(Ring(i * 2.1f, .3f, .15f), new(.5f - i * .07f), Mix(land.TurfDark, land.Turf, i * .35f));
        for (int i = 0; i < 6; i++)
            b.Box(Ring(i * 1.1f, .52f, .36f + i % 2 * .1f), new(.09f), Palette.Red);
    }));

    public static Landform Cliff { get; } = new(land => new Model(118, (b, fine) =>
    {
        using (b.At(CliffTop))
            new Crag(3.3f, Crag.ToTheSea, 36) { Land = land, Trees = 4 }.Build(b, fine);
        b.Lump(new(-4.4f, 6.6f, 0), new(3, 1.9f, 2.9f), land.Rock);
        b.Lump(new(-2.2f, 6.7f, 0), new(2.1f, 1.1f, 2.6f), land.RockPale);
        using (b.At(RotX(180)))
            b.Lump(new(-4.5f, -5.8f, 0), new(2.6f, 1.7f, 2.4f), land.Rock * .9f);
    }));

    /// <summary>A warning triangle that is read from -z.</summary>
    public static Mesh Sign { get; } = new(b =>
    {
        b.Box(Up(.7f), new(.1f, 1.8f, .1f), Palette.Timber);
        b.Glow = .3f;
        Triangle(.62f, -.06f, Palette.Red);
        Triangle(.42f, -.075f, Palette.Yellow);
        b.Box(new(0, 1.6f, -.08f), new(.08f, .26f, .02f), Palette.Iron);
        b.Box(new(0, 1.39f, -.08f), new(.08f, .08f, .02f), Palette.Iron);

        void Triangle(float radius, float z, Colour colour) =>
            b.Sheet(colour, Each(3, i => new Vector3(Sin(i * Tau / 3) * radius, 1.52f + Cos(i * Tau / 3) * radius, z)));
    });

    public static Mesh Mast { get; } = new(b => b.Lathe(5, (_, row) => row % 2 == 0 ? Palette.Cream : Palette.Red,
        Each(6, i => new Vector2(.06f, Mix(-.4f, PinwheelHeight + .75f, i / 5f)))));

    /// <summary>An anemometer's, about y.</summary>
    public static Mesh Cups { get; } = new(b =>
    {
        for (int i = 0; i < 3; i++)
        {
            b.Tube(.02f, 3, Palette.Iron, default, Ring(i * Tau / 3, .36f));
            b.Lump(Ring(i * Tau / 3, .36f, -.03f), new(.11f), Palette.Teal);
        }
    });

    /// <summary>About its centre, with its tail along +z.</summary>
    public static Mesh WaterDrop { get; } = new(b =>
    {
        (b.Gloss, b.Glow) = (1, .15f);
        using (b.At(RotX(90)))
            b.Turned(10, Palette.Water, new(0, -.32f), new(.22f, -.24f), new(.32f, 0), new(.2f, .26f), new(0, .62f));
    });

    /// <summary>A trapdoor that is hinged at its origin and reaches along +z.</summary>
    public static Mesh Hatch { get; } = new(b => b.Box(new(0, 0, .3f), new(.6f, .07f, .6f), Palette.Yellow, .02f));
}

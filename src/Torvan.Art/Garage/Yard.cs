using Torvan.Art.Props;
using Torvan.Art.Skies;
using Torvan.Art.Terrain;

namespace Torvan.Art.Garage;

/// <summary>The garage's set: a turntable on a paved crag, with a workshop behind it and peaks beyond.</summary>
public static class Yard
{
    /// <summary>The top of the turntable, on which the car stands.</summary>
    public const float DeckHeight = .17f;

    const float Radius = 5.1f;

    static readonly Mesh Turntable = new(BuildTurntable), Paving = new(BuildPaving), Clutter = new(BuildClutter), Shed = new(Workshop.Build);

    static readonly (Model Model, Vector3 At)[] Scenery =
    [
        (new Crag(5.8f, 40, 3).ToModel(), new(-.3f, -.2f, 0)),
        (new Crag(5.2f, 40, 4).ToModel(), new(-6.3f, -.06f, 6.6f)),
        (new Crag(7, 32, 21) { Trees = 9, Buttresses = 3 }.ToModel(200), new(47, -9, 115)),
        (new Crag(5, 30, 25) { Trees = 4, Buttresses = 3 }.ToModel(200), new(26, -11, 157)),
        (new Mountain(105, 86, 40) { Cells = 14, Trees = 24 }.ToModel(), new(108, 16, 380)),
        (new Mountain(130, 86, 41) { Cells = 14 }.ToModel(), new(220, 8, 420)),
        (new Mountain(130, 86, 42) { Cells = 9 }.ToModel(), new(11, 6, 495)),
        (new Mountain(190, 86, 43) { Cells = 9 }.ToModel(1000), new(270, -14, 745)),
        (new Mesh(b => Ornaments.Balloon(b, 2.5f, Palette.Red, Palette.Cream)), new(43, 1.6f, 95)),
        (new Mesh(b => Ornaments.Balloon(b, 2.1f, Palette.Teal, Palette.Cream)), new(-18, -8, 153)),
    ];

    public static SceneObject BuildSky() => Sky.Build(Climates.Morning with { LightDirection = Heading(-139, 38), Fog = 1 / 950f }, -36,
        new(new(35, -12, 1100), 330, 1), new(new(440, 40, 1000), 300, 3), new(new(-300, 75, 1050), 260, 5));

    public static SceneObject Build() => new("Yard",
    [
        new SceneObject("Turntable", new MeshRenderer(Turntable, Shading.Gloss)),
        new SceneObject("Paving", new MeshRenderer(Paving), new MeshRenderer(Clutter)),
        new SceneObject("Workshop", new MeshRenderer(Shed)) { LocalPosition = new(-4.3f, -.02f, 5.9f), LocalEulerAngles = new(0, 160, 0), LocalScale = new(.8f) },
        .. Scenery.Select(part => new SceneObject("Scenery", new MeshRenderer(part.Model)) { LocalPosition = part.At }),
    ]);

    static void BuildTurntable(MeshBuilder b)
    {
        b.Gloss = .35f;
        b.Lathe(48, (side, row) => row != 1 ? Palette.Iron : side % 2 == 0 ? Palette.Yellow : Palette.Iron * .8f,
            new(2.12f, 0), new(2.12f, .06f), new(1.98f, .14f), new(1.9f, .14f));
        b.Turned(64, Palette.Steel, new(1.92f, .14f), new(1.89f, DeckHeight), new(1.8f, DeckHeight));
        b.Gloss = .12f;
        b.Lathe(48, (side, row) => row == 1 ? Palette.Cream : Colour.Hex(0x5A678C) * (side / 4 % 2 == 0 ? 1 : .92f),
            new(1.74f, DeckHeight), new(1.56f, DeckHeight), new(1.53f, DeckHeight), new(0, DeckHeight));
        b.Glow = 1.3f;
        b.Turned(64, Colour.Hex(0x4FE0FF), new(1.8f, DeckHeight), new(1.74f, DeckHeight));
    }

    static void BuildPaving(MeshBuilder b)
    {
        const float Course = .73f;
        b.Lathe(32, Palette.StoneDark * .85f, new(Radius + .1f, -1), new(Radius + .1f, -.035f), new(0, -.035f));
        for (float inner = 2.1f; inner < Radius - .5f; inner += Course)
        {
            for (int i = 0, count = (int)(inner * 6.2f); i < count; i++)
            {
                float from = inner + i * Tau / count, to = from + Tau / count, lift = b.Rng.Spread(.006f);
                var colour = b.Vary(Mix(Palette.Stone, Land.Highland.RockPale, b.Rng.NextSingle() * .8f) * .92f, .08f);
                b.Band(Flagstone(.012f, -.035f), Flagstone(.045f, lift), colour * .95f);
                b.Face(colour, Flagstone(.045f, lift));

                Vector3[] Flagstone(float inset, float y) =>
                [
                    Ring(from + inset / inner, inner + inset, y), Ring(from + inset / inner, inner + Course - inset, y),
                    Ring(to - inset / inner, inner + Course - inset, y), Ring(to - inset / inner, inner + inset, y),
                ];
            }
        }
    }

    static void BuildClutter(MeshBuilder b)
    {
        Vector3 Post(int i) => Ring(-(i * 16 + 6) * Degree, Radius - .15f, .58f);
        for (int i = 0; i < 7; i++)
        {
            b.Box(Post(i) - Up(.28f), new(.17f, .9f, .17f), b.Vary(Palette.Timber * 1.25f), .035f);
            b.Box(Post(i), new(.2f, .1f, .2f), Palette.Rope, .02f);
            if (i > 0)
                b.Tube(.026f, 5, Palette.Rope, Sag(Post(i - 1), Post(i), .16f, 8));
        }
        b.Box(new(4.95f, 1.7f, .9f), new(.16f, 3.6f, .16f), Palette.Timber * 1.25f);
        Ornaments.Bunting(b, new(-2.05f, 2, 5.1f), new(4.95f, 3.3f, .9f), .42f, .22f);
        foreach (var (x, z, colour) in new[] { (3.25f, 1.9f, Palette.Teal), (3.6f, 1.3f, Palette.Red) })
        {
            using (b.At(Size(.62f) * Move(x, 0, z)))
                Ornaments.Barrel(b, colour);
            using (b.At(RotY(x * 40) * Move(x - .8f, 0, z - 1.25f)))
                Ornaments.Cone(b);
        }
        using (b.At(RotY(-24) * Move(-2.2f, 0, 3.7f)))
            Ornaments.Crate(b, .62f);
        foreach (var (x, z, height) in new[] { (-2.75f, 8, 3.3f), (-4.3f, 9.6f, 4.4f), (-8.2f, 8, 5.2f), (-6.6f, 10, 5.6f), (-1.75f, 6, 1.7f) })
            Trees.Pine(b, new(x, -.3f, z), height, fine: true);
    }
}

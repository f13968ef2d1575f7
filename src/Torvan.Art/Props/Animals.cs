namespace Torvan.Art.Props;

/// <summary>Each stands on its origin and faces +z.</summary>
public static class Animals
{
    public const float PerchHeight = 1.7f;

    static readonly Colour Feathers = Colour.Hex(0x6B4226), Fur = Colour.Hex(0xD9702A);

    public static Vector3 Shoulder { get; } = new(.14f, .52f, .05f);

    public static Mesh Perch { get; } = new(b =>
    {
        // A post, a nest and an egg.
        b.Lathe(6, (_, row) => row == 0 ? Palette.Timber * 1.2f : Palette.Plank, new(.15f, -.7f), new(.11f, PerchHeight - .1f), new(0, PerchHeight - .1f));
        b.Lathe(8, (_, _) => b.Vary(Palette.Rope * .8f, .15f),
            new(.1f, PerchHeight - .25f), new(.46f, PerchHeight + .05f), new(.3f, PerchHeight + .06f), new(0, PerchHeight - .04f));
        b.Lump(new(.12f, PerchHeight + .04f, .1f), new(.08f, .11f, .08f), Palette.Cream);
    });

    public static Mesh Eagle { get; } = new(b =>
    {
        // Body, head and tail lean together; then come the beak, the legs and the eyes.
        using (b.At(RotX(38) * Move(0, .14f, -.2f)))
        {
            b.Lathe(6, (_, row) => row < 3 ? b.Vary(Feathers) : Palette.Snow,
                new(0, -.1f), new(.17f, .1f), new(.22f, .42f), new(.14f, .62f), new(.14f, .78f), new(0, .88f));
            b.Sheet(Palette.Snow, new(-.08f, .05f, 0), new(-.2f, -.4f, 0), new(.2f, -.4f, 0), new(.08f, .05f, 0));
        }
        using (b.At(RotX(105) * Move(0, .74f, .36f)))
            b.Lathe(4, Palette.Yellow, new(.07f, 0), new(0, .2f));
        foreach (int x in Sides)
        {
            b.Box(new(x * .08f, .1f, 0), new(.05f, .22f, .05f), Palette.Yellow);
            b.Box(new(x * .105f, .78f, .32f), new(.035f), Palette.Iron);
        }
    });

    /// <summary>The left and the right one, spread from the shoulder at the origin.</summary>
    public static Mesh[] Wings { get; } = Array.ConvertAll(Sides, x => new Mesh(b =>
    {
        b.Sheet(Feathers, new(0, 0, .16f), new(x * .55f, .06f, .26f), new(x * .6f, .02f, -.24f), new(0, -.1f, -.26f));
        for (int i = 0; i < 4; i++)
        {
            b.Sheet(Feathers * (.7f + i * .07f),
                new(x * .55f, .06f, .26f - i * .12f), new(x * (1.15f - i * .1f), .03f, .16f - i * .17f), new(x * .57f, .04f, .1f - i * .12f));
        }
    }));

    public static Mesh Squirrel { get; } = new(b =>
    {
        // Body, belly, head and two lumps of tail; then the ears and the eyes.
        b.Glow = .1f;
        b.Lump(new(0, .14f, 0), new(.14f, .2f, .22f), Fur);
        b.Lump(new(0, .12f, .1f), new(.1f, .14f, .15f), Palette.Cream);
        b.Lump(new(0, .32f, .22f), new(.1f, .12f, .13f), Fur);
        b.Lump(new(0, .3f, -.28f), new(.11f, .24f, .12f), Fur * .9f);
        b.Lump(new(0, .54f, -.36f), new(.12f, .14f, .16f), Fur * 1.1f);
        foreach (int x in Sides)
        {
            using (b.At(Move(x * .06f, .4f, .19f)))
                b.Lathe(3, Fur * .8f, new(.04f, 0), new(0, .13f));
            b.Box(new(x * .075f, .36f, .29f), new(.03f), Palette.Iron);
        }
    });
}

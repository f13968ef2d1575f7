/*
 * Models a timber lorry and publishes it as a static Design that carries measurements, lamps,
 * vinyl places and the recipe. Build makes the cab first, then the running gear, a stack and tank
 * for each side, the deck, and finally five logs. Deck and LogRadius are shared by the methods
 * that make the deck and its load, but the stakes and strap have fixed offsets chosen to suit that
 * load, so changing the log size means checking them as well.
 */
using static Torvan.Art.Cars.Coachwork;

namespace Torvan.Art.Cars;

/// <summary>The timber carrier: a tall cab over the front axle, twin stacks, and a load of logs.</summary>
public static class Packhorse
{
    const float Axle = .88f, Deck = .96f, LogRadius = .165f;

    static readonly Colour Bark = Colour.Hex(0x7A4A2A), Heartwood = Colour.Hex(0xF0CB8C);

    /// <summary>
    /// The cab has no bonnet to lie on, so the Bonnet place faces straight ahead, on the cab's
    /// front above the grille. Outward directions such as the Mudguard's (.7, 1, 0) needn't have
    /// unit length, since VinylPlace normalises them.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = nameof(Packhorse),
        Recipe = Build,
        Tyre = new(.4f, .2f, Palette.Yellow) { Lugs = 15, Tread = .08f },
        HalfWheelbase = Axle,
        HalfTrack = .66f,
        Hull = (new(0, 1, 0), new(1.45f, 1.2f, 2.75f)),
        Headlamps = Lamps.Head(new(.46f, .78f, 1.41f), .2f, .13f, rounding: .4f),
        BrakeLamps = Lamps.Brake(new(.52f, .79f, -1.41f), .18f, .1f),
        ReverseLamps = Lamps.Reverse(new(.33f, .79f, -1.41f), .1f, .1f),
        Exhaust = new(.28f, .55f, -1.46f),
        Bonnet = new(new(0, 1.09f, 1.38f), Vector3.UnitZ, .34f),
        Roof = new(new(0, 1.8f, .7f), Vector3.UnitY, .62f),
        Mudguard = new(new(.7f, .93f, 1.02f), new(.7f, 1, 0), .22f),
        Door = new(new(.63f, 1.11f, .74f), Vector3.UnitX, .34f),
    };

    static void Build(Coachwork car)
    {
        BuildCab(car);
        car.Chassis(.56f, 2.6f);
        car.Arches(Axle, .5f, .82f, [new(-.54f, .5f), new(-.34f, .9f), new(.3f, .9f), new(.48f, .62f)]);
        car.Grille(new(0, .78f, 1.38f), new(.6f, .27f), 4);
        car.Block(new(0, .53f, 1.39f), new(1.46f, .2f, .2f), Chrome);
        car.Indicators(new(.54f, .54f, 1.49f), new(.16f, .06f, .02f));
        foreach (int x in Sides)
            BuildStackAndTank(car, x);
        BuildDeck(car);
        // Stacks three logs, then two in the hollows between them.
        for (int row = 0; row < 2; row++)
        {
            // Along x, row 0 gives -2, 0 and 2 radii and row 1 gives -1 and 1, all stretched by
            // 1.04 to leave a sliver between neighbours. The upper row is 1.72 radii higher, which
            // puts touching rows about 2.01 radii apart, so the logs just clear each other.
            for (int i = 0; i < 3 - row; i++)
                BuildLog(car, new((i * 2 + row - 2) * LogRadius * 1.04f, Deck + .05f + LogRadius * (1 + row * 1.72f), -.7f + car.Mesh.Rng.Spread(.06f)));
        }
    }

    static void BuildCab(Coachwork car)
    {
        var cabin = new Cabin(new(0, 1.45f, .8f), new(1.26f, .62f, 1.15f), Tuck: .08f, FrontRake: .12f, RearRake: 0);
        car.Panel(new(0, .94f, .8f), new(1.28f, .7f, 1.17f), .1f);
        car.Panel(cabin, .09f);
        car.Panel(new(0, 1.75f, .72f), new(1.12f, .11f, .98f), .054f, colour: Palette.Cream);
        // Tilts the visor down towards the front: a point at Z .11 drops by .0385.
        car.Panel(new(0, 1.7f, 1.32f), new(1.14f, .045f, .22f), .02f, p => p with { Y = p.Y - p.Z * .35f }, Trim);
        car.Window(cabin, Vector3.UnitZ, new(0, .02f), new(1.04f, .31f));
        car.Window(cabin, -Vector3.UnitZ, new(0, .08f), new(.66f, .2f));
        car.SideWindows(cabin, new(.14f, .03f), new(.64f, .3f));
        car.Mirrors(new(.77f, 1.42f, 1.2f), height: .26f);
        car.Details(new(.64f, 1.2f, .46f), new(.04f, .035f, .13f), Chrome);
        car.Seam(new(.64f, 1.06f, .36f), .3f);
        foreach (float x in new[] { .1f, .3f })
            car.Indicators(new(x, 1.81f, 1.14f), new(.09f, .05f, .07f));
        foreach (int x in Sides)
        {
            using (car.Mesh.At(new Vector3(x * .45f, 1.8f, .4f)))
                car.Glowing(.6f).Turned(car.Round, Palette.Orange, new(.07f, 0), new(.06f, .1f), new(0, .125f));
        }
    }

    /// <summary>
    /// Here x is a side, -1 or 1, that mirrors every part.
    /// </summary>
    static void BuildStackAndTank(Coachwork car, int x)
    {
        car.Bar(.045f, Chrome, new(x * .55f, .7f, .12f), new(x * .55f, 1.82f, .12f), new(x * .55f, 1.95f, -.02f));
        // A wider sleeve round the stack. It shares the stack's x and z, so move them together.
        using (car.Mesh.At(new Vector3(x * .55f, 1.05f, .12f)))
            car.Metal.Turned(car.Round, Chrome * .8f, new(0, 0), new(.08f, 0), new(.08f, .5f), new(0, .52f));
        // Turned shapes stand along y, so the tank is laid along z before it is moved into place.
        using (car.Mesh.At(RotX(90) * Move(x * .55f, .58f, -.04f)))
        {
            car.Metal.Turned(car.Round, Chrome, new(0, -.32f), new(.17f, -.28f), new(.17f, .28f), new(0, .32f));
            // The straps have a radius of .176 against the tank's .17, so they stand clear of its
            // surface. The coarse model loops over an empty list and gets none.
            foreach (int end in car.Fine ? Sides : [])
                car.Plastic.Turned(car.Round, Trim, new(.176f, end * .17f - .025f), new(.176f, end * .17f + .025f));
        }
    }

    static void BuildDeck(Coachwork car)
    {
        car.Panel(new(0, Deck, -.68f), new(1.5f, .13f, 1.44f), .045f);
        car.Plastic.Box(new(0, .8f, -.6f), new(.7f, .24f, 1.5f), Trim);
        car.Block(new(0, .79f, -1.35f), new(1.36f, .19f, .1f));
        car.Plate(new(0, .79f, -1.405f));
        foreach (float z in new[] { -.25f, -1.1f })
        {
            car.Bars(.035f, Palette.Yellow, new(.66f, Deck, z), new(.62f, Deck + .2f, z), new(.56f, Deck + .52f, z));
            // The strap's top, Deck + .67, is only just above the upper logs, whose tops reach
            // about Deck + .664.
            if (car.Fine)
                car.Hoop(.016f, Palette.Red, new(.56f, Deck + .2f, z + .14f), new(.3f, Deck + .67f, z + .14f));
        }
    }

    static void BuildLog(Coachwork car, Vector3 centre)
    {
        const float End = .68f;
        var b = car.Dull;
        int sides = car.Fine ? 9 : 5;
        // The random spin comes first, while the log still stands on its own axis, so it only
        // varies which facets face up. After the quarter turn it would swing the log across the
        // deck.
        using var _ = b.At(RotY(b.Rng.Spread(180)) * RotX(90) * Move(centre));
        // Seven points make six bands, and row is the band's number: 0 is the dark heart at the
        // rear end, 1 and 5 are cut wood, and 2 to 4 are bark with its bevelled rims.
        b.Lathe(sides, (_, row) => row switch { 0 => Heartwood * .8f, 1 or 5 => Heartwood, _ => b.Vary(Bark, .14f) },
            new(0, -End), new(LogRadius * .35f, -End), new(LogRadius * .84f, -End), new(LogRadius, .02f - End),
            new(LogRadius, End - .02f), new(LogRadius * .84f, End), new(0, End));
    }
}

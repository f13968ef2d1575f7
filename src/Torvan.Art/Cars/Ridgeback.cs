/*
 * Builds a small off-roader and offers it as a static Design, which pairs the figures for wheels,
 * lamps and vinyls with the recipe that shapes the body. Build starts with the shell, adds arches
 * and side fittings, then finishes nose, tail and roof rack in separate methods. Those methods
 * share no state but the Coachwork passed to them, and they place parts by fixed coordinates, so a
 * change to the shell has to be carried over by hand.
 */
using static Torvan.Art.Cars.Coachwork;

namespace Torvan.Art.Cars;

/// <summary>The small off-roader, with a roof rack and a spare wheel under its roll bars.</summary>
public static class Ridgeback
{
    const float Axle = .76f;

    /// <summary>
    /// Declared before Design because static initialisers run from top to bottom and Design reads
    /// it. The spare on the tail is this same tyre, scaled down.
    /// </summary>
    internal static Tyre Tyre { get; } = new(.4f, .2f, Palette.Cream) { Spokes = 6 };

    /// <summary>
    /// The Mudguard direction has a Y of about .876 once normalised, under the .9 at which
    /// VinylPlace treats a surface as flat. Its vinyl therefore reads upright from the side; a
    /// steeper direction would give it a quarter turn.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = nameof(Ridgeback),
        Recipe = Build,
        Tyre = Tyre,
        HalfWheelbase = Axle,
        HalfTrack = .64f,
        Hull = (new(0, .9f, 0), new(1.4f, 1, 2.4f)),
        Headlamps = Lamps.Head(new(.39f, .82f, 1.165f), .22f, .22f),
        BrakeLamps = Lamps.Brake(new(.425f, .83f, -1.145f), .14f, .13f),
        ReverseLamps = Lamps.Reverse(new(.295f, .83f, -1.145f), .07f, .13f),
        Exhaust = new(.3f, .57f, -1.35f),
        Bonnet = new(new(0, 1.05f, .88f), new(0, 1, .12f), .46f),
        Roof = new(new(0, 1.5f, -.13f), Vector3.UnitY, .66f),
        Mudguard = new(new(.6f, .95f, .74f), new(.55f, 1, 0), .25f),
        Door = new(new(.57f, .77f, -.01f), Vector3.UnitX, .4f),
    };

    static void Build(Coachwork car)
    {
        BuildShell(car);
        car.Chassis(.44f, 2.05f);
        car.Arches(Axle, .44f, .72f, [new(-.43f, .62f), new(-.29f, .915f), new(.29f, .915f), new(.5f, .62f)]);
        car.Arches(-Axle, .44f, .72f, [new(-.32f, .84f), new(-.16f, .915f), new(.29f, .915f), new(.5f, .56f)]);
        car.Blocks(new(.62f, .52f, 0), new(.26f, .07f, .56f));
        car.Mirrors(new(.66f, 1.1f, .36f));
        car.Details(new(.545f, .965f, -.2f), new(.04f, .035f, .14f));
        BuildNose(car);
        BuildTail(car);
        BuildRoofRack(car);
    }

    static void BuildShell(Coachwork car)
    {
        var cabin = new Cabin(new(0, 1.17f, -.04f), new(1.08f, .56f, 1.06f), Tuck: .14f, FrontRake: .2f, RearRake: .05f);
        // Narrows the body towards the top: X .57 at Y .22 becomes about .557, while points below
        // Y 0 move outwards.
        car.Panel(new(0, .76f, 0), new(1.14f, .44f, 2.26f), .12f, p => p with { X = p.X * (1 - p.Y * .1f) });
        // The bonnet falls and tapers forwards. At Z .4 it is .04 lower and its width is
        // multiplied by .952.
        car.Panel(new(0, .95f, .72f), new(.86f, .24f, .8f), .1f, p => p with { Y = p.Y - p.Z * .1f, X = p.X * (1 - p.Z * .12f) });
        car.Panel(cabin, .08f);
        car.Panel(new(0, 1.45f, -.1f), new(1, .11f, .94f), .054f);
        car.Window(cabin, Vector3.UnitZ, new(0, .06f), new(.86f, .27f));
        car.Window(cabin, -Vector3.UnitZ, new(0, .055f), new(.84f, .27f));
        car.SideWindows(cabin, new(0, .055f), new(.8f, .27f));
    }

    static void BuildNose(Coachwork car)
    {
        car.Panel(new(0, 1.07f, .56f), new(.4f, .1f, .2f), .04f);
        car.Details(new(.07f, 1.095f, .66f), new(.14f, .03f, .012f));
        car.Grille(new(0, .81f, 1.125f), new(.5f, .26f), 3);
        car.Block(new(0, .54f, 1.17f), new(1.14f, .19f, .26f));
        car.Indicators(new(.43f, .55f, 1.295f), new(.13f, .06f, .03f));
        car.Hoop(.032f, Chrome, new(.27f, .48f, 1.3f), new(.23f, .71f, 1.34f));
        car.Metal.Beam(new(0, .47f, 1.27f), new(0, .3f, 1.02f), .5f, .03f, Chrome);
    }

    static void BuildTail(Coachwork car)
    {
        car.Plastic.Box(new(0, .975f, -.81f), new(.86f, .02f, .44f), Trim);
        car.Block(new(0, .54f, -1.15f), new(1, .17f, .22f));
        car.Plate(new(0, .77f, -1.135f));
        car.Bars(.04f, Chrome, new(.42f, 1.42f, -.52f), new(.44f, 1.38f, -.68f), new(.47f, .95f, -1.03f));
        // Shrinks the tyre to a radius of .256, tips it until the rim faces back and slightly up,
        // then moves it. With the move first, the scale and tilt would act on the offset as well.
        car.Spare(Tyre, Size(.64f) * RotX(-62) * Move(0, 1.02f, -.9f));
    }

    static void BuildRoofRack(Coachwork car)
    {
        // The rail runs level at 1.59. The posts below are .1 tall around 1.54, so they end at
        // that height and must follow if it changes.
        car.Hoop(.024f, null, new(.4f, 1.48f, .26f), new(.4f, 1.59f, .18f), new(.4f, 1.59f, -.5f));
        foreach (float z in new[] { -.08f, -.4f })
            car.Details(new(.4f, 1.54f, z), new(.03f, .1f, .03f));
        car.Plastic.Box(new(0, 1.52f, .27f), new(.8f, .04f, .06f), Trim);
        car.Spotlights(new(0, 1.61f, .29f), 4, .2f, Palette.Yellow);
    }
}

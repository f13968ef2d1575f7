/*
 * Describes one car as data plus a recipe. CarDesign calls Build while making the body, then adds
 * the lamps and pipes from Design. The steps write the shell, tube frame, blower, wing and tusks
 * into one shared mesh builder, and they meet only through matching coordinates. Loops over Sides
 * serve for left and right, and in places for front and rear.
 */
using static Torvan.Art.Cars.Coachwork;

namespace Torvan.Art.Cars;

/// <summary>The monster truck: a blown coupé on a tube frame, with tusks, a wing and tractor tyres.</summary>
public static class Mammoth
{
    const float Axle = .86f, Radius = .54f;

    /// <summary>
    /// Must stay above Design, whose Tyre reads it when the static initialisers run in textual
    /// order.
    /// </summary>
    static readonly Colour Frame = Colour.Hex(0x9BE62E);

    public static CarDesign Design { get; } = new()
    {
        Name = nameof(Mammoth),
        Recipe = Build,
        Tyre = new(Radius, .26f, Frame) { Lugs = 12, Tread = .11f, Slant = 28, RimSize = .48f, Spokes = 8 },
        HalfWheelbase = Axle,
        HalfTrack = .72f,
        Hull = (new(0, 1.1f, 0), new(1.5f, 1.1f, 2.5f)),
        Headlamps = Lamps.Head(new(.42f, 1.15f, 1.245f), .17f, .13f, rounding: .7f),
        BrakeLamps = Lamps.Brake(new(.41f, 1.2f, -1.235f), .22f, .09f),
        ReverseLamps = Lamps.Reverse(new(.43f, 1.07f, -1.23f), .14f, .05f),
        Exhaust = new(.22f, .84f, -1.36f),
        Bonnet = new(new(0, 1.33f, .96f), new(0, 1, .12f), .42f),
        Roof = new(new(0, 1.72f, -.24f), Vector3.UnitY, .56f),
        Mudguard = new(new(.68f, 1.25f, Axle), new(.55f, 1, 0), .27f),
        Door = new(new(.6f, 1.15f, -.02f), Vector3.UnitX, .38f),
    };

    static void Build(Coachwork car)
    {
        BuildShell(car);
        // The crown at 1.22 clears the top of the tyre, at twice Radius or 1.08, by .14.
        car.Arches(Axle, .5f, .8f, [new(-.56f, .96f), new(-.32f, 1.22f), new(.22f, 1.22f), new(.38f, 1.12f)], bend: .08f);
        car.Arches(-Axle, .5f, .8f, [new(-.36f, 1.14f), new(-.22f, 1.22f), new(.32f, 1.22f), new(.56f, .96f)], bend: .08f);
        BuildFrame(car);
        BuildBlower(car);
        BuildWing(car);
        car.Grille(new(0, 1.14f, 1.21f), new(.56f, .2f), 6, upright: true);
        car.Plate(new(0, 1.14f, -1.215f));
        foreach (int end in Sides)
            car.Block(new(0, .96f, end * 1.2f), new(1, .11f, .16f), Chrome);
        foreach (int x in Sides)
            BuildTusk(car, x);
    }

    static void BuildShell(Coachwork car)
    {
        var cabin = new Cabin(new(0, 1.49f, -.24f), new(1.12f, .48f, 1.3f), Tuck: .2f, FrontRake: .32f, RearRake: .3f);
        // Max confines the slope to the upper front quarter, where the top edge falls by up to .21
        // * 1.21 * .22 = .056.
        car.Panel(new(0, 1.16f, 0), new(1.2f, .42f, 2.42f), .1f, p => p with { Y = p.Y - Max(p.Y, 0) * Max(p.Z, 0) * .22f });
        car.Panel(cabin, .08f);
        car.Window(cabin, Vector3.UnitZ, new(0, .035f), new(.9f, .23f));
        car.Window(cabin, -Vector3.UnitZ, new(0, .035f), new(.86f, .21f));
        // This pane ends at -.08 and the next begins at -.18, which leaves a pillar of .1 before
        // the walls lean.
        car.SideWindows(cabin, new(.22f, .035f), new(.6f, .22f));
        car.SideWindows(cabin, new(-.35f, .035f), new(.34f, .22f));
        car.Mirrors(new(.66f, 1.44f, .22f), Chrome, .1f);
        car.Hoop(.035f, Frame, new(.54f, 1.34f, -.74f), new(.44f, 1.79f, -.58f));
        // Four lamps at x = -.3, -.1, .1 and .3. Their rings are .092 in radius, so at 1.88 they
        // rest on the hoop's top at 1.79.
        car.Spotlights(new(0, 1.88f, -.57f), 4, .2f, Frame);
    }

    static void BuildFrame(Coachwork car)
    {
        car.Plastic.Box(new(0, .86f, 0), new(.7f, .22f, 2.2f), Trim * .7f);
        car.Bars(.035f, Frame, new(.38f, .96f, -.7f), new(.4f, .58f, -.28f), new(.4f, .58f, .28f), new(.38f, .96f, .7f));
        car.Bars(.028f, Frame, new(.4f, .58f, -.26f), new(.42f, .96f, 0), new(.4f, .58f, .26f));
        foreach (int end in Sides)
        {
            // The tube and the casing sit at the height of Radius, level with the wheel hubs, so
            // larger tyres raise them too.
            car.Bar(.06f, null, new(-.55f, Radius, end * Axle), new(.55f, Radius, end * Axle));
            car.Block(new(0, Radius, end * Axle), new(.26f, .24f, .26f), Chrome);
            car.Bars(.025f, Chrome, new(.3f, Radius, end * Axle), new(.2f, .76f, end * .2f));
            // The springs stand .1 beyond the axle, clear of its tube, and the coarse body goes
            // without them.
            foreach (int x in car.Fine ? Sides : [])
                BuildSpring(car, new(x * .33f, Radius, end * (Axle + .1f)));
        }
    }

    static void BuildSpring(Coachwork car, Vector3 foot)
    {
        const int Turns = 4, StepsPerTurn = 6;
        car.Bar(.025f, Chrome, foot, foot + Up(.42f));
        // Four turns of six steps need 25 points to include both ends. The coil climbs from .04 to
        // .04 + 24 * .015 = .4, within the rod's length of .42.
        car.Metal.Tube(.018f, 3, Palette.Yellow, Each(Turns * StepsPerTurn + 1, i => foot + Ring(i * Tau / StepsPerTurn, .065f, .04f + i * .015f)));
    }

    static void BuildBlower(Coachwork car)
    {
        car.Block(new(0, 1.38f, .56f), new(.3f, .16f, .3f));
        car.Block(new(0, 1.49f, .58f), new(.42f, .13f, .28f), Chrome);
        // Testing Fine in the condition skips the loop on the coarse body. The red discs start at
        // z = .7, inside the scoop, and end .01 ahead of its face.
        for (int i = -1; car.Fine && i <= 1; i++)
        {
            using (car.Mesh.At(RotX(90) * Move(i * .115f, 1.49f, .7f)))
                car.Metal.Turned(8, Palette.Red, new(.048f, 0), new(.048f, .03f), new(0, .03f));
        }
    }

    static void BuildWing(Coachwork car)
    {
        // The bend lowers the wing's front edge by .15 * .25 = .0375 and raises the rear edge as
        // much.
        car.Panel(new(0, 1.6f, -1.16f), new(1.3f, .05f, .3f), .024f, p => p with { Y = p.Y - p.Z * .25f });
        car.Blocks(new(.65f, 1.61f, -1.16f), new(.035f, .17f, .36f), Frame);
        // The struts start at 1.35, just below the shell's top at 1.37, and the coarse wing has
        // none.
        car.Details(new(.34f, 1.47f, -1.1f), new(.035f, .24f, .11f));
    }

    static void BuildTusk(Coachwork car, int x)
    {
        const int Steps = 6;
        int sides = car.Fine ? 7 : 4;
        // A tapered tube along a curved spine: i goes round it and j along it, with fewer sides on
        // the coarse body.
        car.Metal.Grid(sides, Steps, (i, j) =>
        {
            float t = j / (float)Steps, sweep = Mix(115, 10, t);
            // The spine dips from .94 to about .9 before it rises to 1.19.
            Vector3 spine = new(x * (.28f + .14f * t), .94f - .3f * t + .55f * t * t, 1.22f + .62f * t - .28f * t * t);
            // The turn from 115 to 10 degrees keeps the rings roughly square to the spine, which
            // starts forwards and slightly down and ends almost upright.
            Vector3 normal = Vector3.Transform(Ring(i * Tau / sides, 1), RotX(sweep));
            // The radius shrinks from .065 to 0 at t = 1, so the tip closes in a point.
            return (spine + normal * .065f * (1 - t * t), normal, Palette.Cream);
        });
    }
}

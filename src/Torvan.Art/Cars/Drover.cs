/*
 * Describes one car as data plus a recipe. Design carries the measurements, lamps and decal spots,
 * and CarDesign calls its Build while making the body, then fits the lamps and pipes. Build adds
 * cab, arches, nose, bed and load to one shared mesh builder; the parts choose their own finish
 * and undo their own transforms. Several numbers are tied across methods, such as the headlamp
 * places and the pods in BuildNose.
 */
using static Torvan.Art.Cars.Coachwork;

namespace Torvan.Art.Cars;

/// <summary>The farm pickup: round wings, a chrome grin, white walls, and hay and milk in the back.</summary>
public static class Drover
{
    /// <summary>
    /// Radius sizes the tyres and also centres the arches on the hubs. BedFloor is the height from
    /// which the load is placed, so the load follows when the floor is raised.
    /// </summary>
    const float Axle = .86f, Radius = .38f, BedFloor = .86f;

    static readonly Colour Hay = Colour.Hex(0xF2C84B);

    public static CarDesign Design { get; } = new()
    {
        Name = nameof(Drover),
        Recipe = Build,
        Tyre = new(Radius, .17f, Chrome) { Lugs = 16, Tread = .06f, RimSize = .54f, HasWhiteWall = true },
        HalfWheelbase = Axle,
        HalfTrack = .64f,
        Hull = (new(0, .9f, 0), new(1.4f, 1, 2.65f)),
        Headlamps = Lamps.Head(new(.53f, .88f, 1.27f), .2f, .2f),
        BrakeLamps = Lamps.Brake(new(.46f, .94f, -1.335f), .13f, .13f, rounding: 1),
        ReverseLamps = Lamps.Reverse(new(.46f, .77f, -1.325f), .09f, .09f, rounding: 1),
        Exhaust = new(.3f, .44f, -1.44f),
        Bonnet = new(new(0, 1.08f, .88f), new(0, 1, .14f), .54f),
        Roof = new(new(0, 1.55f, .02f), Vector3.UnitY, .6f),
        Mudguard = new(new(.62f, .88f, Axle), new(.6f, 1, 0), .28f),
        Door = new(new(.58f, .78f, .04f), Vector3.UnitX, .46f),
    };

    static void Build(Coachwork car)
    {
        BuildCab(car);
        car.Chassis(.44f, 2.4f);
        // Angles run from straight up, negative towards the rear. The radius of .48 clears the
        // tyre by .1, and at -78 degrees the arch ends at z = .39 and a height of .48, where the
        // side step begins. Curve is already round, so bend is 0 and no fillet is added. The inner
        // edge of .34 stays hidden under the nose, which narrows towards the front.
        car.Arches(Axle, .34f, .78f, car.Curve(Radius, .48f, -78, 66), bend: 0, Chrome);
        car.Arches(-Axle, .5f, .78f, car.Curve(Radius, .48f, -58, 78), bend: 0, Chrome);
        car.Blocks(new(.64f, .48f, 0), new(.26f, .06f, .8f));
        car.Details(new(.68f, .512f, 0), new(.03f, .012f, .66f), Chrome);
        BuildNose(car);
        BuildBed(car);
        BuildLoad(car);
    }

    static void BuildCab(Coachwork car)
    {
        var cabin = new Cabin(new(0, 1.18f, .09f), new(1.14f, .62f, .88f), Tuck: .15f, FrontRake: .2f, RearRake: .03f);
        car.Panel(new(0, .77f, .09f), new(1.16f, .56f, .94f), .1f);
        car.Panel(cabin, .09f);
        // The cap is wider than the cabin's top, 1.02 against 1.14 * .85 = .97, so it overhangs.
        // Its radius must stay below half its height, here .085.
        car.Panel(new(0, 1.47f, .02f), new(1.02f, .17f, .76f), .084f, colour: Palette.Cream);
        // The bend tips the visor: its front edge drops by .1 * .3 = .03 and its rear edge rises
        // as much.
        car.Panel(new(0, 1.43f, .43f), new(.9f, .04f, .2f), .019f, p => p with { Y = p.Y - p.Z * .3f }, Palette.Cream);
        foreach (int x in Sides)
            car.Window(cabin, Vector3.UnitZ, new(x * .24f, .075f), new(.42f, .24f));
        car.Window(cabin, -Vector3.UnitZ, new(0, .07f), new(.76f, .22f));
        car.SideWindows(cabin, new(0, .06f), new(.62f, .25f));
        car.Mirrors(new(.68f, 1.14f, .42f), Chrome);
        car.Details(new(.56f, 1.03f, -.16f), new(.04f, .03f, .13f), Chrome);
    }

    static void BuildNose(Coachwork car)
    {
        // The width is scaled by .88 at the front and 1.12 at the rear. Max keeps the underside
        // flat, while the top falls by .27 * .46 * .45 = .056 at the front.
        car.Panel(new(0, .83f, .86f), new(.96f, .54f, .92f), .18f, p => new(p.X * (1 - p.Z * .26f), p.Y - Max(p.Y, 0) * p.Z * .45f, p.Z));
        car.Block(new(0, .73f, 1.29f), new(.72f, .34f, .1f), Chrome);
        car.Grille(new(0, .73f, 1.325f), new(.62f, .25f), 7, upright: true);
        car.Block(new(0, .5f, 1.38f), new(1.4f, .13f, .15f), Chrome);
        car.Blocks(new(.3f, .53f, 1.45f), new(.07f, .23f, .08f), Chrome);
        car.Indicators(new(.56f, .51f, 1.455f), new(.1f, .05f, .02f));
        foreach (int x in Sides)
        {
            // Pods for the headlamps, on the same x and y as in Design. Their open end at z = 1.16
            // takes the back of the bezel, which reaches from 1.27 to 1.15, so both have to move
            // together.
            using (car.Mesh.At(RotX(90) * Move(x * .53f, .88f, 1.16f)))
                car.Paint.Turned(car.Round, Colour.White, new(0, -.22f), new(.09f, -.12f), new(.122f, 0));
        }
    }

    static void BuildBed(Coachwork car)
    {
        car.Panel(new(0, .7f, -.84f), new(1.08f, .3f, .96f), .05f);
        car.Panel(new(0, .92f, -1.28f), new(1.08f, .3f, .08f), .035f);
        foreach (int x in Sides)
        {
            car.Panel(new(x * .51f, .92f, -.84f), new(.09f, .3f, .96f), .04f);
            foreach (float y in new[] { 1.14f, 1.26f })
                car.Dull.Box(new(x * .53f, y, -.82f), new(.035f, .08f, .86f), car.Mesh.Vary(Palette.Plank));
        }
        // The posts stand inside the planks and start at 1.045, below the top of the side panels
        // at 1.07, so that no gap shows.
        foreach (float z in new[] { -.46f, -.82f, -1.18f })
            car.Details(new(.5f, 1.18f, z), new(.035f, .27f, .05f), Palette.Timber);
        car.Dull.Box(new(0, BedFloor, -.82f), new(.94f, .02f, .88f), Palette.PlankDark);
        car.Block(new(0, .56f, -1.36f), new(1.24f, .11f, .13f), Chrome);
        car.Plate(new(0, .72f, -1.325f));
    }

    static void BuildLoad(Coachwork car)
    {
        // A bale's origin is its middle, so about half its height is added to BedFloor. The second
        // is shrunk first, then turned almost lengthwise.
        foreach (var pose in new[] { Move(0, BedFloor + .16f, -.58f), RotY(84) * Size(.85f) * Move(-.24f, BedFloor + .17f, -.98f) })
        {
            using var _ = car.Mesh.At(pose);
            car.Dull.RoundBox(default, new(.6f, .36f, .38f), .07f, Hay, car.Fine ? 1 : 0);
            // The bands are .012 larger than the bale in height and depth, so they stand .006
            // proud of it.
            foreach (int x in car.Fine ? Sides : [])
                car.Dull.RoundBox(new(x * .15f, 0, 0), new(.03f, .372f, .392f), .014f, Palette.Timber);
        }
        using (car.Mesh.At(new Vector3(.24f, BedFloor, -1.02f)))
        {
            car.Metal.Turned(car.Round, Chrome, new(.15f, 0), new(.15f, .3f), new(.085f, .39f), new(.085f, .44f));
            // The lid starts .01 below the rim of the neck, which hides the joint.
            car.Mesh.Turned(car.Round, Palette.Red, new(.11f, .43f), new(.11f, .48f), new(0, .5f));
        }
    }
}

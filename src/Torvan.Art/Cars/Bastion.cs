/*
 * Describes one car as data plus a recipe. Design holds the measurements, lamp positions and decal
 * spots, and hands Build to CarDesign, which calls it while making the body and then adds the
 * lamps and pipes itself. Build passes one Coachwork through a series of steps that add geometry
 * to the same mesh builder, and car.Fine decides whether the small parts are made. Positions are
 * plain numbers in the car's frame, so moving one part may mean moving those that touch it.
 */
using static Torvan.Art.Cars.Coachwork;

namespace Torvan.Art.Cars;

/// <summary>The armoured car: sloped and riveted plates, slits for windows, a lookout's cupola and a striped ram.</summary>
public static class Bastion
{
    /// <summary>
    /// Axle places the wheels, the arches and the mudguard decals; Waist is the height at which the
    /// jerrycans stand and the aerial starts.
    /// </summary>
    const float Axle = .86f, Waist = 1.06f;

    /// <summary>
    /// Must stay above Design: static initialisers run in textual order, and the Tyre made there
    /// reads this colour.
    /// </summary>
    static readonly Colour Gunmetal = Colour.Hex(0x566078);
    /// <summary>
    /// Panes and rivets go through this cabin's Lean too, so they follow the walls when these
    /// numbers change. Tuck narrows the top from 1.3 to 1.3 * .72 = .936, and the front edge draws
    /// back from z = .61 at the bottom to .31 at the top.
    /// </summary>
    static readonly Cabin Citadel = new(new(0, 1.27f, -.22f), new(1.3f, .46f, 1.66f), Tuck: .28f, FrontRake: .3f, RearRake: .2f);

    public static CarDesign Design { get; } = new()
    {
        Name = nameof(Bastion),
        Recipe = Build,
        Tyre = new(.44f, .22f, Gunmetal) { Lugs = 12, Tread = .1f, Slant = 18, RimSize = .55f },
        HalfWheelbase = Axle,
        HalfTrack = .7f,
        Hull = (new(0, .98f, 0), new(1.5f, 1.05f, 2.7f)),
        Headlamps = Lamps.Head(new(.45f, .86f, 1.35f), .22f, .09f, rounding: .3f),
        BrakeLamps = Lamps.Brake(new(.5f, .94f, -1.35f), .17f, .08f),
        ReverseLamps = Lamps.Reverse(new(.48f, .8f, -1.33f), .12f, .06f),
        Exhaust = new(.3f, .58f, -1.42f),
        Bonnet = new(new(0, 1.06f, .94f), new(0, 1, .25f), .54f),
        Roof = new(new(0, 1.5f, .02f), Vector3.UnitY, .52f),
        Mudguard = new(new(.74f, 1.02f, Axle), new(.5f, 1, 0), .26f),
        Door = new(new(.66f, .83f, 0), Vector3.UnitX, .42f),
    };

    static void Build(Coachwork car)
    {
        BuildHull(car);
        car.Chassis(.46f, 2.2f);
        // Both paths have their low end towards the middle of the car, at z = .86 - .52 = .34 and
        // at -.34, just past the side steps, which reach .3 either way.
        car.Arches(Axle, .5f, .88f, [new(-.52f, .66f), new(-.3f, .99f), new(.28f, .99f), new(.5f, .8f)], bend: .04f, Gunmetal);
        car.Arches(-Axle, .5f, .88f, [new(-.46f, .86f), new(-.28f, .99f), new(.3f, .99f), new(.52f, .66f)], bend: .04f, Gunmetal);
        car.Blocks(new(.66f, .52f, 0), new(.24f, .05f, .6f), Gunmetal);
        car.Grille(new(0, .85f, 1.33f), new(.56f, .17f), 6, upright: true);
        BuildRam(car);
        BuildCupola(car);
        BuildTail(car);
        if (car.Fine)
            BuildRivets(car);
    }

    static void BuildHull(Coachwork car)
    {
        // The tub flares up to the waist, and its deck slopes down towards the nose.
        car.Panel(new(0, .78f, 0), new(1.3f, .56f, 2.64f), .04f,
            p => new(p.X * (1 + p.Y * .16f), p.Y - Max(p.Y, 0) * Max(p.Z, 0) * .25f, p.Z * (1 + p.Y * .1f)));
        // The taper works both ways from the plate's centre: its top edge is scaled by 1 - .092 -
        // .07 = .84 in front and by 1.02 behind.
        car.Panel(new(0, 1.01f, .86f), new(.98f, .14f, .92f), .04f, p => new(p.X * (1 - p.Z * .2f - p.Y), p.Y - p.Z * .2f, p.Z));
        car.Panel(Citadel, .035f);
        foreach (int x in Sides)
            car.Window(Citadel, Vector3.UnitZ, new(x * .29f, .05f), new(.48f, .16f));
        car.Window(Citadel, -Vector3.UnitZ, new(0, .06f), new(.6f, .12f));
        foreach (float z in new[] { .4f, -.3f })
            car.SideWindows(Citadel, new(z, .05f), new(.5f, .13f));
        car.Block(new(0, 1.46f, .4f), new(.98f, .04f, .18f), Gunmetal);
        car.Mirrors(new(.74f, 1.22f, .42f));
    }

    static void BuildRam(Coachwork car)
    {
        const int Stripes = 5;
        foreach (int x in Sides)
        {
            // The matrices apply from left to right: the plate tips its top back, swings its outer
            // end back and then moves into place, so the two halves form a blunt plough.
            using var _ = car.Mesh.At(RotX(-18) * RotY(x * 12) * Move(0, .56f, 1.56f));
            car.Block(new(x * .33f, 0, -.03f), new(.7f, .3f, .08f), Gunmetal);
            for (int i = 0; i < Stripes; i++)
            {
                float from = i * .12f, to = from + .12f;
                // The upper corner shifts outwards by .04 and the lower one inwards, except at the
                // middle, where the halves must meet: the first stripe runs from 0 to .08 below
                // and from 0 to .16 above. At z = .014 the sheet lies .004 ahead of the plate's
                // face.
                Vector3 Corner(float along, int up) => new(x * (along + (along > 0 ? up * .04f : 0)), up * .1f, .014f);
                car.Plastic.Sheet(i % 2 == 0 ? Palette.Yellow : Trim, Corner(from, -1), Corner(to, -1), Corner(to, 1), Corner(from, 1));
            }
        }
        car.Details(new(.3f, .56f, 1.34f), new(.1f, .12f, .26f));
    }

    static void BuildCupola(Coachwork car)
    {
        using (car.Mesh.At(new Vector3(0, 1.49f, -.53f)))
        {
            car.Metal.Turned(car.Round, Gunmetal, new(.33f, 0), new(.33f, .04f), new(.26f, .05f));
            // Mesh keeps the finish that Metal set just above, so a call for another finish in
            // between would change how this drum shines.
            car.Mesh.Lathe(8, (side, _) => side % 2 == 0 ? Colour.Hex(0x4C95CF) : Trim, new(.27f, .04f), new(.26f, .13f));
            car.Paint.Lathe(8, Colour.White, new(.26f, .12f), new(.31f, .13f), new(.22f, .22f), new(0, .24f));
            car.Hoop(.014f, Chrome, new(.07f, .22f, 0), new(.07f, .29f, 0));
        }
        foreach (int x in Sides)
            car.Spotlights(new(x * .38f, 1.58f, .3f), 1, 0, Gunmetal);
        if (!car.Fine)
            return;
        Vector3 tip = new(-.55f, 2, -1.3f);
        car.Bar(.01f, null, new(-.55f, Waist, -1.15f), tip);
        car.Dull.Sheet(Palette.Orange, tip, tip + new Vector3(.06f, -.09f, -.24f), tip + new Vector3(0, -.16f, .025f));
    }

    static void BuildTail(Coachwork car)
    {
        car.Block(new(0, .58f, -1.29f), new(1.2f, .16f, .16f), Gunmetal);
        car.Plate(new(0, .84f, -1.335f));
        // The cans stand on their origin, so Waist is where their feet rest. Scaled to .85 they
        // are .204 wide, which leaves gaps of .066 at a spacing of .27.
        foreach (var (x, colour) in new[] { (-.27f, Palette.Red), (0, Palette.Yellow), (.27f, Palette.Red) })
            car.Jerrycan(Size(.85f) * RotX(12) * Move(x, Waist, -1.16f), colour);
        // The strap's ends lie just inside the cabin's rear wall, which is at about z = -.99 at
        // this height, and its crossbar runs behind the cans.
        car.Hoop(.018f, Gunmetal, new(.44f, 1.17f, -.98f), new(.44f, 1.17f, -1.23f));
    }

    static void BuildRivets(Coachwork car)
    {
        foreach (int x in Sides)
        {
            for (int i = 0; i < 8; i++)
            {
                // Eight rivets at -.7 to .7, in steps of .2 about the middle, below the side
                // windows. Lean moves them in with the wall.
                Vector3 place = Citadel.Centre + Citadel.Lean(new(x * Citadel.Size.X / 2, -.13f, (i - 3.5f) * .2f));
                // The side walls lean in by about 22 degrees, so a turn of 70 rather than 90
                // points the rivets nearly square out of them.
                using (car.Mesh.At(RotZ(x * -70) * Move(place)))
                    car.Metal.Lathe(5, Chrome, new(.022f, 0), new(0, .02f));
            }
        }
    }
}

/*
 * Describes a camper van to the rest of the program through one static Design, whose measurements
 * and mounting points stand beside the recipe that models the body. Running the recipe calls
 * Build, which lays down the shell, adds chassis and fittings, then hands over to the tail and the
 * roof load. The constants tie the two halves together: Axle places both wheels and arches, and
 * Radius sizes both tyre and arch curve.
 */
using static Torvan.Art.Cars.Coachwork;

namespace Torvan.Art.Cars;

/// <summary>The two-tone camper van, with boards on its roof and a ladder up its back.</summary>
public static class Nomad
{
    const float Axle = .8f, Radius = .36f, RackHeight = 1.68f;

    /// <summary>
    /// Must stay above Design: static initialisers run in textual order, so Design would otherwise
    /// pick up a null tyre. BuildTail uses the same tyre for the spare.
    /// </summary>
    static readonly Tyre Tyre = new(Radius, .17f, Palette.Cream) { Lugs = 15, Tread = .07f, RimSize = .62f, Spokes = 5 };

    public static CarDesign Design { get; } = new()
    {
        Name = nameof(Nomad),
        Recipe = Build,
        Tyre = Tyre,
        HalfWheelbase = Axle,
        HalfTrack = .65f,
        Hull = (new(0, .98f, 0), new(1.4f, 1.2f, 2.55f)),
        Headlamps = Lamps.Head(new(.41f, .8f, 1.29f), .21f, .21f),
        BrakeLamps = Lamps.Brake(new(.48f, .88f, -1.275f), .11f, .19f, rounding: 1),
        ReverseLamps = Lamps.Reverse(new(.48f, .69f, -1.275f), .1f, .08f, rounding: 1),
        Exhaust = new(.32f, .4f, -1.4f),
        Bonnet = new(new(0, 1.03f, 1.04f), new(0, 1, .5f), .44f),
        Roof = new(new(0, 1.62f, .25f), Vector3.UnitY, .56f),
        Mudguard = new(new(.62f, .96f, .74f), Vector3.UnitX, .22f),
        Door = new(new(.62f, .78f, -.02f), Vector3.UnitX, .52f),
    };

    static void Build(Coachwork car)
    {
        BuildShell(car);
        car.Chassis(.42f, 2.3f);
        car.Arches(Axle, .55f, .78f, car.Curve(Radius, .45f, -78, 70), bend: 0);
        car.Arches(-Axle, .55f, .78f, car.Curve(Radius, .45f, -62, 78), bend: 0);
        car.Blocks(new(.65f, .45f, 0), new(.18f, .06f, .72f), Chrome);
        car.Mirrors(new(.73f, 1.22f, .7f), Chrome, .17f);
        car.Details(new(.625f, .98f, .4f), new(.04f, .03f, .13f), Chrome);
        // The seams lie .31 either side of z -.02, the centre of the Door place, so its .52 square
        // fits between them.
        foreach (float z in new[] { -.33f, .29f })
            car.Seam(new(.62f, .8f, z), .4f);
        car.Grille(new(0, .78f, 1.26f), new(.5f, .22f), 4);
        car.Indicators(new(.41f, .62f, 1.26f), new(.16f, .05f, .04f));
        foreach (int end in Sides)
            car.Block(new(0, .51f, end * 1.29f), new(1.3f, .13f, .18f), Palette.Cream);
        BuildTail(car);
        BuildRoofLoad(car);
    }

    static void BuildShell(Coachwork car)
    {
        // Body panel and windows take the same cabin, so a change of size, tuck or rake reaches
        // the glass too.
        var cabin = new Cabin(new(0, 1.29f, -.19f), new(1.22f, .6f, 2.12f), Tuck: .11f, FrontRake: .28f, RearRake: .06f);
        // Slopes the nose: only points with Y above 0 and Z beyond .8 sink, further the higher and
        // more forward they are. Y .33 at Z 1.26 loses .33 * .46 * .7, about .106.
        car.Panel(new(0, .79f, 0), new(1.24f, .66f, 2.52f), .14f, p => p with { Y = p.Y - Max(p.Y, 0) * Max(p.Z - .8f, 0) * .7f });
        car.Panel(cabin, .1f, Palette.Cream);
        car.Panel(new(0, 1.56f, -.29f), new(1.1f, .13f, 1.84f), .064f);
        car.Panel(new(0, 1.085f, -.2f), new(1.25f, .04f, 2.12f), .019f, colour: Chrome);
        car.Window(cabin, Vector3.UnitZ, new(0, .03f), new(.98f, .29f));
        car.Window(cabin, -Vector3.UnitZ, new(-.12f, .03f), new(.7f, .26f));
        foreach (var (z, width) in new[] { (.66f, .52f), (.02f, .56f), (-.63f, .56f) })
            car.SideWindows(cabin, new(z, .025f), new(width, .27f));
    }

    static void BuildTail(Coachwork car)
    {
        car.Spare(Tyre, Size(.6f) * RotX(-90) * Move(-.13f, .85f, -1.32f));
        foreach (float x in new[] { .17f, .36f })
            car.Bar(.016f, Chrome, new(x, .62f, -1.31f), new(x, 1.66f, -1.28f), new(x, 1.66f, -1.1f));
        // Rungs are left out of the coarse model. Each is .19 wide, the gap between the rails at
        // .17 and .36, and steps .005 forward to follow their lean.
        for (int rung = 0; car.Fine && rung < 5; rung++)
            car.Metal.Box(new(.265f, .72f + rung * .2f, -1.3f + rung * .005f), new(.19f, .022f, .022f), Chrome);
    }

    static void BuildRoofLoad(Coachwork car)
    {
        foreach (float z in new[] { -.12f, -.92f })
            car.Hoop(.02f, Chrome, new(.5f, 1.57f, z), new(.5f, RackHeight, z));
        foreach (var (x, colour) in new[] { (-1, Palette.Teal), (1, Palette.Red) })
        {
            // The sign x mirrors roll, yaw and offset between the boards. The transform ends with
            // each pass, so the second board doesn't inherit the first one's.
            using var _ = car.Mesh.At(RotZ(x * -14) * RotY(x * 2) * Move(x * .3f, RackHeight + .06f, -.6f));
            BuildSurfboard(car, colour);
        }
    }

    static void BuildSurfboard(Coachwork car, Colour colour)
    {
        Vector2[] outline = [new(0, -.72f), new(.11f, -.68f), new(.18f, -.3f), new(.19f, 0), new(.18f, .16f), new(.13f, .45f), new(0, .7f)];
        // The outline is spun about y, turned to lie along z, and only then squashed to a fifth in
        // height. Scaling first would shorten the board instead of thinning it.
        using (car.Mesh.At(RotX(90) * Matrix4x4.CreateScale(1, .2f, 1)))
            car.Plastic.Lathe(car.Fine ? 8 : 4, (_, row) => row == 3 ? Palette.Cream : colour, outline);
        // Drawn after the squashing transform has ended, so that the fin keeps its full .17
        // height.
        car.Mesh.Sheet(Palette.Cream, new(0, 0, -.44f), new(0, .17f, -.64f), new(0, 0, -.62f));
    }
}

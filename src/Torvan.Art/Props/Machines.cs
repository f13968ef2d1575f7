/*
 * Builds the moving obstacles and boosters of the road, with fixed and moving parts as separate
 * models so that each can be placed on its own: gantry and hammer, gatehouse and portcullis, boost
 * frame and glass. The parts of a pair agree through the public heights and through clearances
 * worked out in the geometry. Stripes and Masonry are shared builders that the lifts use too. The
 * builder's Glow stays as set until it is changed, so the order of the drawing calls decides which
 * parts shine, while a transform from At ends with its using scope.
 */
using Torvan.Art.Roads;
using Torvan.Art.Ui;

namespace Torvan.Art.Props;

/// <summary>What stands over the road and moves. Each has its origin on the middle of the deck, with the road along z.</summary>
public static class Machines
{
    /// <summary>
    /// A hammer hung at the pivot has the middle of its head at 5.5 - 4.1 = 1.4 above the deck. The
    /// head's largest radius is .9 * .95 = .855, which leaves about .55 beneath it.
    /// </summary>
    public const float HammerPivot = 5.5f, HammerArm = 4.1f, GateHeight = 4.4f;

    const float Reach = 60, TowerX = 3.3f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these stay above the members whose builders
    /// read them; a builder run during initialisation would otherwise find default colours.
    /// </summary>
    static readonly Colour Ink = Colour.Hex(0x232840), Neon = Colour.Hex(0x4FE0FF);

    /// <summary>Two trestles and the beam that the hammer hangs from.</summary>
    public static Model Gantry { get; } = new Mesh(b =>
    {
        foreach (int x in Sides)
        {
            // The legs lean inwards both ways, from x = 3.4 and z = 2 at the foot to x = 3.1 and z
            // = .55 at the beam.
            foreach (int z in Sides)
                b.Beam(new(x * 3.4f, -.8f, z * 2), new(x * 3.1f, HammerPivot + .5f, z * .55f), .36f, .36f, b.Vary(Palette.Timber * 1.3f));
            b.Beam(new(x * 3.36f, .3f, -2), new(x * 3.36f, .3f, 2), .2f, .3f, Palette.PlankDark);
            b.Box(new(x * 3.12f, HammerPivot, 0), new(.55f, .66f, 1.8f), Palette.Iron * 1.4f, .06f);
            // The side's sign serves for z here, so that the same loop lays one sill in front and
            // one behind.
            b.Box(new(0, -.65f, x * 1.95f), new(7.4f, .36f, .4f), Palette.Timber);
            Ornaments.Flag(b, new(x * 3.1f, HammerPivot + .3f, 0), 1.4f, Palette.Red);
        }
        b.Box(Up(HammerPivot), new(7.6f, .5f, .55f), Palette.PlankDark, .06f);
    });

    /// <summary>Hangs from its origin.</summary>
    public static Model Hammer { get; } = new Mesh(b =>
    {
        b.Box(default, new(.7f, .75f, .8f), Palette.Red, .1f);
        // The shaft ends at -3.8, inside the head, whose middle is at -HammerArm.
        b.Box(Up(-1.9f), new(.26f, 3.8f, .26f), Palette.Iron * 1.6f);
        b.Glow = .25f;
        foreach (int x in Sides)
        {
            // Transforms apply from left to right: the half head is shrunk, laid along x, and only
            // then lowered to the end of the arm. The two signs turn the halves back to back.
            using var end = b.At(Size(.95f) * RotZ(90 * x) * Move(0, -HammerArm, 0));
            b.Lathe(8, (_, row) => row > 2 ? Palette.Red : row == 1 ? Palette.Iron : Palette.Yellow,
                new(.7f, 0), new(.7f, .16f), new(.7f, .44f), new(.7f, .72f), new(.9f, .8f), new(.9f, 1.12f), new(.74f, 1.28f), new(0, 1.28f));
            for (int i = 0; i < 5; i++)
            {
                // Four studs stand at quarter turns, .5 from the middle; the fifth has radius 0
                // and sits in the centre of the face.
                using (b.At(Ring(i * Tau / 4, i == 4 ? 0 : .5f, 1.28f)))
                    b.Lathe(4, Palette.Steel, new(.2f, 0), new(0, .3f));
            }
        }
    });

    /// <summary>Two towers, and a double wall between them with a slot for the portcullis.</summary>
    public static Model Gatehouse { get; } = new(Reach, (b, fine) =>
    {
        foreach (int x in Sides)
        {
            using (b.At(Move(x * TowerX, 0, 0)))
                Masonry(b, new(1.5f, GateHeight + 3.6f, 2), -1.2f, fine);
            b.Glow = .2f;
            // Five corners make a pennant that ends in a point at y = 2.1. Its z of -1.08 keeps it
            // in front of the widest courses of the tower, which reach 1.04.
            b.Sheet(Palette.Red, Banner(x, -.4f, 4.6f), Banner(x, -.4f, 2.6f), Banner(x, 0, 2.1f), Banner(x, .4f, 2.6f), Banner(x, .4f, 4.6f));
            b.Glow = 0;
            Ornaments.Lantern(b, new(x * TowerX, 1.3f, -1.2f));
            for (int corner = 0; corner < 4; corner++)
            {
                // The half step puts the merlons on the corners, and the factor 1.35 stretches
                // their square to the tower's greater depth. They rest on its top at -1.2 + 8 =
                // 6.8.
                Vector3 merlon = Ring((corner + .5f) * Tau / 4, .85f) * new Vector3(1, 1, 1.35f);
                b.Box(new Vector3(x * TowerX, GateHeight + 2.7f, 0) + merlon, new(.55f, .6f, .6f), Palette.Stone);
            }
        }
        b.Box(Up(-.75f), new(7, .9f, 1.8f), Palette.StoneDark);
        foreach (int z in Sides)
        {
            // Each wall is .68 thick at its widest course, which leaves a slot from z = -.16 to
            // .16. The portcullis is at most .3 thick, so thicker bars need a wider gap.
            using (b.At(Move(0, 0, z * .5f)))
                Masonry(b, new(5.2f, 1.4f, .6f), GateHeight + .1f, fine);
        }
        for (int i = -2; i <= 2; i++)
            b.Box(new(i * 1.05f, GateHeight + 1.75f, -.5f), new(.6f, .5f, .6f), b.Vary(Palette.Stone));

        static Vector3 Banner(int side, float x, float y) => new(side * TowerX + x, y, -1.08f);
    });

    public static Model Portcullis { get; } = new Mesh(b =>
    {
        for (int i = -4; i <= 4; i++)
        {
            using (b.At(Move(i * .56f, 0, 0)))
                b.Lathe(4, (_, row) => row < 2 ? Palette.Steel : Palette.Iron * 1.3f, new(0, 0), new(.15f, .35f), new(.085f, .4f), new(.085f, GateHeight));
        }
        // Gives rails at 2, 3.05 and 4.1; the next would be above the gate's height.
        for (float y = 2; y < GateHeight; y += 1.05f)
            b.Box(Up(y), new(5.1f, .16f, .2f), Palette.Iron * 1.5f);
        Stripes(b, Up(.95f), new(5.1f, .36f, .22f), Palette.Yellow, Ink);
    });

    /// <summary>An iron plate; <see cref="BoostGlass"/> lies in it.</summary>
    public static Mesh BoostFrame { get; } = new(b =>
    {
        b.Box(Up(.01f), new(2.3f, .06f, 3.1f), Palette.Iron, .03f);
        b.Glow = .8f;
        foreach (int x in Sides)
            b.Box(new(x * 1.06f, .05f, 0), new(.1f, .05f, 2.9f), Neon);
    });

    /// <summary>
    /// A single cell, .01 above the plate's top at .04. The second callback runs to -2 along the
    /// length, so that a repeating picture appears twice.
    /// </summary>
    public static Mesh BoostGlass { get; } = new(b =>
        b.Grid(1, 1, (i, j) => (new(.95f - i * 1.9f, .05f, j * 2.9f - 1.45f), Vector3.UnitY, Colour.White), (i, j) => new(i, -j * 2)));

    public static Sprite Chevron { get; } = new(new(128, 96), (c, _) =>
    {
        c.Clear(Colour.Hex(0x1552B0));
        c.Fill(Brush.Polygon(-52, 6, 0, -40, 52, 6, 52, 42, 0, -4, -52, 42), Colour.White, Neon);
    });

    /// <summary>A caged fan on a bracket, about its hub; it blows along +z.</summary>
    public static Mesh FanCage { get; } = new(b =>
    {
        using (b.At(RotX(90)))
        {
            // The profile climbs the outside, crosses the lip and comes down the inside, which
            // gives the cage a wall with thickness.
            b.Lathe(12, (side, _) => side % 2 == 0 ? Palette.Teal : Palette.Cream,
                new(.95f, -.25f), new(1.05f, 0), new(1.05f, .3f), new(.92f, .3f), new(.92f, -.25f));
        }
        b.Beam(new(0, 0, -.7f), new(0, 0, -.05f), .45f, .45f, Palette.Iron * 1.5f, .1f);
        b.Tube(.13f, 4, Palette.Iron, new(0, 0, -.5f), new(0, -1.6f, -.5f), new(0, -1.6f, 1));
    });

    /// <summary>A bar in alternating colours along x.</summary>
    public static void Stripes(MeshBuilder b, Vector3 centre, Vector3 size, Colour first, Colour second)
    {
        // Setting the lowest bit makes the count odd, so both ends get the first colour, and at
        // least 1, so the divisions below hold for a short bar. A width of 2.4 gives 4, raised to
        // 5.
        int count = (int)(size.X / .55f) | 1;
        b.Glow = .2f;
        for (int i = 0; i < count; i++)
            b.Box(centre + Vector3.UnitX * size.X * ((i + .5f) / count - .5f), size with { X = size.X / count }, i % 2 == 0 ? first : second);
        // Glow ends at 0 whatever it was before, so a caller that wants its own must set it after
        // this call.
        b.Glow = 0;
    }

    /// <summary>Courses of stone that rise from <paramref name="foot"/>.</summary>
    public static void Masonry(MeshBuilder b, Vector3 size, float foot, bool fine)
    {
        foreach (var (i, from, to) in Roadway.Steps(foot, foot + size.Y, fine ? .7f : 2))
        {
            // Odd courses are .08 wider in total, .04 on each side, and lighter, which makes the
            // joints visible. Allow for this when something must clear the wall.
            float proud = i % 2 * .08f;
            b.Box(Up((from + to) / 2), new(size.X + proud, to - from, size.Z + proud), b.Vary(Palette.Stone * (i % 2 == 0 ? .9f : 1)), fine ? .07f : 0);
        }
    }
}

/*
 * Builds the scenery at both ends of a course: a gantry with three lamps over the start, and a
 * chequered arch between two towers at the finish. Start and Finish place their parts by distance
 * along the given road and add them to the mesh builder, and both close the road with Buffer, .3 m
 * from its outer end. Glow stays set on the builder until it is changed, so it is raised for the
 * shining parts and put back to 0 before the next are built.
 */
using System.Diagnostics.CodeAnalysis;
using Torvan.Art.Props;

namespace Torvan.Art.Roads;

/// <summary>The two ends of a course.</summary>
public static class Gates
{
    /// <summary>Metres along its piece at which each line is painted.</summary>
    public const float StartLineAt = 12, FinishLineAt = 5;

    /// <summary>Metres along the start's piece at which its gantry spans the road.</summary>
    public const float GantryAt = StartLineAt + 3;

    static readonly Colour Ink = Colour.Hex(0x232840), Go = Colour.Hex(0x5BE04A);

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = Trimmings.SameAtEveryQuality)]
    public static void Start(MeshBuilder b, Roadway road, bool fine)
    {
        const float At = GantryAt, Height = 4.9f;
        Trimmings.Chequers(b, road, StartLineAt);
        foreach (int side in Sides)
        {
            Vector3 foot = road.Edge(At, side, .7f);
            b.Beam(foot - Up(2), foot + Up(Height + .6f), .5f, .5f, Palette.Timber * 1.2f);
            b.Beam(foot + Up(Height - 1.2f), road.Edge(At, side, -.6f, Height), .22f, .22f, Palette.Timber);
            Ornaments.Flag(b, foot + Up(Height + .6f), 1.9f, side < 0 ? Palette.Teal : Palette.Red);
            Ornaments.Bunting(b, foot + Up(Height), road.Edge(4, side, .3f, 1.1f), .7f, .5f);
        }
        // Both ends lie 1.3 m outside the road and the posts .7 m, so the crossbeam runs .6 m past
        // each post.
        b.Beam(road.Edge(At, -1, 1.3f, Height), road.Edge(At, 1, 1.3f, Height), .5f, .45f, Palette.Timber * 1.3f, .05f);
        b.Box(road.Path.Point(At - .3f, 0, Height), new(2.7f, .95f, .3f), Palette.Iron, .08f);
        b.Glow = 1;
        for (int lamp = -1; lamp <= 1; lamp++)
        {
            // Turns the lathe's axis from upright to -z, so that the lamps face a car waiting
            // short of the gantry. The box is .3 m thick about At - .3, which puts its front face,
            // and so the lamps, at At - .45. The road's own heading is not applied, so this fits a
            // road that runs along +z here.
            using (b.At(RotX(-90) * Move(road.Path.Point(At - .45f, lamp * .85f, Height))))
                b.Lathe(10, Go, new(.32f, 0), new(.22f, .1f), new(0, .14f));
        }
        b.Glow = 0;
        Buffer(b, road, .3f);
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = Trimmings.SameAtEveryQuality)]
    public static void Finish(MeshBuilder b, Roadway road, bool fine)
    {
        const int Squares = 16;
        const float Row = .5f;
        Trimmings.Chequers(b, road, FinishLineAt);
        // A point on the arch: i from 0 to 16 gives across from -1 to 1. With no lift the curve is
        // 4.7 m up at its ends and 5.8 m in the middle, where i is 8.
        Vector3 Arc(int i, float lift)
        {
            float across = 2f * i / Squares - 1;
            return road.Path.Point(FinishLineAt, across * 3.6f, 4.7f + lift + 1.1f * (1 - across * across));
        }
        b.Glow = .25f;
        for (int i = 0; i < Squares; i++)
        {
            for (int row = 0; row < 3; row++)
                b.Sheet((i + row) % 2 == 0 ? Palette.Cream : Ink, Arc(i, row * Row),
                    Arc(i + 1, row * Row), Arc(i + 1, (row + 1) * Row), Arc(i, (row + 1) * Row));
            foreach (float lift in new[] { -.1f, 3 * Row + .1f })
                b.Beam(Arc(i, lift), Arc(i + 1, lift), .5f, .22f, Palette.Gold);
        }
        b.Glow = 0;
        foreach (int side in Sides)
        {
            // A tower's shaft is 1.4 m wide, so its inner face is about 3.5 m out and hides the
            // banner's end at 3.6 m.
            using (b.At(road.Path.Point(FinishLineAt, side * 4.2f)))
                Tower(b, 6.8f, Palette.Red);
            // Flags stand where steps begin: on a 32 m piece at 12, 17, 22 and 27 m, with none at
            // the barrier.
            foreach (var (i, from, _) in Roadway.Steps(FinishLineAt + 7, road.Length, 5))
                Ornaments.Flag(b, road.Edge(from, side, .4f), 3.6f, i % 2 == 0 ? Palette.Yellow : Palette.Teal);
        }
        Buffer(b, road, road.Length - .3f);
    }

    /// <summary>A square tower of dressed stone under a pointed roof, corbelled out below the road.</summary>
    public static void Tower(MeshBuilder b, float height, Colour roof)
    {
        const float Course = .85f;
        // The .1 keeps rounding in the running sum from adding a course: for a height of 6.8 the
        // last one starts at 5.95 and ends level with the top.
        for (float y = -2 * Course; y < height - .1f; y += Course)
        {
            float width = y < .5f ? 1.8f : 1.4f;
            using (b.At(RotY(b.Rng.Spread(4))))
                b.Box(Up(y + Course / 2), new(width, Course, width), b.Vary(Palette.Stone, .09f));
        }
        b.Box(Up(height + .3f), new(1.85f, .6f, 1.85f), Palette.Cream, .08f);
        // A lathe of four sides has its corners on the axes, so an eighth of a turn lines its
        // flats up with the square courses.
        using (b.At(RotY(45)))
        {
            b.Lathe(4, Palette.StoneDark, new(0, -4), new(1.25f, -2 * Course));
            b.Lathe(4, roof, new(1.5f, height + .6f), new(.65f, height + 1.3f), new(0, height + 2.6f));
        }
        Ornaments.Flag(b, Up(height + 2.4f), 1.7f, Palette.Yellow);
    }

    /// <summary>The striped barrier that closes an end of the road.</summary>
    static void Buffer(MeshBuilder b, Roadway road, float distance)
    {
        // A float, so that i / Blocks gives shares of the width; between integers it would come to
        // 0.
        const float Blocks = 8;
        for (int i = 0; i < Blocks; i++)
            b.Beam(road.Across(distance, i / Blocks, .4f), road.Across(distance, (i + 1) / Blocks, .4f),
                .5f, .8f, i % 2 == 0 ? Palette.Red : Palette.Cream, .08f);
    }
}

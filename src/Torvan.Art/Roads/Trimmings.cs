/*
 * Adds roadside and painted geometry to a mesh: lanterns, flags, bunting, a roof, bend boards,
 * arrows, stripes and chequers. The methods with a bool can be passed round as a Trimming, while
 * Chequers takes a distance instead. Each asks the road for its points by distance along it, side
 * and height, so the shapes follow the road's own course. Glow is state kept on the shared
 * builder, so a method that raises it sets it back to 0 before drawing the parts that should not
 * shine.
 */
using System.Diagnostics.CodeAnalysis;
using Torvan.Art.Props;

namespace Torvan.Art.Roads;

/// <summary>What stands on or beside a piece besides its deck.</summary>
public delegate void Trimming(MeshBuilder b, Roadway road, bool fine);

public static class Trimmings
{
    /// <summary>Whatever spans the road stays above this, clear of the chase camera.</summary>
    public const float Headroom = 5.6f;

    /// <summary>Why a trimming leaves out the quality that it is given as a <see cref="Trimming"/>.</summary>
    internal const string SameAtEveryQuality = "Taken as a Trimming, which is handed the quality; this one is drawn the same at every quality.";

    static readonly Colour Ink = Colour.Hex(0x232840);

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = SameAtEveryQuality)]
    public static void Lanterns(MeshBuilder b, Roadway road, bool fine)
    {
        foreach (int side in Sides)
        {
            // The foot lies .45 outside the edge at three quarters of the length; the post starts
            // .6 below it, so no gap shows at deck level.
            Vector3 foot = road.Edge(road.Length * .75f, side, .45f), top = foot + Up(1.7f);
            b.Beam(foot - Up(.6f), top, .2f, .2f, Palette.Timber * 1.2f);
            using (b.At(Size(1.5f) * Move(top)))
                Ornaments.Lantern(b, default);
        }
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = SameAtEveryQuality)]
    public static void Flags(MeshBuilder b, Roadway road, bool fine)
    {
        foreach (int side in Sides)
        {
            foreach (var (i, from, to) in Roadway.Steps(0, road.Length, 4))
            {
                // Side 1 gives a turn of 0 degrees and side -1 a turn of 180, so the two rows
                // mirror each other. The colour test compares "even step" with "right-hand sign":
                // step 0 is red at side 1 and yellow at side -1, and step 1 swaps them.
                using (b.At(RotY(90 - side * 90) * Move(road.Edge((from + to) / 2, side, .3f, -.4f))))
                    Ornaments.Flag(b, default, 3.2f, i % 2 == 0 == side > 0 ? Palette.Red : Palette.Yellow);
            }
        }
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = SameAtEveryQuality)]
    public static void Bunting(MeshBuilder b, Roadway road, bool fine)
    {
        // Adding the side to the distance sets the posts one unit either way from the middle, so
        // the line crosses at a slant. On a road 10 long they stand at 4 and 6.
        Vector3 Top(int side) => road.Edge(road.Length / 2 + side, side, .7f, Headroom + .6f);
        foreach (int side in Sides)
            b.Tube(.13f, 5, Palette.Timber * 1.25f, road.Edge(road.Length / 2 + side, side, .2f, -.6f), Top(side), Top(side) + Up(.4f));
        Ornaments.Bunting(b, Top(-1), Top(1), .6f, .55f);
    }

    /// <summary>A covered way: an open timber frame under a tiled roof.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = SameAtEveryQuality)]
    public static void Gallery(MeshBuilder b, Roadway road, bool fine)
    {
        // The ridge runs over the centre line at 7.6, and the eaves below hang at 5.3, but 1.3
        // outside the edge.
        Vector3 Ridge(float distance) => road.Path.Point(distance, 0, Headroom + 2);
        foreach (var (i, from, to) in Roadway.Steps(0, road.Length, 2))
        {
            foreach (int side in Sides)
            {
                b.Sheet(b.Vary(Palette.Red * .85f, .08f), Ridge(from), Ridge(to),
                    road.Edge(to, side, 1.3f, Headroom - .3f), road.Edge(from, side, 1.3f, Headroom - .3f));
                // The roof needs a sheet for each step, but the timber frame stands only at the
                // start of odd ones, so frames come every second step.
                if (i % 2 == 0)
                    continue;
                b.Beam(road.Edge(from, side, .45f, -.6f), road.Edge(from, side, .45f, Headroom), .3f, .3f, b.Vary(Palette.Timber * 1.2f));
                // The brace climbs from the post, 1.3 below its top, to a point .9 inside the edge
                // at the height of the tie beam.
                b.Beam(road.Edge(from, side, .45f, Headroom - 1.3f), road.Edge(from, side, -.9f, Headroom), .18f, .18f, Palette.Timber);
            }
            if (i % 2 == 1)
                b.Beam(road.Edge(from, -1, .8f, Headroom), road.Edge(from, 1, .8f, Headroom), .28f, .28f, Palette.Timber * 1.1f);
        }
    }

    /// <summary>Boards on the outside of a bend that point the way round it.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = SameAtEveryQuality)]
    public static void Chevrons(MeshBuilder b, Roadway road, bool fine)
    {
        // The sign of the turn halfway along picks the direction, so the road must bend: with 0
        // the boards would land at side 0 and their chevrons would collapse to no width.
        int way = Math.Sign(road.Path.AttitudeAt(road.Length / 2).Turn);
        foreach (var (_, from, to) in Roadway.Steps(0, road.Length, 6))
        {
            float middle = (from + to) / 2;
            // Boards go on side -way, the outside, turned 42 degrees back from the road's heading
            // there: a heading of 30 with way 1 gives -12. The frame lasts to the end of the loop
            // body, so all the parts below are in board coordinates.
            using var _ = b.At(RotY(road.Path.AttitudeAt(middle).Turn - way * 42) * Move(road.Edge(middle, -way, .75f)));
            b.Beam(new(way * .7f, -.5f, .1f), new(0, -.2f, .1f), .16f, .16f, Palette.Timber);
            b.Box(new(0, .6f, .1f), new(.16f, 1.8f, .14f), Palette.Timber * 1.2f);
            b.Glow = .3f;
            b.Box(Up(1.55f), new(1.35f, .85f, .07f), Palette.Yellow);
            b.Glow = 0;
            foreach (float x in new[] { -.45f, .02f })
            {
                // Multiplying by way mirrors the chevrons, so their tips point round the bend. The
                // ink sits at -.05, just in front of the yellow board.
                Vector3 At(float across, float up) => new((x + across) * way, 1.55f + up, -.05f);
                foreach (int half in Sides)
                    b.Sheet(Ink, At(0, half * .3f), At(.22f, half * .3f), At(.5f, 0), At(.28f, 0));
            }
        }
    }

    /// <summary>Arrows painted up a ramp, and a flag on either side of its lip.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = SameAtEveryQuality)]
    public static void Arrows(MeshBuilder b, Roadway road, bool fine)
    {
        const float Lift = .05f;
        b.Glow = .35f;
        foreach (var (_, from, to) in Roadway.Steps(.3f, road.Length - .2f, 2.4f))
        {
            // Each arrow is two slanted bands meeting on the centre line. For a step from 0 to 2.4
            // the outer end covers 0 to 1.1 and the tip 1.3 to 2.4, so the arrow points along the
            // road.
            float middle = (from + to) / 2;
            foreach (int side in Sides)
                b.Sheet(Palette.Yellow, road.Edge(from, side, -.6f, Lift), road.Edge(middle - .1f, side, -.6f, Lift),
                    road.Path.Point(to, 0, Lift), road.Path.Point(middle + .1f, 0, Lift));
        }
        b.Glow = 0;
        FlagPair(b, road, road.Length - .3f, Palette.Yellow);
    }

    /// <summary>A striped apron to aim for.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = SameAtEveryQuality)]
    public static void Target(MeshBuilder b, Roadway road, bool fine)
    {
        const int Stripes = 10;
        // The apron begins .2 before the start of the piece, so its front face hangs clear of the
        // deck's end.
        const float Nose = -.2f;
        b.Glow = .25f;
        for (float i = 0; i < Stripes; i++)
        {
            // Dividing by the count turns a stripe number into a share of the road's width, so ten
            // stripes fill any width: stripe 3 runs from .3 to .4.
            Vector3 At(float distance, float stripe, float up) => road.Across(distance, stripe / Stripes, up);
            var colour = i % 2 == 0 ? Palette.Yellow : Ink;
            b.Sheet(colour, At(Nose, i, .02f), At(Nose, i + 1, .02f), At(1, i + 1, .02f), At(1, i, .02f));
            // The upright front shares its top edge with the painted stripe, at .02, and drops to
            // -.9 in the same colour.
            b.Sheet(colour, At(Nose, i, -.9f), At(Nose, i + 1, -.9f), At(Nose, i + 1, .02f), At(Nose, i, .02f));
        }
        b.Glow = 0;
        FlagPair(b, road, .4f, Palette.Red);
    }

    /// <summary>A chequered band painted across the road.</summary>
    public static void Chequers(MeshBuilder b, Roadway road, float distance)
    {
        const int Squares = 10;
        const float Side = .5f;
        for (int i = 0; i < Squares * 3; i++)
        {
            // Thirty squares make three rows of ten: i = 23 is row 2, column 3, an odd sum and so
            // ink.
            var (row, column) = Math.DivRem(i, Squares);
            // Taking off 1.5 rows centres the band on the distance, from -.75 to +.75. Squares are
            // .5 long but a tenth of the road wide. The height of .015 clears the plank grain and
            // joints in WoodDeck, which reach .008.
            Vector3 At(int along, float across) => road.Across(distance + (row + along - 1.5f) * Side, (column + across) / Squares, .015f);
            b.Face((row + column) % 2 == 0 ? Palette.Cream : Ink, At(0, 1), At(0, 0), At(1, 0), At(1, 1));
        }
    }

    static void FlagPair(MeshBuilder b, Roadway road, float distance, Colour colour)
    {
        foreach (int side in Sides)
        {
            using (b.At(RotY(90 - side * 90) * Move(road.Edge(distance, side, .3f, -.4f))))
                Ornaments.Flag(b, default, 2.8f, colour);
        }
    }
}

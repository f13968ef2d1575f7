/*
 * Builds bridge structure along a given road: a steel truss in three sections, and a rope bridge.
 * Start, Span and End share Truss and differ in the height curve they hand it; Start climbs to the
 * full height at its far end and End falls from it, so they fit on either side of a Span. The
 * abutments go to the low ends and the towers to the high ones. Positions come from the road's own
 * edges, so the structure follows its path.
 */
using Torvan.Art.Props;

namespace Torvan.Art.Roads;

public static class Bridges
{
    const float TrussHeight = Trimmings.Headroom + .6f, Bay = 4, Outwards = .35f;

    /// <summary>The pylons stand clear of a road of the usual width.</summary>
    const float PylonOutwards = 1.05f, PylonHeight = 7, CableSag = 4.4f;

    public static void Span(MeshBuilder b, Roadway road, bool fine) => Truss(b, road, fine, _ => 1);

    public static void Start(MeshBuilder b, Roadway road, bool fine)
    {
        // The square root climbs steeply and then levels out: a quarter of the way along, the
        // truss has half its height. End mirrors the curve.
        Truss(b, road, fine, share => Sqrt(share));
        Abutments(b, road, 0);
        Towers(b, road, road.Length);
    }

    public static void End(MeshBuilder b, Roadway road, bool fine)
    {
        Truss(b, road, fine, share => Sqrt(1 - share));
        Abutments(b, road, road.Length);
        Towers(b, road, 0);
    }

    /// <summary>Two pylons at each end, and the cables that the slats hang from.</summary>
    public static void Ropes(MeshBuilder b, Roadway road, bool fine)
    {
        int hangers = fine ? 16 : 8;
        Vector3 Top(float distance, int side) => road.Edge(distance, side, PylonOutwards) + Up(PylonHeight);
        foreach (int side in Sides)
        {
            // The middle of the road is taken off the sag, so the cable keeps its distance from a
            // deck that dips. With the ends at height 0 and the middle at -1, the sag is 5.4 and
            // the cable still passes 2.6 above the deck.
            var cable = Sag(Top(0, side), Top(road.Length, side), CableSag - road.Path.Point(road.Length / 2).Y, hangers);
            b.Tube(.11f, fine ? 5 : 3, Palette.Red, cable);
            // Skips both ends of the cable, where the pylons stand. The coarse version has half as
            // many ropes, but twice as thick.
            for (int i = 1; i < hangers; i++)
                b.Tube(fine ? .035f : .07f, 3, Palette.Rope, cable[i], road.Edge(road.Length * i / hangers, side, .1f, -.2f));
            foreach (float end in new[] { 0, road.Length })
            {
                b.Beam(Top(end, side) - Up(PylonHeight + 2.5f), Top(end, side) + Up(.5f), .5f, .5f, Palette.Red);
                b.Box(Top(end, side) + Up(.6f), new(.7f, .25f, .7f), Palette.Yellow, .08f);
            }
        }
        foreach (float end in new[] { 0, road.Length })
        {
            // One beam sits .7 below the pylons' tops, the other .8 below the road's edge.
            foreach (float drop in new[] { .7f, PylonHeight + .8f })
                b.Beam(Top(end, -1) - Up(drop), Top(end, 1) - Up(drop), .35f, .45f, Palette.Red * .9f);
        }
    }

    /// <param name="rise">The share of the full height, by the share of the length.</param>
    static void Truss(MeshBuilder b, Roadway road, bool fine, Func<float, float> rise)
    {
        int sides = fine ? 4 : 3;
        Vector3 Foot(float distance, int side) => road.Edge(distance, side, Outwards, -.3f);
        Vector3 Head(float distance, int side) => road.Edge(distance, side, Outwards, TrussHeight * rise(distance / road.Length));
        foreach (var (i, from, to) in Roadway.Steps(0, road.Length, Bay))
        {
            foreach (int side in Sides)
            {
                b.Tube(.26f, sides, Palette.Red, Head(from, side), Head(to, side));
                // Only the start of a bay gets a post, so neighbouring bays do not double it.
                b.Tube(.17f, sides, Palette.Red * .92f, Foot(from, side), Head(from, side));
                // Even bays rise from their near foot and odd bays from their far one, so the
                // diagonals meet in pairs at the top.
                b.Tube(.12f, sides, Palette.Red * .85f, i % 2 == 0 ? Foot(from, side) : Foot(to, side),
                    i % 2 == 0 ? Head(to, side) : Head(from, side));
                // Overhead braces need the full height at both ends of the bay. A Span has them
                // throughout; the curves of Start and End reach 1 at a single point and get none.
                // The two sides' braces cross above the road.
                if (rise(from / road.Length) == 1 && rise(to / road.Length) == 1)
                    b.Tube(.1f, sides, Palette.Red * .85f, Head(from, side), Head(to, -side));
            }
        }
    }

    static void Abutments(MeshBuilder b, Roadway road, float distance)
    {
        foreach (int side in Sides)
            b.Box(road.Edge(distance, side, .6f, .1f), new(1, 1.9f, 1.5f), Palette.Stone, .12f);
    }

    static void Towers(MeshBuilder b, Roadway road, float distance)
    {
        foreach (int side in Sides)
        {
            using (b.At(road.Edge(distance, side, 1.15f)))
                Gates.Tower(b, TrussHeight + 1.5f, Palette.Red);
        }
        // Ties the two towers together above the truss; the bunting hangs higher still, from
        // TrussHeight + 2 with a drop of .5.
        b.Beam(road.Edge(distance, -1, 1, TrussHeight + .2f), road.Edge(distance, 1, 1, TrussHeight + .2f), .9f, .9f, Palette.Stone, .1f);
        Ornaments.Bunting(b, road.Edge(distance, -1, 1, TrussHeight + 2), road.Edge(distance, 1, 1, TrussHeight + 2), .5f, .5f);
    }
}

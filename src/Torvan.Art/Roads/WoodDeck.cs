/*
 * Builds a plank road deck at several levels of detail. BuildNear lays the boards, kerbs,
 * underside and truss, BuildFar replaces them with one slab, and BuildDetail adds grain, joints
 * and studs that must land on the boards of BuildNear. Both get their boards from Planks, which
 * repeats the same sequence for the same stretch. BuildFence sets posts and sagging rope along one
 * side, and a fine flag chooses how many faces they get.
 */
namespace Torvan.Art.Roads;

/// <summary>Uneven planks on a timber truss, with striped kerbs and a fence of posts and rope.</summary>
/// <param name="stripe">In place of the region's own paint.</param>
sealed class WoodDeck(Colour? stripe = null) : Deck
{
    const float PlankWidth = .47f, Bay = 4, PostOutwards = .3f;

    public bool HasTruss { get; init; } = true;

    public override void BuildNear(MeshBuilder b, Stretch stretch)
    {
        foreach (var (_, from, to, left, right, colour) in Planks(stretch))
            stretch.Board(b, from, to, left, right, colour);
        stretch.Kerbs(b, Palette.Cream, stripe ?? stretch.Weathering.Stripe);
        foreach (var (_, from, to) in stretch.Steps(2))
        {
            stretch.Underside(b, from, to, b.Vary(Palette.PlankDark, .1f), .16f);
            foreach (int side in Sides)
                stretch.Strip(b, from, to, side, b.Vary(Palette.Timber), new(-.04f, -.03f),
                    new(-.04f, -.62f), new(-.4f, -.62f), new(-.4f, -.14f));
        }
        // The last bay is left untied, because its tie would run on to a knee beyond the stretch.
        // With bays 0-4, 4-8 and 8-12, ties join the knees at 2, 6 and 10. The .1 absorbs rounding
        // in the step ends.
        foreach (var (_, from, to) in HasTruss ? stretch.Steps(Bay) : [])
            BuildBay(b, stretch.Road, from, to, tied: to < stretch.To - .1f);
    }

    /// <summary>
    /// Two fifths of the way from light to dark plank stands in for the mixed boards, and the kerbs
    /// keep the same paint as in BuildNear.
    /// </summary>
    public override void BuildFar(MeshBuilder b, Stretch stretch) =>
        stretch.Slab(b, Mix(stretch.Weathering.Plank, stretch.Weathering.PlankDark, .4f),
            Palette.Cream, stripe ?? stretch.Weathering.Stripe);

    public override void BuildDetail(MeshBuilder b, Stretch stretch)
    {
        stretch.Litter(b);
        foreach (var (_, from, to, left, right, colour) in Planks(stretch))
        {
            Vector3 At(float across, float along, float up) => stretch.Road.Across(Mix(from, to, along), across, up);

            // Grain is a few long slivers, a shade off the plank.
            for (int g = 0; g < (right - left) * 6; g++)
            {
                // Capping the reach at 40% of the board keeps the range for x in order: a board
                // .25 wide allows .1, which leaves .03 to place the sliver in.
                float reach = Min(b.Rng.Range(.08f, .22f), (right - left) * .4f);
                float x = b.Rng.Range(left + reach + .01f, right - reach - .01f);
                // Each sliver lies .0003 above the one before, so overlapping ones do not share a
                // plane and flicker.
                float along = b.Rng.Range(.22f, .8f), width = b.Rng.Range(.035f, .08f), up = .004f + g * .0003f;
                b.Face(colour * (g % 3 == 0 ? 1.05f : .935f),
                    At(x + reach, along, up), At(x, along - width, up), At(x - reach, along, up), At(x + reach * .2f, along + width, up));
            }
            // Only the second length of a butted row starts above 0, so each joint is drawn once.
            if (left > 0)
                b.Face(Palette.Timber * .8f, At(left + .0025f, 0, .008f), At(left - .0025f, 0, .008f),
                    At(left - .0025f, 1, .008f), At(left + .0025f, 1, .008f));
            // Studs sit .025 from a joint but no nearer the road's edges than .1. With a joint at
            // .3 they fall at .1 and .275, then .325 and .9.
            foreach (float across in new[] { Max(left + .025f, .1f), Min(right - .025f, .9f) })
            {
                stretch.Stud(b, Mix(from, to, .3f), across, .026f, Palette.Timber);
                stretch.Stud(b, Mix(from, to, .7f), across, .026f, Palette.Timber);
            }
        }
    }

    public override void BuildFence(MeshBuilder b, Stretch stretch, int side, bool fine)
    {
        Vector3 Foot(float distance) => stretch.Road.Edge(distance, side, PostOutwards);
        foreach (var (_, from, to) in stretch.Steps(Bay))
        {
            // A step sets only its starting post; the end post is added below when the stretch
            // reaches the road's end.
            Post(b, Foot(from), fine);
            // The rope leaves at .77, within the binding that a fine Post has from .68 to .84.
            b.Tube(.04f, fine ? 5 : 3, Palette.Rope, Sag(Foot(from) + Up(.77f), Foot(to) + Up(.77f), .22f, fine ? 6 : 2));
        }

        // Slim enough to hide inside the first post of the next piece, if that is fenced too.
        if (stretch.To >= stretch.Road.Length - .1f)
            b.Tube(.1f, 4, Palette.Timber * 1.2f, Foot(stretch.To) - Up(.6f), Foot(stretch.To) + Up(.9f));
    }

    static void Post(MeshBuilder b, Vector3 foot, bool fine)
    {
        using var _ = b.At(foot);
        if (!fine)
        {
            b.Tube(.15f, 4, Palette.Timber * 1.2f, Up(-.7f), Up(1.05f));
            return;
        }
        // The profile swells from .125 to .155 where rows 1 to 3 are coloured as rope, and the
        // last radius of 0 closes the top.
        b.Lathe(7, (_, row) =>
            row is 1 or 2 or 3 ? Palette.Rope * (row == 2 ? 1 : .85f) : row > 4 ? Palette.Plank : b.Vary(Palette.Timber * 1.22f),
            new(.14f, -.7f), new(.125f, .66f), new(.155f, .68f), new(.155f, .84f), new(.125f, .86f), new(.125f, 1.02f), new(0, 1.07f));
    }

    static void BuildBay(MeshBuilder b, Roadway road, float from, float to, bool tied)
    {
        b.Beam(road.Edge(from, -1, .55f, -.32f), road.Edge(from, 1, .55f, -.32f), .32f, .3f, b.Vary(Palette.Timber * 1.15f));
        foreach (int side in Sides)
        {
            Vector3 Knee(float distance) => road.Edge(distance, side, -.2f, -1.7f);
            float middle = (from + to) / 2;
            b.Tube(.15f, 3, Palette.Timber * 1.2f, road.Edge(from, side, -.2f, -.6f), Knee(middle), road.Edge(to, side, -.2f, -.6f));
            if (tied)
                b.Tube(.17f, 3, Palette.Timber * 1.2f, Knee(middle), Knee(middle + to - from));
        }
    }

    /// <summary>The same planks for the deck and for its detail; two in three are butted from two lengths.</summary>
    static IEnumerable<(int Row, float From, float To, float Left, float Right, Colour Colour)> Planks(Stretch stretch)
    {
        // The seed comes from the stretch alone, not from the builder's generator, so separate
        // calls agree. An added or reordered draw from rng changes the boards after it, but does
        // so for every caller alike.
        var rng = new Random((int)(stretch.From * 31 + stretch.Road.Path.Point(stretch.To).X * 100));
        Colour Shade() => Mix(stretch.Weathering.Plank, stretch.Weathering.PlankDark, Pow(rng.NextSingle(), 1.5f)) * rng.Range(.96f, 1.05f);
        foreach (var (row, from, to) in stretch.Steps(PlankWidth))
        {
            float left = -rng.Range(.01f, .065f), right = 1 + rng.Range(.01f, .065f);
            // Rows cycle through three cases: one full board, a joint at .26 to .36, and a joint
            // at .64 to .76, so joints in neighbouring rows never line up.
            float joint = row % 3 == 0 ? right : .5f + (row % 3 * 2 - 3) * rng.Range(.14f, .24f);
            yield return (row, from, to, left, joint, Shade());
            if (joint < right)
                yield return (row, from, to, joint, right, Shade());
        }
    }
}

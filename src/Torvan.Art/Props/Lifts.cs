/*
 * Builds the scenery of a hoist and a hanging ferry as static meshes and models, each drawn by a
 * callback into a MeshBuilder. Decked is the common path for the two pieces that carry a road: it
 * lays a straight stretch of deck with its fences, then runs the caller's extras. The pieces are
 * modelled apart and fit together only through shared numbers, so a change to the platform's
 * length, the rise, the ferry's span or the rail height moves several of them at once.
 */
using Torvan.Art.Roads;

namespace Torvan.Art.Props;

/// <summary>Platforms that carry a car, and what they run on. Each begins at its origin and leads along +z.</summary>
public static class Lifts
{
    public const float PlatformLength = 8, Rise = 5, LandingLength = 4, FerrySpan = 28, BoomHeight = .85f;

    const float Half = Roadway.Wide / 2, Reach = 64;

    public static Model Platform { get; } = Decked(Deck.Steel, PlatformLength, b =>
    {
        // The posts stand .2 outside the road's edges and .25 short of the far end, at z = 7.75.
        foreach (int x in Sides)
            b.Box(new(x * (Half + .2f), .5f, PlatformLength - .25f), new(.4f, 1.5f, .4f), Palette.Yellow, .06f);
    });

    /// <summary>From its hinge at the origin across the road along +x.</summary>
    public static Mesh Boom { get; } = new(b => Machines.Stripes(b, new(Half + .1f, 0, 0), new(Roadway.Wide, .3f, .16f), Palette.Red, Palette.Cream));

    /// <summary>An unlit disc in the xy plane.</summary>
    public static Mesh Lamp { get; } = new(b =>
    {
        using (b.At(Size(.5f) * RotX(90)))
            b.Halo(Colour.White, core: .4f);
    });

    /// <summary>The road at the top of the hoist, from the platform's far end.</summary>
    public static Model Landing { get; } = Decked(Deck.Stone, LandingLength, b =>
    {
        // Masonry centres itself on the origin, hence the move to z = 2. A foot at -8.15 and a
        // height of 8 put its top at -.15. The courses are fine at both levels of detail, since
        // the extras are not told which one is being built.
        using (b.At(Move(0, 0, LandingLength / 2)))
            Machines.Masonry(b, new(Roadway.Wide + .4f, Rise + 3, LandingLength - .2f), -Rise - 3.15f, fine: true);
    });

    /// <summary>A roofed timber tower: four posts, each with a sill, a rafter, a rope and a brace.</summary>
    public static Mesh Hoist { get; } = new(b =>
    {
        const float Top = Rise + 5.4f, Out = Half + .85f;
        foreach (int x in Sides)
        {
            // End 0 lies at z = .5 and end 1 at z = 7.5, half a unit inside the platform's length.
            Vector3 Corner(int end, float y) => new(x * Out, y, .5f + end * (PlatformLength - 1));
            for (int end = 0; end < 2; end++)
            {
                b.Beam(Corner(end, -3), Corner(end, Top), .42f, .42f, b.Vary(Palette.Timber * 1.3f));
                // Each side draws its half of the sill as far as x = 0, where the other half meets
                // it. The rafters below do the same, but climb 1.2 to the middle.
                b.Beam(Corner(end, -2.6f), Corner(end, -2.6f) with { X = 0 }, .4f, .4f, Palette.Timber);
                b.Beam(Corner(end, Top - .3f), Corner(end, Top + .9f) with { X = 0 }, .36f, .36f, Palette.PlankDark);
                b.Tube(.05f, 3, Palette.Rope, Corner(end, -2.6f) with { X = x * (Half + .35f) }, Corner(end, Top) with { X = x * (Half + .35f) });
                // Swapping the end makes one brace lean forwards and the other back, so the two
                // cross on each side of the tower.
                b.Beam(Corner(end, -2), Corner(1 - end, Rise - 1), .2f, .24f, Palette.PlankDark);
            }
            foreach (float y in new[] { -2.6f, Rise - 1, Top - .3f })
                b.Beam(Corner(0, y), Corner(1, y), .3f, .36f, Palette.Timber * 1.15f);
            Vector3 ridge = new(0, Top + 1.2f, -.3f), eaves = new(x * (Out + .8f), Top - .3f, -.3f);
            b.Sheet(Palette.Red, ridge, eaves, eaves with { Z = PlatformLength + .3f }, ridge with { Z = PlatformLength + .3f });
        }
    });

    /// <summary>Two portals, and the rails between them that the ferry hangs from.</summary>
    public static Mesh Cableway { get; } = new(b =>
    {
        const float Out = Half + 1;
        foreach (float z in new[] { -.6f, FerrySpan + .6f })
        {
            Machines.Stripes(b, new(0, RailHeight + .45f, z), new(Out * 2 + 1, .55f, .5f), Palette.Red, Palette.Cream);
            b.Box(new(0, -.9f, z), new(Out * 2 + .6f, .5f, .6f), Palette.Iron * 1.4f);
            foreach (int x in Sides)
            {
                b.Beam(new(x * Out, -1.1f, z), new(x * Out, RailHeight + .2f, z), .45f, .45f, Palette.Red);
                Ornaments.Flag(b, new(x * Out, RailHeight + .7f, z), 1.5f, Palette.Yellow);
            }
        }
        // The trolleys in Hangers use the same x and height; move both together or the ferry
        // leaves its rails.
        foreach (int x in Sides)
            b.Beam(new(x * (Half + .3f), RailHeight, -.6f), new(x * (Half + .3f), RailHeight, FerrySpan + .6f), .2f, .3f, Palette.Steel);
    });

    /// <summary>The ferry's rods and trolleys.</summary>
    public static Mesh Hangers { get; } = new(b =>
    {
        foreach (int x in Sides)
        {
            foreach (float z in new[] { .6f, PlatformLength - 1 })
            {
                // Mix draws the trolley 45% of the way to the platform's middle, so the rods lean
                // inwards: z = .6 gives 2.13 and z = 7 gives 5.65.
                var trolley = new Vector3(x * (Half + .3f), RailHeight, Mix(z, PlatformLength / 2, .45f));
                b.Tube(.07f, 4, Palette.Iron * 1.5f, trolley with { Y = -.3f, Z = z }, trolley);
                b.Box(trolley, new(.4f, .6f, .8f), Palette.Yellow, .08f);
            }
        }
    });

    static float RailHeight => Trimmings.Headroom;

    static Model Decked(Deck deck, float length, Action<MeshBuilder> extras) => new(Reach, (b, fine) =>
    {
        var stretch = new Stretch(new(RoadPaths.Straight(length)), 0, length);
        if (fine)
            deck.BuildNear(b, stretch);
        else
            deck.BuildFar(b, stretch);
        foreach (int side in Sides)
            deck.BuildFence(b, stretch, side, fine);
        // The extras come last and run for the near and the far build alike.
        extras(b);
    });
}

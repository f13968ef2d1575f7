using Torvan.Art.Terrain;

namespace Torvan.Art.Roads;

/// <summary>What people built to hold the road up. Each hangs down from the middle of the deck's underside into the cloud sea.</summary>
public static class Piers
{
    /// <summary>How far a pier reaches below the deck's underside.</summary>
    public const float Depth = Crag.ToTheSea * .8f;

    const float LegRadius = .28f;

    public static void Trestle(MeshBuilder b, bool fine) => Tower(b, fine, Palette.Timber * 1.3f, Palette.PlankDark);

    public static void Pylon(MeshBuilder b, bool fine) => Tower(b, fine, Palette.Red, Palette.Cream);

    public static void Column(MeshBuilder b, bool fine)
    {
        float course = fine ? 3 : 9;
        for (float drop = 2f; drop < Depth; drop += course)
        {
            var girth = ColumnCourse(drop);
            b.Box(Up(-drop - course / 2), new(girth.X, course, girth.Y), b.Vary(Palette.Stone * .88f, .08f));
        }
        b.Box(Up(-2.9f), new(ColumnCap.X, .6f, ColumnCap.Y), Palette.Stone, fine ? .12f : 0);
    }

    /// <summary>The width and the thickness of a tower of legs this far down.</summary>
    public static Vector2 TowerGirth(float drop) => 2 * new Vector2(Leg(1, 1, drop).X + LegRadius, Leg(1, 1, drop).Z + LegRadius);

    /// <summary>The width and the thickness of a stone column this far down.</summary>
    public static Vector2 ColumnGirth(float drop) => Vector2.Max(ColumnCourse(drop), ColumnCap);

    static readonly Vector2 ColumnCap = new(5.6f, 2.5f);

    static Vector2 ColumnCourse(float drop) => new(4.6f + drop * .035f, 1.7f + drop * .035f);

    /// <summary>A striped tower with a lamp, for the top of a spire.</summary>
    public static void Lighthouse(MeshBuilder b, bool fine)
    {
        int sides = fine ? 12 : 8;
        b.Lathe(sides, (_, row) => row % 2 == 0 ? Palette.Cream : Palette.Red,
            Each(6, row => new Vector2(2.8f - row * .22f, row * 2.2f - .5f)));
        b.Lathe(sides, Palette.Iron, new(1.7f, 10.2f), new(2.6f, 10.7f), new(2.6f, 11.1f), new(0, 11.1f));
        b.Lathe(sides, Palette.Red, new(0, 12.9f), new(2.1f, 12.9f), new(0, 14.8f));
        b.Glow = 1;
        b.Lathe(sides, Palette.Yellow, new(1.3f, 11.1f), new(1.3f, 12.9f));
        b.Glow = 0;
    }

    /// <summary>The struts on which a spiral leans against the rock at its centre.</summary>
    public static void Brackets(MeshBuilder b, Roadway road, bool fine)
    {
        int inwards = Math.Sign(road.Path.AttitudeAt(road.Length).Turn);
        foreach (var (_, from, to) in Roadway.Steps(0, road.Length, 8))
        {
            float middle = (from + to) / 2;
            Vector3 root = road.Edge(middle, inwards, 8.5f, -5.5f);
            b.Tube(.3f, fine ? 4 : 3, Palette.PlankDark, road.Edge(middle, -inwards, -.8f, -.7f), root);
            b.Tube(.24f, fine ? 4 : 3, Palette.Timber * 1.2f,
                road.Edge(middle, inwards, -.3f, -.5f), road.Edge(middle, inwards, 8.5f, -.6f));
        }
    }

    /// <summary>Four splayed legs, braced in storeys that grow taller as they sink out of sight.</summary>
    static void Tower(MeshBuilder b, bool fine, Colour legs, Colour ties)
    {
        foreach (int x in Sides)
        {
            foreach (int z in Sides)
                b.Tube(LegRadius, fine ? 4 : 3, b.Vary(legs), Leg(x, z, 0), Leg(x, z, Depth));
        }
        for (float drop = 1, storey = 4; drop < (fine ? Depth : Depth * .6f); drop += storey, storey *= 1.2f)
        {
            foreach (int side in Sides)
            {
                b.Tube(.18f, 3, ties, Leg(-1, side, drop), Leg(1, side, drop));
                b.Tube(.14f, 3, legs * .9f, Leg(side, side, drop), Leg(-side, side, drop + storey));
                b.Tube(.14f, 3, legs * .9f, Leg(side, -1, drop), Leg(side, 1, drop + storey));
            }
        }
    }

    static Vector3 Leg(int x, int z, float drop) => new(x * (1.5f + drop * .07f), -drop, z * (.6f + drop * .04f));
}

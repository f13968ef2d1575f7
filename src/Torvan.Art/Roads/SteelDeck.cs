/*
 * Draws a stretch of steel road at several levels of detail, adding faces and tubes to the mesh
 * builder through the strokes of Stretch. BuildNear and BuildDetail divide the stretch by the same
 * pace of 1, which is what sets the rivets beside the plates' seams; change both together.
 */
namespace Torvan.Art.Roads;

/// <summary>Riveted plates on a red girder, with a dashed centre line; its fence is a guard rail.</summary>
sealed class SteelDeck : Deck
{
    static readonly Colour Plate = Colour.Hex(0x8C9AB8);

    public override void BuildNear(MeshBuilder b, Stretch stretch)
    {
        var road = stretch.Road;
        // A corner of the centre line: .015 of the width to either side makes it .15 m wide on a 5
        // m road. The small lift keeps it from flickering against the plates.
        Vector3 Dash(float distance, int side) => road.Across(distance, .5f + side * .015f, .012f);
        foreach (var (row, from, to) in stretch.Steps(1))
        {
            stretch.Board(b, from, to, 0, .5f, b.Vary(Plate, .06f));
            stretch.Board(b, from, to, .5f, 1, b.Vary(Plate, .06f));
            // Two steps painted, two left bare, counted afresh from the start of the stretch.
            if (row % 4 < 2)
                b.Face(Palette.Cream, Dash(from, 1), Dash(from, -1), Dash(to, -1), Dash(to, 1));
        }
        stretch.Kerbs(b, Palette.Yellow, Palette.Iron);
        foreach (var (i, from, to) in stretch.Stripes(2))
        {
            stretch.Underside(b, from, to, Palette.Iron, .3f);
            foreach (int side in Sides)
            {
                // The last point lies .3 m down, level with the underside, so the girder closes
                // against it.
                stretch.Strip(b, from, to, side, b.Vary(Palette.Red, .03f),
                    new(0, -.05f), new(.16f, -.1f), new(.04f, -.55f), new(-.3f, -.3f));
                Vector3 Node(float distance, bool low) => road.Edge(distance, side, low ? -.6f : -.1f, low ? -1.8f : -.45f);
                // The brace falls on even steps and rises on odd ones. Stripes gives an even
                // number, so it ends high, where the next stretch begins.
                b.Tube(.11f, 3, Palette.Red, Node(from, i % 2 == 1), Node(to, i % 2 == 0));
                b.Tube(.14f, 3, Palette.Red * .85f, Node(from, true), Node(to, true));
            }
        }
    }

    public override void BuildFar(MeshBuilder b, Stretch stretch) => stretch.Slab(b, Plate, Palette.Red, Palette.Cream, .9f);

    public override void BuildDetail(MeshBuilder b, Stretch stretch)
    {
        stretch.Litter(b);
        foreach (var (_, from, to) in stretch.Steps(1))
        {
            for (int i = 0; i < 8; i++)
            {
                stretch.Stud(b, from + .14f, .1f + i * .8f / 7, .035f, Palette.Steel);
                stretch.Stud(b, to - .14f, .1f + i * .8f / 7, .035f, Palette.Steel);
            }
        }
    }

    public override void BuildFence(MeshBuilder b, Stretch stretch, int side, bool fine)
    {
        foreach (var (i, from, to) in stretch.Stripes(2))
        {
            var colour = i % 2 == 0 ? Palette.Cream : Palette.Red;
            if (fine)
                stretch.Strip(b, from, to, side, colour, new(.2f, .42f), new(.12f, .5f),
                    new(.17f, .62f), new(.12f, .74f), new(.2f, .82f), new(.2f, .42f));
            else
                stretch.Strip(b, from, to, side, colour, new(.16f, .42f), new(.16f, .82f), new(.16f, .42f));
            // A post stands only where a step begins, so two stretches do not both put one at
            // their joint.
            if (fine || i % 2 == 0)
                b.Tube(.08f, 4, Palette.Iron, stretch.Road.Edge(from, side, .1f, -.4f),
                    stretch.Road.Edge(from, side, .28f, 0), stretch.Road.Edge(from, side, .28f, .8f));
        }
    }
}

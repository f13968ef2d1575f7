/*
 * Draws a stretch of stone road: flagstones laid in staggered rows above, and a single arch below
 * that spans the whole stretch. BuildNear and BuildFar share BuildArch and differ in how finely
 * they divide it. BuildDetail repeats the rows of BuildNear, with the same pace and the same
 * half-flag shift, so that its dark joints fall on the edges of the flags.
 */
namespace Torvan.Art.Roads;

/// <summary>Flagstones on a row of arches; its fence is a parapet.</summary>
sealed class StoneDeck : Deck
{
    const float Course = 1, Crown = .9f, Rise = 2.2f;

    /// <summary>Above 1, so that each arch leaves a flat foot for a column to stand under.</summary>
    const float Springing = 1.3f;

    const int Flags = 4;

    static readonly Colour Brick = Colour.Hex(0xC9714E), Moss = Colour.Hex(0x9DB36A);

    public override void BuildNear(MeshBuilder b, Stretch stretch)
    {
        foreach (var (row, from, to) in stretch.Steps(Course))
        {
            // Odd rows start half a flag to the left, and the ends are clipped to the road: 0 to
            // .5, .5 to 1.5 and so on to 3.5 to 4. Even rows have four whole flags.
            for (float left = row % 2 * -.5f; left < Flags - .1f; left++)
            {
                var colour = b.Rng.Next(14) == 0 ? Mix(Palette.Stone, Brick, .3f) : Palette.Stone * .94f;
                stretch.Board(b, from, to, Max(left, 0) / Flags, Min(left + 1, Flags) / Flags, b.Vary(colour, .08f));
            }
        }
        stretch.Kerbs(b, Palette.Cream, Brick);
        BuildArch(b, stretch, Course);
    }

    public override void BuildFar(MeshBuilder b, Stretch stretch)
    {
        foreach (var (_, from, to) in stretch.Steps(2))
            stretch.Top(b, from, to, b.Vary(Palette.Stone * .94f), -.08f);
        BuildArch(b, stretch, 2);
    }

    public override void BuildDetail(MeshBuilder b, Stretch stretch)
    {
        stretch.Litter(b);
        foreach (var (row, from, to) in stretch.Steps(Course))
        {
            // Inner joints only: 1, 2, 3 in even rows and .5, 1.5, 2.5, 3.5 in odd ones.
            for (float joint = 1 - row % 2 * .5f; joint < Flags - .1f; joint++)
            {
                Vector3 At(float distance, int side) => stretch.Road.Across(distance, joint / Flags + side * .003f, .008f);
                b.Face(Palette.StoneDark, At(from, 1), At(from, -1), At(to, -1), At(to, 1));
            }
            // The .15 m margin exceeds the largest radius, .09, so a chip does not cross into the
            // next row.
            for (int chip = 0; chip < 5; chip++)
                stretch.Stud(b, b.Rng.Range(from + .15f, to - .15f), b.Rng.Range(.08f, .92f),
                    b.Rng.Range(.03f, .09f), chip == 0 ? Moss : Palette.Stone * .82f);
        }
    }

    public override void BuildFence(MeshBuilder b, Stretch stretch, int side, bool fine)
    {
        foreach (var (i, from, to) in stretch.Steps(fine ? 1 : 2))
        {
            float height = i % (fine ? 4 : 2) == 0 ? 1.15f : .8f;
            // The centre rises with half the height, so low and tall blocks alike have their foot
            // .3 m below the edge.
            Vector3 At(float distance) => stretch.Road.Edge(distance, side, .3f, height / 2 - .3f);
            b.Beam(At(from + .02f), At(to - .02f), .46f, height, b.Vary(Palette.Stone, .07f), fine ? .07f : 0);
        }
    }

    static void BuildArch(MeshBuilder b, Stretch stretch, float pace)
    {
        Vector3 Vault(float distance, int side)
        {
            // Runs from -1.3 to 1.3 along the stretch. Beyond 1 either way, Max holds the root at
            // 0 instead of NaN and the vault stays flat, 3.1 m down; at mid-stretch it is .9 m
            // down. On 8 m each flat foot is about .92 m long.
            float across = (InverseLerp(stretch.From, stretch.To, distance) * 2 - 1) * Springing;
            return stretch.Road.Edge(distance, side, .1f, -Crown) - Up(Rise * (1 - Sqrt(Max(1 - across * across, 0))));
        }
        foreach (var (_, from, to) in stretch.Steps(pace))
        {
            foreach (int side in Sides)
            {
                stretch.Strip(b, from, to, side, b.Vary(Brick), new(-.05f, -.03f), new(.26f, -.06f), new(.1f, -.45f));
                // The wall starts .4 m down, just above the lower lip of the brick ledge at .45,
                // so no gap shows between them.
                b.Sheet(b.Vary(Palette.Stone * .88f, .07f), stretch.Road.Edge(from, side, .1f, -.4f),
                    stretch.Road.Edge(to, side, .1f, -.4f), Vault(to, side), Vault(from, side));
            }
            b.Face(Palette.StoneDark, Vault(from, -1), Vault(from, 1), Vault(to, 1), Vault(to, -1));
        }
    }
}

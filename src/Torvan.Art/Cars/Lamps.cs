/*
 * Builds a pair of lamps twice over: Fit puts dull lenses and their bezels into the car's body,
 * and BuildLit makes the separate bright mesh. Both go through Facing, Outline and Dome, so the
 * bright lens lands on the dull one. The coarse body gets no lenses, but Lit does not depend on
 * that.
 */
namespace Torvan.Art.Cars;

/// <summary>A pair of lamps: dull lenses that are part of the body, and a bright mesh to lay over them while they are on.</summary>
public sealed class Lamps
{
    const float Bulge = .03f;

    readonly Vector2 half;
    /// <summary>
    /// A share of the shorter half side: near 0 the corners are sharp, at 1 a square lens is almost
    /// a circle.
    /// </summary>
    readonly float rounding;
    readonly Colour lens;

    Lamps(Vector3 place, Vector2 size, float rounding, Colour lens, Colour light)
    {
        (half, this.rounding, this.lens, Colour) = (size / 2, rounding, lens, light);
        Places = [place with { X = -place.X }, place];
        // Comes last because BuildLit reads the fields and Places.
        Lit = new(BuildLit);
    }

    /// <summary>The middles of the left and the right lens.</summary>
    public Vector3[] Places { get; }

    /// <summary>Of their light.</summary>
    public Colour Colour { get; }

    /// <summary>Unlit, in the car's frame, with a halo round each lens.</summary>
    public Mesh Lit { get; }

    internal static Lamps Head(Vector3 place, float width, float height, float rounding = 1) =>
        new(place, new(width, height), rounding, Colour.Hex(0xD2D6C4), Colour.Hex(0xFFE890));

    internal static Lamps Brake(Vector3 place, float width, float height, float rounding = .3f) =>
        new(place, new(width, height), rounding, Colour.Hex(0xC01018), Colour.Hex(0xFF3018));

    internal static Lamps Reverse(Vector3 place, float width, float height, float rounding = .3f) =>
        new(place, new(width, height), rounding, Colour.Hex(0xB8C0D0), Colour.Hex(0xF0F8FF));

    internal void Fit(Coachwork work)
    {
        if (!work.Fine)
            return;
        foreach (var place in Places)
        {
            using var _ = work.Mesh.At(Facing(place));
            bool isHeadlamp = place.Z > 0;
            // Fetched anew for each lens, since Glowing below leaves the same builder in another
            // finish.
            var b = isHeadlamp ? work.Metal : work.Plastic;
            var bezel = isHeadlamp ? Coachwork.Chrome : Coachwork.Trim;
            b.Band(Outline(.024f, -.12f), Outline(.024f, 0), bezel);
            b.Band(Outline(.024f, 0), Outline(0, .012f), bezel);
            Dome(work.Glowing(.2f), lens, lens * 1.1f, 0);
        }
    }

    /// <summary>
    /// Turns +y ahead or backwards by the sign of z, so a lamp must not sit at z = 0.
    /// </summary>
    static Matrix4x4 Facing(Vector3 place) => RotX(Sign(place.Z) * 90) * Move(place);

    void BuildLit(MeshBuilder b)
    {
        foreach (var place in Places)
        {
            using var _ = b.At(Facing(place));
            // Clears the glow that the halo of the previous lens left behind.
            b.Glow = 0;
            // The lift makes this dome slightly larger and higher, so it covers the dull one.
            Dome(b, Colour, Mix(Colour, Colour.White, .65f), .006f);
            b.Glow = .7f;
            using (b.At(Matrix4x4.CreateScale(half.X + .2f, 1, half.Y + .2f) * Move(0, Bulge + .03f, 0)))
                b.Halo(Colour.WithAlpha(.7f), .2f);
        }
    }

    void Dome(MeshBuilder b, Colour edge, Colour middle, float lift)
    {
        // For a round lens of half size .1 the flat crown has a half size of .06 and stands .03
        // ahead.
        var crown = Outline(-Min(half.X, half.Y) * .4f, Bulge + lift);
        b.Band(Outline(lift, .008f + lift), crown, edge);
        b.Face(middle, crown);
    }

    Vector3[] Outline(float grow, float y)
    {
        Vector2 size = half + new Vector2(grow);
        return Array.ConvertAll(Coachwork.RoundedRectangle(size, Min(size.X, size.Y) * Min(rounding, .98f)), point => new Vector3(point.X, y, -point.Y));
    }
}

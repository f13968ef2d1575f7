/*
 * Builds an explosive keg: a turned body, a fuse that ends at FuseEnd, and four burst emblems
 * drawn by Blast around its side. FuseEnd is public, so that whatever belongs at the fuse's tip
 * can follow the mesh.
 */
namespace Torvan.Art.Props;

/// <summary>A black keg in warning stripes with a lit fuse, unlike the barrels that only roll away.</summary>
public static class PowderKeg
{
    public static Vector3 FuseEnd => new(.2f, 1.62f, 0);

    public static Mesh Model { get; } = new(b =>
    {
        var black = Colour.Hex(0x262A40);
        b.Glow = .22f;
        b.Lathe(12, (side, row) => row is 1 or 3 ? (side % 2 == 0 ? Palette.Yellow : black) : row == 2 ? Palette.Red : black,
            new(.44f, 0), new(.5f, .12f), new(.55f, .34f), new(.55f, .92f), new(.5f, 1.14f), new(.44f, 1.26f), new(.38f, 1.2f), new(0, 1.2f));
        b.Tube(.03f, 4, Palette.Rope, Up(1.2f), new(.02f, 1.44f, 0), FuseEnd);
        b.Glow = .5f;
        for (int side = 0; side < 4; side++)
        {
            // Each emblem is moved out to .56, just beyond the body's .55, and then swung around
            // the keg.
            using var onStave = b.At(Move(0, .62f, .56f) * RotY(side * 90));
            Blast(b, Palette.Yellow, .26f, 0);
            // The smaller burst lies .01 in front of the yellow one, so the two never share a
            // plane.
            Blast(b, Palette.Cream, .14f, .01f);
        }
    });

    static void Blast(MeshBuilder b, Colour colour, float radius, float z)
    {
        // Must be even: corners alternate between the full radius and .55 of it, giving seven
        // spikes, and Corner(14) has to match Corner(0).
        const int Corners = 14;
        for (int i = 0; i < Corners; i++)
            b.Face(colour, new(0, 0, z), Corner(i), Corner(i + 1));

        Vector3 Corner(int i) => new(new Vector2(Cos(i * Tau / Corners), Sin(i * Tau / Corners)) * radius * (i % 2 == 0 ? 1 : .55f), z);
    }
}

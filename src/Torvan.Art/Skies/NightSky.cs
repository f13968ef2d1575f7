/*
 * Makes two glowing sky meshes, a scatter of stars and three aurora curtains, all placed by
 * heading and elevation around the origin so that they surround whoever stands there.
 */
namespace Torvan.Art.Skies;

/// <summary>Unlit meshes about the viewer, further off than any peak.</summary>
public static class NightSky
{
    const float Distance = 2400;

    public static Mesh Stars { get; } = new(b =>
    {
        b.Glow = 1;
        for (int i = 0; i < 450; i++)
        {
            // The powers crowd stars towards the horizon and keep most small: draws of .5 give an
            // elevation of about 13 degrees and a size of 2.76.
            float elevation = 1 + 42 * Pow(b.Rng.NextSingle(), 1.8f), size = 2.6f + 5 * Pow(b.Rng.NextSingle(), 5);
            var colour = Mix(Colour.Hex(0xBCD8FF), Palette.Cream, b.Rng.NextSingle()).WithAlpha(b.Rng.Range(.4f, 1) * SmoothStep(-2, 6, elevation));
            // The order matters: size first, then out to the distance, then tilt and turn about
            // the viewer.
            using (b.At(Size(size) * Move(0, 0, Distance) * RotX(-elevation) * RotY(b.Rng.Range(0, 360))))
                b.Face(colour, new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0), new(0, -1, 0));
        }
    });

    public static Mesh Aurora { get; } = new(b =>
    {
        const int Folds = 30;
        const float Sweep = 85;
        Colour green = Colour.Hex(0x3CF0B0), violet = Colour.Hex(0x8A5CF0);
        (float Rise, Colour Colour)[] bands = [(0, green.WithAlpha(0)), (.9f, green.WithAlpha(.5f)), (8, violet.WithAlpha(0))];
        b.Glow = 1;
        for (int curtain = 0; curtain < 3; curtain++)
        {
            b.Grid(Folds, bands.Length - 1, (i, j) =>
            {
                float along = i / (float)Folds, hem = 4.5f + along * 3 + Sin(along * 9 + curtain) * 1.8f;
                // The sine is 0 at both ends, so each curtain fades out sideways.
                float strength = Sin(along * PI) * (.75f + Hash(i, curtain, 3) * .25f);
                var (rise, colour) = bands[j];
                return (Heading(curtain * 120 - 8 + along * Sweep + rise * .5f, hem + rise) * Distance, Vector3.UnitY, colour.WithAlpha(colour.A * strength));
            });
        }
    });
}

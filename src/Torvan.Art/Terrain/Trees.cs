namespace Torvan.Art.Terrain;

public static class Trees
{
    static readonly Colour Needles = Colour.Hex(0x1F7A56), NeedleTips = Colour.Hex(0x55AE5A), Larch = Colour.Hex(0xCE8C2A);

    public static void Pine(MeshBuilder b, Vector3 foot, float height, bool fine, bool golden = false)
    {
        int tiers = fine ? 4 : 3, sides = fine ? 10 : 5;
        Colour dark = b.Vary(golden ? Larch : Needles, .1f), light = golden ? Palette.Yellow : NeedleTips;
        using var _ = b.At(Size(height) * RotY(b.Rng.Range(0, 360)) * RotZ(b.Rng.Spread(3)) * Move(foot));
        if (fine)
            b.Lathe(4, Palette.Timber, new(.045f, -.05f), new(.03f, .25f));
        for (int tier = 0; tier < tiers; tier++)
        {
            float rise = tier / (tiers - 1f), y = Mix(fine ? .17f : .08f, .68f, rise), radius = Mix(.29f, .125f, rise);
            for (int i = 0; i < sides; i++)
                b.Face(b.Vary(Mix(dark, light, .1f + rise * .6f)), Hem(i), Hem(i + 1), Up(y + Mix(.42f, .32f, rise)));

            Vector3 Hem(int i) => fine && i % 2 == 1
                ? Ring((i + tier * .7f) * Tau / sides, radius * .78f, y + .035f)
                : Ring((i + tier * .7f) * Tau / sides, radius, y);
        }
    }
}

namespace Torvan.Art.Cars;

/// <summary>The small off-roader.</summary>
public static class Ridgeback
{
    const float WheelRadius = .4f, Axle = .76f;

    static readonly Colour Trim = Colour.Hex(0x2B2F3E), Rubber = Colour.Hex(0x3A3B47), Glass = Colour.Hex(0x2F6AA8);

    public static CarDesign Design { get; } = new()
    {
        Body = new(9, BuildBody),
        Wheel = new(9, BuildWheel),
        WheelRadius = WheelRadius,
        HalfWheelbase = Axle,
        HalfTrack = .64f,
        Hull = (new(0, .9f, 0), new(1.4f, 1, 2.4f)),
    };

    static void BuildBody(MeshBuilder b, bool fine)
    {
        int steps = fine ? 2 : 1;
        Vector3 Taper(Vector3 p) => new(p.X * (1 - (p.Y + .26f) * .26f), p.Y, p.Z * (1 - (p.Y + .26f) * .42f) - (p.Y + .26f) * .14f);
        (b.Gloss, b.Coat) = (1, Coat.PaintAndDecal);
        b.RoundBox(new(0, .76f, 0), new(1.14f, .44f, 2.26f), .12f, Colour.White, steps);
        b.RoundBox(new(0, .95f, .72f), new(.86f, .24f, .8f), .1f, Colour.White, steps, p => p with { Y = p.Y - p.Z * .1f });
        b.RoundBox(new(0, 1.45f, -.1f), new(1, .11f, .94f), .054f, Colour.White, steps);
        b.Coat = Coat.Own;
        b.RoundBox(new(0, 1.17f, -.04f), new(1.04f, .56f, 1.02f), .08f, Glass, steps, Taper);
        b.Gloss = .22f;
        b.Box(new(0, .44f, 0), new(.8f, .26f, 2.05f), Trim * .7f);
        foreach (int end in Sides)
            b.RoundBox(new(0, .54f, end * 1.16f), new(1.1f, .18f, .24f), .06f, Trim, steps - 1);
    }

    static void BuildWheel(MeshBuilder b, bool fine)
    {
        const int Lugs = 14;
        const float R = WheelRadius;
        int round = fine ? 24 : 10;
        using var _ = b.At(RotZ(-90));
        b.Gloss = .1f;
        b.Turned(14, Rubber * .62f, new(0, -.17f), new(R - .07f, -.18f), new(R - .035f, -.12f), new(R - .035f, .13f));
        b.Turned(round, Rubber, new(R - .035f, .12f), new(R - .075f, .19f), new(.27f, .2f), new(.225f, .17f));
        for (int i = 0; i < Lugs * 2; i++)
        {
            using var lug = b.At(Move(0, Sides[i % 2] * .095f, 0) * RotY(i * 180f / Lugs));
            static Vector3[] Loop(float x, float y, float z) => [new(-x, -y, z), new(x, -y, z), new(x, y, z), new(-x, y, z)];
            if (fine)
                b.Band(Loop(.062f, .1f, R - .075f), Loop(.05f, .085f, R), Rubber);
            b.Face(Rubber * 1.3f, Loop(.05f, .085f, fine ? R : R - .015f));
        }
        b.Gloss = .8f;
        b.Turned(round, Palette.Cream, new(.235f, .165f), new(.225f, .2f), new(.195f, .2f), new(.18f, .11f));
        b.Turned(10, Trim * .6f, new(.2f, .11f), new(0, .11f));
        for (int i = 0; i < 6; i++)
            b.Beam(Ring(i * Tau / 6, .03f, .16f), Ring(i * Tau / 6, .195f, .15f), .07f, .05f, Palette.Cream, fine ? .014f : 0);
        b.Coat = Coat.Paint;
        b.Turned(6, Colour.White, new(.07f, .15f), new(.058f, .215f), new(0, .225f));
    }
}

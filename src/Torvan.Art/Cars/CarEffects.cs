/*
 * Holds the meshes and particle settings that cars share. The meshes are built once, with the
 * class, and are handed out as the same objects, while Sparks and Dust make a new emitter at each
 * call. Both jets come from Flame and differ in size and colours.
 */
namespace Torvan.Art.Cars;

/// <summary>What every car gives off: flames, sparks, dust and shade.</summary>
public static class CarEffects
{
    /// <summary>Along +z from the pipe's mouth.</summary>
    public static Mesh NitroJet { get; } = Flame(.78f, Colour.Hex(0x2458FF), Colour.Hex(0x1FC4FF), Colour.Hex(0xF2FFFF));

    public static Mesh ExhaustFlame { get; } = Flame(.42f, Colour.Hex(0xFF5A1F), Colour.Hex(0xFFB02E), Colour.Hex(0xFFF6C8));

    /// <summary>White, to be tinted with its lamp's colour.</summary>
    public static Mesh Flare { get; } = Skies.Sky.Glow(Colour.White.WithAlpha(.7f), .42f, core: .15f);

    /// <summary>Level, and of radius 1.</summary>
    public static Mesh Blob { get; } = new(b => b.Halo(Colour.Hex(0x140820).WithAlpha(.5f), core: .55f));

    public static ParticleEmitter Sparks() => new()
    {
        Speed = 3,
        Spread = .22f,
        Size = (.035f, .008f),
        StartColour = Colour.Hex(0xD8FAFF),
        EndColour = Colour.Hex(0x2C7BFF),
        Glow = .5f,
        IsLocal = true,
        PlaysWhenEnabled = true,
    };

    public static ParticleEmitter Dust() => new()
    {
        Speed = 1.5f,
        Spread = .45f,
        Lifetime = .6f,
        Size = (.16f, .6f),
        StartColour = Colour.Hex(0xF6E4C8).WithAlpha(.45f),
        Drag = 2,
    };

    /// <summary>Three licking shells, one inside the other.</summary>
    static Mesh Flame(float size, Colour outer, Colour middle, Colour core) => new(b =>
    {
        // Round has to be even: every other column licks outwards, and the last column must match
        // the first to close the shell.
        const int Round = 8, Along = 6;
        (Colour Colour, float Radius, float Length)[] shells = [(outer.WithAlpha(.5f), .22f, 1.02f), (middle.WithAlpha(.8f), .16f, .78f), (core, .1f, .5f)];
        // The shells are built along y; the turn lays them along +z.
        using var _ = b.At(Size(size) * RotX(90));
        b.Glow = .12f;
        foreach (var (colour, radius, length) in shells)
        {
            b.Grid(Round, Along, (i, j) =>
            {
                // The radius factor starts at .42, is about .66 halfway and reaches 0 at the tip,
                // which closes the flame. Odd columns grow with t, up to 15 percent longer.
                float t = j / (float)Along, lick = i % 2 * t * .3f, swell = (.42f + 2.9f * t) * Pow(1 - t, 1.5f);
                Vector3 point = Ring(i * Tau / Round, radius * swell * (1 + lick), t * length * (1 + lick / 2));
                return (point, Vector3.UnitY, colour.WithAlpha(colour.A * SmoothStep(1.15f, .55f, t)));
            });
        }
    });
}

/*
 * Build gathers three emitters under one object, raised and tipped a quarter turn about x, and
 * each starts by itself when enabled. Fireball and Smoke pair a burst with a steady rate, while
 * Sparks sets only a burst.
 */
namespace Torvan.Art.Props;

/// <summary>A fireball with flying sparks, and the smoke that goes on rising from the wreck.</summary>
public static class Blast
{
    public static SceneObject Build() => new("ExplosionParticleRig", Smoke(), Fireball(), Sparks())
    {
        LocalPosition = new(0, 1.2f, .7f),
        LocalEulerAngles = new(-90, 0, 0),
    };

    /// <summary>
    /// Gravity is negative here and in Smoke, so both rise, while drag slows their first rush.
    /// </summary>
    static ParticleEmitter Fireball() => new()
    {
        PlaysWhenEnabled = true,
        Burst = 26,
        Rate = 16,
        Area = new(.45f),
        Spread = .6f,
        Speed = 7,
        Drag = 4,
        Gravity = -5,
        Lifetime = .6f,
        Size = (.5f, .3f),
        StartColour = Colour.Hex(0xFFE04A),
        EndColour = Colour.Hex(0xF2380C),
        Glow = .25f,
        IsLocal = true,
    };

    /// <summary>
    /// Rate times Lifetime, 9 * 1.6, is about 14, the size of the burst, so the plume keeps its
    /// density.
    /// </summary>
    static ParticleEmitter Smoke() => new()
    {
        PlaysWhenEnabled = true,
        Burst = 14,
        Rate = 9,
        Area = new(.5f),
        Spread = .5f,
        Speed = 6,
        Drag = 3,
        Gravity = -4,
        Lifetime = 1.6f,
        Size = (.4f, .9f),
        StartColour = Colour.Hex(0x3A3448).WithAlpha(.8f),
        EndColour = Colour.Hex(0x8C88A6),
        IsLocal = true,
    };

    /// <summary>
    /// Positive gravity and no drag setting let the chips fly out and fall.
    /// </summary>
    static ParticleEmitter Sparks() => new()
    {
        Shape = ParticleShape.Chip,
        PlaysWhenEnabled = true,
        Burst = 40,
        Spread = .65f,
        Speed = 12,
        Gravity = 12,
        Lifetime = 1.3f,
        Size = (.1f, .05f),
        StartColour = Palette.Yellow,
        EndColour = Palette.Iron,
    };
}

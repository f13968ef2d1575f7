namespace Torvan.Art.Props;

/// <summary>A fireball with flying sparks, and the smoke that goes on rising from the wreck.</summary>
public static class Blast
{
    public static SceneObject Build() => new("ExplosionParticleRig", Smoke(), Fireball(), Sparks())
    {
        LocalPosition = Up(1),
        LocalEulerAngles = new(-90, 0, 0),
    };

    static ParticleEmitter Fireball() => new()
    {
        PlaysWhenEnabled = true,
        Burst = 30,
        Rate = 9,
        Area = new(.5f),
        Spread = .75f,
        Speed = 6.5f,
        Drag = 4,
        Gravity = -3,
        Lifetime = .8f,
        Size = (.6f, 1.05f),
        StartColour = Colour.Hex(0xFFE04A),
        EndColour = Colour.Hex(0xF2380C),
        Glow = .25f,
    };

    static ParticleEmitter Smoke() => new()
    {
        PlaysWhenEnabled = true,
        Burst = 10,
        Rate = 8,
        Area = new(.5f),
        Spread = .4f,
        Speed = 3.5f,
        Drag = 1.5f,
        Gravity = -2,
        Lifetime = 2,
        Size = (.5f, 1.3f),
        StartColour = Colour.Hex(0x3A3448).WithAlpha(.8f),
        EndColour = Colour.Hex(0x8C88A6),
    };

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

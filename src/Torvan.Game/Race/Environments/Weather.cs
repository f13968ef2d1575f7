/*
 * Moves one emitter along with the camera instead of filling the whole course with particles.
 * WindZoneMover advances a phase, and its sine, Gust, sets both the wind object's height and the
 * tilt of the weather. EmitterOf picks the particles by region; for a region without any, Build
 * returns an empty object, so callers need no null check.
 */
using Torvan.Art;
using Torvan.Art.Skies;

namespace Torvan.Game.Race.Environments;

/// <summary>Keeps a region's snow, leaves or sparks in the air ahead of the camera, leaning with the wind.</summary>
public sealed class Weather(WindZoneMover wind) : Component
{
    const float Ahead = 16, Above = 3, Lean = 35;

    static readonly Vector3 Area = new(16, 16, 5);

    public static SceneObject Build(Region region, WindZoneMover wind) =>
        EmitterOf(region) is { } emitter ? new(nameof(Weather), new Weather(wind), emitter) : new(nameof(Weather));

    protected override void OnLateUpdate()
    {
        // A Gust of -1 to 1 tilts the emitter from 55 to 125 degrees. Without a main camera it
        // stays where it was.
        if (Camera.Main?.Object is { } camera)
            Object.SetPose(camera.Position + camera.Forward * Ahead + Vector3.UnitY * Above, Maths.Euler(90 + wind.Gust * Lean, 90, 0));
    }

    /// <summary>
    /// Starlight's negative speed sends its sparks the opposite way to the snow and leaves.
    /// </summary>
    static ParticleEmitter? EmitterOf(Region region) =>
        region == Region.Glacier ? Falling(ParticleShape.Puff, rate: 110, speed: 2.4f, size: .075f, Palette.Snow)
        : region == Region.Sunset ? Falling(ParticleShape.Chip, rate: 14, speed: 1.4f, size: .075f, Palette.Orange)
        : region == Region.Starlight ? Falling(ParticleShape.Puff, rate: 26, speed: -.5f, size: .08f, Colour.Hex(0xB4FFD2), glow: .8f)
        : null;

    /// <summary>
    /// Rate times the lifetime of 3 gives the number in the air: about 330 for Glacier, 42 for
    /// Sunset.
    /// </summary>
    static ParticleEmitter Falling(ParticleShape shape, float rate, float speed, float size, Colour colour, float glow = 0) => new()
    {
        Shape = shape,
        Rate = rate,
        Speed = speed,
        Size = (size, size),
        StartColour = colour,
        Glow = glow,
        Area = Area,
        Lifetime = 3,
        PlaysWhenEnabled = true,
    };
}

/// <summary>The wind rises and falls with this object.</summary>
public sealed class WindZoneMover : Component
{
    const float Pace = 1.2f, Middle = 200, Swing = 80;

    float phase;

    /// <summary>From -1 to 1.</summary>
    public float Gust => MathF.Sin(phase);

    protected override void OnUpdate()
    {
        // The remainder keeps the phase within one turn, so it stays precise and the sine does not
        // jump.
        phase = (phase - Pace * Time.Delta) % MathF.Tau;
        Object.Position = Object.Position with { Y = Middle + Swing * Gust };
    }
}

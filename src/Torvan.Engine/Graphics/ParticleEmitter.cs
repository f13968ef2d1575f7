using System.Runtime.InteropServices;

namespace Torvan.Engine.Graphics;

public enum ParticleShape { Puff, Chip, Streak }

public record struct Particle(Vector3 Position, Vector3 Velocity, Colour Colour, float Size, float Turn, float Lifetime, float Age);

/// <summary>Throws unlit particles along its object's +z. They fade out as they age.</summary>
public sealed class ParticleEmitter : Tracked<ParticleEmitter>
{
    const int Capacity = 400;

    readonly List<Particle> particles = [];
    readonly Random random = new(7);
    float owed;

    public ParticleShape Shape { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>0 throws straight ahead, 1 in every direction.</summary>
    public float Spread { get; init; } = .2f;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The radius at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (.2f, .2f);

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>The colour that a particle ages towards.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>From covering what lies behind (0) to adding light to it (1).</summary>
    public float Glow { get; init; }

    /// <summary>Downward acceleration; negative for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The particles move with the object; otherwise they are left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops throwing; particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < Capacity; i++)
        {
            Vector3 position = random.Jitter(1) * Area;
            Vector3 velocity = Maths.Unit(Vector3.Lerp(Vector3.UnitZ, Maths.Unit(random.Jitter(1)), Spread)) * Speed * random.Range(.6f, 1.2f);
            if (!IsLocal)
                (position, velocity) = (Object.ToWorld(position), Object.Rotation.Turn(velocity));
            particles.Add(new(position, velocity, StartColour, random.Range(.7f, 1.2f), random.Range(0, MathF.Tau), Lifetime * random.Range(.7f, 1), 0));
        }
    }

    protected internal override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisable() => particles.Clear();

    protected internal override void OnAnimate()
    {
        float delta = Time.Delta;
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity += (-Vector3.UnitY * Gravity - particle.Velocity * Drag) * delta;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }
        owed += IsPlaying ? MathF.Max(Rate, 0) * delta : 0;
        Emit((int)owed);
        owed %= 1;
    }
}

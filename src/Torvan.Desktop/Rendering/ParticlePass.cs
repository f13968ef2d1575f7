/*
 * Draws particles as quads, gathered into one batch per shot. Draw walks the emitters that the
 * shot shows, Add turns each visible particle into four vertices in a shared array, and count
 * marks how much of it is filled. Particles that no longer fit are left out.
 */
namespace Torvan.Desktop.Rendering;

sealed class ParticlePass
{
    const int Capacity = 2000;

    static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    readonly ShaderProgram program = new(Shaders.ParticleVertex, Shaders.ParticleFragment);
    readonly GpuMesh quads = GpuMesh.Polygons(Capacity, Corners.Length);
    readonly Vertex[] vertices = new Vertex[Capacity * Corners.Length];
    int count;

    public void Draw(in Shot shot)
    {
        count = 0;
        foreach (var emitter in ParticleEmitter.All)
        {
            foreach (var particle in shot.Shows(emitter.Object) ? emitter.Particles : [])
                Add(shot, emitter, particle);
        }
        if (count == 0)
            return;
        shot.Use(program);
        quads.DrawPolygons(vertices.AsSpan(0, count), Corners.Length);
    }

    void Add(in Shot shot, ParticleEmitter emitter, Particle particle)
    {
        var (centre, velocity) = emitter.IsLocal
            ? (emitter.Object.ToWorld(particle.Position), emitter.Object.Rotation.Turn(particle.Velocity))
            : (particle.Position, particle.Velocity);
        float life = Maths.Clamp01(particle.Age / particle.Lifetime);
        float size = Maths.Lerp(emitter.Size.Start, emitter.Size.End, life) * particle.Size;
        // Fades slowly at first: at half its life a particle keeps 1 - .5 * .5, three quarters of
        // its alpha.
        var colour = Colour.Lerp(particle.Colour, emitter.EndColour ?? particle.Colour, life).WithAlpha(particle.Colour.A * (1 - life * life));
        // A square quad's corner lies 1.41 sizes from its centre, which the margin of two covers.
        if (count == vertices.Length || colour.A <= 0 || !shot.Frustum.Sees(centre, size * 2))
            return;

        var (sin, cos) = MathF.SinCos(particle.Turn + particle.Age * 6);
        // A streak lies along its velocity with its width turned to the eye: at speed 50 it
        // reaches 2 units each way.
        var (across, along) = emitter.Shape == ParticleShape.Streak
            ? (Maths.Unit(Vector3.Cross(velocity, centre - shot.Eye)) * size, velocity * .04f)
            : ((shot.Right * cos + shot.Up * sin) * size, (shot.Up * cos - shot.Right * sin) * size * (emitter.Shape == ParticleShape.Chip ? .55f : 1));
        float softness = emitter.Shape == ParticleShape.Chip ? 0 : 1;
        // The shader reads Glow as finish.y: 0 covers what lies behind, 1 only adds light to it.
        foreach (var corner in Corners)
            vertices[count++] = new(centre + across * corner.X + along * corner.Y, new(0, emitter.Glow), new(corner, softness), colour.Pack());
    }
}

using static Torvan.Engine.Graphics.Modelling;

namespace Torvan.Engine.Graphics;

/// <summary>Where a glossy surface takes its colour from.</summary>
public enum Coat { Own, Paint, PaintAndDecal }

/// <summary>Collects coloured faces under a current transform and finish. A face's normal is (b - a) x (c - a).</summary>
public sealed partial class MeshBuilder(int seed = 1)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 transform = Matrix4x4.Identity;

    public Random Rng { get; } = new(seed);

    /// <summary>For glossy meshes only; leave it 0 on matte ones.</summary>
    public float Gloss { get; set; }

    /// <summary>Light of its own. On an unlit mesh it slides from covering (0) to adding (1).</summary>
    public float Glow { get; set; }

    /// <summary>Under a coat of paint the vertex colour multiplies the material's.</summary>
    public Coat Coat { get; set; }

    /// <summary>Adds a transform until the scope is disposed.</summary>
    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        transform = local * transform;
        return scope;
    }

    public Scope At(Vector3 offset) => At(Move(offset));

    /// <summary>The colour, a shade off.</summary>
    public Colour Vary(Colour colour, float amount = .05f)
    {
        var rgb = colour.Rgb * (1 + Rng.Spread(amount)) + Rng.Jitter(amount * .12f);
        return new(rgb.X, rgb.Y, rgb.Z, colour.A);
    }

    /// <param name="uv">For textured meshes; (0, 0) is the picture's top left.</param>
    public int Add(Vector3 position, Vector3 normal, Colour colour, Vector2? uv = null)
    {
        // Glossy meshes are opaque, so their alpha is free to say which coat they wear.
        colour = Coat == Coat.Own ? colour : colour.WithAlpha(Coat == Coat.Paint ? .5f : 0);
        normal = Maths.Unit(Vector3.TransformNormal(normal, transform));
        vertices.Add(new(Vector3.Transform(position, transform), uv ?? new(Gloss, Glow), normal, colour.Pack()));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>A flat convex face.</summary>
    public void Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = NormalOf(corners);
        int first = vertices.Count;
        foreach (var corner in corners)
            Add(corner, normal, colour);
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A matte quad that the shader edges with a seam along a-b and c-d, because modelled gaps shimmer.</summary>
    public void Board(Colour colour, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Face(colour, a, b, c, d);
        for (int i = 1; i <= 4; i++)
            vertices[^i] = vertices[^i] with { Finish = new(i > 2 ? -1 : 1, Glow) };
    }

    /// <summary>A face seen from both sides.</summary>
    public void Sheet(Colour colour, params Vector3[] corners)
    {
        Face(colour, corners);
        Face(colour, [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>A smooth surface from a function of grid coordinates; it faces along di x dj.</summary>
    /// <param name="uv">Gives texture coordinates, for a textured mesh.</param>
    public void Grid(int ni, int nj, Func<int, int, (Vector3 Position, Vector3 Normal, Colour Colour)> at, Func<int, int, Vector2>? uv = null)
    {
        int first = vertices.Count;
        for (int j = 0; j <= nj; j++)
        {
            for (int i = 0; i <= ni; i++)
            {
                var (position, normal, colour) = at(i, j);
                int corner = Add(position, normal, colour, uv?.Invoke(i, j)), below = corner - ni - 1;
                if (i > 0 && below > first)
                    indices.AddRange(below - 1, below, corner, below - 1, corner, corner - 1);
            }
        }
    }

    /// <summary>Flat quads between two closed loops that run as <see cref="Ring"/> does.</summary>
    public void Band(Vector3[] lower, Vector3[] upper, Colour colour, float vary = 0)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            Face(Vary(colour, vary), lower[i], lower[next], upper[next], upper[i]);
        }
    }

    internal MeshData Build() => new([.. vertices], [.. indices]);

    public readonly struct Scope(MeshBuilder owner, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => owner.transform = previous;
    }
}

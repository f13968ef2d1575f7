using System.Runtime.InteropServices;

namespace Torvan.Engine.Graphics;

/// <param name="Finish">Gloss (or the place across a board) and glow; texture coordinates on a textured mesh.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Finish, Vector3 Normal, uint Colour);

/// <summary>Triangles, clockwise from the front, with the box and the sphere around them.</summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length == 0)
            return;
        Vector3 low = vertices[0].Position, high = low;
        foreach (var vertex in vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        (Centre, Half) = ((low + high) / 2, (high - low) / 2);
        Radius = vertices.Max(vertex => Vector3.Distance(vertex.Position, Centre));
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Centre { get; }

    public Vector3 Half { get; }

    public float Radius { get; }
}

/// <summary>
/// A model's recipe. It is run whenever the triangles are needed, on any thread, and never in a game that draws nothing;
/// so a recipe must give the same triangles each time, and must not read or change the scenes.
/// Keep a mesh in a static field to share it between objects.
/// </summary>
public sealed class Mesh
{
    readonly Func<MeshData> build;
    readonly Lazy<MeshData> data;

    public Mesh(Action<MeshBuilder> recipe, int seed = 1) : this(() =>
    {
        var builder = new MeshBuilder(seed);
        recipe(builder);
        return builder.Build();
    })
    { }

    /// <summary>Triangles that were worked out from others, and need no recipe.</summary>
    public Mesh(MeshData triangles) : this(() => triangles) { }

    Mesh(Func<MeshData> build) => data = new(this.build = build);

    /// <summary>The triangles, which are kept from then on.</summary>
    public MeshData Data => data.Value;

    /// <summary>The triangles, for one who needs them only once.</summary>
    public MeshData Build() => data.IsValueCreated ? data.Value : build();
}

/// <summary>A mesh and the coarser one that stands in for it beyond <paramref name="Reach"/> metres and in shadows.</summary>
public sealed record Model(Mesh Fine, Mesh? Coarse = null, float Reach = 0)
{
    /// <summary>Runs one recipe twice: with true for the fine mesh, with false for the coarse one.</summary>
    public Model(float reach, Action<MeshBuilder, bool> recipe, int seed = 1)
        : this(new Mesh(b => recipe(b, true), seed), new Mesh(b => recipe(b, false), seed), reach) { }

    public static implicit operator Model(Mesh mesh) => new(mesh);
}

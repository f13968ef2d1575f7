/*
 * Holds one indexed triangle mesh in GPU buffers and draws it with whatever shader and textures
 * are bound. Construction uploads the data and records the vertex layout in a vertex array, so
 * that Draw has just that array to bind. Fixed meshes are uploaded once; those from Polygons keep
 * their indices and get new vertices through DrawPolygons. Creating, drawing and disposing all
 * need the window's OpenGL context.
 */
using Raylib_cs;

namespace Torvan.Desktop.Rendering;

sealed unsafe class GpuMesh : IDisposable
{
    // A software driver rasterises only after a flush. Flushing in slices lets its threads work while this one transforms.
    const int FlushEvery = 10000;

    /// <summary>
    /// The initialiser runs before the constructor's body, so the array exists when the buffers are
    /// made.
    /// </summary>
    readonly uint array = Rlgl.LoadVertexArray(), vertexBuffer, indexBuffer;

    /// <summary>
    /// Centre and Radius are filled in here alone; a mesh from Polygons leaves both at zero.
    /// </summary>
    public GpuMesh(MeshData data) : this(data.Vertices, data.Indices) => (Centre, Radius) = (data.Centre, data.Radius);

    GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool dynamic = false)
    {
        Triangles = indices.Length / 3;
        // The array must be bound while the buffers load: it remembers the index buffer and the
        // attributes set below.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), dynamic);
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        // The offsets follow Vertex byte by byte: three floats end at 12, two more at 20, three
        // more at 32, then come four colour bytes. A change to Vertex must be matched here and in
        // the shaders.
        Attribute(0, 3, Gl.Float, 0);
        Attribute(1, 2, Gl.Float, 12);
        Attribute(2, 3, Gl.Float, 20);
        Attribute(3, 4, Gl.UnsignedByte, 32);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Counts up for as long as the program runs.</summary>
    public static long TrianglesDrawn { get; private set; }

    public int Triangles { get; private set; }

    public Vector3 Centre { get; }

    public float Radius { get; }

    /// <summary>A grid that covers -1..1 in x and y.</summary>
    public static GpuMesh ScreenGrid(int columns, int rows) =>
        new(new Engine.Graphics.Mesh(b => b.Grid(columns, rows, (i, j) => (new(2f * i / columns - 1, 2f * j / rows - 1, 0), default, default))).Data);

    /// <summary>Room for convex polygons of equal corner count that are rewritten every frame.</summary>
    public static GpuMesh Polygons(int capacity, int corners) => new(
        new Vertex[capacity * corners],
        [.. from polygon in Enumerable.Range(0, capacity) from t in Enumerable.Range(1, corners - 2) from i in new[] { 0, t, t + 1 } select polygon * corners + i],
        dynamic: true);

    /// <summary>
    /// Takes at most the capacity given to Polygons, with the same corner count, because the
    /// indices were laid out for those.
    /// </summary>
    public void DrawPolygons(ReadOnlySpan<Vertex> vertices, int corners)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
        // Each polygon is a fan of corners - 2 triangles: 12 vertices with 6 corners each make 2 *
        // 4 = 8. Old vertices further along the buffer are thus not drawn.
        Triangles = vertices.Length / corners * (corners - 2);
        Draw();
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Gl.glDrawElements(Gl.Triangles, Triangles * 3, Gl.UnsignedInt, 0);
        // The left side is read before the addition, so this compares the slices before and after:
        // going from 9900 to 10200 changes 0 to 1 and flushes.
        if (TrianglesDrawn / FlushEvery != (TrianglesDrawn += Triangles) / FlushEvery)
            Gl.glFlush();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Attribute(uint index, int size, int type, int offset)
    {
        // Colour bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        Rlgl.SetVertexAttribute(index, size, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }
}

/*
 * Keeps GPU copies of meshes, sprites and pictures in three caches. Drawing or binding looks the
 * source up, uploads it if it is missing, and stamps it with the current frame. EndFrame must be
 * called once a frame: it advances the caches' clocks and now and then frees what has gone unused.
 * All of it needs the OpenGL context.
 */
using Raylib_cs;
using Mesh = Torvan.Engine.Graphics.Mesh;

namespace Torvan.Desktop.Rendering;

/// <summary>Uploads meshes and pictures when they are first drawn, and frees those that have not been drawn for a while.</summary>
sealed unsafe class GpuStore
{
    /// <summary>
    /// Counted in frames. As the caches are swept every 30 frames, an entry goes 241 to 270 frames
    /// after its last use: one used in frame 10 stays at 240 and is freed at 270.
    /// </summary>
    const int KeptFrames = 240;

    readonly Cache<Mesh, GpuMesh> meshes = new(mesh => new(mesh.Data.Vertices, mesh.Data.Indices), mesh => mesh.Dispose());
    /// <summary>
    /// Size and scale are part of the key, so a sprite shown at two sizes has two textures, and one
    /// that changes size is painted anew for each.
    /// </summary>
    readonly Cache<(Sprite Sprite, Vector2 Size, float Scale), uint> sprites = new(key => Upload(key.Sprite.Rasterise(key.Size, key.Scale), false), Rlgl.UnloadTexture);
    /// <summary>
    /// The key is a Sprite or a Picture, as the two BindTexture overloads ensure; any other type
    /// would fail the cast.
    /// </summary>
    readonly Cache<object, uint> textures = new(source => Upload(source is Sprite sprite ? sprite.Rasterise(sprite.NativeSize, 1) : (Picture)source, true), Rlgl.UnloadTexture);

    public void Draw(Mesh mesh) => meshes[mesh].Draw();

    /// <summary>Binds a sprite painted for exactly this size.</summary>
    public void Bind(Sprite sprite, Vector2 size, float pixelsPerUnit) => Rlgl.EnableTexture(sprites[(sprite, size, pixelsPerUnit)]);

    public void BindTexture(Sprite sprite) => Rlgl.EnableTexture(textures[sprite]);

    public void BindTexture(Picture picture) => Rlgl.EnableTexture(textures[picture]);

    public void EndFrame()
    {
        meshes.EndFrame();
        sprites.EndFrame();
        textures.EndFrame();
    }

    static uint Upload(Picture picture, bool forSurfaces)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            uint id = Gl.CreateTexture(picture.Width, picture.Height, isDepth: false, pixels, forSurfaces ? Gl.Repeat : Gl.ClampToEdge);
            // A sprite texture is painted at the size it is shown, so it needs no smaller levels.
            if (!forSurfaces)
                return id;
            int levels;
            Rlgl.GenTextureMipmaps(id, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
            // Generating the mipmaps leaves no texture bound and sets a filter of its own, so the
            // texture is bound again before the filter is chosen.
            Rlgl.EnableTexture(id);
            Gl.glTexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
            return id;
        }
    }

    sealed class Cache<TKey, TValue>(Func<TKey, TValue> create, Action<TValue> free) where TKey : notnull
    {
        readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
        int frame;

        /// <summary>
        /// Each read writes the entry back with the current frame, which is what keeps it alive. If
        /// create throws, nothing is stored.
        /// </summary>
        public TValue this[TKey key] => (entries[key] = (entries.TryGetValue(key, out var entry) ? entry.Value : create(key), frame)).Item1;

        public void EndFrame()
        {
            if (++frame % 30 != 0)
                return;
            foreach (var (key, (value, lastUsed)) in entries)
            {
                // Removing entries from a Dictionary while enumerating it is allowed in modern
                // .NET; adding them would not be.
                if (frame - lastUsed > KeptFrames && entries.Remove(key))
                    free(value);
            }
        }
    }
}

using Raylib_cs;

namespace Torvan.Desktop.Rendering;

/// <summary>Uploads sprites and pictures when they are first drawn, and frees those that have not been drawn for a while.</summary>
sealed unsafe class TextureStore
{
    const int KeptFrames = 240;

    readonly GpuCache<(Sprite Sprite, Vector2 Size, float Scale), uint> sprites =
        new(KeptFrames, key => Upload(key.Sprite, key.Size, key.Scale, forSurfaces: false), Rlgl.UnloadTexture);

    readonly GpuCache<object, uint> textures = new(KeptFrames,
        source => source is Sprite sprite ? Upload(sprite, sprite.NativeSize, 1, forSurfaces: true) : Upload(((Func<Picture>)source)()), Rlgl.UnloadTexture);

    /// <summary>Binds a sprite painted for exactly this size.</summary>
    public void Bind(Sprite sprite, Vector2 size, float pixelsPerUnit) => Rlgl.EnableTexture(sprites[(sprite, size, pixelsPerUnit)]);

    public void BindTexture(Sprite sprite) => Rlgl.EnableTexture(textures[sprite]);

    /// <summary>Paints the picture only to upload it, so that its pixels are not kept beside the texture.</summary>
    public void BindTexture(Func<Picture> paint) => Rlgl.EnableTexture(textures[paint]);

    /// <summary>Frees at once what has not been drawn in this frame so far.</summary>
    public void FreeUnused()
    {
        sprites.FreeUnused();
        textures.FreeUnused();
    }

    public void EndFrame()
    {
        sprites.EndFrame();
        textures.EndFrame();
    }

    static uint Upload(Sprite sprite, Vector2 size, float pixelsPerUnit, bool forSurfaces)
    {
        using var bitmap = sprite.Rasterise(size, pixelsPerUnit);
        return Upload(bitmap.Width, bitmap.Height, (void*)bitmap.GetPixels(), forSurfaces);
    }

    static uint Upload(Picture picture)
    {
        fixed (byte* pixels = picture.Pixels)
            return Upload(picture.Width, picture.Height, pixels, forSurfaces: true);
    }

    static uint Upload(int width, int height, void* pixels, bool forSurfaces)
    {
        uint id = Gl.CreateTexture(width, height, Gl.Rgba8, pixels, forSurfaces ? Gl.Repeat : Gl.ClampToEdge);
        if (!forSurfaces)
            return id;
        int levels;
        Rlgl.GenTextureMipmaps(id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
        Rlgl.EnableTexture(id);
        Gl.glTexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        return id;
    }
}

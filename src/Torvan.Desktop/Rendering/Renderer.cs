/*
 * Runs the drawing passes in order, for the window or for a photograph. The public Draw sorts the
 * cameras, draws each through the private Draw, lays the canvases on top and then lets the stores
 * drop what is unused. Photograph sends one camera through the same private Draw several times
 * into an off-screen film and averages the results. Both call Begin first, because the passes
 * count on the winding, blend mode and texture unit it sets.
 */
using Raylib_cs;

namespace Torvan.Desktop.Rendering;

/// <summary>Draws a frame: each camera's view of the world, then the canvases.</summary>
sealed class Renderer : IDisposable
{
    static readonly Colour Blank = Colour.Hex(0x161C45);

    /// <summary>Where within a pixel a photograph samples it, in sixteenths from the centre. No two share a row or a column.</summary>
    static readonly Vector2[] Samples = [new(1, -3), new(-1, 3), new(5, 1), new(-3, -5), new(-5, 5), new(-7, -1), new(3, 7), new(7, -7)];

    readonly MeshStore meshStore = new();
    readonly TextureStore textures = new();
    readonly ShaderProgram sky = new(Shaders.SkyVertex, Shaders.FlatFragment);
    /// <summary>
    /// The sky's colour is worked out at the vertices and blended between them, so a coarser grid
    /// would blur the glow and the horizon.
    /// </summary>
    readonly GpuMesh skyGrid = GpuMesh.ScreenGrid(20, 23);
    readonly ParticlePass particles = new();
    readonly PostPass post = new();
    readonly MeshPass meshes;
    readonly CloudPass clouds;
    readonly SpritePass sprites;
    readonly List<Camera> cameras = [];

    public Renderer() => (meshes, clouds, sprites) = (new(meshStore, textures), new(textures), new(textures));

    public void Draw(Vector2 screen)
    {
        Begin();
        cameras.Clear();
        // Without an atmosphere no camera is drawn, and the frame is the blank colour with the
        // canvases on it.
        cameras.AddRange(Atmosphere.Current == null ? [] : Camera.All);
        cameras.Sort(static (a, b) => a.Order - b.Order);

        // What a later camera covers whole is not worth drawing.
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => camera is { Background: null, Viewport: { Width: 1, Height: 1 } }), 0));
        // A first camera of full size that shows the sky paints every pixel itself, so clearing
        // would be wasted.
        if (cameras.Count == 0 || cameras[0].PixelSize != screen || cameras[0].Background != null)
            Clear(Blank);
        bool sceneLoaded = cameras.Count > 0 && meshStore.Stock();
        foreach (var camera in cameras)
            Draw(new Shot(camera, Atmosphere.Current!), screen);

        Rlgl.Viewport(0, 0, (int)screen.X, (int)screen.Y);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        sprites.DrawCanvases(screen);
        Rlgl.DisableVertexArray();

        // What the last scene drew and this one does not goes with the last scene's meshes, rather than after the caches' time.
        if (sceneLoaded)
        {
            textures.FreeUnused();
            meshStore.GiveBack();
        }
        meshStore.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Averages several drawings, each shifted by part of a pixel, which takes far less memory than one large one.</summary>
    public Picture Photograph(Camera camera, int width, int height)
    {
        if (Atmosphere.Current is not { } atmosphere)
            return new(width, height);
        using var film = new RenderTarget(width, height, unit: 7, isShadowMap: false);
        // Eight samples of at most 255 add up to 2040, well within a ushort.
        var sums = new ushort[width * height * 4];
        // Has to be set before the shots are made, as they take their size from the camera.
        camera.OffScreenSize = new(width, height);
        Begin();
        if (meshStore.Stock())
            meshStore.GiveBack();
        foreach (var sample in Samples)
        {
            film.Bind();
            Clear(Blank);
            // Passing the camera's own size as the screen satisfies the size test in
            // PostPass.Begin, so photographs get the effects too. The film is bound again
            // afterwards, ready for Capture.
            Draw(new Shot(camera, atmosphere, sample / 16), camera.PixelSize, film);
            byte[] pixels = Capture(width, height).Pixels;
            for (int i = 0; i < sums.Length; i++)
                sums[i] += pixels[i];
        }
        camera.OffScreenSize = null;
        Rlgl.DisableFramebuffer();

        var photograph = new Picture(width, height);
        for (int i = 0; i < sums.Length; i++)
            photograph.Pixels[i] = (byte)(sums[i] / Samples.Length);
        return photograph;
    }

    public void Dispose()
    {
        post.Dispose();
        meshes.Dispose();
        skyGrid.Dispose();
    }

    /// <summary>
    /// Reads whichever framebuffer is bound. OpenGL counts rows from the bottom, so at a height of
    /// 720 the picture's row 0 comes from row 719. Alpha is overwritten because blending leaves
    /// arbitrary values in it.
    /// </summary>
    public static unsafe Picture Capture(int width, int height)
    {
        var picture = new Picture(width, height);
        fixed (byte* pixels = picture.Pixels)
        {
            for (int y = 0; y < height; y++)
                Gl.glReadPixels(0, height - 1 - y, width, 1, Gl.Rgba, Gl.UnsignedByte, pixels + y * width * 4);
        }
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = 255;
        return picture;
    }

    static void Begin()
    {
        // The game's space is left-handed, so its front faces wind clockwise.
        Gl.glFrontFace(Gl.Clockwise);
        // The shaders put out colours already multiplied by alpha, which lets one blend mode both
        // cover and add light.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.ActiveTextureSlot(0);
    }

    static void Clear(Colour colour)
    {
        Gl.glClearColor(colour.R, colour.G, colour.B, 1);
        Gl.glClear(Gl.ColourBit);
    }

    void Draw(in Shot shot, Vector2 screen, RenderTarget? target = null)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        bool hasSky = shot.Camera.Background == null;
        meshes.Prepare(shot, withShadows: hasSky && shot.Camera.HasShadows && Quality.Current.ShadowTaps > 0);

        // Drawing shadow maps binds other framebuffers and viewports, so the view's own target is
        // bound only after Prepare.
        bool throughPost = post.Begin(shot.Camera, screen);
        if (!throughPost)
            RenderTarget.BindOrWindow(target);
        DrawBackground(shot);
        meshes.DrawSolid(shot);
        Gl.glFlush();

        // Blended things are still hidden by solid ones but write no depth, or they would cut
        // holes in each other.
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        if (hasSky)
            clouds.Draw(shot);
        meshes.DrawBlended(shot);
        Rlgl.DisableBackfaceCulling();
        particles.Draw(shot);
        sprites.DrawWorld(shot);
        // Clearing depth obeys this mask, so the next camera or shadow map could not clear its
        // depth if it stayed off.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        if (throughPost)
            post.End(target);
    }

    void DrawBackground(in Shot shot)
    {
        Vector2 origin = shot.Camera.PixelOrigin, size = shot.Camera.PixelSize;
        Rlgl.Viewport((int)origin.X, (int)origin.Y, (int)size.X, (int)size.Y);
        // Clears depth for the whole target, so a later camera's world is never hidden behind an
        // earlier one's. A background with zero alpha takes neither branch below and keeps the
        // colours already there.
        Gl.glClear(Gl.DepthAndStencilBits);
        if (shot.Camera.Background is { A: > 0 } colour)
        {
            // glClear ignores the viewport; only the scissor keeps the colour inside this camera's
            // part.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)origin.X, (int)origin.Y, (int)size.X, (int)size.Y);
            Clear(colour);
            Rlgl.DisableScissorTest();
        }
        else if (shot.Camera.Background == null)
        {
            // With the test off the sky writes no depth either, so everything drawn later lands in
            // front of it.
            Rlgl.DisableDepthTest();
            Rlgl.DisableBackfaceCulling();
            shot.Use(sky);
            skyGrid.Draw();
            Gl.glFlush();
            Rlgl.EnableDepthTest();
        }
    }
}

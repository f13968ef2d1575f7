/*
 * Wraps a framebuffer and its textures for drawing off screen and sampling afterwards. The
 * constructor leaves the texture to be sampled bound to the given unit, so a shader needs only the
 * number in Unit; Bind directs drawing here and fits the viewport.
 */
using Raylib_cs;

namespace Torvan.Desktop.Rendering;

/// <summary>A framebuffer whose texture stays bound to a unit of its own. Unit 0 is left to pictures.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer(), colour;

    /// <param name="isShadowMap">Depth alone, sampled by comparison; otherwise colour with depth behind it.</param>
    public RenderTarget(int width, int height, int unit, bool isShadowMap)
    {
        (Width, Height, Unit) = (width, height, unit);
        Rlgl.ActiveTextureSlot(unit);
        // Both textures are created on the same unit and the last one stays bound, so depth has to
        // come before colour.
        Attach(Gl.CreateTexture(width, height, isShadowMap ? Gl.Depth16 : Gl.Depth32F), FramebufferAttachType.Depth);
        if (isShadowMap)
        {
            Gl.glTexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
            Rlgl.EnableFramebuffer(framebuffer);
            // Without a colour texture the framebuffer is complete only if it has no draw buffer.
            Gl.glDrawBuffer(0);
        }
        else
        {
            Attach(colour = Gl.CreateTexture(width, height, Gl.Rgba8), FramebufferAttachType.ColorChannel0);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableFramebuffer();
    }

    public int Width { get; }

    public int Height { get; }

    public int Unit { get; }

    /// <summary>
    /// For the window the viewport stays as it was, so the caller has to set it.
    /// </summary>
    public static void BindOrWindow(RenderTarget? target)
    {
        if (target == null)
            Rlgl.DisableFramebuffer();
        else
            target.Bind();
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        // A shadow map has 0 here, which OpenGL ignores. The depth texture goes with the
        // framebuffer, as rlgl deletes it there.
        Rlgl.UnloadTexture(colour);
        Rlgl.UnloadFramebuffer(framebuffer);
    }

    void Attach(uint texture, FramebufferAttachType slot) =>
        Rlgl.FramebufferAttach(framebuffer, texture, slot, FramebufferAttachTextureType.Texture2D, 0);
}

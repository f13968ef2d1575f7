/*
 * Paints flat pictures with one shared square mesh, both for sprites in the world and for the
 * quads of the canvases. Either path builds a matrix that takes the square to clip space, binds a
 * texture through the store where there is a sprite, and ends in Draw, which sets the uniforms.
 * Bind has to come before Draw, because the shader samples whatever texture is bound at that
 * moment. The two lists are scratch space, cleared before each filling so that they can be reused
 * from frame to frame.
 */
using Raylib_cs;

namespace Torvan.Desktop.Rendering;

/// <summary>Draws sprites: those in the world, and the quads of the canvases.</summary>
sealed class SpritePass(TextureStore store)
{
    /// <summary>
    /// The picture's vertical axis is flipped here: the corner (-1, 1) gets uv (0, 0), so the first
    /// row of the texture lands at the top.
    /// </summary>
    const string VertexShader = Shaders.Inputs + """
        uniform mat4 place; out vec2 uv;
        void main() { uv = position.xy * vec2(.5, -.5) + .5; gl_Position = place * vec4(position.xy, 0., 1.); }
        """;

    /// <summary>
    /// Colours are premultiplied by alpha, so no channel may exceed alpha. The min keeps that true
    /// when a brightness above 1 has raised the tint. The grey weights add up to 1, so white stays
    /// white.
    /// </summary>
    const string FragmentShader = """
        uniform sampler2D picture; uniform vec4 tint; uniform float grey; in vec2 uv; out vec4 pixel;
        void main() {
            vec4 c = texture(picture, uv) * tint;
            pixel = vec4(min(mix(c.rgb, vec3(dot(c.rgb, vec3(.3, .55, .15))), grey), c.a), c.a);
        }
        """;

    const string FlatShader = "uniform vec4 tint; out vec4 pixel; void main() { pixel = tint; }";

    readonly ShaderProgram textured = new(VertexShader, FragmentShader), flat = new(VertexShader, FlatShader);
    readonly GpuMesh square = GpuMesh.ScreenGrid(1, 1);
    readonly List<(SpriteRenderer Renderer, float Distance)> inWorld = [];
    readonly List<UiQuad> quads = [];

    public void DrawWorld(in Shot shot)
    {
        inWorld.Clear();
        foreach (var renderer in SpriteRenderer.All)
        {
            Vector3 at = renderer.Object.Position;
            // The sphere is generous on purpose or not at no cost to the picture: the length of a
            // scale of (1, 1, 1) is about 1.73, so it errs towards drawing.
            if (renderer.Sprite != null && shot.Shows(renderer.Object) && shot.Frustum.Sees(at, renderer.Size.Length() * renderer.Object.Scale.Length()))
                inWorld.Add((renderer, Vector3.Dot(at - shot.Eye, shot.Forward)));
        }
        // Lower orders come first, and within one order the farthest, so that nearer sprites blend
        // over those behind them. Distance is measured along the view direction, not straight from
        // the eye.
        inWorld.Sort(static (a, b) => a.Renderer.Order != b.Renderer.Order ? a.Renderer.Order - b.Renderer.Order : b.Distance.CompareTo(a.Distance));

        // Under an orthographic camera a sprite keeps its size, so it can be painted to the pixel.
        float pixelsPerMetre = shot.Camera.PixelSize.Y / (2 * shot.Camera.OrthographicSize);
        foreach (var (renderer, _) in inWorld)
        {
            // The sort puts all orders above 0 last, so once the depth test is off, the sprites
            // left in the loop want it off too.
            if (renderer.Order > 0)
                Rlgl.DisableDepthTest();
            // This is pixels per sprite unit. A view 10 metres high on 1000 pixels has 100 pixels
            // per metre, which at 50 units per metre gives a scale of 2.
            float scale = shot.Camera.IsOrthographic ? pixelsPerMetre / renderer.UnitsPerMetre : 1;
            Vector2 half = Bind(renderer.Sprite!, renderer.Sprite!.NativeSize, scale) / renderer.UnitsPerMetre;
            var matrix = renderer.FacesCamera ? shot.Facing(renderer.Object) : renderer.Object.Matrix;
            Draw(textured, Matrix4x4.CreateScale(half.X, half.Y, 1) * matrix * shot.ViewProjection, renderer.Colour, Look.Plain);
        }
    }

    public void DrawCanvases(Vector2 screen)
    {
        // Maps pixels to clip space: on a screen 1280 wide, x = 640 becomes 640 * 2 / 1280 - 1 =
        // 0.
        var toClip = Matrix3x2.CreateScale(new Vector2(2) / screen) * Matrix3x2.CreateTranslation(-Vector2.One);
        Rlgl.EnableScissorTest();
        foreach (var canvas in Canvas.InOrder())
        {
            quads.Clear();
            canvas.Collect(quads);
            float scale = canvas.PixelsPerUnit;
            foreach (var (sprite, size, toScreen, colour, look, clip) in quads)
            {
                // Skipped before Bind, so that a quad nobody can see causes no upload. OpenGL also
                // rejects a scissor box of negative size.
                if (colour.A <= 0 || clip.Width <= 0 || clip.Height <= 0)
                    continue;
                Vector2 half = sprite == null ? size / 2 : Bind(sprite, size, scale);
                var place = Matrix3x2.CreateScale(half) * toScreen;

                // On whole pixels a sprite is copied rather than resampled, which keeps text crisp.
                place.Translation = Vector2.Round(place.Translation);
                Rlgl.Scissor((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y), (int)MathF.Round(clip.Width), (int)MathF.Round(clip.Height));
                Draw(sprite == null ? flat : textured, new(place * toClip), colour, look);
            }
        }
        Rlgl.DisableScissorTest();
    }

    /// <summary>Gives half the size, in the sprite's units, that its picture covers.</summary>
    Vector2 Bind(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        // The texture and the size below must come from the same arguments, or the picture would
        // be stretched. For 101 pixels at 2 pixels per unit and a resolution of 1, half the width
        // is 101 / 4 = 25.25 units.
        store.Bind(sprite, size, pixelsPerUnit);
        var (width, height) = sprite.PixelSize(size, pixelsPerUnit);
        return new Vector2(width, height) / (2 * pixelsPerUnit * sprite.Resolution);
    }

    void Draw(ShaderProgram program, Matrix4x4 place, Colour colour, Look look)
    {
        program.Use().Set("place", place);
        // Alpha and opacity scale all four channels, which premultiplies the tint: pure red with
        // both at .5 and a brightness of 1 becomes (.25, 0, 0, .25).
        program.Set("tint", new Vector4(colour.Rgb * look.Brightness, 1) * colour.A * look.Opacity);
        program.Set("grey", look.Grey);
        square.Draw();
    }
}

/*
 * Redraws a full-screen view through a generated fragment shader that smooths edges and runs the
 * camera's effects in turn. Begin picks the effects and, if there is work to do, binds an
 * off-screen frame for the scene; End then draws that frame onto the real target. End uses the
 * effects and the frame that Begin left, so it may only follow a Begin that returned true, and
 * depth testing must be off by then.
 */
using Raylib_cs;

namespace Torvan.Desktop.Rendering;

/// <summary>Smooths edges and applies a camera's effects, all in one pass over the screen.</summary>
sealed class PostPass : IDisposable
{
    const string VertexShader = Shaders.Inputs + "out vec2 uv; void main() { uv = position.xy * .5 + .5; gl_Position = vec4(position.xy, 0., 1.); }";

    /// <summary>
    /// Declares the same function as SmoothEdges, so Compile can insert either one.
    /// </summary>
    const string Copy = "vec3 resolve() { return texelFetch(frame, ivec2(gl_FragCoord.xy), 0).rgb; }";

    /// <summary>
    /// The walk samples 1, 2 and 4 pixels out on each side, and a side where no end turns up counts
    /// as 8. Ends at 1 and 4 blend in .5 - 1 / 5 = .3 of the neighbour across the edge; ends
    /// equally far away give 0.
    /// </summary>
    const string SmoothEdges = """
        // Green stands in for brightness: one channel is much cheaper to unpack than three.
        ivec2 within(ivec2 p) { return clamp(p, ivec2(0), ivec2(lastPixel)); }
        float at(ivec2 p) { return texelFetch(frame, within(p), 0).g; }
        vec3 resolve() {
            ivec2 p = ivec2(gl_FragCoord.xy);
            vec3 c = texelFetch(frame, p, 0).rgb;
            float m = c.g, n = at(p + ivec2(0, 1)), s = at(p - ivec2(0, 1)), e = at(p + ivec2(1, 0)), w = at(p - ivec2(1, 0));
            float range = max(m, max(max(n, s), max(e, w))) - min(m, min(min(n, s), min(e, w)));
            if (range > .1) {
                // Walk both ways along the edge to find this stair step's ends, then blend across by the place within it.
                bool level = abs(n + s - 2. * m) + abs(n - s) * .5 > abs(e + w - 2. * m) + abs(e - w) * .5;
                float a = level ? n : e, b = level ? s : w, other = abs(a - m) > abs(b - m) ? a : b;
                float mid = (m + other) * .5, limit = abs(other - m) * .25;
                ivec2 along = level ? ivec2(1, 0) : ivec2(0, 1), over = along.yx * (other == a ? 1 : -1);
                vec2 reach = vec2(1.), found = vec2(0.);
                for (float stride = 1.; stride < 5.; stride *= 2.) {
                    ivec2 back = p - along * int(reach.x), on = p + along * int(reach.y);
                    vec2 l = (vec2(at(back), at(on)) + vec2(at(back + over), at(on + over))) * .5 - mid;
                    found = l * step(limit, abs(l));
                    reach += stride * vec2(equal(found, vec2(0.)));
                    if (found.x * found.y != 0.) break;
                }
                float stair = (reach.x < reach.y ? found.x : found.y) * (m - mid) < 0. ? .5 - min(reach.x, reach.y) / (reach.x + reach.y) : 0.;
                float speck = smoothstep(0., 1., abs((n + s + e + w) * .25 - m) * 1.35 / range);
                c = mix(c, texelFetch(frame, within(p + over), 0).rgb, max(stair, speck * .26));
            }
            return c;
        }
        """;

    readonly GpuMesh square = GpuMesh.ScreenGrid(1, 1);
    readonly Dictionary<int, ShaderProgram> programs = [];
    readonly List<ScreenEffect> effects = [];
    RenderTarget? frame;

    /// <summary>Binds the off-screen frame if the camera needs this pass, and says whether it does.</summary>
    public bool Begin(Camera camera, Vector2 screen)
    {
        effects.Clear();
        foreach (var effect in camera.Effects)
        {
            if (effect.MinimumQuality <= Quality.Current.Level)
                effects.Add(effect);
        }
        // The pass writes opaque pixels over the whole target. A smaller view, or one with a clear
        // background meant to show what is beneath, would wipe out earlier drawing, so those go
        // straight to the target.
        if (camera.PixelSize != screen || camera.Background is { A: 0 } || (effects.Count == 0 && !Quality.Current.SmoothsEdges))
            return false;
        if (frame == null || new Vector2(frame.Width, frame.Height) != screen)
        {
            frame?.Dispose();
            frame = new((int)screen.X, (int)screen.Y, unit: 6, isShadowMap: false);
        }
        frame.Bind();
        return true;
    }

    /// <param name="target">Null for the window.</param>
    public void End(RenderTarget? target)
    {
        // Folds in the shaders in their order, because Compile joins their statements in that
        // order. Changing parameter values leaves the key alone and needs no new program.
        int key = Quality.Current.SmoothsEdges ? 1 : 0;
        foreach (var effect in effects)
            key = HashCode.Combine(key, effect.Shader);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile();

        RenderTarget.BindOrWindow(target);
        // The result replaces what the target holds. Renderer turns blending on again before the
        // next blended drawing.
        Rlgl.DisableColorBlend();
        program.Use().Set("frame", frame!.Unit);
        // Neighbours are clamped to this pixel, 1919 for a width of 1920, as fetching outside the
        // texture is undefined.
        program.Set("lastPixel", new Vector2(frame.Width - 1, frame.Height - 1));
        foreach (var effect in effects)
        {
            foreach (string parameter in effect.Shader.Parameters)
                program.Set(parameter, effect[parameter]);
        }
        square.Draw();
    }

    /// <summary>
    /// Effects that share a parameter name get one declaration, since GLSL rejects a second. Each
    /// effect's statements sit in braces of their own, so their local names cannot clash, and each
    /// changes the colour c that the one before left.
    /// </summary>
    ShaderProgram Compile() => new(VertexShader, $$"""
        uniform sampler2D frame; uniform vec2 lastPixel; in vec2 uv; out vec4 pixel;
        {{string.Concat(effects.SelectMany(effect => effect.Shader.Parameters).Distinct().Select(name => $"uniform float {name};"))}}
        {{(Quality.Current.SmoothsEdges ? SmoothEdges : Copy)}}
        void main() {
            vec3 c = resolve();
            {{string.Concat(effects.Select(effect => $"{{\n{effect.Shader.Statements}\n}}"))}}
            pixel = vec4(c, 1.);
        }
        """);

    public void Dispose() => frame?.Dispose();
}

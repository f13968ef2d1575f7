namespace Torvan.Desktop.Rendering;

/// <summary>GLSL for the world. Light and fog are worked out per vertex, so most pixels only pick between a lit and a shaded colour.</summary>
static class Shaders
{
    public const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 finish;
        layout(location = 2) in vec3 normal;
        layout(location = 3) in vec4 colour;

        """;

    const string Air = """
        uniform mat4 viewProj, model, nearProj, farProj;
        uniform vec3 eye, camRight, camUp, camForward, lightDir, glowDir, sun, fill, bounce;
        uniform vec3 zenith, skyMid, horizon, mist, haze, glow, cloudLit, cloudShade;
        uniform vec4 air;    // fog density, cloud-sea height, orthographic, strength of glowing surfaces
        uniform vec4 tint;
        uniform vec3 extra;  // the material's glow and texture offset
        uniform vec2 lens, shadowBias;
        // A tilted orthographic view still gets a level sky.
        vec3 ray(vec2 ndc) {
            vec2 t = ndc * lens;
            return normalize(air.z > 0. ? vec3(t, 1.) : camForward + camRight * t.x + camUp * t.y);
        }
        vec3 sky(vec3 d) {
            float y = d.y + .075;
            vec3 c = mix(horizon, skyMid, smoothstep(-.03, .2, y));
            c = mix(c, zenith, smoothstep(.1, .5, y));
            c = mix(c, mist, smoothstep(0., .24, -y));
            float s = max(dot(d, glowDir), 0.); s *= s; s *= s; s *= s;
            float core = s * s; core *= core; core *= core;
            c = mix(c, glow, s * s * .5 * max(1. - abs(y - .04) * 2.4, 0.));
            return 1. - (1. - c) * (1. - glow * core * .62);
        }
        vec3 behind(vec3 p, vec4 clip) { return sky(air.z > 0. ? ray(clip.xy) : normalize(p - eye)); }
        // Returns the colour to add (rgb) and how much of the surface survives (a).
        vec4 fog(vec3 p, vec4 clip, float seaFade) {
            float x = max((air.z > 0. ? p.z - eye.z : distance(p, eye)) - 18., 0.) * air.x;
            float blue = 1. - exp(-x * 1.25), low = seaFade * (1. - smoothstep(air.y - 3., air.y + 21., p.y));
            float melt = 1. - exp(-x * x * .42) * (1. - low);
            vec3 back = behind(p, clip);
            return vec4(mix(haze, back, .25) * blue * (1. - melt) + back * melt, (1. - blue) * (1. - melt));
        }
        vec3 ambient(vec3 n) { return mix(bounce, fill, n.y * .5 + .5) * (.98 + .1 * n.y + .2 * n.x); }
        vec3 display(vec3 c) { return sqrt(c * inversesqrt(sqrt(1. + c * c * c * c * .8))); }

        """;

    // NEAR and FAR say which shadow maps a mesh can lie in; SOFT widens the filter of the near one.
    const string Place = """
        out vec3 nearAt, farAt;
        void place(out vec3 p, out vec3 n) {
            p = (model * vec4(position, 1.)).xyz;
            n = normalize(mat3(model) * normal);
            gl_Position = viewProj * vec4(p, 1.);
        #if NEAR
            nearAt = (nearProj * vec4(p + (n + lightDir * .6) * shadowBias.x, 1.)).xyz * .5 + .5;
        #endif
        #if FAR
            farAt = (farProj * vec4(p + (n + lightDir * .6) * shadowBias.y, 1.)).xyz * .5 + .5;
        #endif
        }

        """;

    const string Shadow = """
        uniform sampler2DShadow nearMap, farMap;
        in vec3 nearAt, farAt;
        float rim(vec3 at) { vec2 d = abs(at.xy - .5); return max(d.x, d.y); }
        float farLight() { return max(textureLod(farMap, farAt, 0.), clamp(rim(farAt) * 12. - 5., 0., 1.)); }
        float nearLight() {
        #if SOFT
            // Only pixels in a penumbra pay for the wider filter.
            const vec3 a = vec3(.7, .25, 0.) / 1024., b = vec3(-.25, .7, 0.) / 1024.;
            float light = .5 * (textureLod(nearMap, nearAt + a, 0.) + textureLod(nearMap, nearAt - a, 0.));
            if (abs(light - .5) < .499) light = light * .5 + .25 * (textureLod(nearMap, nearAt + b, 0.) + textureLod(nearMap, nearAt - b, 0.));
            return light;
        #else
            return textureLod(nearMap, nearAt, 0.);
        #endif
        }
        float sunlight() {
        #if NEAR && FAR
            if (rim(nearAt) < .49) return nearLight();
            return farLight();
        #elif NEAR
            return nearLight();
        #elif FAR
            return farLight();
        #else
            return 1.;
        #endif
        }

        """;

    const string Lighting = """
        out vec3 lit, shade;
        void light(vec3 p, vec3 n, float own) {
            vec3 albedo = colour.rgb * tint.rgb, base = ambient(n) + own * air.w;
            albedo *= albedo;
            float facing = dot(n, lightDir);
            // Glowing surfaces cut through the haze, which keeps far snow white and balloons bright.
            vec4 f = mix(fog(p, gl_Position, 1.), vec4(0., 0., 0., 1.), min(own * 3., .4));
            lit = display(albedo * (base + sun * max(facing, 0.) * (1.25 - .35 * facing))) * f.a + f.rgb;
            shade = display(albedo * base) * f.a + f.rgb;
        }

        """;

    public const string MatteVertex = Air + Inputs + Place + Lighting + """
        out float across;
        void main() { vec3 p, n; place(p, n); light(p, n, finish.y + extra.x); across = finish.x; }
        """;

    public const string MatteFragment = Shadow + """
        uniform vec4 tint; in vec3 lit, shade; in float across; out vec4 pixel;
        void main() {
            // "across" runs -1..1 over a board and is 0 elsewhere.
            float w = fwidth(across) * 1.25 + 1e-4, edge = 1. - abs(across);
            float seam = clamp((min(edge + w * .5, .075) - max(edge - w * .5, -.075)) / w, 0., 1.);
            float bevel = clamp((-across - .78) / w + .5, 0., 1.) * max(1. - w, 0.);
            pixel = vec4(mix(shade, lit, sunlight()) * (1. + bevel * .1) * (1. - seam * vec3(.58, .65, .64)), 1.) * tint.a;
        }
        """;

    public const string TexturedVertex = Air + Inputs + Place + Lighting + """
        out vec3 uv;
        void main() { vec3 p, n; place(p, n); light(p, n, extra.x); uv = vec3(finish + extra.yz, colour.a * tint.a); }
        """;

    public const string TexturedFragment = Shadow + """
        uniform sampler2D picture; in vec3 lit, shade, uv; out vec4 pixel;
        void main() { pixel = texture(picture, uv.xy) * vec4(mix(shade, lit, sunlight()), 1.) * uv.z; }
        """;

    public const string GlossVertex = Air + Inputs + Place + """
        uniform vec3 paint;
        out vec3 world, smoothNormal, surface; out vec4 coat;
        void main() {
            place(world, smoothNormal);
            coat = vec4(colour.rgb * tint.rgb * (colour.a < .75 ? paint : vec3(1.)), colour.a < .25 ? 1. : 0.);
            surface = vec3(finish.x, finish.y + extra.x, position.x);
        }
        """;

    public const string GlossFragment = Air + Shadow + """
        uniform vec4 decal; in vec3 world, smoothNormal, surface; in vec4 coat; out vec4 pixel;
        void main() {
            vec3 n = normalize(smoothNormal), v = normalize(eye - world), r = reflect(-v, n);
            float stripe = coat.a * decal.a * clamp((.062 - abs(abs(surface.z) - .095)) / (fwidth(surface.z) + 1e-5) + .5, 0., 1.);
            vec3 albedo = mix(coat.rgb, decal.rgb, stripe); albedo *= albedo;
            float light = sunlight(), facing = max(dot(n, v), 0.), edge = 1. - facing; edge *= edge; edge *= edge;
            vec3 c = albedo * (ambient(n) + sun * (max(dot(n, lightDir), 0.) * light + facing * .16) + surface.y * air.w);
            // A sharp mirrored horizon is what makes paint read as lacquer.
            vec3 mirror = mix(bounce * .25, mix(horizon, skyMid, clamp(r.y * 1.8, 0., 1.)), smoothstep(-.03, .07, r.y));
            c += mirror * mirror * surface.x * (.02 + .75 * edge);
            float s = max(dot(r, lightDir), 0.); s *= s; s *= s; s *= s;
            float softbox = smoothstep(.9, .95, dot(r, normalize(camUp * 1.1 - camForward * .55 - camRight * .35)));
            c += sun * surface.x * (light * (s * .1 + smoothstep(.66, .8, s) * .8) + softbox * .13);
            pixel = vec4(display(c), 1.) * tint.a;
        }
        """;

    public const string DepthVertex = Air + Inputs + "void main() { gl_Position = viewProj * (model * vec4(position, 1.)); }";
    public const string DepthFragment = "void main() { }";

    public const string SkyVertex = Air + Inputs + """
        out vec4 shown;
        void main() { shown = vec4(sky(ray(position.xy)), 1.); gl_Position = vec4(position.xy, 1., 1.); }
        """;

    public const string UnlitVertex = Air + Inputs + """
        out vec4 shown;
        void main() {
            shown = vec4(colour.rgb * tint.rgb, 1. - finish.y) * colour.a * tint.a;
            gl_Position = viewProj * (model * vec4(position, 1.));
        }
        """;

    public const string FlatFragment = "in vec4 shown; out vec4 pixel; void main() { pixel = shown; }";

    /// <summary>The normal holds the corner, -1..1, and how soft the edge is.</summary>
    public const string ParticleVertex = Air + Inputs + """
        out vec4 shown; out vec3 corner;
        void main() { shown = vec4(colour.rgb, 1. - finish.y) * colour.a; corner = normal; gl_Position = viewProj * vec4(position, 1.); }
        """;

    public const string ParticleFragment = """
        in vec4 shown; in vec3 corner; out vec4 pixel;
        void main() { float f = max(1. - dot(corner.xy, corner.xy), 0.); pixel = shown * mix(1., f * f * (3. - 2. * f), corner.z); }
        """;

    public const string CloudVertex = Air + Inputs + """
        out vec3 lit, shade, uv;
        void main() {
            gl_Position = viewProj * vec4(position, 1.);
            float melt = 1. - fog(position, gl_Position, 0.).a; melt *= melt;
            vec3 back = behind(position, gl_Position);
            lit = mix(mix(cloudShade, cloudLit, colour.r), max(back, cloudLit * .9), melt * .6);
            shade = mix(cloudShade, back, .1 + melt * .6);
            uv = vec3(finish, colour.a);
        }
        """;

    public const string CloudFragment = """
        uniform sampler2D picture; in vec3 lit, shade, uv; out vec4 pixel;
        void main() { vec4 t = texture(picture, uv.xy); pixel = vec4(mix(shade, lit, t.r), 1.) * (t.a * uv.z); }
        """;
}

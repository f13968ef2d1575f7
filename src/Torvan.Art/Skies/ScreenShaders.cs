namespace Torvan.Art.Skies;

public static class ScreenShaders
{
    /// <summary>Saturation, brightness and contrast are neutral at .5, the channel gains at 1. A blue vignette and dither come with it.</summary>
    public static ScreenShader ColourGrade { get; } = new(
        """
        c = mix(vec3(dot(c, vec3(.3, .55, .15))), c, 1. + (_Saturation - .5) * 1.4) * (.5 + _Brightness);
        c = clamp(c * mix(vec3(1.), vec3(_Reds, _Greens, _Blues), .1), 0., 1.);
        c = mix(c, c * c * (3. - 2. * c), (_Contrast - .5) * 10.);
        vec2 q = uv - .5;
        c *= 1. - dot(q, q) * dot(q, q) * vec3(.72, .55, .16);
        c += (fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(.0671, .00584)))) - .5) / 255.;
        """,
        "_Saturation", "_Brightness", "_Contrast", "_Reds", "_Greens", "_Blues");
}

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

    /// <summary>At full intensity the picture is a warm print with a paper border. Halfway there it flashes.</summary>
    public static ScreenShader PhotoShader { get; } = new(
        """
        vec3 paper = vec3(1., .985, .94), sepia = dot(c, vec3(.3, .55, .15)) * vec3(1.2, 1.02, .78);
        c = mix(mix(c, sepia, .45 * _Intensity), paper, 3.2 * _Intensity * (1. - _Intensity));
        vec2 size = vec2(textureSize(frame, 0)), inset = min(uv, 1. - uv) * size;
        c = mix(paper, c, clamp(min(inset.x, inset.y) - size.y * .045 * _Intensity + .5, 0., 1.));
        """,
        "_Intensity");
}

namespace Torvan.Engine.Graphics;

/// <summary>
/// A full-screen pass as GLSL statements that change <c>vec3 c</c>, the pixel's colour. They may read <c>vec2 uv</c>,
/// <c>sampler2D frame</c> and the float parameters. A camera's effects are joined into one pass, since each pass is costly.
/// </summary>
public sealed record ScreenShader(string Statements, params string[] Parameters);

/// <summary>A shader with values for its parameters.</summary>
public sealed class ScreenEffect(ScreenShader shader)
{
    readonly Dictionary<string, float> values = [];

    public ScreenShader Shader => shader;

    /// <summary>The lowest quality level that can afford it.</summary>
    public int MinimumQuality { get; init; }

    public float this[string parameter]
    {
        get => values.GetValueOrDefault(parameter);
        set => values[parameter] = value;
    }
}

/*
 * Compiles a vertex and fragment shader pair and sets its uniforms by name. Set writes to
 * whichever program is in use, so Use has to come first.
 */
using Raylib_cs;

namespace Torvan.Desktop.Rendering;

sealed unsafe class ShaderProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> slots = [];

    public ShaderProgram(string vertex, string fragment, string defines = "")
    {
        // GLSL wants the version before anything else, and the defines must precede the #if lines
        // that test them.
        string header = $"#version 330\n{defines}\n";
        shader = Raylib.LoadShaderFromMemory(header + vertex, header + fragment);
        // On failure raylib hands back its default shader, so drawing goes on with that after the
        // log entry.
        if (shader.Id == Rlgl.GetShaderIdDefault() || shader.Id == 0)
            Log.Error("A shader did not compile.");
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    /// <summary>
    /// System.Numerics keeps translation in the last row, while raylib's layout and the shaders'
    /// matrix * vector need it in the last column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Slot(name), Matrix4x4.Transpose(value));

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Slot(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Slot(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Slot(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Slot(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, int value) => Rlgl.SetUniform(Slot(name), &value, (int)ShaderUniformDataType.Int, 1);

    /// <summary>
    /// A name the shader lacks gives -1, which is remembered too and which OpenGL ignores when set.
    /// </summary>
    int Slot(string name) => slots.TryGetValue(name, out int slot) ? slot : slots[name] = Raylib.GetShaderLocation(shader, name);
}

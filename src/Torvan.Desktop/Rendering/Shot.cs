namespace Torvan.Desktop.Rendering;

/// <summary>What one camera sees in one frame: everything that the world's shaders share.</summary>
/// <param name="shift">Moves the picture by this much of a pixel.</param>
readonly struct Shot(Camera camera, Atmosphere atmosphere, Vector2 shift = default)
{
    public readonly Camera Camera = camera;
    public readonly Atmosphere Atmosphere = atmosphere;
    public readonly Climate Climate = atmosphere.Climate;
    public readonly Frustum Frustum = camera.Frustum;
    public readonly Matrix4x4 ViewProjection = camera.ViewProjection * Matrix4x4.CreateTranslation(new(shift * 2 / camera.PixelSize, 0));
    public readonly Vector3 Eye = camera.Object.Position, Right = camera.Object.Right, Up = camera.Object.Up, Forward = camera.Object.Forward;

    public bool Shows(SceneObject target) => (Camera.Layers & (1 << target.Layer)) != 0;

    /// <summary>An object's matrix with the camera's rotation in place of its own.</summary>
    public Matrix4x4 Facing(SceneObject target) =>
        Matrix4x4.CreateScale(target.Scale) * Matrix4x4.CreateFromQuaternion(Camera.Object.Rotation) * Matrix4x4.CreateTranslation(target.Position);

    public ShaderProgram Use(ShaderProgram program)
    {
        var c = Climate;
        program.Use();
        program.Set("viewProj", ViewProjection);
        program.Set("eye", Eye);
        program.Set("camRight", Right);
        program.Set("camUp", Up);
        program.Set("camForward", Forward);
        program.Set("lens", Camera.Lens);
        program.Set("air", new Vector4(c.Fog, Atmosphere.SeaLevel, Camera.OrthographicSize, c.Lamps));
        program.Set("lightDir", c.LightDirection);
        program.Set("glowDir", c.GlowDirection);
        program.Set("sun", Linear(c.Sun) * c.SunPower);
        program.Set("fill", Linear(c.Fill) * Linear(Atmosphere.Ambient) * c.FillPower);
        program.Set("bounce", Linear(c.Bounce) * Linear(Atmosphere.Ambient) * c.FillPower);
        program.Set("zenith", c.Zenith.Rgb);
        program.Set("skyMid", c.Sky.Rgb);
        program.Set("horizon", c.Horizon.Rgb);
        program.Set("mist", c.Mist.Rgb);
        program.Set("haze", c.Haze.Rgb);
        program.Set("glow", c.Glow.Rgb);
        program.Set("cloudLit", c.CloudLit.Rgb);
        program.Set("cloudShade", c.CloudShade.Rgb);
        return program;
    }

    static Vector3 Linear(Colour colour) => colour.Rgb * colour.Rgb;
}

/// <summary>A mesh renderer as it stands in this frame, with the sphere around it.</summary>
readonly record struct Placed(MeshRenderer Renderer, Matrix4x4 Matrix, Vector3 Centre, float Radius)
{
    public Mesh Coarsest => Renderer.Model.Coarse ?? Renderer.Model.Fine;
}

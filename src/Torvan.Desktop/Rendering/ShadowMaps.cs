/*
 * Draws scene depth as seen from the sun into two maps and tells receivers how to look it up. Draw
 * comes first for each shot, because ZoneOf and Apply read the areas it stores. ZoneOf then says
 * which maps a mesh needs, and Apply hands both maps and their projections to a shader already in
 * use.
 */
namespace Torvan.Desktop.Rendering;

/// <summary>Which shadow maps a mesh has to look into.</summary>
[Flags]
enum ShadowZone { None = 0, Near = 1, Far = 2 }

/// <summary>
/// A small sharp map follows the camera every frame. A wide one holds only what stands still,
/// and is redrawn when that changes or the camera has travelled a good way.
/// </summary>
sealed class ShadowMaps(MeshStore store) : IDisposable
{
    const int NearSize = 1024, FarSize = 2048, FramesBetweenBakes = 10;
    const float FarRadius = 140, Depth = 300;

    readonly RenderTarget near = new(NearSize, NearSize, unit: 4, isShadowMap: true), far = new(FarSize, FarSize, unit: 5, isShadowMap: true);
    readonly ShaderProgram program = new(Shaders.DepthVertex, Shaders.DepthFragment);
    /// <summary>
    /// farArea may change only together with the far map's contents, or shadows would be looked up
    /// in the wrong place.
    /// </summary>
    Area nearArea, farArea;
    (int Version, Vector3 Light, int Frame) baked = (-1, default, 0);

    public void Draw(in Shot shot, List<Placed> all)
    {
        Vector3 light = shot.Climate.LightDirection;
        var (ahead, radius) = shot.Camera.SharpShadows;
        nearArea = new(shot.Eye + shot.Forward * ahead, radius, light, NearSize);
        if (radius > 0)
            Draw(near, nearArea, all, onlyStill: false);

        Vector3 farCentre = shot.Eye + shot.Forward * FarRadius * .45f;
        // Changes among still meshes wait until ten frames after the last bake, so a burst of them
        // costs one redraw. New light, or the centre moving over 49 units, redraws at once.
        bool changed = baked.Version != MeshRenderer.StillVersion && Math.Abs(Time.FrameCount - baked.Frame) >= FramesBetweenBakes;
        if (changed || baked.Light != light || Vector3.Distance(farCentre, farArea.Centre) > FarRadius * .35f)
        {
            (farArea, baked) = (new(farCentre, FarRadius, light, FarSize), (MeshRenderer.StillVersion, light, Time.FrameCount));
            Draw(far, farArea, all, onlyStill: true);
        }
    }

    public ShadowZone ZoneOf(in Placed mesh)
    {
        bool inFar = farArea.Reaches(mesh.Centre, mesh.Radius);
        // A radius of 0 means this camera has no sharp map. The distance is measured in all three
        // dimensions, so a mesh far off along the light falls to the far map even if it lies
        // inside the near square.
        if (nearArea.Radius == 0 || Vector3.Distance(mesh.Centre, nearArea.Centre) > nearArea.Radius + mesh.Radius)
            return inFar ? ShadowZone.Far : ShadowZone.None;
        // A negative margin asks whether the mesh lies wholly inside. One that straddles the
        // border needs both maps, as the shader chooses for each pixel.
        return nearArea.Reaches(mesh.Centre, -mesh.Radius) ? ShadowZone.Near : ShadowZone.Near | ShadowZone.Far;
    }

    public void Apply(ShaderProgram receiver)
    {
        receiver.Set("nearMap", near.Unit);
        receiver.Set("farMap", far.Unit);
        receiver.Set("nearProj", nearArea.Projection);
        receiver.Set("farProj", farArea.Projection);
        // A texel is 2 * radius / size wide, so the offsets are 1.8 near texels and 1.7 far ones.
        // They keep surfaces from shadowing themselves.
        receiver.Set("shadowBias", new Vector2(nearArea.Radius * 3.6f / NearSize, FarRadius * 3.4f / FarSize));
    }

    public void Dispose()
    {
        near.Dispose();
        far.Dispose();
    }

    void Draw(RenderTarget target, Area area, List<Placed> all, bool onlyStill)
    {
        target.Bind();
        Gl.glClear(Gl.DepthAndStencilBits);
        program.Use().Set("viewProj", area.Projection);
        foreach (var mesh in all)
        {
            var renderer = mesh.Renderer;
            if (!renderer.CastsShadow || renderer.Material.IsBlended || !area.Reaches(mesh.Centre, mesh.Radius))
                continue;

            // What lies well beyond the sharp map, seen from the sun, has nothing in it to shade.
            if (onlyStill ? !renderer.IsStill : Vector3.Transform(mesh.Centre, area.View).Z - mesh.Radius > area.Radius)
                continue;
            program.Set("model", mesh.Matrix);
            store[mesh.Coarsest].Draw();
        }
    }

    /// <summary>A square as the sun sees it.</summary>
    readonly struct Area
    {
        public readonly Vector3 Centre;
        public readonly float Radius;
        public readonly Matrix4x4 View, Projection;

        public Area(Vector3 centre, float radius, Vector3 light, int size)
        {
            (Centre, Radius) = (centre, radius);
            View = Matrix4x4.CreateLookToLeftHanded(centre, -light, Vector3.UnitY);
            // Avoids dividing by zero; the projection stays all zeros.
            if (radius == 0)
                return;

            // Moving by whole texels keeps the edges of shadows from crawling.
            float texel = 2 * radius / size;
            (View.M41, View.M42) = (MathF.Round(View.M41 / texel) * texel, MathF.Round(View.M42 / texel) * texel);
            // Depth from -300 to 300 along the light fills the clip range of -1 to 1, so casters
            // towards the sun from the centre are kept as well.
            Projection = View * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / Depth);
        }

        /// <summary>
        /// The .98 matches the shader, which leaves the near map at .49 of its width from the
        /// middle. With radius 20 and a mesh of radius 2, a margin of 2 accepts centres up to 21.6
        /// away on each axis, and -2 only up to 17.6.
        /// </summary>
        public bool Reaches(Vector3 point, float margin) =>
            Vector2.LessThanAll(Vector2.Abs(Vector3.Transform(point, View).AsVector2()), new(Radius * .98f + margin));
    }
}

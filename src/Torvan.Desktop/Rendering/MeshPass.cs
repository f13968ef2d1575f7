/*
 * Turns the scene's mesh renderers into sorted draw lists and draws them. Prepare comes first in a
 * frame: it gathers what the shot shows, draws the shadow maps, culls, and picks a mesh and a
 * shader variant for each renderer. DrawSolid and DrawBlended then walk the lists it left, and
 * should get the same shot. Shader programs are compiled when a variant is first drawn and kept
 * for later frames.
 */
using Raylib_cs;
using Material = Torvan.Engine.Graphics.Material;

namespace Torvan.Desktop.Rendering;

/// <summary>Culls the mesh renderers, and draws the solid ones near to far and the blended ones far to near.</summary>
sealed class MeshPass(MeshStore store, TextureStore textures) : IDisposable
{
    readonly ShadowMaps shadows = new(store);
    readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Everything the shot shows, also outside the view, since a mesh out of sight can still cast a
    /// shadow into it.
    /// </summary>
    readonly List<Placed> all = [];
    readonly List<Visible> solid = [], blended = [];

    /// <summary>Decides what is seen, and draws the shadow maps for it.</summary>
    public void Prepare(in Shot shot, bool withShadows)
    {
        Gather(shot);
        // Uses the list before culling, and comes before the loop below asks for shadow zones.
        if (withShadows)
            shadows.Draw(shot, all);
        solid.Clear();
        blended.Clear();
        var quality = Quality.Current;
        foreach (var placed in all)
        {
            var renderer = placed.Renderer;
            // Detail stretches all ranges: at distance 100 and Detail 2 the range is 50, so a mesh
            // with a reach of 60 stays fine. Under an orthographic camera distance does not change
            // the size on screen, so the range is 0.
            float distance = Vector3.Distance(placed.Centre, shot.Eye), range = shot.Camera.IsOrthographic ? 0 : distance / quality.Detail;
            if (range > renderer.DrawDistance || !shot.Frustum.Sees(placed.Centre, placed.Radius))
                continue;
            var shading = renderer.Material.Shading;
            var zone = withShadows && shading != Shading.Unlit ? shadows.ZoneOf(placed) : ShadowZone.None;
            // Soft is set in the near zone alone; elsewhere it would only split equal shaders into
            // two variants.
            var variant = new Variant(shading, zone, (zone & ShadowZone.Near) != 0 && quality.ShadowTaps > 1);
            // Past the model's reach the coarse mesh takes over. Culling has already used the
            // bounds of the fine one.
            var mesh = range > renderer.Model.Reach ? placed.Coarsest : renderer.Model.Fine;
            (renderer.Material.IsBlended ? blended : solid).Add(new(store[mesh], placed.Matrix, renderer.Material, variant, distance));
        }
        // Rank goes first, high to low, to keep shader switches few; distance orders just the
        // meshes of equal rank.
        solid.Sort(static (a, b) => a.Variant.Rank != b.Variant.Rank ? b.Variant.Rank - a.Variant.Rank : a.Distance.CompareTo(b.Distance));
        // Blending is right only from back to front, so here distance alone decides, even if
        // shaders switch more often.
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void DrawSolid(in Shot shot) => Draw(shot, solid);

    public void DrawBlended(in Shot shot) => Draw(shot, blended);

    public void Dispose() => shadows.Dispose();

    void Gather(in Shot shot)
    {
        all.Clear();
        foreach (var renderer in MeshRenderer.All)
        {
            var (target, mesh) = (renderer.Object, store[renderer.Model.Fine]);
            // Empty meshes and wholly transparent materials leave here, so they cast no shadow
            // either.
            if (!shot.Shows(target) || mesh.Triangles == 0 || renderer.Material.Tint.A <= 0)
                continue;
            var matrix = renderer.FacesCamera ? shot.Facing(target) : target.Matrix;
            // The largest axis keeps the sphere around the whole mesh, and the absolute value
            // allows for mirrored objects: scale (1, -3, 2) turns radius 2 into 6.
            Vector3 scale = Vector3.Abs(target.Scale);
            all.Add(new(renderer, matrix, Vector3.Transform(mesh.Centre, matrix), mesh.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
        }
    }

    void Draw(in Shot shot, List<Visible> meshes)
    {
        ShaderProgram? program = null;
        Variant current = default;
        foreach (var (mesh, matrix, material, variant, _) in meshes)
        {
            // The null test is needed for the first mesh, whose variant may equal the default
            // value of current.
            if (program == null || variant != current)
                program = Begin(shot, current = variant);
            program.Set("model", matrix);
            program.Set("tint", material.Tint.Rgba);
            // Three numbers share one vector: the glow, then the texture offset in x and y.
            program.Set("extra", new Vector3(material.Glow, material.TextureOffset.X, material.TextureOffset.Y));
            if (variant.Shading == Shading.Gloss)
            {
                program.Set("paint", material.Paint.Rgb);
                program.Set("decal", material.Decal.Rgba);
            }
            if (variant.Shading == Shading.Textured)
            {
                // A textured material without a texture is not drawn at all, rather than drawn
                // with whatever was bound before.
                if (material.Texture == null)
                    continue;
                textures.BindTexture(material.Texture);
            }
            mesh.Draw();
        }
    }

    ShaderProgram Begin(in Shot shot, Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = variant.Compile();
        // Done at every switch, not just after compiling, because a program outlives the frame
        // while the shot and its shadows change.
        shadows.Apply(shot.Use(program));
        // Unlit meshes show both sides. The other branch is needed because the culling state
        // carries over from the previous variant.
        if (variant.Shading == Shading.Unlit)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        return program;
    }

    readonly record struct Visible(GpuMesh Mesh, Matrix4x4 Matrix, Material Material, Variant Variant, float Distance);

    /// <summary>
    /// Compared by value, which lets it serve as the key of programs and reveal a shader switch in
    /// Draw. In Rank the zone outweighs the shading as long as Shading's values stay below 4: the
    /// near zone with shading 1 gives 3 * 4 + 1 = 13.
    /// </summary>
    readonly record struct Variant(Shading Shading, ShadowZone Zone, bool Soft)
    {
        /// <summary>Higher for what tends to lie nearer, so that grouping by shader keeps most of the gain of drawing near to far.</summary>
        public int Rank => (Zone switch { ShadowZone.Near => 3, ShadowZone.Far => 1, ShadowZone.None => 0, _ => 2 }) * 4 + (int)Shading;

        public ShaderProgram Compile()
        {
            // Relies on the near zone being bit 1 and the far zone bit 2: a zone of 2 gives NEAR 0
            // and FAR 1, and 3 gives 1 for both.
            string defines = $"#define NEAR {(int)Zone & 1}\n#define FAR {(int)Zone >> 1}\n#define SOFT {(Soft ? 1 : 0)}";
            return Shading switch
            {
                Shading.Gloss => new(Shaders.GlossVertex, Shaders.GlossFragment, defines),
                Shading.Unlit => new(Shaders.UnlitVertex, Shaders.FlatFragment, defines),
                Shading.Textured => new(Shaders.TexturedVertex, Shaders.TexturedFragment, defines),
                _ => new(Shaders.MatteVertex, Shaders.MatteFragment, defines),
            };
        }
    }
}

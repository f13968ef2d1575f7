/*
 * Draws the clouds as flat cards turned to the camera, all in one draw call. Draw collects the
 * clouds of every layer, keeps those in view, sorts them far to near for blending, and writes
 * their corners into one array for the GPU. The lists and the array are kept between frames to
 * spare allocations, so each Draw refills them from the start.
 */
namespace Torvan.Desktop.Rendering;

sealed class CloudPass(TextureStore store)
{
    const int Capacity = 1000;

    // Cards are cut to the cloud's outline, because every empty pixel would still be blended.
    static readonly Vector2[] Outline = [new(0, .97f), new(1, .97f), new(1, .5f), new(.68f, .02f), new(.32f, .02f), new(0, .5f)];

    readonly ShaderProgram program = new(Shaders.CloudVertex, Shaders.CloudFragment);
    readonly GpuMesh cards = GpuMesh.Polygons(Capacity, Outline.Length);
    readonly Vertex[] vertices = new Vertex[Capacity * Outline.Length];
    readonly List<Cloud> clouds = [];
    readonly List<(float Depth, Cloud Cloud)> visible = [];

    public void Draw(in Shot shot)
    {
        if (CloudLayer.All.IsEmpty)
            return;
        clouds.Clear();
        visible.Clear();
        foreach (var layer in CloudLayer.All)
            layer.Collect(clouds, shot.Eye, shot.Atmosphere.SeaLevel, thin: Quality.Current == Quality.Low);
        foreach (var cloud in clouds)
        {
            // By distance, not by depth, so that turning the camera never changes the order.
            Vector3 offset = cloud.Centre - shot.Eye;
            // Once the capacity is reached, further clouds are dropped in the order of collection,
            // however near they are.
            if (visible.Count < Capacity && shot.Frustum.Sees(cloud.Centre, cloud.Width * .45f))
                visible.Add((shot.Camera.IsOrthographic ? offset.Z : (offset with { Y = 0 }).Length(), cloud));
        }
        visible.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        int count = 0;
        foreach (var (_, cloud) in visible)
        {
            // Red carries the cloud's light and alpha its opacity.
            uint colour = new Colour(cloud.Light, 0, 0, cloud.Opacity).Pack();
            foreach (var corner in Outline)
            {
                // Outline's y runs downwards, and a full card is half as high as it is wide: at
                // width 8, corner (1, .5) lies 4 to the right at the centre's height.
                Vector3 position = cloud.Centre + (shot.Right * (corner.X - .5f) + shot.Up * (.5f - corner.Y) * .5f) * cloud.Width;
                // The atlas stacks the kinds in equal rows: if there were 4 kinds, kind 6 would
                // use row 2, and y .5 would give (2 + .5) / 4 = .625.
                vertices[count++] = new(position, new(corner.X, (cloud.Kind % CloudLayer.Kinds + corner.Y) / CloudLayer.Kinds), default, colour);
            }
        }
        shot.Use(program);
        store.BindTexture(CloudLayer.All[0].Atlas);
        cards.DrawPolygons(vertices.AsSpan(0, count), Outline.Length);
        Gl.glFlush();
    }
}

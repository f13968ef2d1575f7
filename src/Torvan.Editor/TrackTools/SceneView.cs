namespace Torvan.Editor.TrackTools;

/// <summary>Makes a scene an authoring environment: it shows the drawing aids, and either edits or plays.</summary>
public sealed class SceneView : Tracked<SceneView>
{
    readonly MeshRenderer renderer = new(new Sketch().ToMesh(), Shading.Unlit) { CastsShadow = false };
    Sketch shown = new();

    /// <summary>Tracks are shaped only while this is true, and ridden only while it is not.</summary>
    public static bool IsEditing => All is [{ IsPlaying: false }, ..];

    public bool IsPlaying { get; set; }

    protected override void OnWake() => Object.Add(renderer);

    protected override void OnLateUpdate()
    {
        var sketch = new Sketch();
        foreach (var component in World.FindAll<Component>())
            (component as IGizmo)?.OnDrawGizmos(sketch);
        if (!sketch.Lines.SequenceEqual(shown.Lines))
            renderer.Model = (shown = sketch).ToMesh();
    }
}

/// <summary>A line through points of the world.</summary>
public sealed class Polyline(Colour colour) : Component, IGizmo
{
    public Vector3[] Points { get; set; } = [];

    public void OnDrawGizmos(Sketch sketch)
    {
        sketch.Colour = colour;
        sketch.Path(Points);
    }
}

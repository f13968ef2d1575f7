namespace Torvan.Editor.TrackTools;

/// <summary>A ball that can be dragged while the scene is edited. Dragging a roll handle up and down turns it.</summary>
public sealed class Handle : Component
{
    const float DegreesPerPixel = .5f, SamePlace = .01f;

    // In radii of the ball: a near miss still takes hold.
    const float GripRadius = 1.3f;

    static readonly Mesh Ball = new(b => b.RoundBox(default, new(2), 1, Colour.White, steps: 2));

    public static SceneObject Build(string name, Colour colour, Vector3 position, float radius = .34f) => new(name,
        new Handle(),
        new SphereCollider(GripRadius) { IsTrigger = true },
        new MeshRenderer(Ball) { Material = new() { Tint = colour, Glow = .35f }, CastsShadow = false })
    { LocalPosition = position, LocalScale = new(radius) };

    void Drag(Camera camera)
    {
        if (Object.Get<RotationSphere>() is { } roll)
        {
            roll.angle += Mouse.Delta.Y * DegreesPerPixel;
            return;
        }

        // Where two fragments meet, both their ends go along, and each end takes its control handle with it.
        Vector3 from = Object.Position;
        float metresPerPixel = camera.ToScreen(from).Z * camera.Lens.Y * 2 / camera.PixelSize.Y;
        HashSet<SceneObject> moved = [Object];
        foreach (var fragment in World.FindAll<BezierFragment>())
        {
            foreach (var (end, control) in new[] { fragment.pointA, fragment.pointB }.Zip(fragment.bezierPoint))
            {
                if (Vector3.Distance(end.Position, from) < SamePlace)
                    moved.UnionWith([end, control]);
            }
        }
        foreach (var handle in moved)
            handle.Position += camera.Object.Rotation.Turn(new(Mouse.Delta * metresPerPixel, 0));
    }

    /// <summary>Lets the pointer take hold of the handles that its object's camera sees.</summary>
    public sealed class Grip : Component
    {
        Handle? held;

        protected override void OnUpdate()
        {
            var camera = Object.Require<Camera>();
            if (!Mouse.IsDown() || !SceneView.IsEditing)
                held = null;
            else if (Mouse.WentDown() && !Mouse.IsOverUi)
                held = PhysicsWorld.Raycast(camera.RayThrough(Mouse.Position), camera.Far, hitsTriggers: true)?.Collider.Object.Get<Handle>();
            else
                held.IfAlive()?.Drag(camera);
        }
    }
}

using Torvan.Editor.Aids;

namespace Torvan.Editor.Placement;

// The move handle, for a scene that asks for one.
public sealed partial class InputView
{
    InGameGizmo? gizmo;

    [Dormant("The move handle, which nothing in the editor creates yet.")]
    public void InitializeGizmo() => gizmo = gizmo.IfAlive() ?? Resources.Template(InGameGizmo.TemplatePath)!.Instantiate(Object).Require<InGameGizmo>();

    [Dormant("Nothing takes the move handle away.")]
    public void DestroyGizmo() => gizmo.IfAlive()?.Object.DestroyNow();

    /// <summary>A click on the handle moves it to the pointer; a click on a placed object attaches it there.</summary>
    [Dormant("The move handle, which nothing in the editor creates yet.")]
    public void GizmoSelection()
    {
        if (gizmo.IfAlive() is not { } handle || Camera.Main is not { } camera)
            return;
        var hit = PhysicsWorld.Raycast(camera.RayThrough(Mouse.Position), camera.Far, hitsTriggers: true);
        if (hit?.Collider.Object.IsUnder(handle.Object) == true)
            handle.UpdatePosition(handle.Object.Position = hit.Value.Point);
        else if (Pointed() is var (placed, _))
            handle.SetSelectedObject(placed);
    }
}

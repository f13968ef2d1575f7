/*
 * Provides a handle that is kept at a fixed offset from the object it moves. SetSelectedObject
 * places the handle from the target, and UpdatePosition places the target from a handle position.
 * Both use AlignOffset, in opposite directions, so passing back the handle's own position after
 * selecting leaves the target where it was.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Editor.Aids;

/// <summary>A handle that floats above an object and moves it.</summary>
[SuppressMessage("Naming", "CA1708:Identifiers should differ by more than case", Justification = "SelectedAxisPlane is the kind and selectedAxisPlane the handle's current one.")]
public sealed class InGameGizmo : Component
{
    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The handle's axis and plane constants stay in capitals.")]
    public enum SelectedAxisPlane { NONE, AXIS_X, AXIS_Y, AXIS_Z, PLANE_YZ, PLANE_ZX, PLANE_XY, COUNT }

    public const string TemplatePath = "Gizmo";

    static readonly Mesh Axes = new(b =>
    {
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            b.Tube(.07f, 5, new(axis.X, axis.Y, axis.Z), default, axis * 1.5f);
    });

    public SceneObject? selectedObject { get => field.IfAlive(); private set; }

    public Vector3 AlignOffset { get; set; } = new(0, 2, 0);

    public SelectedAxisPlane selectedAxisPlane { get; private set; }

    public static SceneObject Build() =>
        new(TemplatePath, new InGameGizmo(), new MeshRenderer(Axes, Shading.Unlit), new SphereCollider(.5f) { IsTrigger = true });

    /// <summary>
    /// With the default offset, a target at (3, 0, 1) puts the handle at (3, 2, 1).
    /// </summary>
    public void SetSelectedObject(SceneObject target) => (selectedObject, Object.Position) = (target, target.Position + AlignOffset);

    /// <summary>
    /// Moves only the target; the handle's own object is not touched. Without a selection nothing
    /// happens.
    /// </summary>
    public void UpdatePosition(Vector3 position) => selectedObject?.Position = position - AlignOffset;

    [Dormant("Chooses an axis of the move handle; nothing chooses one.")]
    public void SetSelectedAxisPlane(string name)
    {
        // Any name but a capital "X" leaves the current choice as it is.
        if (name == "X")
            selectedAxisPlane = SelectedAxisPlane.AXIS_X;
    }
}

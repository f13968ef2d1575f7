/*
 * Draws wire marks over a level for spawn places, road joins, ramps and a single mesh vertex. Each
 * component does its work in OnDrawGizmos, where it sets the sketch's colour before the shapes
 * that use it. Positions and directions are read from the object at every call, so a mark follows
 * its object.
 */
namespace Torvan.Editor.Aids;

/// <summary>The box and the arrowhead that mark a place where the car is put.</summary>
public abstract class SpawnGizmo(Colour colour, float height, float facing) : Component, IGizmo
{
    const float ArrowLength = 1.4f, ArrowSetBack = .4f;

    public void OnDrawGizmos(Sketch sketch)
    {
        sketch.Colour = colour;
        sketch.WireBox(Object.Position, new(4, height, 2));
        Vector3 direction = Object.Forward * facing;
        // The set-back runs along the world's Z axis and does not turn with the object; only the
        // direction does.
        sketch.Arrowhead(Object.Position - Vector3.UnitZ * ArrowSetBack + direction, direction * ArrowLength, 30);
    }
}

/// <summary>
/// A facing of -1 points the arrow against the object's forward direction.
/// </summary>
public sealed class CheckPointGizmo() : SpawnGizmo(new(1, .92f, .02f), height: 2, facing: -1);

/// <summary>
/// With no height the box collapses to a flat 4 by 2 outline.
/// </summary>
public sealed class StartPointGizmo() : SpawnGizmo(new(0, 1, 0), height: 0, facing: 1);

public sealed class RoadConnectionGizmo : Component, IGizmo
{
    public float arrowHeadAngle { get; init; } = 30;

    public float arrowHeadLength { get; init; } = .2f;

    public void OnDrawGizmos(Sketch sketch)
    {
        sketch.Colour = new(0, 1, 0);
        Vector3 shaft = Object.Forward * arrowHeadLength;
        sketch.Ray(Object.Position, shaft);
        sketch.Arrowhead(Object.Position + shaft, shaft, arrowHeadAngle);
    }
}

public sealed class RampGizmo : Component, IGizmo
{
    public Colour color { get; init; } = new(1, 0, 0);

    public float size { get; init; } = 2;

    public void OnDrawGizmos(Sketch sketch)
    {
        sketch.Colour = color;
        sketch.WireSphere(Object.Position, size);
    }
}

/// <summary>Rings one vertex of the first mesh below the object.</summary>
public sealed class VertexGizmos : Component, IGizmo
{
    const float Radius = .1f;

    public int selectedGizmo { get; set; }

    public Vector3 vertexPosition { get; private set; }

    public void OnDrawGizmos(Sketch sketch)
    {
        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // rejects both ends. On this return vertexPosition keeps its last value.
        if (Object.GetInChildren<MeshRenderer>() is not { Model.Fine.Data.Vertices: var vertices } renderer || (uint)selectedGizmo >= vertices.Length)
            return;
        sketch.Colour = new(1, 0, 0);
        // Vertices are in the mesh's own space, so they go through the renderer's object, which
        // may be a child of this one.
        sketch.WireSphere(vertexPosition = renderer.Object.ToWorld(vertices[selectedGizmo].Position), Radius);
    }
}

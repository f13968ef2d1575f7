/*
 * Turns boxes, spheres and meshes on scene objects into solver shapes and keeps the two aligned.
 * Enabling or moving an object only queues its collider; PhysicsWorld.Sync later calls Sync, after
 * the moved bodies, to find the owning body, refresh Volume, and attach or reposition the shapes
 * where needed. A trigger gets a Volume but no shapes. Subclasses supply Measure for the volume
 * and CreateShapes for the solid, and PhysicsWorld.Owners leads from a shape back to its collider.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Torvan.Engine.Physics;

/// <summary>
/// A solid or a trigger. It belongs to the nearest rigid body at or above its object, and is fixed scenery without one.
/// Two colliders report contact when at least one of them has a body.
/// </summary>
public abstract class Collider : Tracked<Collider>
{
    /// <summary>
    /// The summed drift of offset and scale that leaves the shapes alone. On a moving body the
    /// offset is recomputed from world positions, so rounding could otherwise force rebuilds.
    /// </summary>
    const float Tolerance = 2e-3f;

    readonly List<RigidBodyShape> shapes = [];
    /// <summary>
    /// Either the solver body shared with Body or a static one made for this collider alone; null
    /// while no shapes are attached.
    /// </summary>
    SolverBody? holder;
    (Vector3 Offset, Quaternion Rotation, Vector3 Scale) built;
    bool queued;

    public bool IsTrigger { get; init; }

    /// <summary>In the object's frame.</summary>
    public Vector3 Centre { get; init; }

    public RigidBody? Body { get; private set; }

    public string Tag => Object.Tag;

    internal Volume Volume { get; private set; }

    /// <summary>Half the size of the box that the volume is grown from, and the radius by which.</summary>
    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private protected virtual Vector3 VolumeCentre => Centre;

    private protected abstract IEnumerable<RigidBodyShape> CreateShapes(Vector3 offset, Quaternion rotation, Vector3 scale);

    private protected static RigidBodyShape[] Placed(RigidBodyShape shape, Vector3 offset, Quaternion rotation) =>
        [offset == Vector3.Zero && rotation.IsIdentity ? shape : new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(rotation))];

    protected internal override void OnEnable()
    {
        Object.Moved += Queue;
        Queue();
        if (IsTrigger)
            Triggers.Add(this);
    }

    protected internal override void OnDisable()
    {
        Object.Moved -= Queue;
        Triggers.Remove(this);
        Detach();
    }

    internal void Queue()
    {
        // However often the object moves between two syncs, the collider is listed once.
        if (!queued)
            PhysicsWorld.MovedColliders.Add(this);
        queued = true;
    }

    /// <summary>Brings the solver's shapes into line with the object.</summary>
    internal void Sync()
    {
        queued = false;
        // A collider disabled while queued is still in the list, and must not be attached again.
        if (!IsRunning)
            return;
        // A mirrored or flattened object still gets a solid with some thickness: scale (-2, 0, 1)
        // becomes (2, 0.001, 1).
        var scale = Vector3.Max(Vector3.Abs(Object.Scale), new(1e-3f));
        var (half, radius) = Measure(scale);
        Volume = new(Object.ToWorld(VolumeCentre), Object.Rotation, half, radius);

        var body = Object.GetInParents<RigidBody>() is { IsRunning: true } running ? running : null;
        // Must precede the change of Body, which Detach reads to choose between removing the whole
        // solver body and only these shapes.
        if (body != Body)
            Detach();
        Body = body;
        if (IsTrigger)
            return;

        Vector3 centre = Object.ToWorld(Centre);
        var inverse = Quaternion.Conjugate(body?.Object.Rotation ?? Quaternion.Identity);
        // On an unturned body with its centre of mass at (10, 0, 0), a collider centred at (12, 0,
        // 0) has the offset (2, 0, 0). Fixed scenery keeps a zero offset, so moving it only shifts
        // the holder and rebuilds nothing.
        var wanted = body == null
            ? (Vector3.Zero, Quaternion.Identity, scale)
            : (inverse.Turn(centre - body.WorldCentreOfMass), inverse * Object.Rotation, scale);
        if (holder == null || !IsBuiltAs(wanted))
            Attach(wanted, centre);
        else if (body == null)
            (holder.Position, holder.Orientation) = (centre, Object.Rotation);
    }

    internal void Detach()
    {
        if (holder == null)
            return;
        foreach (var shape in shapes)
            PhysicsWorld.Owners.Remove(shape.ShapeId);
        if (Body == null)
            PhysicsWorld.Solver.Remove(holder);
        else
            holder.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        shapes.Clear();
        holder = null;
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value; the limit
    /// lets about half a degree pass.
    /// </summary>
    bool IsBuiltAs((Vector3 Offset, Quaternion Rotation, Vector3 Scale) wanted) =>
        Vector3.Distance(wanted.Offset, built.Offset) + Vector3.Distance(wanted.Scale, built.Scale) < Tolerance
        && MathF.Abs(Quaternion.Dot(wanted.Rotation, built.Rotation)) > 1 - 1e-5f;

    void Attach((Vector3 Offset, Quaternion Rotation, Vector3 Scale) wanted, Vector3 centre)
    {
        Detach();
        built = wanted;
        holder = Body?.Solved ?? PhysicsWorld.Solver.CreateRigidBody();
        if (Body == null)
            (holder.MotionType, holder.Friction, holder.Position, holder.Orientation) = (MotionType.Static, 0, centre, Object.Rotation);
        shapes.AddRange(CreateShapes(wanted.Offset, wanted.Rotation, wanted.Scale));
        // The pair and ray filters look owners up with an indexer that throws on a missing key, so
        // this comes before AddShapes.
        foreach (var shape in shapes)
            PhysicsWorld.Owners[shape.ShapeId] = this;
        holder.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        var (half, radius) = Measure(wanted.Scale);
        Body?.Enclose(new Volume(wanted.Offset, wanted.Rotation, half, radius));
    }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (size * scale / 2, 0);

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Vector3 offset, Quaternion rotation, Vector3 scale) =>
        Placed(new BoxShape(size * scale), offset, rotation);
}

public sealed class SphereCollider(float radius) : Collider
{
    /// <summary>
    /// A sphere cannot stretch, so the largest axis decides: radius 0.5 at scale (1, 2, 3) gives
    /// 1.5.
    /// </summary>
    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Vector3 offset, Quaternion rotation, Vector3 scale) =>
        Placed(new SphereShape(Measure(scale).Radius), offset, rotation);
}

/// <summary>The triangles of a mesh, solid from their front only. A trigger sees the box around them.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private protected override Vector3 VolumeCentre => Centre + mesh.Data.Centre;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (mesh.Data.Half * scale, 0);

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Vector3 offset, Quaternion rotation, Vector3 scale)
    {
        // Scale, turn and offset go into the points themselves, in that order, so the triangles
        // need no TransformedShape.
        JVector[] points = [.. mesh.Data.Vertices.Select(vertex => (JVector)(offset + rotation.Turn(vertex.Position * scale)))];
        return TriangleShape.CreateAllShapes(new TriangleMesh(points, mesh.Data.Indices, ignoreDegenerated: true));
    }
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Torvan.Engine.Physics;

/// <summary>A box grown by a radius, posed in the world: what a collider is to a trigger.</summary>
readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    /// <summary>Half the size of the axis-aligned box around it.</summary>
    public Vector3 Extent { get; } = new Vector3(Radius)
        + Vector3.Abs(Rotation.Turn(Vector3.UnitX)) * Half.X
        + Vector3.Abs(Rotation.Turn(Vector3.UnitY)) * Half.Y
        + Vector3.Abs(Rotation.Turn(Vector3.UnitZ)) * Half.Z;

    public bool Overlaps(in Volume other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre), Extent + other.Extent)
        && NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Half, direction) + Maths.Unit(direction) * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

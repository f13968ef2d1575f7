using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Torvan.Engine.Physics;

/// <summary>
/// Lets a mesh's upright triangles push only along their faces. The solver smooths the edges inside a mesh, but where two
/// meshes meet, a car that slides along a fence would run into the end of the next one and stop dead.
/// </summary>
sealed class SmoothWalls : INarrowPhaseFilter
{
    /// <summary>A surface whose normal rises less than this is a wall.</summary>
    public const float SteepestRise = .6f;

    readonly TriangleEdgeCollisionFilter innerEdges = new();

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if ((shapeA as TriangleShape ?? shapeB as TriangleShape) is { } triangle)
        {
            Vector3 face = ((Quaternion)triangle.RigidBody!.Orientation).Turn(triangle.Mesh.Indices[triangle.Index].Normal);
            if (MathF.Abs(face.Y) < SteepestRise)
            {
                var (other, onFace) = triangle == shapeA ? (shapeB, pointA) : (shapeA, pointB);
                normal = triangle == shapeA ? face : -face;
                return Vector3.Dot(other.RigidBody!.Position - onFace, face) > 0;
            }
        }
        return innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }
}

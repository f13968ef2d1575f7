using Torvan.Art.Roads;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Roads;

/// <summary>
/// Between a piece's frame (+y along the road, +z up from it) and a car's (x right, y up, z ahead), in which models are
/// made.
/// </summary>
public static class PieceFrame
{
    /// <summary>The rotation of a piece that lies level and heads along +z. It is a half turn, and so its own inverse.</summary>
    public static Quaternion Level { get; } = Maths.Euler(270, 180, 0);

    /// <summary>A child for a piece, inside which x is right, y up and z ahead.</summary>
    public static SceneObject Upright(params ReadOnlySpan<IScenePart> parts) => new SceneObject("Model", parts).Standing();

    /// <summary>A mesh for a piece's own object, from a recipe with x right, y up and z ahead.</summary>
    public static Mesh Shape(Action<MeshBuilder> recipe) => new(b =>
    {
        using (b.At(Matrix4x4.CreateFromQuaternion(Level)))
            recipe(b);
    });

    /// <summary>The rotation of a piece whose road faces that way.</summary>
    public static Quaternion RotationFor(RoadPose pose) => pose.Rotation * Level;

    /// <summary>Where the road begins, and how it faces, on a piece with that position and rotation.</summary>
    public static RoadPose PoseOf(Vector3 position, Quaternion rotation) => new(position, rotation * Level);

    /// <summary>Puts a direct child of a piece at a pose of its road, still in the pieces' frame.</summary>
    public static SceneObject At(this SceneObject child, RoadPose pose)
    {
        (child.LocalPosition, child.LocalRotation) = (Level.Turn(pose.Position), Level * pose.Rotation * Level);
        return child;
    }
}

/*
 * Stores an object's pose relative to its parent and derives the world pose from it on demand.
 * Setters for world values convert them to local ones, and a changed local value runs Invalidate,
 * which marks the object and its descendants stale. The next world read goes through Fresh, which
 * rebuilds the cached matrix, rotation and scale, refreshing stale ancestors on the way.
 */
namespace Torvan.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One, scale;
    Quaternion localRotation = Quaternion.Identity, rotation;
    Matrix4x4 matrix;
    bool stale = true;

    /// <summary>This object or one above it has moved.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Unit length lets Conjugate stand in for the inverse wherever a rotation is undone.
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The scale in the world, as far as it can be told without shear.</summary>
    public Vector3 Scale => Fresh().scale;

    /// <summary>From this object's frame to the world.</summary>
    public Matrix4x4 Matrix => Fresh().matrix;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>
    /// Runs both setters, so Moved is raised twice, the first time with the new position and the
    /// old rotation.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion orientation) => (Position, Rotation) = (position, orientation);

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale, gives the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : default;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Turn(direction);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Maths.Euler(angles);

    /// <summary>Turns about an axis of the world that passes through <paramref name="point"/>.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.AngleAxis(degrees, axis);
        // Both arguments are worked out before the pose changes. Half a turn about Y through (1,
        // 0, 0) takes an object from (3, 0, 0) to (-1, 0, 0).
        SetPose(point + turn.Turn(Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    void Invalidate()
    {
        // Marked before Moved is raised, so that a handler reading this object's world pose gets
        // the new one.
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    SceneObject Fresh()
    {
        // Invalidate reaches all descendants, so an object that is not stale has no stale ancestor
        // and need not ask its parent.
        if (!stale)
            return this;
        stale = false;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        (rotation, scale) = (localRotation, localScale);
        // Matrices apply left to right but quaternions right to left, hence the opposite orders.
        // Local (1, 0, 0) under an unrotated parent at (5, 0, 0) with scale 2 lands at (7, 0, 0).
        if (Parent?.Fresh() is { } parent)
            (matrix, rotation, scale) = (matrix * parent.matrix, parent.rotation * rotation, scale * parent.scale);
        return this;
    }
}

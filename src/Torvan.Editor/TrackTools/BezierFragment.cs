/*
 * Describes a piece of track as a cubic Bezier curve shaped by handles in the scene. While the
 * scene is edited, each fragment reads its handles into a Bezier and samples it into positions,
 * rotations and guide lines. Its two RotationSphere components turn the end points, and the
 * fragment reads that turn back as the roll at either end.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Editor.TrackTools;

/// <summary>A cubic curve in the world, with a roll in degrees at either end.</summary>
public readonly record struct Bezier(Vector3 A, Vector3 C0, Vector3 C1, Vector3 B, float RollA, float RollB)
{
    public Vector3 PointAt(float t)
    {
        float u = 1 - t;
        // The four weights add up to 1: t = 0 gives A, t = 1 gives B, and t = .5 weighs the points
        // 1/8, 3/8, 3/8 and 1/8.
        return u * u * u * A + 3 * t * u * u * C0 + 3 * t * t * u * C1 + t * t * t * B;
    }

    public Vector3 TangentAt(float t)
    {
        float u = 1 - t;
        // The derivative of PointAt, not scaled to length 1. At t = 0 it is 3 * (C0 - A), so a
        // handle lying on its end point leaves no direction there.
        return 3 * (u * u * (C0 - A) + 2 * t * u * (C1 - C0) + t * t * (B - C1));
    }

    /// <summary>
    /// Blends the plain numbers: 0 to 90 gives 45 halfway, and 350 to 10 passes through 180.
    /// </summary>
    public float RollAt(float t) => float.Lerp(RollA, RollB, t);

    public Quaternion RotationAt(float t) => Maths.LookRotation(TangentAt(t)) * Maths.Euler(0, 0, RollAt(t));
}

/// <summary>One curve of a track, between two end points and shaped by two handles.</summary>
public sealed class BezierFragment : Component
{
    public const string Tag = "fragment";

    public SceneObject pointA { get; } = Handle.Build("A", Theme.Gold, default);

    public SceneObject pointB { get; } = Handle.Build("B", Theme.Gold, new(0, 0, 6));

    public SceneObject[] bezierPoint { get; } = [Handle.Build("C0", Theme.Cyan, new(0, 0, 2)), Handle.Build("C1", Theme.Cyan, new(0, 0, 4))];

    public Polyline linR { get; } = new(Tone.Red.Bottom);

    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The two handle lines keep their names beside linR, the curve's own line.")]
    public Polyline lin_L { get; } = new(Tone.Blue.Bottom);

    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "Beside lin_L.")]
    public Polyline lin_R { get; } = new(Tone.Blue.Bottom);

    public int nbPoints { get; set; } = 20;

    public Vector3[] positions { get; private set; } = [];

    public Quaternion[] rotations { get; private set; } = [];

    /// <summary>
    /// Built from the handles at each read. As a record struct it compares by value, which is how
    /// MeshDeformer notices a change.
    /// </summary>
    public Bezier Curve => new(pointA.Position, bezierPoint[0].Position, bezierPoint[1].Position, pointB.Position, RollOf(pointA), RollOf(pointB));

    public static SceneObject Build()
    {
        var fragment = new BezierFragment();
        return new(Tag, fragment, fragment.linR, fragment.lin_L, fragment.lin_R,
            fragment.pointA, fragment.pointB, fragment.bezierPoint[0], fragment.bezierPoint[1],
            RotationSphere.Build(fragment, RotationSphere.typeOfBeier.left), RotationSphere.Build(fragment, RotationSphere.typeOfBeier.right))
        { Tag = Tag };
    }

    public void Shape(Vector3 a, Vector3 c0, Vector3 c1, Vector3 b) =>
        (pointA.Position, bezierPoint[0].Position, bezierPoint[1].Position, pointB.Position) = (a, c0, c1, b);

    protected override void OnUpdate()
    {
        if (!SceneView.IsEditing)
            return;
        var curve = Curve;
        // Dividing by one less than the count puts a sample on both ends: 20 points run from 0/19
        // to 19/19. The floor of 1 avoids dividing by zero for a single point.
        float last = Math.Max(nbPoints - 1, 1);
        linR.Points = positions = Modelling.Each(nbPoints, i => curve.PointAt(i / last));
        rotations = Modelling.Each(nbPoints, i => curve.RotationAt(i / last));
        (lin_L.Points, lin_R.Points) = ([curve.A, curve.C0], [curve.C1, curve.B]);
    }

    // A rounding error just below 0 reads as 360, which would put a whole corkscrew into a flat track.
    static float RollOf(SceneObject end) => end.LocalEulerAngles.Z is < 359.99f and var roll ? roll : 0;
}

/// <summary>Circles a fragment's control handle, and rolls the end point beside it by the same angle.</summary>
public sealed class RotationSphere(BezierFragment bzS, RotationSphere.typeOfBeier type) : Component
{
    /// <summary>
    /// The values index bezierPoint, so their order matters: left is C0 beside point A, and right
    /// is C1 beside point B.
    /// </summary>
    public enum typeOfBeier { left, right }

    public float angle { get; set; }

    public float radii { get; init; } = .8f;

    public Polyline linR { get; } = new(Tone.Violet.Bottom);

    public SceneObject origin => bzS.bezierPoint[(int)type];

    public static SceneObject Build(BezierFragment fragment, typeOfBeier type)
    {
        var sphere = new RotationSphere(fragment, type);
        return Handle.Build($"Roll {type}", Tone.Violet.Top, default, radius: .22f).With(sphere, sphere.linR);
    }

    protected override void OnUpdate()
    {
        var end = type == typeOfBeier.right ? bzS.pointB : bzS.pointA;
        // The sign makes this point forward along the track at both ends: from A to C0 on the
        // left, from C1 to B on the right.
        Vector3 along = (end.Position - origin.Position) * (type == typeOfBeier.right ? 1 : -1);
        // Brings the angle back between -180 and 180 after a drag: 190 becomes -170, and -190
        // becomes 170.
        angle += angle < 0 ? 360 : 0;
        angle -= angle > 180 ? 360 : 0;

        // Must come before the arm is worked out, which reads Right and Up from this rotation.
        Object.Rotation = Maths.LookRotation(along);
        var (sin, cos) = MathF.SinCos(angle * Maths.Degree);
        Vector3 arm = (Object.Right * cos + Object.Up * sin) * radii;
        Object.Position = origin.Position + arm;
        linR.Points = [origin.Position, Object.Position];
        // The up direction is square to both the track and the arm, so it swings round with the
        // arm and rolls the end point.
        end.Rotation = Maths.LookRotation(along, Vector3.Cross(along, arm));
    }
}

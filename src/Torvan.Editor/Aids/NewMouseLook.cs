/*
 * Turns the object by the mouse movement gathered since it started. Each update scales the
 * movement, averages it in one Smoothed per axis, limits the angles and builds the rotation afresh
 * from originalRotation. OnStart therefore has to record that rotation before the first update.
 */
namespace Torvan.Editor.Aids;

/// <summary>Turns its object with the mouse, averaged over the last frames.</summary>
public sealed class NewMouseLook : Component
{
    public enum RotationAxes { MouseXAndY, MouseX, MouseY }

    const float AxisPerPixel = .1f;

    readonly Smoothed rotationX = new(), rotationY = new();
    Quaternion originalRotation;

    public RotationAxes axes { get; init; }

    public float sensitivityX { get; set; } = 15;

    public float sensitivityY { get; set; } = 15;

    public float minimumX { get; init; } = -360;

    public float maximumX { get; init; } = 360;

    public float minimumY { get; init; } = -60;

    public float maximumY { get; init; } = 60;

    public int frameCounter { get; init; } = 20;

    protected override void OnStart()
    {
        // Otherwise physics could turn the body as well and compete with the mouse.
        Object.Get<RigidBody>()?.FreezesRotation = true;
        originalRotation = Object.LocalRotation;
    }

    protected override void OnUpdate()
    {
        Vector2 moved = Mouse.Delta * AxisPerPixel;
        // The remainder keeps its sign, so 370 becomes 10 and -370 becomes -10. The clamp limits
        // this result, not the total kept in Smoothed.
        float x = axes == RotationAxes.MouseY ? 0 : Math.Clamp(rotationX.Add(moved.X * sensitivityX, frameCounter) % 360, minimumX, maximumX);
        float y = axes == RotationAxes.MouseX ? 0 : Math.Clamp(rotationY.Add(moved.Y * sensitivityY, frameCounter) % 360, minimumY, maximumY);
        Object.LocalRotation = originalRotation * Maths.AngleAxis(x, Vector3.UnitY) * Maths.AngleAxis(y, -Vector3.UnitX);
    }

    sealed class Smoothed
    {
        readonly Queue<float> samples = [];
        float total;

        /// <returns>The average of the latest totals.</returns>
        public float Add(float degrees, int frames)
        {
            // Running totals are stored rather than single movements, so the average trails the
            // mouse and settles on the full turn once it rests.
            samples.Enqueue(total += degrees);
            // With 20 frames, 19 samples remain. The floor of 2 leaves at least one, since Average
            // throws on an empty queue.
            if (samples.Count >= Math.Max(frames, 2))
                samples.Dequeue();
            return samples.Average();
        }
    }
}

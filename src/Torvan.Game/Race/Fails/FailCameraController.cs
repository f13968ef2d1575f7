/*
 * Samples the pose of its own object every half second while enabled, in a queue whose front, the
 * oldest sample kept, is peeked at and left in place by its readers.
 */
namespace Torvan.Game.Race.Fails;

/// <summary>Remembers where the race camera was in the last three seconds, which is where a fail began.</summary>
public sealed class FailCameraController : Component
{
    const int Kept = 6;
    const float Interval = .5f, RewindTime = 2;

    readonly Queue<(Vector3 Position, Quaternion Rotation)> cameraData = new(Kept + 1);
    Routine? recorder;
    Tween? moveTween, rotateTween;

    /// <summary>
    /// Peek throws on an empty queue, so a sample has to be taken before this is asked.
    /// </summary>
    public Vector3 GetFailPosition() => cameraData.Peek().Position;

    [Dormant("Rewinds the camera along the fall; nothing in the game asks for it.")]
    public void CreateRewindEffect()
    {
        var (position, rotation) = cameraData.Peek();
        (moveTween, rotateTween) = (Object.TweenPosition(position, RewindTime), Object.TweenRotation(rotation, RewindTime));
    }

    public void DestroyRewindEffect()
    {
        moveTween?.Kill();
        rotateTween?.Kill();
    }

    protected override void OnEnable() => recorder = StartRoutine(Record());

    protected override void OnDisable() => recorder?.Stop();

    IEnumerator<Wait> Record()
    {
        while (true)
        {
            cameraData.Enqueue((Object.Position, Object.Rotation));
            // The seventh sample pushes out the first, so from then on the front is 2.5 to 3
            // seconds old; before that it is the first sample taken.
            if (cameraData.Count > Kept)
                cameraData.Dequeue();
            yield return Wait.Seconds(Interval);
        }
    }
}

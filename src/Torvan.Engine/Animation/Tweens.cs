/*
 * Builds tweens that move, turn or scale an object from its current pose to a given one. Each
 * method hands From a reader and a writer, and From wraps them in the callback that Tween runs at
 * its first step.
 */
namespace Torvan.Engine.Animation;

/// <summary>Tweens of an object's pose, each from where the object is when the tween begins.</summary>
public static class Tweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float duration) =>
        From(target, duration, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float duration) =>
        From(target, duration, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween TweenRotation(this SceneObject target, Quaternion to, float duration) =>
        From(target, duration, () => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t));

    public static Tween TweenScale(this SceneObject target, Vector3 to, float duration) =>
        From(target, duration, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this SceneObject target, float to, float duration) => target.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// The target is also the owner, so destroying it ends the tween.
    /// </summary>
    static Tween From<T>(SceneObject target, float duration, Func<T> read, Action<T, float> write) => new(target, duration, () =>
    {
        // Read once, when the tween first shows, so a delayed tween starts from the pose its
        // object has after the delay.
        var from = read();
        return t => write(from, t);
    });
}

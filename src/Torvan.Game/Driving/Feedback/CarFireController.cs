/*
 * Shows a pair of flames while the car's speed along its own z axis, forwards or backwards, is at
 * least LeastSpeed. Tweens stretch them in and out, and two flags keep OnUpdate from starting a
 * tween on top of another.
 */
namespace Torvan.Game.Driving.Feedback;

/// <summary>The small flames that the exhausts show above walking pace.</summary>
public sealed class CarFireController(SceneObject fireLeft, SceneObject fireRight) : Component
{
    const float LeastSpeed = 3, ShortestShow = 2;
    const float Long = .65f, GrowTime = .1f, Short = .1f, ShrinkTime = .2f;

    bool fireLocked, shrinking;

    protected override void OnUpdate()
    {
        if (fireLocked)
            return;
        float speed = MathF.Abs(Object.DirectionToLocal(Object.Require<RigidBody>().Velocity).Z);
        if (speed >= LeastSpeed && !fireLeft.Active)
        {
            (fireLeft.Active, fireRight.Active, fireLocked, shrinking) = (true, true, true, false);
            // The lock lasts .1 + 2 = 2.1 s, so a car that slows at once still shows its flames
            // for that long and no shrinking cuts into the growth.
            new Sequence(this).Append(Stretch(Long, GrowTime)).Pause(ShortestShow).Call(() => fireLocked = false);
        }
        else if (speed < LeastSpeed && fireLeft.Active && !shrinking)
        {
            // Without this flag each slow frame would start another tween. The flames stay active
            // until the shrinking ends, so a car that speeds up meanwhile gets them back only
            // after that.
            shrinking = true;
            Stretch(Short, ShrinkTime).Then(() => fireLeft.Active = fireRight.Active = false);
        }
    }

    Tween Stretch(float length, float seconds) =>
        Tween.Value(this, fireLeft.LocalScale.Z, length, seconds, z => fireLeft.LocalScale = fireRight.LocalScale = fireLeft.LocalScale with { Z = z });
}

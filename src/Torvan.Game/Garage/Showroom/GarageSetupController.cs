/*
 * Late in each frame the pointer is read first, then the momentum decays, and then the camera
 * orbits its target by drag, by momentum or by idle turning. Pressing outside the UI stops the
 * idle turning, letting go turns the last drag into momentum, and three seconds without a drag
 * bring the idle turning back. The camera is aimed at the target last, after it has moved.
 */
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Garage.Showroom;

/// <summary>A camera that orbits a target: dragged by the player, thrown on when let go, and circling by itself when left alone.</summary>
[Dormant("An orbiting camera for the showroom, which no template uses.")]
public sealed class GarageSetupController(SceneObject Target, Camera Camera) : Component
{
    const float OpeningZoom = 40, OpeningTime = 3, IdleTime = 3;

    // The drag and the momentum are in pixels a frame.
    const float IdleDrag = 2.4f, DegreesPerDrag = .25f, Throw = 3, DegreesPerMomentum = .05f, LeastMomentum = 4, LiftPerDrag = -.003f;
    const float Lowest = .3f, Highest = 2.8f, Deepest = 3.6f;

    Vector2 lastPos, delta, momentumDelta;
    bool pressed, momentumActive, autoRotation = true;
    double lastPressedTime;

    protected override void OnStart()
    {
        // The adapter may not have started yet.
        Camera.Object.Get<CameraAspectRatioAdapter>()?.Calculate();
        // Read after the adapter has calculated, since this is the view that the opening zoom must
        // end on, having started 40 degrees wider.
        float view = Camera.FieldOfView;
        Tween.Value(this, Camera.FieldOfView = view + OpeningZoom, view, OpeningTime, value => Camera.FieldOfView = value);
    }

    protected override void OnLateUpdate()
    {
        ReadPointer();
        // Scaled by frame time: after a second at 60 frames, about 37% of the momentum is left.
        momentumDelta *= 1 - Maths.Clamp01(Time.Delta);
        // Idle turning stands in for a drag of 2.4 pixels, or .6 degrees a frame.
        delta.X = autoRotation ? IdleDrag : delta.X;
        momentumActive &= MathF.Abs(momentumDelta.X) >= LeastMomentum;
        if (Mouse.IsDown() || momentumActive || autoRotation)
            Orbit();
        Camera.Object.LookAt(Target.Position);
    }

    void ReadPointer()
    {
        if (!Mouse.IsDown() || Mouse.IsOverUi)
        {
            autoRotation |= lastPressedTime < Time.Now - IdleTime;
            // Still set only on the first frame after a release, so a drag is thrown once: 10
            // pixels add 30 of momentum, worth 1.5 degrees a frame.
            if (pressed)
                (momentumActive, momentumDelta, delta) = (true, momentumDelta + delta * Throw, default);
            pressed = false;
        }
        else if (Mouse.WentDown())
        {
            (lastPos, pressed, autoRotation) = (Mouse.Position, true, false);
        }
        else
        {
            (delta, lastPos, lastPressedTime) = (Mouse.Position - lastPos, Mouse.Position, Time.Now);
        }
    }

    void Orbit()
    {
        var eye = Camera.Object;
        if (momentumActive && !Mouse.IsDown())
            delta.Y = 0;
        eye.RotateAround(Target.Position, Vector3.UnitY, momentumActive ? momentumDelta.X * DegreesPerMomentum : delta.X * DegreesPerDrag);
        float lift = delta.Y * LiftPerDrag;
        // A lift that would leave the height range is dropped whole, but the turn above has
        // already been made.
        if (eye.Position.Y + lift is < Lowest or > Highest)
            return;
        Vector3 lifted = eye.Position + eye.Up * lift;
        eye.Position = new(lifted.X, Math.Clamp(lifted.Y, Lowest, Highest), Math.Clamp(lifted.Z, -Deepest, Deepest));
    }
}

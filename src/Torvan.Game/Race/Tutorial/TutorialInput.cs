/*
 * Finds the on-screen pedals and steering controls once at start, then on each update tells the
 * current tutorial, as 1 or 0, whether gas, brake, nitro, left and right are held by key or
 * control. Without a tutorial, nothing is written.
 */
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Driving.Controls.Pedals;
using Torvan.Game.Driving.Controls.Steering;

namespace Torvan.Game.Race.Tutorial;

/// <summary>On the HUD's controls: tells the tutorial what is held. It asks keys and buttons, because the car's inputs freeze with the game.</summary>
public sealed class TutorialInput : Component
{
    BasePedalView? throttle, brake, nitro, left, right;
    SteerView? wheel;
    TiltPad? pad;

    protected override void OnStart()
    {
        // Controls hidden at this moment are left out for good. The first steering button counts
        // as left and the last as right, so hierarchy order matters.
        var shown = Object.GetAllInChildren<BasePedalView>().FindAll(control => control.Object.ActiveInHierarchy);
        throttle = shown.Find(control => control is ThrottleView);
        brake = shown.Find(control => control is BrakeView);
        nitro = shown.Find(control => control is NosView);
        (left, right) = (shown.Find(control => control is SteeringButton), shown.FindLast(control => control is SteeringButton));
        (wheel, pad) = (World.Find<SteerView>(), World.Find<TiltPad>());
    }

    protected override void OnUpdate()
    {
        if (TutorialController.Instance is not { } tutorial)
            return;
        (tutorial.Gas, tutorial.Brake, tutorial.Nos) = (Held(Key.W, throttle), Held(Key.S, brake), Held(Key.Space, nitro));
        // A wheel that was found wins over the pad, even at angle 0. A value of -12 sets left to
        // 1, while right still depends on its key and button.
        float steered = wheel?.WheelAngle ?? pad?.Touch ?? 0;
        (tutorial.LBtn, tutorial.RBtn) = (steered < 0 ? 1 : Held(Key.A, left), steered > 0 ? 1 : Held(Key.D, right));
    }

    static int Held(Key key, BasePedalView? control) => Keyboard.IsDown(key) || control is { State: true } ? 1 : 0;
}

using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Driving.Controls.Pedals;
using Torvan.Game.Driving.Controls.Steering;

namespace Torvan.Game.Race.Tutorial;

/// <summary>On the HUD's controls: tells the tutorial what is held. It asks keys and buttons, because the car's inputs freeze with the game.</summary>
public sealed class TutorialInput : Component
{
    BasePedalView? throttle, brake, nitro, left, right;

    protected override void OnStart()
    {
        var shown = Object.GetAllInChildren<BasePedalView>().FindAll(control => control.Object.ActiveInHierarchy);
        throttle = shown.Find(control => control is ThrottleView);
        brake = shown.Find(control => control is BrakeView);
        nitro = shown.Find(control => control is NosView);
        (left, right) = (shown.Find(control => control is SteeringButton), shown.FindLast(control => control is SteeringButton));
    }

    protected override void OnUpdate()
    {
        if (TutorialController.Instance is not { } tutorial)
            return;
        (tutorial.Gas, tutorial.Brake, tutorial.Nos) = (Held(Key.W, throttle), Held(Key.S, brake), Held(Key.Space, nitro));
        (tutorial.LBtn, tutorial.RBtn) = (Held(Key.A, left), Held(Key.D, right));
    }

    static int Held(Key key, BasePedalView? control) => Keyboard.IsDown(key) || control is { State: true } ? 1 : 0;
}

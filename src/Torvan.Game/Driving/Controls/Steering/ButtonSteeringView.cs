using Torvan.Game.Driving.Controls.Pedals;

namespace Torvan.Game.Driving.Controls.Steering;

public sealed class SteeringButton : BasePedalView
{
    public bool pressed => State;
}

/// <summary>Two buttons that ease the steering over while they are held; it comes back faster than it goes.</summary>
public sealed class ButtonSteeringView(SteeringButton leftButton, SteeringButton rightButton) : View
{
    /// <summary>The share of the way that the steering goes in a second.</summary>
    public const float TurnRate = 2.1f, ReturnRate = 6.5f;

    public VehicleController? controller { get => field.IfAlive(); set; }

    protected override void OnUpdate()
    {
        leftButton.FollowKey(Key.A);
        rightButton.FollowKey(Key.D);
        bool left = Keyboard.IsDown(Key.A), right = Keyboard.IsDown(Key.D);
        if (left)
            Steer(-1, TurnRate);
        if (right)
            Steer(1, TurnRate);
        if (left || right)
            return;
        int way = leftButton.pressed ? -1 : rightButton.pressed ? 1 : 0;
        Steer(way, way == 0 ? ReturnRate : TurnRate);
    }

    void Steer(float target, float rate) => controller?.steerInput = Maths.Lerp(controller.steerInput, target, rate * Time.Delta);
}

public sealed class ButtonSteeringMediator : CarControlMediator<ButtonSteeringView>
{
    const float Lock = 24;

    protected override void OnCarFound(VehicleController car) => (view.controller, car.maxSteerAngle) = (car, Lock);
}

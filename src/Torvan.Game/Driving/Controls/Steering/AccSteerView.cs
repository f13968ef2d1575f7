using Torvan.Game.Driving.Controls.Pedals;

namespace Torvan.Game.Driving.Controls.Steering;

/// <summary>Tilt steering. Its pedals' images jump to where their zones are touched.</summary>
public sealed class AccSteerView : View
{
    public UiRect? movableThrottleImage { get; init; }

    public UiRect? movableBrakeImage { get; init; }
}

public sealed class AccSteerMediator : CarControlMediator<AccSteerView>
{
    public override void OnRegister()
    {
        OnContext(ThrottlePedalEvent.Pressed, e => Move(view.movableThrottleImage, e));
        OnContext(BrakePedalEvent.Pressed, e => Move(view.movableBrakeImage, e));
        base.OnRegister();
    }

    protected override void OnCarFound(VehicleController car) => car.maxSteerAngle = GameConfig.TireSteeringMaxAngle;

    protected override void OnStep() => Driven?.steerInput = Accelerometer.X * GameConfig.AccelerometerSensitivity;

    static void Move(UiRect? image, Event press)
    {
        if (press.Data is PointerEvent pointer)
            image?.ScreenPosition = pointer.Position;
    }
}

/// <summary>Stands in for the accelerometer: a picture of a phone that leans with A and D, or towards where it is pressed.</summary>
public sealed class TiltPad(SceneObject phone) : View, IPointerHandler
{
    // In units of gravity: full lock at the usual sensitivity.
    const float FullLean = .5f;

    /// <summary>Where the pointer holds it, from -1 at the left to 1 at the right; 0 when it is let go.</summary>
    public float Touch { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Touch = Math.Clamp(this.Rect().ToLocal(pointer.Position).X / (this.Rect().Size.X * .4f), -1, 1);

    public void OnPointerUp(PointerEvent pointer) => Touch = 0;

    protected override void OnUpdate()
    {
        int way = SteeringKeys.Way;
        float rate = way != 0 ? ButtonSteeringView.TurnRate : ButtonSteeringView.ReturnRate;
        Accelerometer.X = Maths.Lerp(Accelerometer.X, (way != 0 ? way : Touch) * FullLean, rate * Time.Delta);
        phone.LocalEulerAngles = new(0, 0, -MathF.Asin(Accelerometer.X) / Maths.Degree);
    }

    protected override void OnDisable() => Accelerometer.X = 0;
}

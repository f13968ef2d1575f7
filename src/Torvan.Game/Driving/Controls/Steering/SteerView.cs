namespace Torvan.Game.Driving.Controls.Steering;

/// <summary>A steering wheel that is turned by dragging, and spins back when it is let go.</summary>
public sealed class SteerView : View, IPointerHandler
{
    const float CenterDeadZoneRadius = 5;

    float _wheelFreeSpeed, _wheelTempAngle;
    bool _isHold;
    Vector2 _touchPos;

    /// <summary>The wheel's lock, in degrees.</summary>
    public float MaxAngle { get; private set; } = GameConfig.SteerMaxAngle;

    /// <summary>In degrees; positive turns right.</summary>
    public float WheelAngle { get; private set; }

    /// <summary>While the keys steer, the wheel shows their input in place of its own angle.</summary>
    public float? KeyInput { get; set; }

    Vector2 Reach => _touchPos - this.Rect().ScreenPosition;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_isHold, _touchPos) = (true, pointer.Position);
        _wheelTempAngle = AngleFromUp(Reach);
    }

    public void OnDrag(PointerEvent pointer) => _touchPos = pointer.Position;

    public void OnPointerUp(PointerEvent pointer) => _isHold = false;

    protected override void OnStart() => (MaxAngle, _wheelFreeSpeed) = (GameConfig.SteerMaxAngle, GameConfig.SteerRestoreSpeed * 100);

    protected override void OnUpdate()
    {
        if (_isHold)
            FollowTouch();
        else
            WheelAngle = Maths.MoveTowards(WheelAngle, 0, _wheelFreeSpeed);
        Object.LocalEulerAngles = new(0, 0, -(KeyInput * MaxAngle ?? WheelAngle));
    }

    static float AngleFromUp(Vector2 reach) => MathF.Abs(MathF.Atan2(reach.X, reach.Y)) / Maths.Degree;

    void FollowTouch()
    {
        Vector2 reach = Reach;
        float angle = AngleFromUp(reach);
        if (reach.Length() > CenterDeadZoneRadius)
            WheelAngle = Math.Clamp(WheelAngle + (angle - _wheelTempAngle) * (reach.X > 0 ? 1 : -1), -MaxAngle, MaxAngle);
        _wheelTempAngle = angle;
    }
}

public sealed class SteerMediator : CarControlMediator<SteerView>
{
    const float KeyRate = 3, Play = 1.1f;

    protected override void OnUpdate()
    {
        if (Driven is not { } car)
            return;
        int way = SteeringKeys.Way;
        car.steerInput = way == 0 ? view.WheelAngle / (view.MaxAngle * Play) : Maths.Lerp(car.steerInput, way, KeyRate * Time.Delta);
        view.KeyInput = way == 0 ? null : car.steerInput;
    }
}

static class SteeringKeys
{
    /// <summary>-1 for left, which wins, and 1 for right.</summary>
    public static int Way => Keyboard.IsDown(Key.A) ? -1 : Keyboard.IsDown(Key.D) ? 1 : 0;
}

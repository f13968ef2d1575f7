namespace Torvan.Game.Garage.Showroom;

/// <summary>A turntable that spins about its own forward axis: the player flings it, and it coasts down to a slow turn. Speeds are degrees a frame.</summary>
[Dormant("A turntable for the showroom, which no template uses.")]
public sealed class GarageCarController : Component
{
    const float PixelsPerSpeed = 5;

    float speed, direction = 1, downX;
    bool rotate = true;

    public float MinSpeed { get; init; } = .5f;
    public float MaxSpeed { get; init; } = 10;
    public float Friction { get; init; } = .08f;
    public bool AutoRotate { get; init; } = true;

    protected override void OnStart() => speed = MinSpeed;

    protected override void OnUpdate()
    {
        if (!AutoRotate || !rotate)
            return;
        speed = MathF.Max(speed - Friction, MinSpeed);
        Object.Rotate(new(0, 0, Time.Scale * speed * direction));
    }

    protected override void OnLateUpdate()
    {
        rotate = !Mouse.IsDown() || Mouse.IsOverUi;
        if (Mouse.WentDown())
            downX = Mouse.Position.X;
        if (rotate)
            return;
        float pull = downX - Mouse.Position.X;
        Object.Rotate(new(0, 0, pull / GameConfig.CameraOrbitSpeed));
        (direction, speed, downX) = (pull <= 0 ? -1 : 1, Math.Clamp(MathF.Abs(pull) / PixelsPerSpeed, MinSpeed, MaxSpeed), Mouse.Position.X);
    }
}

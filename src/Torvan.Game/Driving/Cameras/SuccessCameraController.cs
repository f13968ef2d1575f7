namespace Torvan.Game.Driving.Cameras;

/// <summary>Swings in close to the car once it has finished.</summary>
public sealed class SuccessCameraController : Component
{
    const float MoveSeconds = 3, TurnSeconds = 2.2f, LookRise = .3f, RiseSeconds = 1;

    // The share of the way to the car that the view turns each second.
    const float TurnRate = 5;

    static readonly Vector3 Offset = new(.5f, 1.5f, 2.5f);

    public SceneObject? Target { get => field.IfAlive(); set; }

    public bool rotateAround { get; set; }

    /// <summary>Where the target stood at the last reset.</summary>
    public Vector3 prePosition { get; private set; }

    public void Reset()
    {
        if (Target != null)
            Object.LookAt(prePosition = Target.Position);
    }

    public void CameraEffect()
    {
        if (Target == null)
            return;
        Vector3 car = Target.Position, from = Object.Position, looked = car;
        Tween.Kill(this);
        Tween.Value(this, car.Y, car.Y + LookRise, RiseSeconds, y => looked.Y = y);
        Tween.Value(this, 0, 1, MoveSeconds, t => Object.Position = Maths.Lerp(from, car + Offset, t));
        Tween.Value(this, 0, 1, MoveSeconds + TurnSeconds, _ =>
            Object.Rotation = Maths.LookRotation(Maths.Lerp(Object.Forward, Maths.Unit(looked - Object.Position), TurnRate * Time.Delta)));
    }

    // The next run may begin while the move is still under way.
    protected override void OnDisable() => Tween.Kill(this);
}

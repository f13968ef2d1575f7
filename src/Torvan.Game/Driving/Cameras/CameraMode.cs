namespace Torvan.Game.Driving.Cameras;

/// <summary>One way of moving the race camera. The player's setting of the same name chooses among these.</summary>
public abstract class CameraMode
{
    public virtual void SetViewConfig(VehicleViewConfig viewConfig) { }

    public virtual void Initialize(SceneObject self) { }

    public virtual void Activate(SceneObject self, SceneObject? target, Vector3 targetOffset) { }

    public virtual void Reset(SceneObject self, SceneObject? target, Vector3 targetOffset) { }

    /// <param name="targetOffset">From the target's origin to the point that is followed, in the world's directions.</param>
    public virtual void UpdateCamera(SceneObject self, SceneObject? target, Vector3 targetOffset) { }

    public virtual void Deactivate(SceneObject self, SceneObject? target, Vector3 targetOffset) { }

    /// <summary>0 for an empty or unknown name.</summary>
    protected static float GetInputForAxis(string name) => name switch
    {
        "Mouse ScrollWheel" => Mouse.Wheel * .1f,
        "Horizontal" => Between(Key.Left, Key.Right),
        "Vertical" => Between(Key.Down, Key.Up),
        _ => 0,
    };

    static float Between(Key less, Key more) => (Keyboard.IsDown(more) ? 1 : 0) - (Keyboard.IsDown(less) ? 1 : 0);
}

/// <summary>Rides with the driver.</summary>
public sealed class CameraAttachTo : CameraMode
{
    public SceneObject? attachTarget { get => field.IfAlive(); set; }

    public override void SetViewConfig(VehicleViewConfig viewConfig) => attachTarget = viewConfig.driverView;

    public override void UpdateCamera(SceneObject self, SceneObject? target, Vector3 targetOffset)
    {
        if ((attachTarget ?? target) is { } seat)
            self.SetPose(seat.Position, seat.Rotation);
    }
}

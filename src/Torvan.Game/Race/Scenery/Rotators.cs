namespace Torvan.Game.Race.Scenery;

/// <param name="RotationSpeed">Degrees a second, about each of the object's own axes that is chosen.</param>
public sealed class VfxRotator(float RotationSpeed) : Component
{
    public bool RotateOnX { get; init; }

    public bool RotateOnY { get; init; }

    public bool RotateOnZ { get; init; }

    Vector3 RotationVector => new(RotateOnX ? 1 : 0, RotateOnY ? 1 : 0, RotateOnZ ? 1 : 0);

    protected override void OnUpdate() => Object.Rotate(RotationVector * RotationSpeed * Time.Delta);
}

/// <summary>Turns its object about its own -z.</summary>
public abstract class Rotor(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Object.Rotate(-Vector3.UnitZ * degreesPerSecond * Time.Delta);
}

public sealed class PropellerRotator() : Rotor(degreesPerSecond: 123);

public sealed class GameObjectRotator() : Rotor(degreesPerSecond: 36);

/// <summary>Turns its object about the world's vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Object.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Time.Delta) % 360;
        Object.EulerAngles = angle;
    }
}

/// <summary>Keeps its object's +z against the main camera's.</summary>
public sealed class Billboard : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = Maths.LookRotation(-camera.Object.Forward);
    }
}

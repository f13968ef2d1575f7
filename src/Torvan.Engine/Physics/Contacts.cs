namespace Torvan.Engine.Physics;

/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">Of this body against the other, from before the step that slowed them.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <param name="Direction">Of unit length.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public enum ForceMode
{
    /// <summary>Newtons, for one step.</summary>
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}

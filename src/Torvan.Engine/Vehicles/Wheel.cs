namespace Torvan.Engine.Vehicles;

/// <summary>A wheel that feels for the ground along a ray. It has no mass, and nothing collides with it.</summary>
/// <param name="transform">What is seen of it, standing at its hub with the spring at rest. It is steered, spun and sprung.</param>
public sealed class Wheel(SceneObject transform, float radius)
{
    public SceneObject Transform => transform;

    public float Radius => radius;

    /// <summary>Its centre with the spring at rest, in the car's frame.</summary>
    public Vector3 Hub { get; } = transform.LocalPosition;

    public bool Steers { get; init; }

    public bool Drives { get; init; } = true;

    public bool IsGrounded { get; internal set; }

    /// <summary>In degrees; positive is to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>In radians a second; positive rolls forwards.</summary>
    public float AngularVelocity { get; internal set; }

    /// <summary>How far the ground pushes it above its rest; negative while it hangs.</summary>
    internal float Compression { get; set; }

    internal RayHit Ground { get; set; }

    /// <summary>The newtons with which it stands on the ground.</summary>
    internal float Load { get; set; }

    /// <summary>Its turn about the axle, in degrees.</summary>
    internal float Roll { get; set; }

    /// <summary>Of a point of the car, against the ground under this wheel, which may itself be moving.</summary>
    internal Vector3 VelocityOverGround(RigidBody car, Vector3 point) =>
        car.VelocityAt(point) - (Ground.Collider.Body?.VelocityAt(point) ?? default);
}

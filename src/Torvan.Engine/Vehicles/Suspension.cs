namespace Torvan.Engine.Vehicles;

/// <summary>Holds a car up on its wheels, whether or not anything drives it.</summary>
/// <param name="wheels">In pairs, left then right, from the front.</param>
public sealed class Suspension(params Wheel[] wheels) : Component
{
    /// <summary>How far above its hub a wheel's mount is, where its ray begins.</summary>
    internal const float MountHeight = .55f;

    // A wheel would climb loose crates and barrels; anything lighter than this is left to the hull.
    const float LightestGround = 100;

    // Ground that leans further than this from the car's floor is a wall.
    const float SteepestCosine = .45f;

    // A ray can slip through the hairline between two pieces of road; a second one this far along cannot.
    const float JointWidth = .06f;

    // The share of an overshoot of the bump stop that is taken back in one step.
    const float StopRecovery = .2f;

    RigidBody body = null!;

    public IReadOnlyList<Wheel> Wheels => wheels;

    /// <summary>One bit for each layer that the wheels stand on.</summary>
    public int GroundLayers { get; init; } = PhysicsWorld.AllLayers;

    /// <summary>Of the sprung body, in radians a second.</summary>
    public float Frequency { get; init; } = 11;

    /// <summary>1 settles without a swing.</summary>
    public float DampingRatio { get; init; } = .7f;

    /// <summary>How far a wheel can rise above its rest, and how far it can hang below.</summary>
    public (float Bump, float Droop) Travel { get; init; } = (.17f, .18f);

    /// <summary>The anti-roll bars' stiffness, as a share of the springs'.</summary>
    internal float AntiRoll { get; set; }

    float MassPerWheel => body.Mass / wheels.Length;

    protected internal override void OnWake() => body = Object.Require<RigidBody>();

    protected internal override void OnStep()
    {
        if (!body.IsDynamic)
            return;
        foreach (var wheel in wheels)
            FeelForGround(wheel);

        // Every load is worked out before any is applied, so that the order of the wheels cannot pull the car to one side.
        for (int i = 0; i < wheels.Length; i++)
            wheels[i].Load = LoadOf(wheels[i], wheels[i ^ 1]);
        foreach (var wheel in wheels)
        {
            if (wheel.Load <= 0)
                continue;
            Vector3 force = wheel.Ground.Normal * wheel.Load;
            body.AddForceAt(force, wheel.Ground.Point);
            wheel.Ground.Collider.Body?.AddForceAt(-force, wheel.Ground.Point);
        }
    }

    protected internal override void OnUpdate()
    {
        if (!body.IsDynamic || Time.Delta == 0)
            return;
        foreach (var wheel in wheels)
        {
            // The ray was cast before the last step moved the car, so the ground's plane says where the tyre stands now.
            float rise = wheel.IsGrounded ? RiseAbove(wheel) : Maths.MoveTowards(wheel.Transform.LocalPosition.Y - wheel.Hub.Y, -Travel.Droop, Time.Delta);
            wheel.Roll = (wheel.Roll + wheel.AngularVelocity / Maths.Degree * Time.Delta) % 360;
            wheel.Transform.LocalPosition = wheel.Hub + Vector3.UnitY * Math.Clamp(rise, -Travel.Droop, Travel.Bump);
            wheel.Transform.LocalRotation = Maths.Euler(wheel.Roll, wheel.SteerAngle, 0);
        }
    }

    float RiseAbove(Wheel wheel) => wheel.Radius - Vector3.Dot(Object.ToWorld(wheel.Hub) - wheel.Ground.Point, wheel.Ground.Normal);

    void FeelForGround(Wheel wheel)
    {
        Vector3 down = -Object.Up, mount = Object.ToWorld(wheel.Hub) - down * MountHeight;
        float atRest = MountHeight + wheel.Radius;

        // The ray also covers the way that this step will go, so that the bump stop can catch a fall before it happens.
        float reach = atRest + Travel.Droop + MathF.Max(Vector3.Dot(body.Velocity, down), 0) * Time.Step;
        var hit = Cast(mount) ?? Cast(mount + Object.Forward * JointWidth);
        if (hit is { } ground && Vector3.Dot(ground.Normal, -down) > SteepestCosine)
            (wheel.Ground, wheel.Compression) = (ground, atRest - ground.Distance);
        else
            wheel.Compression = float.NegativeInfinity;
        wheel.IsGrounded = wheel.Compression >= -Travel.Droop;

        RayHit? Cast(Vector3 from) => PhysicsWorld.Raycast(new(from, down), reach, GroundLayers, body, leastMass: LightestGround);
    }

    float LoadOf(Wheel wheel, Wheel opposite)
    {
        if (float.IsInfinity(wheel.Compression))
            return 0;
        float closing = -Vector3.Dot(wheel.VelocityOverGround(body, wheel.Ground.Point), wheel.Ground.Normal);
        float squeeze = MathF.Min(wheel.Compression, Travel.Bump);
        if (opposite.IsGrounded)
            squeeze += AntiRoll * (squeeze - MathF.Min(opposite.Compression, Travel.Bump)) / 2;
        float spring = PhysicsWorld.Gravity + Frequency * Frequency * squeeze, damper = 2 * DampingRatio * Frequency * closing;

        float room = Travel.Bump - wheel.Compression;
        float allowed = (room > 0 ? room : room * StopRecovery) / Time.Step;
        float stop = (closing - allowed) / Time.Step;
        return MassPerWheel * MathF.Max(MathF.Max(wheel.IsGrounded ? spring + damper : 0, stop), 0);
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Torvan.Engine.Vehicles;

public enum CenterOfMassMode { Parametric, Transform }

/// <summary>Turns steering and pedals into forces, once a physics step. It sits beside a rigid body and a <see cref="Suspension"/>.</summary>
/// <remarks>A game puts its own rules in a class over this one: its step may set the controls before this one reads them, and the
/// stages below are called at their points in the step.</remarks>
public partial class Vehicle : Component
{
    // The hull glides along a rail, but a car on its side or its roof has to come to rest.
    const float UprightFriction = .02f, OverturnedFriction = .7f, OverturnedCosine = .4f;

    // A car lighter about its axes than its wheels' own spread would overshoot when all four push at once.
    const float InertiaMargin = 1.25f;

    Suspension suspension = null!;

    /// <summary>The hull has hit something, at this speed.</summary>
    public event Action<float>? Impacted;

    /// <summary>-1 is full left, 1 full right.</summary>
    public float steerInput { get; set; }

    /// <summary>-1 to 1; negative drives backwards.</summary>
    public float throttleInput { get; set; }

    public float brakeInput { get; set; }

    /// <summary>Brakes the wheels that do not steer.</summary>
    public float handbrakeInput { get; set; }

    /// <summary>In degrees. The lock narrows with speed, to what the tyres can hold.</summary>
    public float maxSteerAngle { get; set; } = 24;

    public float maxSpeedForward { get; set; } = 14;

    public float maxSpeedReverse { get; set; } = 7;

    /// <summary>Newtons of the whole car, from rest.</summary>
    public float maxDriveForce { get; set; } = 7500;

    /// <summary>The higher it is, the nearer to top speed the drive keeps its force.</summary>
    public float forceCurveShape { get; set; } = .25f;

    /// <summary>Newtons of the whole car.</summary>
    public float maxBrakeForce { get; set; } = 12000;

    /// <summary>The sideways force that the tyres hold, as a multiple of the car's weight.</summary>
    public float tireFriction { get; set; } = 2.2f;

    /// <summary>What slows a car whose throttle is shut, as a share of its weight.</summary>
    public float rollingResistance { get; set; } = .15f;

    /// <summary>Deceleration for each squared metre a second.</summary>
    public float aeroDrag { get; set; } = .0005f;

    /// <summary>Acceleration towards the road, for each squared metre a second, with the wheels hanging.</summary>
    public float aeroDownforce { get; set; } = .2f;

    /// <summary>0 to 1. Like the centre of mass, it is taken up when the controller is enabled.</summary>
    public float antiRoll { get; set; } = .3f;

    public CenterOfMassMode centerOfMassMode { get; set; }

    /// <summary>From the rear axle (0) to the front one (1).</summary>
    public float centerOfMassPosition { get; set; } = .5f;

    /// <summary>From the height of the wheels' mounts.</summary>
    public float centerOfMassHeightOffset { get; set; } = -.45f;

    public SceneObject? centerOfMassTransform { get; set; }

    /// <summary>Along the car's forward axis; negative when it rolls backwards.</summary>
    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The car's readings keep their m_ prefix, under which the effects, the sound and the ghost read them.")]
    public float m_speed { get; private set; }

    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "Beside m_speed; VehicleAudio sets it.")]
    public float m_engineRpm { get; set; }

    public IReadOnlyList<Wheel> wheels => suspension.Wheels;

    public RigidBody Body { get; private set; } = null!;

    /// <summary>Of the first four wheels.</summary>
    public int GetGroundedWheelCount() => CountGrounded(4);

    /// <summary>Puts the car there, at rest.</summary>
    public void ResetVehicle(Vector3 position, Vector3 eulerAngles)
    {
        Body.IsKinematic = true;
        Object.SetPose(position, Maths.Euler(eulerAngles));
        Body.IsKinematic = false;
        m_speed = 0;
    }

    protected internal override void OnWake() => (Body, suspension) = (Object.Require<RigidBody>(), Object.Require<Suspension>());

    protected internal override void OnEnable()
    {
        Vector3 front = wheels[0].Hub, rear = wheels[^1].Hub;
        suspension.AntiRoll = antiRoll;
        Body.CentreOfMass = centerOfMassMode == CenterOfMassMode.Transform && centerOfMassTransform != null
            ? Object.ToLocal(centerOfMassTransform.Position)
            : new(0, front.Y + Suspension.MountHeight + centerOfMassHeightOffset, Maths.Lerp(rear.Z, front.Z, centerOfMassPosition));
        float along = MathF.Pow((front.Z - rear.Z) / 2, 2), across = front.X * front.X;
        Body.Inertia = new Vector3(along, along + across, across) * Body.Mass * InertiaMargin;
    }

    // Dust and wind follow the speed, and would otherwise go on round a wreck.
    protected internal override void OnDisable() => m_speed = 0;

    protected internal override void OnStep()
    {
        (throttleInput, brakeInput, handbrakeInput) =
            (Math.Clamp(throttleInput, -1, 1), Maths.Clamp01(brakeInput), Maths.Clamp01(handbrakeInput));
        m_speed = Vector3.Dot(Body.Velocity, Object.Forward);
        if (!Body.IsDynamic)
            return;
        Body.Friction = Object.Up.Y > OverturnedCosine ? UprightFriction : OverturnedFriction;

        int grounded = CountGrounded(wheels.Count);
        Steer();
        WorkTyres(grounded);
        if (grounded <= wheels.Count / 2)
            SteadyInTheAir();
        else
            PressOnRoad();
        OnPushed(grounded);
    }

    /// <summary>Once the tyres and the air have pushed a body that moves by forces, with the number of its wheels on the ground.</summary>
    protected virtual void OnPushed(int grounded) { }

    /// <summary>The tyres roll on without resistance while the throttle is shut, as when something else pushes the car.</summary>
    protected virtual bool RollsFree => false;

    protected internal override void OnCollision(Collision collision) =>
        Impacted?.Invoke(MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal)));

    int CountGrounded(int among)
    {
        int count = 0;
        for (int i = 0; i < among; i++)
            count += wheels[i].IsGrounded ? 1 : 0;
        return count;
    }
}

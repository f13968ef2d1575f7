using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Torvan.Engine.Physics;

/// <summary>Lets the solver move its object, or, while kinematic, lets its object push others.</summary>
public sealed class RigidBody : Tracked<RigidBody>
{
    // A kinematic body that moves further than this at once has been put there, not driven there.
    const float LongestStride = 3;

    Vector3 extent = new(.05f);
    bool moved, following, sliding;

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>In the object's frame.</summary>
    public Vector3 CentreOfMass { get; set => Change(ref field, value); }

    /// <summary>About the body's own axes; by default that of a solid box around its colliders.</summary>
    public Vector3? Inertia { get; set => Change(ref field, value); }

    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Holds a dynamic body in place; unlike a kinematic one, it does not follow its object.</summary>
    public bool IsLocked { get; set => Change(ref field, value); }

    /// <summary>Nothing that pushes the body turns it; only turning its object does.</summary>
    public bool FreezesRotation { get; set => Change(ref field, value); }

    /// <summary>Sweeps the body along its path, so that it cannot pass through a mesh however fast it falls.</summary>
    public bool IsFast { get; init; }

    /// <summary>Against everything that it touches.</summary>
    public float Friction { get; set => Change(ref field, value); } = .6f;

    public float Bounce { get; init; }

    /// <summary>The share of its speed and of its spin that the body loses each step.</summary>
    public (float Linear, float Angular) Damping { get; set => Change(ref field, value); } = (0, .002f);

    /// <summary>False switches the body's colliders off for the solver, without hiding them from triggers.</summary>
    public bool DetectsCollisions { get; set; } = true;

    public Vector3 Velocity
    {
        get => Solved?.Velocity ?? Vector3.Zero;
        set => Free?.Velocity = value;
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Solved?.AngularVelocity ?? Vector3.Zero;
        set => Free?.AngularVelocity = value;
    }

    public Vector3 WorldCentreOfMass => Object.ToWorld(CentreOfMass);

    internal SolverBody? Solved { get; private set; }

    internal Vector3 VelocityBeforeStep { get; private set; }

    internal bool IsDynamic => !IsKinematic && !IsLocked;

    /// <summary>Whether anything can have come into or gone out of its triggers.</summary>
    internal bool IsStirring { get; private set; }

    SolverBody? Free
    {
        get
        {
            PhysicsWorld.Sync();
            return IsDynamic ? Solved : null;
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    // Forces are applied as impulses because the solver's own act a step late.
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Free?.ApplyImpulse(ToImpulse(force, mode));

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force) => Free?.ApplyImpulse(ToImpulse(force, mode), point);

    /// <summary>Pushes away from a point, less with distance; <paramref name="lift"/> lowers the point, so that things are thrown up.</summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        Vector3 away = WorldCentreOfMass - centre;
        AddForce(Maths.Unit(away + Vector3.UnitY * lift) * force * Maths.Clamp01(1 - away.Length() / radius), mode);
    }

    protected internal override void OnEnable()
    {
        Solved = PhysicsWorld.Solver.CreateRigidBody();
        Configure();
        Object.Moved += OnMoved;
    }

    protected internal override void OnDisable()
    {
        Object.Moved -= OnMoved;
        foreach (var collider in Object.GetAllInChildren<Collider>().Where(collider => collider.Body == this))
        {
            collider.Detach();
            collider.Queue();
        }
        PhysicsWorld.Solver.Remove(Solved!);
        Solved = null;
    }

    /// <summary>The normal of a fixed, upright surface that the body touches.</summary>
    internal Vector3? TouchedWall()
    {
        foreach (var arbiter in Solved!.Contacts)
        {
            var (other, sign) = arbiter.Body1 == Solved ? (arbiter.Body2, -1) : (arbiter.Body1, 1);
            if (other.MotionType == MotionType.Static && Collisions.ContactOf(arbiter) is { } contact && MathF.Abs(contact.Normal.Y) < SmoothWalls.SteepestRise)
                return (Vector3)contact.Normal * sign;
        }
        return null;
    }

    internal void Enclose(Volume collider)
    {
        extent = Vector3.Max(extent, collider.Extent);
        SetInertia();
    }

    /// <summary>A dynamic body whose object was moved goes there at once.</summary>
    internal void Sync()
    {
        if (moved && Solved != null && (!IsKinematic || Vector3.Distance(Solved.Position, WorldCentreOfMass) > LongestStride))
            Teleport();
    }

    /// <summary>A kinematic body slides to its object over the frame's steps, so that it carries and pushes what it touches.</summary>
    internal void BeforeStep(int stepsLeft)
    {
        var body = Solved!;
        IsStirring = IsDynamic || moved;
        if (IsKinematic && (moved || sliding))
        {
            float rate = moved ? 1 / (stepsLeft * Time.Step) : 0;
            var turn = Object.Rotation * Quaternion.Conjugate(body.Orientation);
            body.Velocity = (WorldCentreOfMass - (Vector3)body.Position) * rate;
            body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2) * rate;
            (sliding, moved) = (moved, moved && stepsLeft > 1);
        }
        VelocityBeforeStep = body.Velocity;
    }

    internal void AfterStep()
    {
        if (!IsDynamic || !Solved!.IsActive)
            return;
        Quaternion rotation = Solved.Orientation;
        following = true;
        Object.SetPose((Vector3)Solved.Position - rotation.Turn(CentreOfMass * Object.Scale), rotation);
        following = false;
    }

    Vector3 ToImpulse(Vector3 force, ForceMode mode) => force * mode switch
    {
        ForceMode.Force => Time.Step,
        ForceMode.Acceleration => Time.Step * Mass,
        ForceMode.VelocityChange => Mass,
        _ => 1,
    };

    void OnMoved()
    {
        if (following)
            return;
        moved = true;
        PhysicsWorld.MovedBodies.Add(this);
    }

    void Teleport()
    {
        (Solved!.Position, Solved.Orientation, moved) = (WorldCentreOfMass, Object.Rotation, false);
        Solved.SetActivationState(true);
    }

    void Change<T>(ref T setting, T value)
    {
        bool changed = !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
        if (changed && Solved != null)
            Configure();
    }

    void Configure()
    {
        var body = Solved!;
        var motion = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (body.MotionType != motion)
            (body.Velocity, body.AngularVelocity, body.MotionType) = (JVector.Zero, JVector.Zero, motion);
        (body.AffectedByGravity, body.EnableCcd, body.Friction, body.Restitution, body.Damping) = (UsesGravity, IsFast, Friction, Bounce, Damping);
        SetInertia();
        Teleport();
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Queue();
    }

    void SetInertia()
    {
        if (FreezesRotation)
        {
            Solved!.SetMassInertia(default(JSymmetricMatrix), 1 / Mass, setAsInverse: true);
            Solved.AngularVelocity = JVector.Zero;
            return;
        }
        Vector3 squared = extent * extent;
        var moments = Inertia ?? new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * Mass / 3;
        Solved!.SetMassInertia(new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z }, Mass);
    }
}

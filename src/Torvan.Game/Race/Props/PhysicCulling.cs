namespace Torvan.Game.Race.Props;

/// <summary>Switches a prop's physics off while the car is far from it along z, and looks less often the further it is.</summary>
[ProcessWide]
public sealed class PhysicCulling : Component
{
    const float Reach = 35;

    // Frames between looks, near the car.
    const int Interval = 5;

    MeshRenderer? myrenderer;
    List<RigidBody> myRigidBodies = [];
    List<Collider> myColliders = [];
    int decimator = Interval, iterator;

    /// <summary>Null while there is no car, and nothing is culled.</summary>
    public static Vector3? carPosition { get; set; }

    public bool isEnabled { get; private set; } = true;

    protected override void OnStart()
    {
        myrenderer = Object.GetInChildren<MeshRenderer>();
        (myRigidBodies, myColliders, iterator) = (Object.GetAllInChildren<RigidBody>(), Object.GetAllInChildren<Collider>(), decimator);
    }

    protected override void OnUpdate()
    {
        if (++iterator < decimator)
            return;
        if (myrenderer.IfAlive() == null)
        {
            DestroyNow();
            return;
        }
        float distance = carPosition is { } car ? MathF.Abs(Object.Position.Z - car.Z) : 0;
        (iterator, decimator) = (0, distance switch { > Reach * 3 => Interval * 4, > Reach * 2 => Interval * 2, _ => Interval });
        bool isNear = distance <= Reach;
        if (isEnabled == isNear)
            return;
        isEnabled = isNear;
        foreach (var body in myRigidBodies)
            body.DetectsCollisions = isEnabled;
        foreach (var collider in myColliders)
            collider.Enabled = isEnabled;
    }

    /// <summary>On the player's car.</summary>
    public sealed class Centre : Component
    {
        protected override void OnLateUpdate() => carPosition = Object.Position;

        protected override void OnDisable() => carPosition = null;
    }
}

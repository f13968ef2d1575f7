namespace Torvan.Game.Driving.Feedback;

/// <summary>Lays a blob of shade on whatever is under the car, and hides it when nothing is.</summary>
public sealed class CarShadowCaster(SceneObject shadowObject) : Component
{
    const float Reach = 10, Lift = .1f;

    public SceneObject ShadowObject => shadowObject;

    protected override void OnLateUpdate()
    {
        var hit = PhysicsWorld.Raycast(new(Object.Position, -Object.Up), Reach, ~(1 << Layers.Debris), Object.GetInParents<RigidBody>());
        shadowObject.Require<MeshRenderer>().Enabled = hit != null;
        if (hit is { } ground)
            shadowObject.SetPose(ground.Point + Vector3.UnitY * Lift, Maths.LookRotation(Vector3.Cross(Object.Right, ground.Normal), ground.Normal));
    }

    protected override void OnDestroy() => shadowObject.Destroy();
}

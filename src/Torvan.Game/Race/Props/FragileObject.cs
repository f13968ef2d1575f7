/*
 * Watches a trigger box and, when the car enters fast enough, swaps an intact object for loose
 * pieces. OnWake collects the child bodies, colliders and renderers that later steps work on.
 * OnTriggerEnter sets mIsBroken, which lets OnUpdate start the fade, and starts the routine that
 * pushes the pieces apart and finally deactivates the object. The mediator passes the view's
 * PlayAudio event on to the context.
 */
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>Bursts into its child bodies when the car enters its box fast enough; the pieces fade away.</summary>
public sealed class FragileObject : View
{
    const float Explosion = 500, ExplosionRadius = 30, FadeRate = .4f, SolidAbove = .7f, Lifetime = 4;

    List<RigidBody> mChildRigidBodies = [];
    List<Collider> mChildColliders = [];
    List<MeshRenderer> mChildRenderers = [];
    float mAlpha = 1;

    /// <summary>What stops a car that is too slow.</summary>
    public BoxCollider? Shell { get; init; }

    /// <summary>The least speed that breaks it.</summary>
    public float Durability { get; init; }

    public AudioClipType ClipType { get; init; }

    public Material? BrokenMat { get; init; }

    public ParticleEmitter?[] ParticleSystems { get; init; } = [];

    public SceneObject[] WillBeHiddenObjects { get; init; } = [];

    public bool mIsBroken { get; private set; }

    protected override void OnWake() => (mChildRigidBodies, mChildColliders, mChildRenderers) =
        (Object.GetAllInChildren<RigidBody>(), Object.GetAllInChildren<Collider>(), Object.GetAllInChildren<MeshRenderer>());

    protected override void OnTriggerEnter(Collider other)
    {
        // A collider without a body counts as speed 0, so it cannot break anything whose
        // Durability is above zero.
        if (mIsBroken || !other.IsPlayer() || (other.Body?.Velocity.Length() ?? 0) < Durability)
            return;
        mIsBroken = true;
        Shell?.Enabled = false;
        Object.Require<BoxCollider>().Enabled = false;
        foreach (var body in mChildRigidBodies)
            (body.IsKinematic, body.UsesGravity, body.Object.Active) = (false, true, true);
        foreach (var renderer in mChildRenderers)
            renderer.Material = BrokenMat ?? renderer.Material;
        Array.ForEach(ParticleSystems, particles => particles?.Play());
        Array.ForEach(WillBeHiddenObjects, hidden => hidden.Active = false);
        dispatcher.Play(ClipType);
        StartRoutine(DestroyThyself(other.Object));
    }

    protected override void OnUpdate()
    {
        if (!mIsBroken)
            return;
        mAlpha -= FadeRate * Time.Delta;
        // With &=, colliders go off but are not switched back on here, so the shell and trigger
        // stay off. Alpha falls from 1 to .7 in .3 / .4 = .75 s; after that the pieces stop
        // nothing.
        foreach (var collider in mChildColliders)
            collider.Enabled &= mAlpha >= SolidAbove;
        foreach (var renderer in mChildRenderers)
            renderer.Material.Tint = renderer.Material.Tint.WithAlpha(mAlpha);
    }

    IEnumerator<Wait> DestroyThyself(SceneObject mOtherObject)
    {
        yield return Wait.EndOfFrame;
        // The blast starts midway between this object and the car, and each piece gets its own
        // force, from 450 to 600.
        Vector3 centre = (Object.Position + mOtherObject.Position) / 2;
        foreach (var body in mChildRigidBodies)
            body.AddExplosionForce(Explosion * Rng.Range(.9f, 1.2f), centre, ExplosionRadius, lift: .5f);
        yield return Wait.Seconds(Lifetime);
        Object.Active = false;
    }
}

public sealed class FragileObjectMediator : EventMediator<FragileObject>
{
    public override void OnRegister() => DispatchToContext(GameEvent.PlayAudio);
}

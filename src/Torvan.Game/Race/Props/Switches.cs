using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>Acts whenever the car hits its object or enters its trigger.</summary>
public abstract class PlayerContact : Component
{
    protected abstract void OnPlayer();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            OnPlayer();
    }

    protected override void OnCollision(Collision collision) => OnTriggerEnter(collision.Other);
}

public sealed class SetActiveAfterTrigger(params SceneObject?[] ObjectsToShow) : PlayerContact
{
    public void ActivateObjects() => Array.ForEach(ObjectsToShow, shown => shown.IfAlive()?.Active = true);

    protected override void OnPlayer() => ActivateObjects();
}

public sealed class ObjectDestroyer(SceneObject Root) : PlayerContact
{
    /// <summary>Seconds from the contact until the root is deactivated.</summary>
    public int Duration { get; init; } = 10;

    public void DestroyThyself() => After(Wait.Seconds(Duration), () => Root.Active = false);

    protected override void OnPlayer() => DestroyThyself();
}

[Dormant("A prop component that no course uses.")]
public sealed class ObjectHider : Component
{
    protected override void OnStart() => Object.Active = false;
}

public sealed class OnHitPlay(ParticleEmitter OnHitVfx) : Component
{
    protected override void OnTriggerEnter(Collider other) => OnHitVfx.Play();
}

/// <summary>Logs every contact; for finding out whether a collider is being hit at all.</summary>
[Dormant("An aid for finding out whether a collider is hit; no template carries it.")]
public sealed class ColliderComponent : Component
{
    protected override void OnTriggerEnter(Collider other) => Log.Info("Hey!");

    protected override void OnCollision(Collision collision) => OnTriggerEnter(collision.Other);
}

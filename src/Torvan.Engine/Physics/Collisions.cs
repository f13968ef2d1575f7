using Jitter2.Dynamics;

namespace Torvan.Engine.Physics;

/// <summary>Finds the pairs of solids that began to touch in a step, and tells both sides.</summary>
static class Collisions
{
    static readonly List<(Collider Own, Collision Collision)> Fresh = [];
    static HashSet<(Collider, Collider)> now = [], before = [];

    public static void Report()
    {
        (now, before) = (before, now);
        now.Clear();
        Fresh.Clear();
        foreach (var body in RigidBody.All)
        {
            if (!body.IsDynamic)
                continue;
            foreach (var arbiter in body.Solved!.Contacts)
                Note(arbiter);
        }
        foreach (var (own, collision) in Fresh)
        {
            PhysicsWorld.Tell(own, static (c, hit) => c.OnCollision(hit), collision);
            PhysicsWorld.Tell(collision.Other, static (c, hit) => c.OnCollision(hit),
                new Collision(own, collision.Point, -collision.Normal, -collision.RelativeVelocity));
        }
    }

    public static void Reset() => now.Clear();

    /// <summary>A point at which the pair touched in the last step.</summary>
    public static ContactData.Contact? ContactOf(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;

        // The mask's upper half counts too, because a sliding contact breaks within its step.
        uint used = data.UsageMask | data.UsageMask >> 4;
        return (used & ContactData.MaskContact0) != 0 ? data.Contact0
            : (used & ContactData.MaskContact1) != 0 ? data.Contact1
            : (used & ContactData.MaskContact2) != 0 ? data.Contact2
            : (used & ContactData.MaskContact3) != 0 ? data.Contact3 : null;
    }

    static void Note(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (ContactOf(arbiter) is not { } contact
            || !PhysicsWorld.Owners.TryGetValue(data.Key.Key1, out var first) || !PhysicsWorld.Owners.TryGetValue(data.Key.Key2, out var second))
        {
            return;
        }
        if (first.Body?.Solved == arbiter.Body2 || second.Body?.Solved == arbiter.Body1)
            (first, second) = (second, first);

        // A mesh touches with many triangles, and two dynamic bodies both list the contact: each pair counts once.
        if (now.Contains((second, first)) || !now.Add((first, second)) || before.Contains((first, second)) || before.Contains((second, first)))
            return;
        Vector3 velocity = (first.Body?.VelocityBeforeStep ?? default) - (second.Body?.VelocityBeforeStep ?? default);
        Fresh.Add((first, new(second, arbiter.Body2.Position + contact.RelativePosition2, -contact.Normal, velocity)));
    }
}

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

    static void Note(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;

        // The upper bits hold the contacts that were solved. A glancing blow has slid apart again by the end of its step.
        uint used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0 || !PhysicsWorld.Owners.TryGetValue(data.Key.Key1, out var first) || !PhysicsWorld.Owners.TryGetValue(data.Key.Key2, out var second))
        {
            return;
        }
        if (first.Body?.Solved == arbiter.Body2 || second.Body?.Solved == arbiter.Body1)
            (first, second) = (second, first);

        // A mesh touches with many triangles, and two dynamic bodies both list the contact: each pair counts once.
        if (now.Contains((second, first)) || !now.Add((first, second)) || before.Contains((first, second)) || before.Contains((second, first)))
            return;
        var contact = (used & ContactData.MaskContact0) != 0 ? data.Contact0
            : (used & ContactData.MaskContact1) != 0 ? data.Contact1
            : (used & ContactData.MaskContact2) != 0 ? data.Contact2 : data.Contact3;
        Vector3 velocity = (first.Body?.VelocityBeforeStep ?? default) - (second.Body?.VelocityBeforeStep ?? default);
        Fresh.Add((first, new(second, arbiter.Body2.Position + contact.RelativePosition2, -contact.Normal, velocity)));
    }
}

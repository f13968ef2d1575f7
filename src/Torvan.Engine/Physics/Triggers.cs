/*
 * Keeps the pairs of overlapping colliders from one step to the next and derives the enter, stay
 * and exit callbacks from the difference. Report retests the old pairs, has FindNewPairs append
 * new ones, then tells exits before stays and enters. The pairs live in two static lists that swap
 * roles, and Reset empties both.
 */
namespace Torvan.Engine.Physics;

/// <summary>Finds which colliders overlap which triggers after each step, and tells both sides.</summary>
static class Triggers
{
    static readonly List<Collider> All = [];
    static List<(Collider A, Collider B)> now = [], before = [];

    public static ReadOnlySpan<Collider> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(All);

    public static void Add(Collider trigger) => All.Add(trigger);

    public static void Remove(Collider collider)
    {
        if (collider.IsTrigger)
            All.Remove(collider);
    }

    public static void Report()
    {
        (now, before) = (before, now);
        now.Clear();
        foreach (var (a, b) in before)
        {
            if (a.IsRunning && b.IsRunning && a.Volume.Overlaps(b.Volume))
                now.Add((a, b));
        }
        // Retested pairs fill the front of the list: with 2 kept and 1 found, indices 0 and 1 stay
        // and index 2 enters.
        int staying = now.Count;
        FindNewPairs();

        foreach (var pair in before)
        {
            // A pair with a collider that has stopped running is dropped without an exit.
            if (pair.A.IsRunning && pair.B.IsRunning && !now.Contains(pair))
                TellBoth(pair, static (c, other) => c.OnTriggerExit(other));
        }
        for (int i = 0; i < now.Count; i++)
        {
            if (now[i].A.IsRunning && now[i].B.IsRunning)
                TellBoth(now[i], i < staying ? static (c, other) => c.OnTriggerStay(other) : static (c, other) => c.OnTriggerEnter(other));
        }
    }

    public static void Reset()
    {
        now.Clear();
        before.Clear();
    }

    static void FindNewPairs()
    {
        foreach (var mover in Collider.All)
        {
            if (mover.Body is not { IsStirring: true })
                continue;
            var volume = mover.Volume;
            // Two colliders that are not triggers are never paired.
            foreach (var other in mover.IsTrigger ? Collider.All : Running)
            {
                // A pair may have been stored from either side, so both orders are looked up.
                if (other.Body != mover.Body && volume.Overlaps(other.Volume) && !now.Contains((mover, other)) && !now.Contains((other, mover)))
                    now.Add((mover, other));
            }
        }
    }

    static void TellBoth((Collider A, Collider B) pair, Action<Component, Collider> callback)
    {
        PhysicsWorld.Tell(pair.A, callback, pair.B);
        PhysicsWorld.Tell(pair.B, callback, pair.A);
    }
}

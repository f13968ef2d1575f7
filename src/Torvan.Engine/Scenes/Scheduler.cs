/*
 * Keeps a queue of components to start, a queue of parts to destroy and one member list for each
 * phase. RunStarts moves queued components into the lists, Run calls the members of one list, and
 * RunDestruction empties the other queue. PhasesByType caches references to those same lists, so
 * they may be cleared but must not be replaced.
 */
using System.Reflection;

namespace Torvan.Engine.Scenes;

/// <summary>
/// The values index Scheduler.Phases, so both must keep the same order.
/// </summary>
enum Phase { Step, Update, Animate, LateUpdate }

/// <summary>Calls components in the order in which they started, each only in the phases that its class overrides.</summary>
static class Scheduler
{
    static readonly (string Method, Action<Component> Call, List<Component> Members)[] Phases =
    [
        (nameof(Component.OnStep), static c => c.OnStep(), []),
        (nameof(Component.OnUpdate), static c => c.OnUpdate(), []),
        (nameof(Component.OnAnimate), static c => c.OnAnimate(), []),
        (nameof(Component.OnLateUpdate), static c => c.OnLateUpdate(), []),
    ];

    static readonly Dictionary<Type, List<Component>[]> PhasesByType = [];
    static readonly Queue<Component> Starting = [];
    static readonly Queue<IScenePart> Doomed = [];

    public static void StartLater(Component component) => Starting.Enqueue(component);

    public static void DestroyLater(IScenePart part) => Doomed.Enqueue(part);

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component))
        {
            // A component skipped here has left the queue, so it starts only if it is passed to
            // StartLater again.
            if (component.HasStarted || !component.IsRunning || component.Object.IsDoomed)
                continue;
            // Set before Begin, so that a second entry for the same component in the queue is
            // skipped.
            component.HasStarted = true;
            foreach (var members in PhasesOf(component.GetType()))
                members.Add(component);
            component.Call(static c => c.Begin());
        }
    }

    public static void Run(Phase phase)
    {
        var (_, call, members) = Phases[(int)phase];
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsDestroyed)
                continue;
            // Closes the gaps in place and keeps the order: [A, destroyed B, C] becomes [A, C, C]
            // with kept at 2, and the tail of one is cut after the loop.
            members[kept++] = component;
            if (!component.IsRunning || component.Object.IsHeldByModal)
                continue;

            // The key that opened a dialog must not also answer it.
            Keyboard.HidesPresses = component.WakeFrame == Time.FrameCount;
            component.Call(call);
        }
        members.RemoveRange(kept, members.Count - kept);
        Keyboard.HidesPresses = false;
    }

    public static void RunDestruction()
    {
        while (Doomed.TryDequeue(out var part))
        {
            if (part is Component component)
                component.DestroyNow();
            else
                part.Object.DestroyNow();
        }
    }

    public static void Reset()
    {
        Starting.Clear();
        Doomed.Clear();
        foreach (var phase in Phases)
            phase.Members.Clear();
    }

    static List<Component>[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = FindPhases(type);
        return phases;
    }

    /// <summary>
    /// GetMethod finds the most derived declaration, so a class that inherits an override from a
    /// base between it and Component counts too.
    /// </summary>
    static List<Component>[] FindPhases(Type type) =>
    [
        .. Phases
            .Where(phase => type.GetMethod(phase.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
            .Select(phase => phase.Members),
    ];
}

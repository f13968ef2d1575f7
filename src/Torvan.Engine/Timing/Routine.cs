/*
 * Steps iterators across frames, each yielded Wait deciding when the next step is due. The
 * constructor lists the routine and takes its first step at once. Resume then steps those that are
 * due, for one kind of wait at a time, and drops the ended ones.
 */
namespace Torvan.Engine.Timing;

/// <summary>Work that spans frames. It runs at once up to its first wait, and ends when its owner's object is deactivated.</summary>
public sealed class Routine
{
    // Sums of frame lengths fall a hair short of round durations.
    const float Tolerance = 1e-4f;

    static readonly List<Routine> All = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Once the object's number differs from this one, the routine has ended, even if the object is
    /// active again.
    /// </summary>
    readonly int activation;
    Wait wait;
    float remaining;
    int waitingSince;
    bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps, activation) = (owner, steps, owner.Object.Activation);
        if (!IsRunning)
            return;
        All.Add(this);
        Continue();
    }

    public bool IsRunning => !stopped && !owner.IsDestroyed && owner.Object.ActiveInHierarchy && owner.Object.Activation == activation;

    public void Stop() => stopped = true;

    internal static void Resume(bool endOfFrame)
    {
        // The count is taken first, so a routine that a step starts here is left for a later pass.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            if (routine.wait.IsEndOfFrame == endOfFrame && routine.IsRunning && !routine.owner.Object.IsHeldByModal && routine.IsDue())
                routine.Continue();
        }
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => All.Clear();

    bool IsDue()
    {
        if (wait.IsEndOfFrame)
            return true;
        // The frame a wait began in does not count: at 1/30 s a frame, Seconds(0.1f) is due on the
        // third frame after it.
        if (waitingSince == Time.FrameCount)
            return false;
        remaining -= wait.IsRealTime ? Time.RealDelta : Time.Delta;
        return remaining <= Tolerance;
    }

    void Continue()
    {
        try
        {
            // While this is false the wait stays as it is, and the condition is asked again on a
            // later frame.
            if (wait.Condition?.Invoke() == false)
                return;
            stopped |= !steps.MoveNext();
            (wait, waitingSince) = (steps.Current, Time.FrameCount);
            remaining = wait.Duration;
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }
    }
}

namespace Torvan.Engine.Animation;

/// <summary>Eases a value over game time. It ends early when its owner, an object or a component, is destroyed.</summary>
public sealed class Tween
{
    static readonly List<Tween> All = [];

    readonly IScenePart owner;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? completed;
    float elapsed;
    bool realTime;

    /// <param name="begin">Called when the tween's turn comes, so that it can read its start value; gives the setter for eased progress.</param>
    public Tween(IScenePart owner, float duration, Func<Action<float>> begin)
    {
        (this.owner, Duration, this.begin, IsRunning) = (owner, duration, begin, !owner.IsDestroyed);
        All.Add(this);
    }

    public float Duration { get; }

    public bool IsRunning { get; private set; }

    public static Tween Value(IScenePart owner, float from, float to, float duration, Action<float> set) =>
        new(owner, duration, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Ends the owner's tweens where they are, or at their end values.</summary>
    public static void Kill(IScenePart owner, bool complete = false)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].owner == owner)
                All[i].Kill(complete);
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete && IsRunning)
            Show(1);
        IsRunning = false;
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Runs on while game time stands still.</summary>
    public Tween OnRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    internal static void Advance()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (!tween.IsRunning || tween.owner.Object.IsHeldByModal)
                continue;
            tween.elapsed += tween.realTime ? Time.RealDelta : Time.Delta;
            if (tween.elapsed >= tween.Duration - 1e-4f)
                tween.Show(1);
            else if (tween.elapsed >= 0)
                tween.Show(tween.elapsed / tween.Duration);
        }
        All.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => All.Clear();

    void Show(float progress)
    {
        try
        {
            IsRunning = progress < 1;
            (apply ??= begin())(progress < 1 ? ease(progress) : 1);
            if (progress >= 1)
                completed?.Invoke();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }
    }
}

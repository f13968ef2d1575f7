namespace Torvan.Engine.Animation;

/// <summary>Lays tweens, pauses and calls end to end on game time.</summary>
public sealed class Sequence(IScenePart owner)
{
    float lastStart, end;

    public Sequence Append(Tween tween)
    {
        lastStart = end;
        return Join(tween);
    }

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Delayed(lastStart);
        end = MathF.Max(end, lastStart + tween.Duration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        end += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new(owner, 0, () => _ => action()));
}

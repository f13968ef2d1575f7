namespace Torvan.Engine.Animation;

/// <summary>A keyframed animation, bound to the objects that it moves by the template that builds it.</summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    /// <summary>A track computed from the time within the clip, in seconds.</summary>
    public Clip Track(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>A track that eases in and out between keys, which are given in order of time.</summary>
    public Clip Keys(Action<float> set, params (float Time, float Value)[] keys) => Track(time =>
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        set(float.Lerp(from.Value, to.Value, Maths.SmoothStep(from.Time, to.Time, time)));
    });

    /// <summary>An animation event.</summary>
    public Clip At(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            if (time > after && time <= upTo)
                action();
        }
    }
}

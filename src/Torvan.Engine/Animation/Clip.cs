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
    public Clip Keys(Action<float> set, params (float Time, float Value)[] keys) => Keys(set, float.Lerp, keys);

    public Clip Keys(Action<Vector3> set, params (float Time, Vector3 Value)[] keys) => Keys(set, Vector3.Lerp, keys);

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

    Clip Keys<T>(Action<T> set, Func<T, T, float, T> mix, (float Time, T Value)[] keys) => Track(time =>
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        set(mix(from.Value, to.Value, Maths.SmoothStep(from.Time, to.Time, time)));
    });
}

namespace Torvan.Engine.Animation;

/// <summary>Plays one of its clips at a time; the first is the default.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    const float BeforeStart = -1e-6f;

    Clip? playing;
    float time;

    /// <summary>Plays the default clip whenever the player is enabled.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Runs on while game time stands still.</summary>
    public bool OnRealTime { get; init; }

    public bool IsPlaying => playing != null;

    /// <summary>The name of the clip that is playing.</summary>
    public string? Current => playing?.Name;

    /// <summary>Seconds into the clip.</summary>
    public float Position => MathF.Max(time, 0);

    /// <param name="from">Where to begin, as a share of the clip's length.</param>
    public void Play(string? name = null, float from = 0)
    {
        playing = name == null ? clips[0] : Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"No clip \"{name}\".");
        time = from * playing.Length + BeforeStart;
        playing.Pose(Position);
    }

    /// <param name="rewind">Also returns to the clip's first pose.</param>
    public void Stop(bool rewind = false)
    {
        if (rewind)
            playing?.Pose(0);
        playing = null;
    }

    protected internal override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected internal override void OnAnimate()
    {
        if (playing is not { } clip)
            return;
        float before = time, after = time + (OnRealTime ? Time.RealDelta : Time.Delta);
        bool ended = after >= clip.Length, wrapped = ended && clip.Loops;
        time = wrapped ? after % clip.Length : MathF.Min(after, clip.Length);
        if (ended && !wrapped)
            playing = null;
        clip.Pose(Position);
        clip.RaiseEvents(before, after);
        if (wrapped)
            clip.RaiseEvents(BeforeStart, after % clip.Length);
    }
}

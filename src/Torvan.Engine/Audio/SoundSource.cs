namespace Torvan.Engine.Audio;

/// <summary>
/// Plays a clip or a stream, on real time. Whether it is playing follows the game's clock and not the sound device,
/// so the game behaves the same with and without one.
/// </summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    double endsAt, pausedAt;

    public SoundClip? Clip { get; set; }

    /// <summary>Played in place of a clip.</summary>
    public ISoundGenerator? Stream { get; init; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => voice != null && !IsPaused && (Loops || Stream != null || Time.RealNow < endsAt);

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || (Clip == null && Stream == null))
            return;
        endsAt = Time.RealNow + (Clip?.Length ?? 0);
        Mixer.Add(voice = new(this));
    }

    public void Stop()
    {
        voice?.End();
        (voice, IsPaused) = (null, false);
    }

    public void Pause()
    {
        if (IsPlaying)
            (IsPaused, pausedAt) = (true, Time.RealNow);
    }

    public void Resume()
    {
        if (IsPaused)
            (IsPaused, endsAt) = (false, endsAt + Time.RealNow - pausedAt);
    }

    protected internal override void OnWake()
    {
        if (Mixer.HasDevice)
            _ = Clip?.Samples;
    }

    protected internal override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}

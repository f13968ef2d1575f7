namespace Torvan.Engine.Audio;

/// <summary>One playing of a source, as the sound device's thread sees it.</summary>
sealed class Voice(SoundSource source)
{
    // Every change of level is a ramp of a few milliseconds, because a jump would click.
    const float Ramp = 1 / (.006f * Mixer.SampleRate);

    readonly SoundClip? clip = source.Clip;
    float gain = source.Stream == null ? source.Volume : 0;
    int position;
    volatile bool ended;

    public void End() => ended = true;

    /// <summary>Adds to the mix; false once there is nothing more to come.</summary>
    public bool MixInto(Span<float> mix)
    {
        float target = ended || source.IsPaused ? 0 : source.Volume;
        if (gain == 0 && (ended || source.IsPaused))
            return !ended;
        Span<float> samples = stackalloc float[mix.Length];
        bool more = Read(samples);
        for (int i = 0; i < mix.Length; i++)
        {
            gain = Maths.MoveTowards(gain, target, Ramp);
            mix[i] += samples[i] * gain;
        }
        return more;
    }

    bool Read(Span<float> samples)
    {
        source.Stream?.Fill(samples);
        if (clip?.Samples is not { IsCompletedSuccessfully: true, Result: var data })
            return true;
        for (int i = 0; i < samples.Length; i++)
        {
            if (position == data.Length && !source.Loops)
                return false;
            position %= data.Length;
            samples[i] = data[position++];
        }
        return true;
    }
}

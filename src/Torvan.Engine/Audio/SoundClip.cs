namespace Torvan.Engine.Audio;

/// <summary>Mono samples that are synthesised when first needed, off the main thread. The length is known beforehand.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length, at <see cref="Mixer.SampleRate"/>.</param>
public sealed class SoundClip(float length, Action<float[]> synthesise)
{
    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(length * Mixer.SampleRate)];
        synthesise(buffer);
        return buffer;
    }));

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Starts the synthesis if it has not begun.</summary>
    public Task<float[]> Samples => samples.Value;
}

/// <summary>An endless sound made as it plays, such as an engine.</summary>
public interface ISoundGenerator
{
    /// <summary>Writes the next samples. Called on the sound device's thread.</summary>
    void Fill(Span<float> samples);
}

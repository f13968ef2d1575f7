namespace Torvan.Engine.Audio;

/// <summary>Sums the playing sources for the host's sound device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    static readonly List<Voice> Voices = [];

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without a device nothing is synthesised.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>The listener's volume, 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Fills a buffer of mono samples. Safe to call from another thread.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (Voices)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(samples))
                    Voices.RemoveAt(i);
            }
        }

        // A soft limit, so that many sounds at once never clip.
        foreach (ref float sample in samples)
            sample = MathF.Tanh(sample * Volume);
    }

    internal static void Add(Voice voice)
    {
        lock (Voices)
        {
            if (HasDevice)
                Voices.Add(voice);
        }
    }

    internal static void Reset()
    {
        Volume = 1;
        lock (Voices)
            Voices.Clear();
    }
}

namespace Torvan.Art.Sounds;

/// <summary>Adds notes and noises to a clip. Times are in seconds, and what runs past the end of a loop goes on at its start.</summary>
public sealed class Synth
{
    const int Rate = Mixer.SampleRate;
    const float Release = .02f, Loudness = .2f, Ceiling = .9f;

    readonly float[] samples;
    readonly bool loops;
    readonly Random random = new(1);

    Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>A clip that is as loud as every other, whatever levels its score uses.</summary>
    public static SoundClip Clip(float seconds, Action<Synth> score, bool loops = false) => new(seconds, samples =>
    {
        var synth = new Synth(samples, loops);
        score(synth);
        synth.Master();
    });

    /// <summary>The pitch of a note such as "A4" or "F#5".</summary>
    public static float Hertz(string note)
    {
        int semitones = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4') - 9;
        return 440 * MathF.Pow(2, semitones / 12f);
    }

    public float Random(float from, float to) => Modelling.Mix(from, to, random.NextSingle());

    /// <param name="bend">The pitch at the end, as a multiple of that at the start.</param>
    public Synth Note(Timbre timbre, float at, float length, float hertz, float level = 1, float bend = 1)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        double glide = Math.Pow(bend, 1.0 / count);
        foreach (var (ratio, share, fade) in timbre.Partials)
        {
            double phase = 0, step = Math.Tau * hertz * ratio / Rate;
            float strength = level * share, decay = MathF.Exp(-1 / (fade * Rate));
            for (int i = 0; i < count; i++, phase += step, step *= glide, strength *= decay)
                Add(start + i, (float)Math.Sin(phase) * strength * Envelope(i, count, timbre.Attack));
        }
        return this;
    }

    /// <summary>One word to a step: a note, "-" to hold the last one, or "." to rest.</summary>
    public Synth Tune(Timbre timbre, float at, float step, string notes, float level = 1)
    {
        string[] words = notes.Split(' ');
        for (int i = 0; i < words.Length; i++)
        {
            int held = words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            if (words[i] is not ("-" or "."))
                Note(timbre, at + i * step, (held + 1) * step, Hertz(words[i]), level);
        }
        return this;
    }

    /// <summary>A band of noise that sweeps from one pitch to another as it dies away.</summary>
    /// <param name="width">Near 1 it is a hiss; near 0 a whistle.</param>
    public Synth Noise(float at, float length, float fromHertz, float toHertz, float level = 1, float width = 1, float attack = .002f)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        float low = 0, band = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count, tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, t) / Rate);
            low += tuning * band;
            band += tuning * (Random(-1, 1) - low - width * band);

            // A low or narrow band lets little of the noise through, and is turned up to match.
            Add(start + i, band * MathF.Sqrt(width / tuning) * level * (1 - t) * (1 - t) * Envelope(i, count, attack));
        }
        return this;
    }

    /// <summary>Repeats all that has been played so far, later and quieter.</summary>
    public Synth Echo(float delay, float level)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= 3; repeat++)
        {
            var (offset, gain) = ((int)(delay * repeat * Rate), MathF.Pow(level, repeat));
            for (int i = 0; i < dry.Length; i++)
                Add(i + offset, dry[i] * gain);
        }
        return this;
    }

    static float Envelope(int i, int count, float attack) => MathF.Min(1, i / (attack * Rate)) * MathF.Min(1, (count - 1 - i) / (Release * Rate));

    void Add(int index, float value)
    {
        if (index < samples.Length || loops)
            samples[index % samples.Length] += value;
    }

    /// <summary>Levels by the loudest tenth of a second, which is about how the ear judges short sounds.</summary>
    void Master()
    {
        float loudest = samples.Chunk(Rate / 10).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / (Rate / 10)));
        float gain = MathF.Min(Loudness / loudest, Ceiling / samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / (Release * Rate)));
    }
}

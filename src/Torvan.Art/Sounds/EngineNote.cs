namespace Torvan.Art.Sounds;

/// <summary>An engine, made as it plays from the harmonics of its cycle. Pitch and phase only ever glide, so it cannot click.</summary>
/// <param name="firings">How many times it fires in a cycle of two turns.</param>
/// <param name="roughness">0 to 1: how much is heard between the firing harmonics.</param>
public sealed class EngineNote(int firings, float roughness) : ISoundGenerator
{
    const int Harmonics = 28, TableSize = 2048;
    const float LowestRpm = 700, HighestRpm = 6000, GlideSeconds = .04f;

    // Small speakers play nothing of a real engine's lowest notes.
    const float Transposition = 1.25f;

    readonly Random random = new(3);
    float[]? mellow, bright;
    float heardRpm = LowestRpm, phase, hiss;

    public float Rpm { get; set; }

    public void Fill(Span<float> samples)
    {
        mellow ??= Cycle(rollOff: 1.7f);
        bright ??= Cycle(rollOff: .9f);
        float wanted = Math.Clamp(Rpm, LowestRpm, HighestRpm);
        foreach (ref float sample in samples)
        {
            heardRpm += (wanted - heardRpm) / (GlideSeconds * Mixer.SampleRate);
            phase = (phase + heardRpm / 120 * Transposition / Mixer.SampleRate) % 1;
            hiss += (random.Spread(1) - hiss) * .06f;
            float effort = InverseLerp(LowestRpm, HighestRpm, heardRpm), tone = Mix(Read(mellow), Read(bright), effort);
            sample = Tanh((tone + hiss * Abs(tone) * 1.2f) * 1.6f) * Mix(.4f, .62f, effort);
        }
    }

    float Read(float[] cycle)
    {
        float place = phase * TableSize;
        return Mix(cycle[(int)place % TableSize], cycle[((int)place + 1) % TableSize], place % 1);
    }

    float[] Cycle(float rollOff)
    {
        float[] cycle = new float[TableSize];
        for (int harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            float level = harmonic % firings == 0 ? 1 : roughness * (.4f + .25f * Hash(harmonic, firings, 1));
            level /= Pow(Max(harmonic / (float)firings, 1), rollOff);
            float shift = Hash(harmonic, firings, 2) * PI;
            for (int i = 0; i < TableSize; i++)
                cycle[i] += level * Sin(Tau * harmonic * i / TableSize + shift);
        }
        float peak = cycle.Max(Abs);
        return Array.ConvertAll(cycle, value => value / peak);
    }
}

/*
 * Computes two sine sweeps straight into their samples, without Synth and so without its
 * levelling.
 */
namespace Torvan.Art.Sounds;

public static class MenuSounds
{
    public static SoundClip Click { get; } = Blip(.09f, 900, 1400);

    public static SoundClip Refusal { get; } = Blip(.22f, 220, 150);

    static SoundClip Blip(float seconds, float fromHertz, float toHertz) => new(seconds, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            // Halving t makes the pitch, which is the slope of the phase, reach toHertz just as t
            // reaches 1.
            float t = i / (float)samples.Length, phase = Tau * seconds * t * Mix(fromHertz, toHertz, t / 2);
            samples[i] = Sin(phase) * SmoothStep(0, .05f, t) * (1 - t) * (1 - t) * .6f;
        }
    });
}

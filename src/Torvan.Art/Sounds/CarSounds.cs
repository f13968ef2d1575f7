/*
 * Synthesises the nitro burst and its looping flame from scored drum and noise.
 */
namespace Torvan.Art.Sounds;

public static class CarSounds
{
    public static SoundClip NitroBurst { get; } = Synth.Clip(.7f, s =>
        s.Note(Timbre.Drum, 0, .2f, 110, .6f, bend: .5f).Noise(0, .7f, 500, 2600, attack: .04f));

    /// <summary>Overlapping gusts, so that the loop has no seam.</summary>
    public static SoundClip NitroFlame { get; } = Synth.Clip(1.2f, loops: true, score: s =>
    {
        // Gusts start every .1 s and last .6 s, so about six sound together.
        for (int gust = 0; gust < 12; gust++)
            s.Noise(gust * .1f, .6f, s.Random(700, 1100), 500, attack: .15f);
    });
}

/*
 * Checks the game's sounds as raw samples: loudness, headroom, clean ends, distinct clips and
 * correct pitch. The first test waits for each exported clip to be rendered and names the one that
 * fails.
 */
using Torvan.Art.Sounds;
using Torvan.Headless.Sounds;
using Torvan.Game.Core.Sounds;

namespace Torvan.Tests.Art;

public class SoundTests
{
    [Fact]
    public async Task Every_sound_is_level_with_the_others_and_neither_clips_nor_clicks()
    {
        foreach (var (name, clip) in SoundExport.AllClips)
        {
            float[] samples = await clip.Samples;
            // Root mean square over tenths of a second, of which the loudest counts, so silence
            // around a short sound does not make it seem quiet.
            double loudest = samples.Chunk(Mixer.SampleRate / 10).Max(chunk => Math.Sqrt(chunk.Average(sample => sample * sample)));

            Assert.True(samples.All(sample => MathF.Abs(sample) < .95f), $"{name} clips.");
            Assert.True(loudest is > .1 and < .3, $"{name} is as loud as {loudest}.");

            // Noise steps from each sample to the next, so a loop of it may step as far at its seam.
            float usualStep = Enumerable.Range(1, 100).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
            // Compares the seam with the largest of the last 100 steps, but allows at least .03,
            // so a smooth tone is not held to its own tiny steps.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < MathF.Max(.03f, usualStep), $"{name} jumps where it ends or loops.");
        }
    }

    [Fact]
    public void No_two_kinds_of_sound_share_a_clip() => Assert.Distinct(Enum.GetValues<AudioClipType>().Select(AudioManager.ClipOf));

    /// <summary>
    /// Equal temperament from A4: C4 is nine semitones lower, 440 / 2^(9/12) = 261.63, and F#5 nine
    /// higher, 739.99.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("B2", 123.47)]
    public void Notes_are_in_tune(string note, float hertz) => Assert.Equal(hertz, Synth.Hertz(note), .01f);
}

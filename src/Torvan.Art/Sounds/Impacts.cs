/*
 * Builds clips of blows, breakage and rolling, each a short score that layers struck notes over
 * swept noise. Synth levels the finished clip, so the levels in a score weigh its layers against
 * each other rather than set how loud it is. Synth's random numbers start from the same seed for
 * each clip, so scattered shards fall alike on every run. The breaking wood clips differ only in
 * what they pass to Breaking.
 */
using static Torvan.Art.Sounds.Timbre;

namespace Torvan.Art.Sounds;

/// <summary>The sounds of things that are hit, rolled and broken.</summary>
public static class Impacts
{
    public static SoundClip Bump { get; } = Synth.Clip(.25f, s => s.Note(Drum, 0, .25f, 150, bend: .4f).Noise(0, .12f, 700, 250, .7f));

    public static SoundClip Dent { get; } = Synth.Clip(.4f, s => s
        .Note(Drum, 0, .25f, 130, bend: .45f).Note(Metal, 0, .35f, 310, .3f).Noise(0, .2f, 1900, 500));

    public static SoundClip Crash { get; } = Synth.Clip(.7f, s =>
    {
        s.Note(Drum, 0, .3f, 110, bend: .4f).Note(Metal, 0, .6f, 205, .35f).Noise(0, .45f, 2800, 400, 1.2f);
        // Noise takes a number per sample from the same random sequence, so a change to the noise
        // above also moves these shards.
        for (int shard = 0; shard < 6; shard++)
            s.Note(Metal, s.Random(.08f, .45f), .1f, s.Random(900, 2000), .1f);
    });

    public static SoundClip Explosion { get; } = Synth.Clip(1.6f, s =>
    {
        s.Note(Drum, 0, .5f, 90, 1.5f, bend: .35f).Noise(0, .25f, 3200, 600, 1.1f).Noise(0, 1.6f, 420, 60, 1.6f);
        for (int shard = 0; shard < 7; shard++)
            s.Note(Metal, s.Random(.3f, 1.1f), .15f, s.Random(500, 1500), .08f);
    });

    public static SoundClip Hammer { get; } = Synth.Clip(1, s => s
        .Note(Drum, 0, .35f, 95, 1.4f, bend: .45f).Note(Metal, 0, .9f, 147).Noise(0, .1f, 3000, 900).Echo(.16f, .2f));

    public static SoundClip BarrelHit { get; } = Synth.Clip(.5f, s => s.Note(Barrel, 0, .5f, 165, bend: .92f).Noise(0, .06f, 1400, 600, .6f));

    public static SoundClip BarrelRoll { get; } = Synth.Clip(1.3f, s =>
    {
        s.Noise(0, 1.3f, 220, 130, .9f, width: .5f, attack: .08f);
        // The gap between knocks grows from .088 s to .136 s, so the barrel slows as it fades; the
        // last knock starts at 1.008 s.
        for (int stave = 0; stave < 10; stave++)
            s.Note(Barrel, stave * (.085f + stave * .003f), .16f, s.Random(120, 145), .45f - stave * .04f);
    });

    public static SoundClip Gate { get; } = Synth.Clip(1.7f, s =>
    {
        s.Note(Reed with { Attack = .2f }, .05f, 1.1f, 340, .16f, bend: 1.35f).Noise(0, 1.3f, 900, 1500, .35f, width: .08f, attack: .2f);
        // The last link sounds at 13 * .083 = 1.079 s and ends before the closing thud at 1.2 s.
        for (int link = 0; link < 14; link++)
            s.Note(Metal, link * .083f, .07f, s.Random(560, 680), .22f);
        s.Note(Metal, 1.2f, .5f, 185, .6f).Note(Drum, 1.2f, .2f, 100, .6f, bend: .6f);
    });

    public static SoundClip WoodHit { get; } = Synth.Clip(.22f, s => s
        .Note(Wood, 0, .2f, 240).Note(Drum, 0, .15f, 140, .5f, bend: .6f).Noise(0, .04f, 2200, 1200, .5f));

    public static SoundClip WoodSnap { get; } = Breaking(.45f, 430, splinters: 5);

    public static SoundClip WoodSplinter { get; } = Breaking(.65f, 310, splinters: 10);

    public static SoundClip WoodShatter { get; } = Breaking(.9f, 200, splinters: 18);

    static SoundClip Breaking(float seconds, float hertz, int splinters) => Synth.Clip(seconds, s =>
    {
        s.Note(Wood, 0, .2f, hertz).Noise(0, seconds * .4f, hertz * 9, hertz * 3, 1.1f);
        for (int i = 1; i <= splinters; i++)
        {
            // The random factor only pulls a splinter earlier, so the last starts by seconds - .12
            // and its .1 s note fits in the clip. For WoodSnap, splinter 5 falls between .264 and
            // .33 s at level .15.
            float at = (seconds - .12f) * i / splinters * s.Random(.8f, 1), level = .7f - .55f * i / splinters;
            s.Note(Wood, at, .1f, hertz * s.Random(1.2f, 3.2f), level).Noise(at, .035f, 3600, 2400, level);
        }
    });
}

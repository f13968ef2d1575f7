/*
 * Scores the short cues for clicks, money, checkpoints and results, mostly as tunes written one
 * word to a step. A tune lasts its word count times its step, and trailing "-" words let the last
 * note ring, so the step, the words and the clip's length have to be changed together. Where an
 * echo is used it ends the chain, because it repeats only what has been played before it.
 */
using static Torvan.Art.Sounds.Timbre;

namespace Torvan.Art.Sounds;

/// <summary>The sounds by which the game speaks to the player. Good news rises and bad news falls.</summary>
public static class Signals
{
    public static SoundClip Click { get; } = Synth.Clip(.1f, s => s.Note(Blip, 0, .1f, 780, bend: 1.6f).Noise(0, .025f, 4000, 3000, .3f));

    /// <summary>
    /// Three steps of .09 s fill the .27 s clip, with F3 held over the last two.
    /// </summary>
    public static SoundClip Refusal { get; } = Synth.Clip(.27f, s => s.Tune(Reed, 0, .09f, "A3 F3 -"));

    public static SoundClip Coin { get; } = Synth.Clip(.42f, s => s.Tune(Bell, 0, .06f, "A5 E6 - - - - -"));

    public static SoundClip Refill { get; } = Synth.Clip(.6f, s =>
    {
        s.Noise(0, .6f, 700, 5000, .8f, width: .5f, attack: .15f);
        // Each bubble starts 90 Hz above the one before and rises to 1.8 times its own pitch: the
        // first goes from 300 to 540 Hz.
        for (int bubble = 0; bubble < 6; bubble++)
            s.Note(Blip, bubble * .07f, .1f, 300 + bubble * 90, bend: 1.8f);
    });

    public static SoundClip CashIn { get; } = Synth.Clip(.9f, s =>
    {
        for (int coin = 0; coin < 9; coin++)
            s.Note(Metal, coin * .045f + s.Random(0, .02f), .12f, s.Random(1500, 2200), .25f);
        s.Tune(Bell, 0, .08f, "D5 F#5 A5 D6 - - - - - - -");
    });

    public static SoundClip CashOut { get; } = Synth.Clip(.75f, s => s
        .Noise(0, .07f, 1800, 900).Note(Wood, .06f, .1f, 420, .8f)
        .Note(Bell, .14f, .6f, Synth.Hertz("G6"), .6f).Note(Bell, .14f, .6f, Synth.Hertz("B6"), .5f));

    public static SoundClip Pop { get; } = Synth.Clip(.3f, s => s.Note(Marimba, 0, .16f, 330, bend: 2.2f).Echo(.07f, .25f));

    /// <summary>
    /// The three tunes reach their long last note on the seventh word, at 6 * .115 = .69 s. The
    /// noise and the bells are timed to that moment by hand, so a new step means new start times
    /// for them.
    /// </summary>
    public static SoundClip Victory { get; } = Synth.Clip(2.2f, s => s
        .Tune(Brass, 0, .115f, "A4 D5 F#5 A5 - F#5 A5 - - - - - - -")
        .Tune(Brass, 0, .115f, "F#4 A4 D5 E5 - D5 F#5 - - - - - - -", .6f)
        .Tune(Bass, 0, .115f, "D3 - - A2 - - D3 - - - - - - -", .8f)
        .Tune(Bell, .7f, .06f, "D6 F#6 A6 D7 - - - - - -", .4f)
        .Noise(.69f, 1.1f, 6000, 5000, .5f).Echo(.17f, .25f));

    /// <summary>One for each star of a result, each higher than the last.</summary>
    public static SoundClip[] StarHits { get; } = Array.ConvertAll(["D6", "F#6", "A6"], note => Synth.Clip(.6f, s => s
        .Note(Drum, 0, .12f, 150, .7f, bend: .5f).Note(Bell, 0, .55f, Synth.Hertz(note))));

    /// <summary>A chime that asks for a look at the screen.</summary>
    public static SoundClip Notice { get; } = Synth.Clip(.7f, s => s.Tune(Marimba, 0, .09f, "E5 B5 - - -").Tune(Bell, .09f, .5f, "E6", .5f).Echo(.12f, .25f));

    /// <summary>
    /// Tune cannot bend a note, so the sagging B3 is a Note of its own. It starts at .66 s, just as
    /// the three steps of .22 s end.
    /// </summary>
    public static SoundClip Fail { get; } = Synth.Clip(1.5f, s => s
        .Tune(Brass, 0, .22f, "D4 C#4 C4").Note(Brass, .66f, .75f, Synth.Hertz("B3"), bend: .9f).Tune(Bass, .66f, .7f, "B2", .6f));

    public static SoundClip CheckpointLit { get; } = Synth.Clip(.9f, s => s
        .Noise(0, .45f, 500, 3500, .7f, width: .4f, attack: .12f).Tune(Bell, .1f, .07f, "G5 B5 D6 G6 - - - -").Echo(.13f, .3f));

    public static SoundClip CheckpointPassed { get; } = Synth.Clip(.8f, s => s
        .Tune(Lead, 0, .09f, "D5 A5 D6 - - -").Tune(Marimba, 0, .09f, "A4 D5 F#5 - - -", .7f).Echo(.11f, .25f));

    public static SoundClip Whistle { get; } = Synth.Clip(.7f, s =>
    {
        // Pad's own attack of .25 s is longer than the first blast of .13 s, which would end
        // before it reached full level; the copies shorten it and leave the shared Pad as it is.
        // The voices at 1760 and 1795 Hz beat against each other, which gives the trill.
        foreach (var (at, length) in new[] { (0, .13f), (.19f, .48f) })
            s.Note(Pad with { Attack = .015f }, at, length, 1760).Note(Pad with { Attack = .015f }, at, length, 1795, .7f).Noise(at, length, 3500, 3500, .4f);
    });

    public static SoundClip TimeGained { get; } = Synth.Clip(.7f, s => s
        .Note(Wood, 0, .06f, 1300).Note(Wood, .09f, .06f, 980).Tune(Bell, .18f, .07f, "C#6 E6 A6 - - - -", .8f));
}

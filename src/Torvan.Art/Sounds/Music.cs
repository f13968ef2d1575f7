/*
 * Plays a looping tune of 24 bars from a table that gives each bar a chord and a melody.
 * PlayMelody runs over all the bars first, then the echo copies what is there, and PlayRhythm adds
 * bass and drums last. Both methods find their place from the bar number alone: its eight-bar
 * verse picks the instruments, and its position in the verse picks the accents.
 */
using static Torvan.Art.Sounds.Timbre;

namespace Torvan.Art.Sounds;

public static class Music
{
    /// <summary>
    /// A beat of .48 s makes an eighth .24 s and a bar 1.92 s.
    /// </summary>
    const float Beat = .48f, Eighth = Beat / 2, Bar = Beat * 4;
    const int BarsToAVerse = 8;

    static readonly Dictionary<string, (string Root, string[] Notes)> Chords = new()
    {
        ["D"] = ("D2", ["D4", "F#4", "A4"]),
        ["A"] = ("A2", ["C#4", "E4", "A4"]),
        ["G"] = ("G2", ["D4", "G4", "B4"]),
        ["Bm"] = ("B2", ["D4", "F#4", "B4"]),
        ["Em"] = ("E2", ["E4", "G4", "B4"]),
    };

    /// <summary>Which notes of the chord the marimba picks through a bar, one an eighth.</summary>
    static readonly int[] MarimbaPicks = [0, 2, 1, 2, 0, 2, 1, 2];

    // A verse, its answer, and a bridge that leads back to the start.
    static readonly (string Chord, string Melody)[] Bars =
    [
        ("D", "F#5 - A5 F#5 D5 - E5 F#5"), ("A", "E5 - - C#5 A4 - . A4"), ("Bm", "D5 - F#5 D5 B4 - C#5 D5"), ("G", "B4 - - - . B4 C#5 D5"),
        ("D", "F#5 - A5 F#5 D5 - E5 F#5"), ("A", "E5 - A5 - E5 - C#5 -"), ("G", "D5 - B4 D5 G5 - F#5 D5"), ("A", "E5 - - - . . D5 E5"),

        ("D", "F#5 - A5 F#5 D5 - E5 F#5"), ("A", "E5 - - C#5 A4 - . A4"), ("Bm", "D5 - F#5 A5 B5 - A5 F#5"), ("G", "G5 - - - . G5 A5 B5"),
        ("G", "B5 - G5 - D5 - G5 -"), ("A", "A5 - E5 - C#5 - E5 -"), ("D", "F#5 - E5 D5 - - - -"), ("D", ". . A4 B4 D5 E5 F#5 A5"),

        ("Bm", "B5 - - A5 - - F#5 -"), ("G", "G5 - - F#5 - - D5 -"), ("D", "F#5 - - E5 - - D5 -"), ("A", "E5 - - - C#5 D5 E5 A5"),
        ("Bm", "B5 - - A5 - - F#5 -"), ("G", "G5 - - A5 - - B5 -"), ("Em", "G5 - F#5 - E5 - D5 -"), ("A", "E5 - - - . A4 D5 E5"),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so Bars must stay above this line,
    /// which reads its length: 24 bars of 1.92 s make 46.08 s.
    /// </summary>
    public static SoundClip AboveTheClouds { get; } = Synth.Clip(Bars.Length * Bar, loops: true, score: synth =>
    {
        for (int bar = 0; bar < Bars.Length; bar++)
            PlayMelody(synth, bar);

        // The rhythm comes after the echo, and so stays dry.
        synth.Echo(Eighth * 1.5f, .22f);
        for (int bar = 0; bar < Bars.Length; bar++)
            PlayRhythm(synth, bar);
    });

    static void PlayMelody(Synth synth, int bar)
    {
        var (at, notes) = (bar * Bar, Chords[Bars[bar].Chord].Notes);
        // Each bar is a Tune call of its own, so its melody needs eight words to fill it, and a
        // "-" at its start would be silent rather than hold the note before.
        synth.Tune(bar / BarsToAVerse == 2 ? Brass : Lead, at, Eighth, Bars[bar].Melody, .42f);
        if (bar / BarsToAVerse == 1)
            synth.Tune(Bell, at, Eighth, Bars[bar].Melody, .2f);
        synth.Tune(Marimba, at, Eighth, string.Join(' ', MarimbaPicks.Select(i => notes[i])), .26f);
        foreach (string note in notes)
            synth.Note(Pad, at, Bar, Synth.Hertz(note), .07f);
    }

    static void PlayRhythm(Synth synth, int bar)
    {
        var (at, root) = (bar * Bar, Chords[Bars[bar].Chord].Root);
        // Swaps the octave digit for 3, so "D2" gives "D3"; a root must therefore end in its
        // octave.
        string octave = root[..^1] + "3";
        synth.Tune(Bass, at, Eighth, $"{root} - . {root} {octave} . {root} {octave}", .5f);
        for (int beat = 0; beat < 4; beat++)
        {
            float on = at + beat * Beat;
            if (beat % 2 == 0)
                synth.Note(Drum, on, .18f, 135, .9f, bend: .3f);
            else
                synth.Noise(on, .16f, 2400, 1500, .55f).Note(Drum, on, .09f, 210, .3f, bend: .8f);
            synth.Noise(on, .04f, 6500, 6500, .1f).Noise(on + Eighth, .08f, 6500, 6500, .2f);
        }
        if (bar % BarsToAVerse == 0)
            synth.Noise(at, 1.4f, 6000, 4500, .3f);
        // Only the last bar of a verse, such as bar 7, goes on to the drum fill.
        if (bar % BarsToAVerse != BarsToAVerse - 1)
            return;
        // Four falling hits, .12 s apart, fill the last beat. The final one ends .03 s after the
        // bar, which in bar 23 wraps round to the start of the loop.
        for (int tom = 0; tom < 4; tom++)
            synth.Note(Drum, at + Beat * (3 + tom / 4f), .15f, 260 - tom * 35, .45f, bend: .7f);
    }
}

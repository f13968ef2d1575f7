namespace Torvan.Game.Services.Advertising;

/// <summary>A piece of advice: what the house ads have in place of a sponsor.</summary>
[ProcessWide]
sealed record Tip(string Name, Icon Icon, Tone Tone)
{
    static readonly Tip[] All =
    [
        new("Bends", Icon.Car, Tone.Blue), new("Nitro", Icon.Flame, Tone.Red), new("Clocks", Icon.Clock, Tone.Green),
        new("Stars", Icon.Star, Tone.Amber), new("Jumps", Icon.Bolt, Tone.Violet), new("Repairs", Icon.Wrench, Tone.Blue),
        new("Checkpoints", Icon.Flag, Tone.Green), new("Gifts", Icon.Gift, Tone.Violet),
    ];

    static int shown;

    public string TitleKey => $"Tip{Name}Title";

    public string TextKey => $"Tip{Name}";

    /// <summary>The tips come in turn, so that showing one draws none of the game's random numbers.</summary>
    public static Tip Next() => All[shown++ % All.Length];
}

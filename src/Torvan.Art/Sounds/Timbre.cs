namespace Torvan.Art.Sounds;

/// <summary>What an instrument or a struck thing sounds like.</summary>
/// <param name="Attack">Seconds until it is at full level.</param>
/// <param name="Partials">Each has a multiple of the note's pitch, a level, and the seconds in which it fades to about a third.</param>
public sealed record Timbre(float Attack, params (float Ratio, float Level, float Fade)[] Partials)
{
    public static Timbre Blip { get; } = new(.003f, (1, 1, .05f), (2, .25f, .03f));

    public static Timbre Bell { get; } = new(.002f, (1, 1, .22f), (2, .4f, .14f), (3, .2f, .07f), (4.2f, .12f, .04f));

    public static Timbre Marimba { get; } = new(.002f, (1, 1, .16f), (4, .3f, .035f), (9.8f, .06f, .012f));

    public static Timbre Brass { get; } = new(.018f, (1, 1, 1.2f), (2, .7f, .8f), (3, .5f, .5f), (4, .3f, .35f), (5, .18f, .25f), (6, .1f, .2f));

    /// <summary>Hollow: odd harmonics only.</summary>
    public static Timbre Reed { get; } = new(.008f, (1, 1, .9f), (3, .33f, .5f), (5, .16f, .3f), (7, .08f, .2f));

    /// <summary>Two slightly detuned voices, which makes it shimmer.</summary>
    public static Timbre Lead { get; } = new(.01f, (1, 1, .8f), (1.004f, .4f, .8f), (2, .4f, .35f), (3, .28f, .22f), (5, .08f, .1f));

    public static Timbre Pad { get; } = new(.25f, (.998f, 1, 4), (1.002f, .7f, 4), (2, .3f, 2));

    public static Timbre Bass { get; } = new(.005f, (1, 1, .5f), (2, .55f, .2f), (3, .3f, .1f), (4, .15f, .06f));

    public static Timbre Drum { get; } = new(.002f, (1, 1, .07f));

    public static Timbre Wood { get; } = new(.001f, (1, 1, .045f), (2.57f, .6f, .025f), (4.3f, .35f, .014f));

    public static Timbre Barrel { get; } = new(.002f, (1, 1, .13f), (1.59f, .6f, .1f), (2.14f, .45f, .07f), (2.92f, .3f, .04f));

    public static Timbre Metal { get; } = new(.001f, (1, 1, .22f), (2.76f, .7f, .16f), (4.07f, .5f, .12f), (5.4f, .4f, .08f), (8.93f, .2f, .04f));
}

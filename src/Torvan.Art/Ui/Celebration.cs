/*
 * Builds three animated scene objects, each carrying a ClipPlayer that starts by itself. The
 * clip's tracks work out position, turn and size from the clip's time alone, so no state is kept
 * between frames. The two looping clips must therefore end on the same picture they began with,
 * which is why their turns and falls are whole steps.
 */
using SkiaSharp;
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Ui;

/// <summary>What is put round a win: turning rays, falling confetti and bursts of sparks.</summary>
public static class Celebration
{
    const int RayCount = 18, ConfettiCount = 60, SparkCount = 8;
    const float RayTurnTime = 4, ConfettiLoopTime = 9, SparkTime = .5f;

    static readonly Tone[] Tones = [Tone.Amber, Tone.Red, Tone.Blue, Tone.Green, Tone.Violet];

    static readonly Sprite Rays = new(new(1100), (c, size) =>
    {
        // Each ray is 10 degrees wide and they stand 20 apart, so the gaps are as wide as the
        // rays.
        float reach = size.X / 2, halfWidth = reach * Tan(PI / RayCount / 2);
        var light = Colour.Hex(0xFFE9A0);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] fade = [light.WithAlpha(.4f), light.WithAlpha(.13f), light.WithAlpha(0)];
        paint.Shader = SKShader.CreateRadialGradient(default, reach, fade, SKShaderTileMode.Clamp);
        for (int i = 0; i < RayCount; i++)
        {
            using (c.At(0, 0, i * 360f / RayCount))
                c.DrawPath(Polygon(0, 0, -halfWidth, -reach, halfWidth, -reach), paint);
        }
        c.Fill(Disc(reach * .22f), Theme.Gold.WithAlpha(.45f), blur: reach * .24f);
    })
    { Resolution = .4f };

    public static SceneObject Sunburst(float size = 1100)
    {
        var rays = Theme.Picture(Rays, size, size).Named("Sunburst").Object;
        // One loop turns by a single ray spacing, 360 / 18 = 20 degrees, so the jump back to 0
        // can't be seen.
        var turn = new Clip("Turn", RayTurnTime, loops: true).Track(time => rays.LocalEulerAngles = new(0, 0, -time / RayTurnTime * 360 / RayCount));
        return rays.With(new ClipPlayer(turn) { AutoPlay = true, OnRealTime = true });
    }

    /// <summary>Covers the window, and falls for ever on both sides of a card.</summary>
    public static SceneObject Confetti()
    {
        // The fixed seed gives the same confetti each time. Adding or moving a draw from rng
        // changes every scrap after it.
        var (field, fall, rng) = (Theme.Screen().Named("Confetti"), new Clip("Fall", ConfettiLoopTime, loops: true), new Random(8));
        for (int i = 0; i < ConfettiCount; i++)
        {
            var (tone, size) = (Tones[i % Tones.Length], rng.Range(10, 19));
            var scrap = i % 7 == 0 ? Theme.Symbol(Icon.Star, size * 1.3f, tone.Top) : Theme.Picture(Scrap(tone), size, size / 2);
            // Across falls in .01 to .3 or .7 to .99, which leaves the middle free for the card.
            float across = .5f + Sides[i % 2] * rng.Range(.2f, .49f), start = rng.NextSingle(), spin = Sides[rng.Next(2)] * rng.Next(2, 6);
            // One or two, as the upper bound is excluded. It must be whole, so that a scrap ends
            // the loop at the height where it started.
            int falls = rng.Next(1, 3);
            field.Add(scrap);
            fall.Track(time => Flutter(scrap, across, start + falls * time / ConfettiLoopTime, spin));
        }
        return field.With(new ClipPlayer(fall) { AutoPlay = true, OnRealTime = true });
    }

    /// <summary>A ring of small stars that flies apart each time its object is activated.</summary>
    public static SceneObject Sparkles(float reach)
    {
        var ring = UiNode.Create("Sparkles");
        var burst = new Clip("Burst", SparkTime).Keys(opacity => ring.Rect().Opacity = opacity, (0, 1), (SparkTime / 2, 1), (SparkTime, 0));
        for (int i = 0; i < SparkCount; i++)
        {
            // Sine goes to x and cosine to y, so the first spark flies straight up and the rest
            // follow 45 degrees apart.
            var (spark, way) = (ring.Add(Theme.Symbol(Icon.Star, i % 2 == 0 ? 26 : 16, Colour.Hex(0xFFF7A8))), SinCos(i * Tau / SparkCount));
            burst.Track(time => spark.Object.LocalPosition = new Vector3(way.Sin, way.Cos, 0) * reach * Mix(.4f, 1, Ease.OutQuad(time / SparkTime)));
        }
        return ring.With(new ClipPlayer(burst) { AutoPlay = true }).Inactive();
    }

    /// <summary>
    /// Keyed by tone, so all scraps of one tone share a sprite.
    /// </summary>
    static Sprite Scrap(Tone tone) => Sprites.Once(("scrap", tone), new(16, 8), 1, (c, size) => c.Fill(Box(size, 2), tone.Top, tone.Bottom));

    /// <param name="falls">How many times it has crossed the window from top to bottom.</param>
    static void Flutter(Image scrap, float across, float falls, float spin)
    {
        // Only the fraction counts: 1.8 falls is .8 of the way down. The wrap from 1 to 0 happens
        // just outside the window, at anchors -.04 and 1.04, which hides the jump. With a spin of
        // 3 the scrap makes one and a half turns per fall.
        float way = falls % 1, swing = way * Tau * spin;
        scrap.Rect().Anchor = new(across + Sin(swing / 2) * .012f, 1.04f - way * 1.08f);
        scrap.Object.LocalEulerAngles = new(0, 0, swing / Degree / 2);
        scrap.Object.LocalScale = new(1, .75f + Cos(swing * 2) * .25f, 1);
    }
}

/*
 * Lays out a text once, in the constructor, and paints it into sprites. The constructor breaks and
 * measures the text at ever smaller sizes until it fits, and the size and lines it ends with serve
 * every later Paint. Shaped widths and points are in font units, Font.Em to the font size, so
 * measuring and painting both scale by fontSize / Font.Em. A block does not change afterwards;
 * another text, style or box needs a new one.
 */
using SkiaSharp;

namespace Torvan.Engine.Ui;

/// <param name="Outline">The colour of a thick edge with a lip below; none when null.</param>
public sealed record TextStyle(Font Font, float Size, Colour? Outline = null);

/// <summary>A text, shaped, broken into lines and shrunk until it fits its box.</summary>
public sealed class TextBlock
{
    const float LineHeight = 1.28f, CapHeight = .7f, ShrinkStep = .93f, SmallestSize = 6;

    readonly Font font;
    readonly float align, fontSize;
    readonly List<ShapedLine> lines;

    /// <param name="box">An axis of 0 has no limit.</param>
    /// <param name="align">Of the lines against each other: 0 left, .5 centre, 1 right.</param>
    public TextBlock(string text, TextStyle style, Vector2 box = default, bool wraps = false, float align = .5f)
    {
        (font, this.align) = (style.Font, align);
        bool rightToLeft = Bidi.IsRightToLeft(text);
        // From 40 the sizes run 40, 37.2, 34.6 and so on. The first one below SmallestSize is
        // accepted even if the text still does not fit, which ends the loop.
        for (fontSize = style.Size; ; fontSize *= ShrinkStep)
        {
            // The limit in font units grows as the size falls, so the lines are broken afresh at
            // each step.
            float limit = wraps && box.X > 0 ? box.X / fontSize * Font.Em : float.PositiveInfinity;
            // An empty text still gives one empty line, so Max below has something to work on.
            lines = [.. text.Split('\n').SelectMany(paragraph => Break(paragraph, limit, rightToLeft))];
            Size = new Vector2(lines.Max(line => line.Width) / Font.Em, lines.Count * LineHeight) * fontSize;
            // Half a unit of slack absorbs rounding. A single line is not held to the box's
            // height.
            bool fits = (box.X <= 0 || Size.X <= box.X + .5f) && (box.Y <= 0 || lines.Count == 1 || Size.Y <= box.Y + .5f);
            if (fits || fontSize < SmallestSize)
                break;
        }
        Fill = ToSprite(canvas => Paint(canvas, Colour.White, outline: false));
        Outline = ToSprite(canvas => Paint(canvas, Colour.White, outline: true));
    }

    public Vector2 Size { get; }

    /// <summary>The letters in white, to be tinted.</summary>
    internal Sprite Fill { get; }

    internal Sprite Outline { get; }

    /// <summary>A text as one sprite, for the world or for a texture.</summary>
    public static Sprite SpriteOf(string text, TextStyle style, Colour colour)
    {
        var block = new TextBlock(text, style);
        return block.ToSprite(canvas =>
        {
            if (style.Outline is { } outline)
                block.Paint(canvas, outline, outline: true);
            block.Paint(canvas, colour, outline: false);
        });
    }

    /// <summary>
    /// At size 40 the bleed is 12, while the edge and its lip reach 2.4 + 2.16 beyond the letters.
    /// </summary>
    Sprite ToSprite(Action<SKCanvas> paint) => new(Size, (canvas, _) => paint(canvas)) { Bleed = fontSize * .25f + 2 };

    IEnumerable<ShapedLine> Break(string paragraph, float limit, bool rightToLeft)
    {
        string line = "";
        foreach (string word in float.IsFinite(limit) ? paragraph.Split(' ') : [paragraph])
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            // The joined words are shaped together, as neighbours can affect the width. A word too
            // wide by itself keeps its own line, and the constructor's shrinking has to deal with
            // it.
            if (line.Length > 0 && font.Shape(longer, rightToLeft).Width > limit)
            {
                yield return font.Shape(line, rightToLeft);
                longer = word;
            }
            line = longer;
        }
        yield return font.Shape(line, rightToLeft);
    }

    void Paint(SKCanvas canvas, Colour colour, bool outline)
    {
        // The edge is divided by the scale because the canvas is scaled below; that keeps it at
        // 1.3 units or more at small sizes. A stroke lies half inside the contour, hence the
        // doubled width.
        float scale = fontSize / Font.Em, edge = MathF.Max(1.3f, fontSize * .06f) / scale;
        using var paint = new SKPaint { IsAntialias = true, Color = colour, IsStroke = outline, StrokeWidth = edge * 2, StrokeJoin = SKStrokeJoin.Round };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(scale);
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Glyphs.Length == 0)
                continue;
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(lines[i].Glyphs, font.Glyphs, lines[i].Points);
            using var blob = builder.Build();
            // Counted from the block's centre: a line of 60 in a block of 100 at align .5 starts
            // at 20 - 50 = -30.
            float x = (Size.X / scale - lines[i].Width) * align - Size.X / scale / 2;
            // The baseline sits half a capital's height below the line's middle, so that capitals
            // look centred; two lines have theirs at -.29 and .99 em, with y down.
            float y = ((i - (lines.Count - 1) / 2f) * LineHeight + CapHeight / 2) * Font.Em;
            canvas.DrawText(blob, x, y, paint);
            if (outline)
                canvas.DrawText(blob, x, y + edge * .9f, paint);
        }
    }
}

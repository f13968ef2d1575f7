using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Torvan.Engine.Ui;

/// <summary>A typeface from the content folder, which shapes lines of text.</summary>
public sealed class Font(string path)
{
    /// <summary>Lines are shaped at this size and scaled when they are drawn.</summary>
    internal const float Em = 100;

    readonly Lazy<(SKFont Glyphs, SKShaper Shaper)> face = new(() =>
    {
        var typeface = SKTypeface.FromData(SKData.CreateCopy(Resources.Bytes(path)));
        return (new SKFont(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true }, new SKShaper(typeface));
    });

    internal SKFont Glyphs => face.Value.Glyphs;

    /// <summary>The glyphs of one line from left to right. The shaper joins Arabic letters but does not order mixed directions.</summary>
    internal ShapedLine Shape(string line, bool rightToLeft)
    {
        List<ushort> glyphs = [];
        List<SKPoint> points = [];
        float width = 0;
        foreach (var run in Bidi.VisualRuns(line, rightToLeft))
        {
            using var buffer = new Buffer();
            buffer.AddUtf16(run.Text);
            buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            var shaped = face.Value.Shaper.Shape(buffer, width, 0, Glyphs);
            glyphs.AddRange(shaped.Codepoints.Select(glyph => (ushort)glyph));
            points.AddRange(shaped.Points);
            width += shaped.Width;
        }
        return new([.. glyphs], [.. points], width);
    }
}

sealed record ShapedLine(ushort[] Glyphs, SKPoint[] Points, float Width);

/*
 * Turns a text into tinted sprite quads by one of two paths. Normally Block lays out the whole
 * text as one TextBlock and keeps it, so Measure and Draw share the work until the text, style or
 * box differs. With FixedPitch, each character is a block of its own from a cache shared by all
 * labels, spaced by PitchOf, and nothing shrinks or wraps. Draw adds the outline's quads before
 * the fill's, so that the letters lie over their edge.
 */
namespace Torvan.Engine.Ui;

/// <summary>A text. It shrinks until it fits the node's width, and, when it wraps, its height.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic, IContent
{
    static readonly Dictionary<(TextStyle, char), TextBlock> Characters = [];

    TextBlock? block;
    (string Text, TextStyle Style, Vector2 Box) laidOut;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>0 left, .5 centre, 1 right.</summary>
    public float Align { get; set; } = .5f;

    public bool Wraps { get; set; }

    /// <summary>The limit for a label whose width fits its text.</summary>
    public float MaxWidth { get; set; }

    /// <summary>For clocks and counters: digits keep their places, and a new text costs nothing to lay out.</summary>
    public bool FixedPitch { get; set; }

    public float PreferredWidth => Measure(default).X;

    public Vector2 Measure(Vector2 known) => FixedPitch ? new(FixedWidth(), Style.Size) : Block(known).Size;

    internal override void Draw(UiRect rect, List<UiQuad> quads)
    {
        if (Text.Length == 0)
            return;
        if (Style.Outline is { } outline)
            DrawLayer(rect, quads, outline.WithAlpha(outline.A * Colour.A), isOutline: true);
        DrawLayer(rect, quads, Colour, isOutline: false);
    }

    void DrawLayer(UiRect rect, List<UiQuad> quads, Colour colour, bool isOutline)
    {
        Vector2 size = rect.ArrangedSize;
        if (!FixedPitch)
        {
            // An axis that fits its content is passed as 0, as when it was measured, so the kept
            // block can serve again.
            var whole = Block(new(rect.Size.X == 0 && rect.Stretch.X == 0 ? 0 : size.X, rect.Size.Y == 0 && rect.Stretch.Y == 0 ? 0 : size.Y));
            // Quads are placed by their centre: a text 120 wide in a node of 200 at Align 0 moves
            // by 80 * -.5 = -40, which puts its left edge at -100.
            Add(whole, (size.X - whole.Size.X) * (Align - .5f));
            return;
        }
        float x = (size.X - FixedWidth()) * Align - size.X / 2;
        foreach (char c in Text)
        {
            if (!Characters.TryGetValue((Style, c), out var character))
                Characters[(Style, c)] = character = new(c.ToString(), Style);
            Add(character, x + PitchOf(c) / 2);
            x += PitchOf(c);
        }

        void Add(TextBlock part, float centre) => quads.Add(new(
            isOutline ? part.Outline : part.Fill, part.Size, Matrix3x2.CreateTranslation(centre, 0) * rect.ToScreen, colour, rect.Look, rect.Clip));
    }

    TextBlock Block(Vector2 box)
    {
        // Without a width MaxWidth takes over, and 0 there sets no limit.
        box.X = box.X > 0 ? box.X : MaxWidth;
        if (block == null || laidOut != (Text, Style, box))
            (block, laidOut) = (new(Text, Style, box, Wraps, Align), (Text, Style, box));
        return block;
    }

    /// <summary>
    /// At size 20 a digit takes 14 and a colon 6.
    /// </summary>
    float PitchOf(char c) => MathF.Round(Style.Size * (c is ':' or '.' or ',' or ' ' ? .32f : .68f));

    float FixedWidth()
    {
        float width = 0;
        foreach (char c in Text)
            width += PitchOf(c);
        return width;
    }
}

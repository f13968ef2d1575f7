using Torvan.Art.Ui;
using static Torvan.Art.Ui.Brush;

namespace Torvan.Art.Map;

/// <summary>The pieces of a marker and of the route, sized in pixels of the reference window.</summary>
public static class MapSprites
{
    public const float MarkerSize = 64;

    // A selected marker is tinted pink, which turns this blue violet; the buttons' blue would turn nearly black.
    static readonly Tone PlayedTone = new(Colour.Hex(0x96DCFF), Colour.Hex(0x4E9EFF), Colour.Hex(0x3266D0));

    public static Sprite LockedBody { get; } = Body(Tone.Grey);

    public static Sprite NewestBody { get; } = Body(Tone.Amber);

    public static Sprite PlayedBody { get; } = Body(PlayedTone);

    /// <summary>Apart from the body, so that it stays white under the body's tint.</summary>
    public static Sprite Rim { get; } = Fine(new(MarkerSize + 8), 16, (c, size) =>
    {
        c.Fill(Disc(size.X / 2, y: 4), Theme.Ink.WithAlpha(.45f), blur: 8);
        c.Fill(Disc(size.X / 2), Colour.White);
    });

    public static Sprite Halo { get; } = Fine(new(100), 44, (c, size) =>
    {
        c.Fill(Disc(size.X * .54f), Colour.Hex(0xFFE680).WithAlpha(.85f), blur: 24);
        c.Stroke(Disc(size.X * .45f), Colour.White.WithAlpha(.9f), 2.5f);
    });

    public static Sprite Padlock { get; } = Fine(new(32), 4, Sprites.Icon(Icon.Lock, Colour.White, Tone.Grey.Lip).Paint);

    public static Sprite WonStar { get; } = Fine(new(25), 6, Sprites.Star(won: true).Paint);

    public static Sprite EmptyStar { get; } = Fine(new(23), 6, Sprites.Star(won: false).Paint);

    public static Sprite TravelledDot { get; } = Dot(Theme.Gold, Tone.Amber.Lip);

    public static Sprite AheadDot { get; } = Dot(Colour.White, Tone.Slate.Bottom);

    public static Sprite Number(int level)
    {
        var text = TextBlock.SpriteOf(level.ToString(), new(Theme.DisplayFont, level < 100 ? 29 : 24, Theme.Ink), Colour.White);
        return Fine(text.NativeSize, text.Bleed, text.Paint);
    }

    static Sprite Body(Tone tone) => Fine(new(MarkerSize), 2, (c, size) =>
    {
        c.ClipPath(Disc(size.X / 2), antialias: true);
        Sprites.Button(tone, radius: size.X / 2).Paint(c, size);
    });

    static Sprite Dot(Colour face, Colour edge) => Fine(new(14), 3, (c, size) =>
    {
        c.Fill(Disc(size.X / 2, y: 1), edge);
        c.Fill(Disc(size.X / 2 - 2), face);
    });

    /// <summary>Painted with pixels to spare, because markers grow and glide between the screen's pixels.</summary>
    static Sprite Fine(Vector2 size, float bleed, Action<SkiaSharp.SKCanvas, Vector2> paint) => new(size, paint) { Bleed = bleed, Resolution = 1.7f };
}

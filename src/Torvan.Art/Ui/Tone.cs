/*
 * Names the colour sets that buttons, bars and ribbons share: Top and Bottom end a gradient and
 * Lip is the edge. Being a record, equal tones make equal sprite keys.
 */
namespace Torvan.Art.Ui;

/// <summary>The three colours of a button.</summary>
public sealed record Tone(Colour Top, Colour Bottom, Colour Lip)
{
    public static readonly Tone
        Green = Of(0x8BE63C, 0x3DBB2A, 0x1F7D24), Blue = Of(0x4CC2FF, 0x1F86F0, 0x1552B0), Amber = Of(0xFFD93D, 0xFF9F14, 0xB85C0A),
        Violet = Of(0xC47BFF, 0x8A48EE, 0x5526A8), Red = Of(0xFF7459, 0xE8352B, 0x9E1C26), Slate = Of(0x4A589E, 0x333E7D, 0x1D2452),
        Grey = Of(0xA9B4D0, 0x7D89AE, 0x4F597F);

    static Tone Of(int top, int bottom, int lip) => new(Colour.Hex(top), Colour.Hex(bottom), Colour.Hex(lip));
}

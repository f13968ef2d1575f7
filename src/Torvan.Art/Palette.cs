/*
 * Holds the named colours that the model recipes share; recipes derive lighter or darker shades by
 * multiplying, as in Timber * 1.25f, so a change here carries into those shades too.
 */
namespace Torvan.Art;

/// <summary>The colours of the world's surfaces.</summary>
public static class Palette
{
    public static readonly Colour
        Plank = Colour.Hex(0xD9A468), PlankDark = Colour.Hex(0xB67F4B), Timber = Colour.Hex(0x82532F), Rope = Colour.Hex(0xEAD3A0),
        Stone = Colour.Hex(0xD6CAB8), StoneDark = Colour.Hex(0x978D8C), Iron = Colour.Hex(0x3B4256), Steel = Colour.Hex(0xB9C4D6),
        Red = Colour.Hex(0xE8402F), Cream = Colour.Hex(0xFFF4DF), Teal = Colour.Hex(0x16A9B5), Yellow = Colour.Hex(0xFFC428),
        Gold = Colour.Hex(0xFFBE1A), Orange = Colour.Hex(0xFF7A1F), Water = Colour.Hex(0x6FD3F2), Snow = Colour.Hex(0xF8FAFF);
}

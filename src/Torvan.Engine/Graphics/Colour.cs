/*
 * Holds a colour as four floats and converts it to vectors, a packed integer or Skia's colour.
 * Neither the constructor nor the brightness operator clamps, so channels may pass 1 until ToByte
 * limits them.
 */
using SkiaSharp;

namespace Torvan.Engine.Graphics;

/// <summary>sRGB with opacity, each 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>
    /// Default skips the constructor's alpha of 1, so the opacity is 0 too.
    /// </summary>
    public static Colour Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>
    /// Opaque; 0xFF8000 gives 1, 128/255 and 0. Bits above the lowest 24 are ignored.
    /// </summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Lerp(Colour from, Colour to, float t)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As four bytes in memory: red, green, blue, alpha.</summary>
    public uint Pack() => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    /// <summary>Lighter or darker; the opacity stays.</summary>
    public static Colour operator *(Colour c, float brightness) => new(c.R * brightness, c.G * brightness, c.B * brightness, c.A);

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Adding .5 makes the cast round: .5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + .5f);
}

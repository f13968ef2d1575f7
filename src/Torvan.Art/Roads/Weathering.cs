using Torvan.Art.Terrain;

namespace Torvan.Art.Roads;

/// <summary>What a region does to its roads: the tone of the timber, the paint on the kerbs, and what drifts against them.</summary>
public sealed record Weathering(Colour Plank, Colour PlankDark, Colour Stripe)
{
    static readonly Weathering Fresh = new(Palette.Plank, Palette.PlankDark, Palette.Teal);
    static readonly Weathering Bleached =
        new(Colour.Hex(0xC9AC8A), Colour.Hex(0x9E8066), Colour.Hex(0x2F7FE0)) { Drift = Colour.Hex(0xEFC36F) };
    static readonly Weathering Mellow =
        new(Colour.Hex(0xD2B084), Colour.Hex(0xA98358), Colour.Hex(0x3FA34D)) { Litter = [Palette.Orange, Palette.Red, Palette.Yellow] };
    static readonly Weathering Frosted = new(Colour.Hex(0xB08E72), Colour.Hex(0x87664F), Palette.Orange) { Drift = Palette.Snow };
    static readonly Weathering Moonlit = new(Palette.Plank, Palette.PlankDark, Colour.Hex(0x2FD6E8)) { KerbGlow = .3f };

    /// <summary>Sand or snow along the kerbs.</summary>
    public Colour? Drift { get; init; }

    /// <summary>The colours of fallen leaves.</summary>
    public Colour[] Litter { get; init; } = [];

    /// <summary>Luminous paint, where the road's edge would be lost in the dark.</summary>
    public float KerbGlow { get; init; }

    public static Weathering In(Land land) =>
        land == Land.Desert ? Bleached : land == Land.Autumn ? Mellow : land == Land.Ice ? Frosted : land == Land.Basalt ? Moonlit : Fresh;
}

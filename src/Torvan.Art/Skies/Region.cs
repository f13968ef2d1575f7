using Torvan.Art.Terrain;

namespace Torvan.Art.Skies;

/// <summary>One of the worlds that courses run through.</summary>
public sealed record Region(string Name, Climate Climate, Land Land)
{
    public static Region Clouds { get; } = new("clouds", Climates.Morning, Land.Highland);

    public static Region Canyon { get; } = new("canyon", Climates.Noon, Land.Desert);

    public static Region Sunset { get; } = new("sunset", Climates.Dusk, Land.Autumn);

    public static Region Glacier { get; } = new("glacier", Climates.Frost, Land.Ice);

    public static Region Starlight { get; } = new("starlight", Climates.Night, Land.Basalt);

    /// <summary>In the order in which the player meets them.</summary>
    public static IReadOnlyList<Region> All { get; } = [Clouds, Canyon, Sunset, Glacier, Starlight];
}

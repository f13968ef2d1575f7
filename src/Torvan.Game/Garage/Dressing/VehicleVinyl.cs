using Torvan.Art.Cars;

namespace Torvan.Game.Garage.Dressing;

/// <summary>A vinyl on sale.</summary>
public sealed record VehicleVinyl(string id, Sprite decalImage)
{
    public static IReadOnlyList<VehicleVinyl> All { get; } =
    [
        new("star", VinylArt.Star), new("flame", VinylArt.Flame), new("bolt", VinylArt.Bolt), new("seven", VinylArt.Number),
        new("chequer", VinylArt.Chequer), new("skull", VinylArt.Skull), new("heart", VinylArt.Heart), new("summit", VinylArt.Summit),
        new("paw", VinylArt.Paw), new("daisy", VinylArt.Daisy), new("crown", VinylArt.Crown), new("target", VinylArt.Target),
    ];

    /// <summary>Null for an id that no vinyl has, such as the empty one of a bare part.</summary>
    public static Sprite? ImageOf(string? id) => All.FirstOrDefault(vinyl => vinyl.id == id)?.decalImage;
}

/// <summary>A vinyl chosen for a part.</summary>
public sealed record VehicleVinylItem(Sprite? sprite, VehicleVinylCategories category, string Id);

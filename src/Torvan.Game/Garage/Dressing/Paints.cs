namespace Torvan.Game.Garage.Dressing;

/// <summary>Every paint, in the order of the shop. A car's factory paint comes with the car.</summary>
public static class Paints
{
    public static IReadOnlyList<VehicleColor> All { get; } =
    [
        Paint("red", 0xE62A18, 500), Paint("orange", 0xFF7A14, 500), Paint("yellow", 0xFFC21A, 500), Paint("lime", 0x8FD620, 500),
        Paint("green", 0x1FA84A, 1000), Paint("teal", 0x10AEB4, 1000), Paint("sky", 0x48B4FF, 1000), Paint("blue", 0x1E62E6, 1000),
        Paint("violet", 0x8438E0, 2000), Paint("pink", 0xFF5AA5, 2000), Paint("olive", 0x74903A, 2000), Paint("sand", 0xD9B070, 2000),
        Paint("wine", 0x8E1838, 4000), Paint("navy", 0x22347E, 4000), Paint("silver", 0xB4BED0, 4000), Paint("black", 0x262833, 4000),
    ];

    static VehicleColor Paint(string id, int rgb, int price) => new(id, Colour.Hex(rgb), price);
}

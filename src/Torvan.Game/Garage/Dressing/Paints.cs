namespace Torvan.Game.Garage.Dressing;

/// <summary>Every paint, in the order of the shop. A car's factory paint comes with the car.</summary>
public static class Paints
{
    public static IReadOnlyList<VehicleColor> All { get; } =
    [
        Paint("red", 0xE62A18, 300), Paint("orange", 0xFF7A14, 300), Paint("yellow", 0xFFC21A, 300), Paint("lime", 0x8FD620, 300),
        Paint("green", 0x1FA84A, 600), Paint("teal", 0x10AEB4, 600), Paint("sky", 0x48B4FF, 600), Paint("blue", 0x1E62E6, 600),
        Paint("violet", 0x8438E0, 1000), Paint("pink", 0xFF5AA5, 1000), Paint("olive", 0x74903A, 1000), Paint("sand", 0xD9B070, 1000),
        Paint("wine", 0x8E1838, 1500), Paint("navy", 0x22347E, 1500), Paint("silver", 0xB4BED0, 1500), Paint("black", 0x262833, 1500),
    ];

    static VehicleColor Paint(string id, int rgb, int price) => new(id, Colour.Hex(rgb), price);
}

using System.Xml.Linq;

namespace Torvan.Game.Core.Vehicles;

/// <summary>Reads the car catalogue's XML.</summary>
public static class CarData
{
    /// <summary>Car by car, so that a fault in one leaves those before it read.</summary>
    public static IEnumerable<VehicleVo> Read(string xml) => XDocument.Parse(xml).Root!.Elements("Vehicle").Select(car => new VehicleVo(
        (int?)car.Element("Id") ?? 0,
        (string?)car.Element("Name") ?? "",
        (int?)car.Element("Price") ?? 0,
        (string?)car.Element("Color") ?? "",
        (int?)car.Element("Mass") ?? 0,
        [.. car.Elements("UpdrageList").Elements("item").Select(ReadUpgrade)]));

    static UpgradeVo ReadUpgrade(XElement line) => new(
        [.. line.Elements("PropertyValues").Elements("item").Select(list => new PropertyListVo([.. list.Elements("data").Select(value => (float)value)]))],
        [.. line.Elements("PriceList").Elements("data").Select(price => (int)price)])
    {
        TypeAsString = ((string?)line.Element("Type") ?? "").Trim(),
    };
}

namespace Torvan.Game.Core.Vehicles;

/// <summary>One car of the catalogue.</summary>
/// <param name="Name">Also the name of its template.</param>
/// <param name="Color">The id of its factory paint.</param>
public sealed record VehicleVo(int Id, string Name, int Price, string Color, int Mass, List<UpgradeVo> UpdrageList)
{
    public Dictionary<UpgradeType, UpgradeVo> UpdrageMap { get; } = UpdrageList.ToDictionary(line => line.Type);
}

/// <summary>One upgrade line of a car.</summary>
/// <param name="PropertyValues">The first list holds the value at each level, 0 to 3.</param>
/// <param name="PriceList">The price of the step up from each level.</param>
public sealed record UpgradeVo(List<PropertyListVo> PropertyValues, List<int> PriceList)
{
    public UpgradeType Type { get; init; }

    /// <summary>As the catalogue names it, where an empty text stands for the engine.</summary>
    public string TypeAsString
    {
        get => Type.ToString();
        init => Type = value.Length == 0 ? UpgradeType.Engine
            : Enum.IsDefined(typeof(UpgradeType), value) ? Enum.Parse<UpgradeType>(value)
            : throw new FormatException($"\"{value}\" is not a kind of upgrade.");
    }
}

public sealed record PropertyListVo(List<float> List);

namespace Torvan.Game.Core.Player;

public enum UpgradeType { Engine, Brakes, Tires, FuelTank }

public enum VehicleVinylCategories { Hood, Roof, MudGuardFL, MudGuardFR, DoorL, DoorR }

/// <summary>One owned car.</summary>
public sealed class VehicleStateVo()
{
    public const int TopUpgradeLevel = 3;

    public VehicleStateVo(int id) : this()
    {
        Id = id;
        Updrages = new() { [UpgradeType.Brakes] = 0, [UpgradeType.Engine] = 0, [UpgradeType.Tires] = 0, [UpgradeType.FuelTank] = 0 };
        Vinyls = Enum.GetValues<VehicleVinylCategories>().ToDictionary(part => part, _ => "");
    }

    public int Id { get; set; }
    public int FuelPrice { get; set; }

    /// <summary>The level of each upgrade. The spelling is that of the stored record.</summary>
    public Dictionary<UpgradeType, int> Updrages { get; set; } = [];

    /// <summary>The vinyl on each part; empty for none.</summary>
    public Dictionary<VehicleVinylCategories, string> Vinyls { get; set; } = [];

    /// <summary>The paint's id; null until the car is painted.</summary>
    public string? Color { get; set; }
    public int Damage { get; set; }

    /// <summary>0 shows the decal; any other value hides it.</summary>
    public int Decal { get; set; }
    public int FuelPercent { get; set; }

    [Dormant("A question about a car that no screen asks yet.")]
    public bool Upgradable => Updrages.Values.Any(level => level != TopUpgradeLevel);
}

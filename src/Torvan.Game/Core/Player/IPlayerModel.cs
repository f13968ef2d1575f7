using Torvan.Game.Core.Rewards;

namespace Torvan.Game.Core.Player;

/// <summary>All that is kept of the player between runs. Levels count from 1.</summary>
public interface IPlayerModel
{
    /// <summary>The best result of each finished level, in level order.</summary>
    List<LevelResultVo> Results { get; set; }

    /// <summary>The highest unlocked level.</summary>
    int LastLevelIndex { get; set; }

    /// <summary>The level that the map offers next.</summary>
    int NextLevelIndex { get; set; }

    int SelectedCarId { get; set; }

    int Level { get; }

    /// <summary>Every change is announced with <see cref="GameEvent.CoinChanged"/>.</summary>
    int Coin { get; set; }

    Inventory Inventory { get; set; }

    int HardCurrency { get; set; }

    /// <summary>The owned cars by their catalogue id.</summary>
    Dictionary<int, VehicleStateVo> VehicleMap { get; set; }

    SettingsVo Settings { get; set; }

    /// <summary>Fails since the last success.</summary>
    int FailCount { get; set; }

    int AveragePoint { get; }

    int TotalGainedCoin { get; }

    int TotalGainedDiamond { get; }

    RewardUserData RewardData { get; set; }

    int LastPlayedLevel { get; set; }

    bool NeverShowRate { get; set; }

    /// <summary>Whether a catalogue of this size holds a car that the player lacks.</summary>
    [Dormant("Part of the player model's interface; the car shop does not ask it.")]
    bool PurchaseAvailable(int totalVehicleCount);

    bool HasCash(int amount);

    /// <summary>Pays, if the balance allows. A negative amount is refused, so that a payment never adds coins.</summary>
    bool CashOut(int amount);

    [Dormant("The player model's interface names experience points, which the game does not have.")]
    void AddExp(int amount);

    void CashOutWithDebt(int amount);

    int GetCollectedStarCount(int index);

    /// <summary>Adds coins. The balance stops at the ends of its range rather than wrap round.</summary>
    bool CashIn(int amount);

    void AddVehicle(VehicleStateVo status);

    [Dormant("Part of the player model's interface; no screen takes all cars away.")]
    void ClearVehicles();

    VehicleStateVo? GetVehicleById(int id);

    /// <summary>Appends a new level's result, and replaces a stored one only by one with more stars.</summary>
    void AddResult(LevelResultVo newResult);

    void Reset();
}

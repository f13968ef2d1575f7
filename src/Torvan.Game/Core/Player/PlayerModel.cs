/*
 * Holds the player's progress, coins, cars and settings, and the rules for changing them. The
 * result of level n lies at position n - 1 of Results, on which AddResult and
 * GetCollectedStarCount both rely. Payments and gains go through the Coin setter, which announces
 * them if there is a dispatcher. PostConstruct starts the model from Reset, and GrantStart adds
 * what a new player owns.
 */
using Torvan.Game.Core.Rewards;

namespace Torvan.Game.Core.Player;

public sealed class PlayerModel : IPlayerModel, IPostConstruct
{
    /// <summary>Null on a record that was only read from storage.</summary>
    [Inject] public Dispatcher? dispatcher { get; init; }

    public Inventory Inventory { get; set; } = new();
    public List<LevelResultVo> Results { get; set; } = [];
    public int HardCurrency { get; set; }
    public Dictionary<int, VehicleStateVo> VehicleMap { get; set; } = [];
    public int LastLevelIndex { get; set; }
    public int NextLevelIndex { get; set; }
    public int SelectedCarId { get; set; }
    public SettingsVo Settings { get; set; } = new();
    public int FailCount { get; set; }
    public int AveragePoint { get; set; }
    public int TotalGainedCoin { get; set; }
    public int TotalGainedDiamond { get; set; }
    public bool NeverShowRate { get; set; }
    public int Level { get; set; }
    public RewardUserData RewardData { get; set; } = new();
    public int LastPlayedLevel { get; set; }

    public int Coin
    {
        get;
        set
        {
            // Setting the same value stays silent, so listeners hear only of real changes.
            if (field == value)
                return;
            field = value;
            dispatcher?.Dispatch(GameEvent.CoinChanged, value);
        }
    }

    public void PostConstruct() => Reset();

    [Dormant("Part of the player model's interface; the car shop does not ask it.")]
    public bool PurchaseAvailable(int totalVehicleCount) => VehicleMap.Count < totalVehicleCount;

    public bool HasCash(int amount) => Coin >= amount;

    public bool CashOut(int amount)
    {
        if (amount < 0 || !HasCash(amount))
            return false;
        // An amount of 0 gets here too when the balance is not negative: the coins stay as they
        // are and no change is announced, but the sound plays.
        CashOutWithDebt(amount);
        return true;
    }

    [Dormant("The player model's interface names experience points, which the game does not have.")]
    public void AddExp(int amount) => throw new NotImplementedException("The game has no experience points.");

    /// <summary>
    /// Checks no balance, so 30 coins less 50 leave -20.
    /// </summary>
    public void CashOutWithDebt(int amount)
    {
        Coin -= amount;
        dispatcher?.Play(AudioClipType.CashOut);
    }

    /// <summary>
    /// The index must be at least 1. Level 3 is read from position 2, and a level without a result
    /// gives 0.
    /// </summary>
    public int GetCollectedStarCount(int index) => index <= Results.Count ? Results[index - 1].StarCount : 0;

    public bool CashIn(int amount)
    {
        // The sum is made in long because int would wrap: 2,147,483,000 + 1,000 is over the limit
        // and becomes 2,147,483,647.
        Coin = (int)Math.Clamp((long)Coin + amount, int.MinValue, int.MaxValue);
        return true;
    }

    public void AddVehicle(VehicleStateVo status) => VehicleMap[status.Id] = status;

    [Dormant("Part of the player model's interface; no screen takes all cars away.")]
    public void ClearVehicles() => VehicleMap.Clear();

    public VehicleStateVo? GetVehicleById(int id) => VehicleMap.GetValueOrDefault(id);

    public void AddResult(LevelResultVo newResult)
    {
        // With two results stored, level 3 gives position 2 and is appended, while level 2 gives
        // position 1 and is compared. Equal stars keep the older result. Levels have to be
        // finished in order, or an appended result would not lie at its level's position.
        int position = newResult.Index - 1;
        if (position >= Results.Count)
            Results.Add(newResult);
        else if (Results[position].StarCount < newResult.StarCount)
            Results[position] = newResult;
    }

    /// <summary>
    /// Leaves no level unlocked and no car owned, though SelectedCarId already points to car 1;
    /// GrantStart supplies both.
    /// </summary>
    public void Reset()
    {
        (Results, VehicleMap, Inventory) = ([], [], new());
        Inventory.AddItem(ItemType.Paintings, "red", 1);
        (LastLevelIndex, NextLevelIndex, Coin, SelectedCarId) = (0, 1, 0, 1);
        (RewardData, NeverShowRate) = (new(), false);
        // The cast accepts any number, so one that names no scheme is replaced by A below.
        var scheme = (ControlType)GameConfig.DefaultControllerType;
        Settings = new()
        {
            ControllerType = Enum.IsDefined(scheme) ? scheme : ControlType.A,
            Language = Texts.FindLanguage(Runtime.Host.Language)?.Code ?? "en",
        };
    }
}

public static class NewPlayer
{
    /// <summary>What a fresh player is given: the first level, the starting coins and the first car.</summary>
    public static void GrantStart(this IPlayerModel player)
    {
        (player.LastLevelIndex, player.Coin) = (1, GameConfig.InitCoinAmount);
        player.AddVehicle(new(1));
    }
}

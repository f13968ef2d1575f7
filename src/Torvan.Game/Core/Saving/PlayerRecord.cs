/*
 * Turns a PlayerModel into bytes and back. Write builds a tree of NrbfObject values, with private
 * overloads for the nested classes, and gives it to NrbfWriter. Read passes ReadPlayer to
 * NrbfReader, and ReadPlayer calls the other Read methods for the nested objects. Both directions
 * name members by the same rule, auto-properties through Backing and other fields as they stand,
 * so a member has to change on both sides at once.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using Torvan.Game.Core.Rewards;

namespace Torvan.Game.Core.Saving;

/// <summary>The stored form of the player, in MS-NRBF. Every class name and member name here is part of the format.</summary>
public static class PlayerRecord
{
    /// <summary>
    /// The limit given to GetList and GetMap for each collection by itself: items, results,
    /// vehicles, and the upgrades and vinyls of one vehicle. A collection meant to grow beyond it
    /// needs a higher limit here first.
    /// </summary>
    const int MostEntries = 10_000;

    /// <summary>
    /// Read only for its ElapsedTime, which Time falls back to; the index 1 just satisfies the
    /// constructor.
    /// </summary>
    static readonly LevelResultVo FreshResult = new(1);
    static readonly SettingsVo FreshSettings = new();

    /// <summary>
    /// The same constants serve writing and reading, so the two cannot disagree on a class name.
    /// The strings need not follow the C# namespaces, and moving or renaming a type in code must
    /// leave them as they are, or existing saves no longer match. The last five name enums.
    /// </summary>
    static readonly NrbfType
        PlayerType = new("Assets.Scripts.Model.PlayerModel"),
        InventoryType = new("Assets.Scripts.Model.Inventory"),
        InventoryItemType = new("Assets.Scripts.Model.InventoryItem"),
        ResultType = new("Assets.Scripts.Model.Vo.LevelResultVo"),
        SettingsType = new("Assets.Scripts.Model.Vo.SettingsVo"),
        VehicleType = new("Assets.Scripts.Model.Vo.VehicleStateVo"),
        RewardsType = new("Assets.Scripts.Model.Reward.RewardUserData"),
        ItemKind = new("Assets.Scripts.Service.ItemType"),
        ControlKind = new("Assets.Scripts.Enum.ControlType"),
        CameraKind = new("Assets.Scripts.Enum.CameraMode"),
        UpgradeKind = new("Assets.Scripts.Enum.UpgradeType"),
        VinylPlace = new("Assets.Scripts.View.Menu.Garage.VehicleVinylCategories");

    /// <summary>
    /// Coin and LastPlayedLevel go in under the bare names _coin and lastPlayedLevel, without
    /// Backing, and ReadPlayer asks for them in the same way. Each pair in VehicleMap is boxed as
    /// an Int32 key and a vehicle object, matching the GetInt32 and GetClassRecord calls that read
    /// it.
    /// </summary>
    public static byte[] Write(PlayerModel p) => NrbfWriter.Write(PlayerType.With(
        Field("Inventory", InventoryType.With(Field("Items", InventoryItemType.List(p.Inventory.Items.Select(Write))))),
        Field("Results", ResultType.List(p.Results.Select(Write))),
        Field("HardCurrency", p.HardCurrency),
        Field("VehicleMap", NrbfType.Int32.Map(VehicleType, p.VehicleMap.Select(car => ((object)car.Key, (object?)Write(car.Value))))),
        Field("LastLevelIndex", p.LastLevelIndex), Field("NextLevelIndex", p.NextLevelIndex), Field("SelectedCarId", p.SelectedCarId),
        Field("Settings", Write(p.Settings)),
        Field("FailCount", p.FailCount), Field("AveragePoint", p.AveragePoint),
        Field("TotalGainedCoin", p.TotalGainedCoin), Field("TotalGainedDiamond", p.TotalGainedDiamond),
        Field("NeverShowRate", p.NeverShowRate), Field("Level", p.Level),
        Field("RewardData", Write(p.RewardData)),
        ("_coin", p.Coin), ("lastPlayedLevel", p.LastPlayedLevel)));

    /// <exception cref="SerializationException">The bytes are not a whole player record.</exception>
    public static PlayerModel Read(byte[] bytes)
    {
        try
        {
            return NrbfReader.Read(bytes, PlayerType, ReadPlayer);
        }
        catch (SerializationException exception)
        {
            // The type stays SerializationException because SaveRecovery and VersionUpdater catch
            // by it; the first cause travels along as the inner exception.
            throw new SerializationException("Keep backing fields! " + exception.Message, exception);
        }
    }

    /// <summary>
    /// Gives the name of the hidden field behind an auto-property, which is what the stored record
    /// holds in place of the property name.
    /// </summary>
    static string Backing(string property) => $"<{property}>k__BackingField";

    static (string, object?) Field(string property, object? value) => (Backing(property), value);

    static int Int(this ClassRecord r, string property) => r.GetInt32(Backing(property));

    static bool Bool(this ClassRecord r, string property) => r.GetBoolean(Backing(property));

    /// <summary>
    /// A number that is no finite number, which the game never writes and could not show or play, reads as a fresh record has it.
    /// </summary>
    static float Float(this ClassRecord r, string property, float fresh) => r.GetSingle(Backing(property)) is var value && float.IsFinite(value) ? value : fresh;

    /// <summary>A time of zero or less, which no run gives, reads as no time, as a fresh record has it.</summary>
    static float Time(this ClassRecord r, string property) => r.Float(property, FreshResult.ElapsedTime) is > 0 and var seconds ? seconds : FreshResult.ElapsedTime;

    /// <summary>
    /// Gives null for a stored null. ReadPlayer turns that into a new Inventory or RewardUserData,
    /// while for Settings it goes on to Expect.
    /// </summary>
    static ClassRecord? Object(this ClassRecord r, string property) => r.GetClassRecord(Backing(property));

    static PlayerModel ReadPlayer(ClassRecord r) => new()
    {
        Inventory = r.Object("Inventory") is { } inventory ? ReadInventory(inventory.Expect(InventoryType)) : new(),
        Results = [.. r.GetList(Backing("Results"), ResultType, MostEntries).Select(ReadResult)],
        HardCurrency = r.Int("HardCurrency"),
        VehicleMap = r.GetMap(Backing("VehicleMap"), MostEntries)
            .ToDictionary(car => car.GetInt32("key"), car => ReadVehicle(car.GetClassRecord("value").Expect(VehicleType))),
        LastLevelIndex = r.Int("LastLevelIndex"),
        NextLevelIndex = r.Int("NextLevelIndex"),
        SelectedCarId = r.Int("SelectedCarId"),
        Settings = ReadSettings(r.Object("Settings").Expect(SettingsType)),
        FailCount = r.Int("FailCount"),
        AveragePoint = r.Int("AveragePoint"),
        TotalGainedCoin = r.Int("TotalGainedCoin"),
        TotalGainedDiamond = r.Int("TotalGainedDiamond"),
        NeverShowRate = r.Bool("NeverShowRate"),
        Level = r.Int("Level"),
        RewardData = r.Object("RewardData") is { } rewards ? ReadRewards(rewards.Expect(RewardsType)) : new(),
        Coin = r.GetInt32("_coin"),
        LastPlayedLevel = r.GetInt32("lastPlayedLevel"),
    };

    /// <summary>
    /// These members have bare names, not Backing ones, so ReadInventory must ask for ItemType,
    /// ItemId and Count just so.
    /// </summary>
    static NrbfObject Write(InventoryItem item) =>
        InventoryItemType.With(("ItemType", ItemKind.Enum(item.ItemType)), ("ItemId", item.ItemId), ("Count", item.Count));

    /// <summary>
    /// A null Items list gives a new Inventory before GetList is reached. A null ItemId becomes an
    /// empty string.
    /// </summary>
    static Inventory ReadInventory(ClassRecord r) => r.Object("Items") == null ? new() : new()
    {
        Items =
        [
            .. r.GetList(Backing("Items"), InventoryItemType, MostEntries).Select(item =>
                new InventoryItem(item.GetEnum<ItemType>("ItemType", ItemKind), item.GetString("ItemId") ?? "", item.GetInt32("Count"))),
        ],
    };

    static NrbfObject Write(LevelResultVo v) => ResultType.With(
        Field("Index", v.Index), Field("StarCount", v.StarCount), Field("ElapsedTime", v.ElapsedTime), Field("CollectedCoin", v.CollectedCoin),
        Field("CollectedTimer", v.CollectedTimer), Field("TotalCoin", v.TotalCoin), Field("RewardedCoin", v.RewardedCoin), Field("BonusCoin", v.BonusCoin));

    /// <summary>
    /// ElapsedTime goes through Time: a stored 42.5 stays, while 0, -3 or NaN becomes the value of
    /// a fresh result.
    /// </summary>
    static LevelResultVo ReadResult(ClassRecord r) => new(r.Int("Index"))
    {
        StarCount = r.Int("StarCount"),
        ElapsedTime = r.Time("ElapsedTime"),
        CollectedCoin = r.Int("CollectedCoin"),
        CollectedTimer = r.Int("CollectedTimer"),
        TotalCoin = r.Int("TotalCoin"),
        RewardedCoin = r.Int("RewardedCoin"),
        BonusCoin = r.Int("BonusCoin"),
    };

    /// <summary>
    /// Field boxes each value, so its runtime type goes to the writer. DefaultQuality and Quality
    /// must arrive as short to match GetInt16 in ReadSettings, and the two enums are wrapped with
    /// their stored type names to match GetEnum.
    /// </summary>
    static NrbfObject Write(SettingsVo v) => SettingsType.With(
        Field("Volume", v.Volume), Field("Music", v.Music), Field("DefaultQuality", v.DefaultQuality), Field("Quality", v.Quality),
        Field("ShowRateUs", v.ShowRateUs), Field("IsReverseCameraOn", v.IsReverseCameraOn), Field("ControlTypeSelected", v.ControlTypeSelected),
        Field("ControllerType", ControlKind.Enum(v.ControllerType)), Field("CameraMode", CameraKind.Enum(v.CameraMode)), Field("Language", v.Language));

    static SettingsVo ReadSettings(ClassRecord r) => new()
    {
        Volume = r.Float("Volume", FreshSettings.Volume),
        Music = r.Float("Music", FreshSettings.Music),
        DefaultQuality = r.GetInt16(Backing("DefaultQuality")),
        Quality = r.GetInt16(Backing("Quality")),
        ShowRateUs = r.Bool("ShowRateUs"),
        IsReverseCameraOn = r.Bool("IsReverseCameraOn"),
        ControlTypeSelected = r.Bool("ControlTypeSelected"),
        ControllerType = r.GetEnum<ControlType>(Backing("ControllerType"), ControlKind),
        CameraMode = r.GetEnum<CameraMode>(Backing("CameraMode"), CameraKind),
        Language = r.GetString(Backing("Language")) ?? "",
    };

    /// <summary>
    /// The spelling Updrages is part of the stored member name, so it has to stay the same here and
    /// in ReadVehicle. Both maps have wrapped enums as keys; the values are Int32 for upgrades and
    /// strings for vinyls.
    /// </summary>
    static NrbfObject Write(VehicleStateVo v) => VehicleType.With(
        Field("Id", v.Id), Field("FuelPrice", v.FuelPrice),
        Field("Updrages", UpgradeKind.Map(NrbfType.Int32, v.Updrages.Select(e => ((object)UpgradeKind.Enum(e.Key), (object?)e.Value)))),
        Field("Vinyls", VinylPlace.Map(NrbfType.String, v.Vinyls.Select(e => ((object)VinylPlace.Enum(e.Key), (object?)e.Value)))),
        Field("Color", v.Color), Field("Damage", v.Damage), Field("Decal", v.Decal), ("_fuelPercent", v.FuelPercent));

    /// <summary>
    /// Color may stay null, while a null vinyl name becomes an empty string. FuelPercent is read by
    /// its bare field name.
    /// </summary>
    static VehicleStateVo ReadVehicle(ClassRecord r) => new()
    {
        Id = r.Int("Id"),
        FuelPrice = r.Int("FuelPrice"),
        Updrages = r.GetMap(Backing("Updrages"), MostEntries).ToDictionary(e => e.GetEnum<UpgradeType>("key", UpgradeKind), e => e.GetInt32("value")),
        Vinyls = r.GetMap(Backing("Vinyls"), MostEntries)
            .ToDictionary(e => e.GetEnum<VehicleVinylCategories>("key", VinylPlace), e => e.GetString("value") ?? ""),
        Color = r.GetString(Backing("Color")),
        Damage = r.Int("Damage"),
        Decal = r.Int("Decal"),
        FuelPercent = r.GetInt32("_fuelPercent"),
    };

    static NrbfObject Write(RewardUserData v) => RewardsType.With(
        Field("LastSessionTime", v.LastSessionTime), Field("SuccessiveSessionCount", v.SuccessiveSessionCount),
        Field("LikeRewardState", v.LikeRewardState), Field("FollowRewardState", v.FollowRewardState),
        Field("DownloadRewardState", v.DownloadRewardState), Field("NextRewardTime", v.NextRewardTime));

    /// <summary>
    /// NextRewardTime is stored as a DateTime but LastSessionTime as an Int32, so the two need
    /// different getters.
    /// </summary>
    static RewardUserData ReadRewards(ClassRecord r) => new()
    {
        LastSessionTime = r.Int("LastSessionTime"),
        SuccessiveSessionCount = r.Int("SuccessiveSessionCount"),
        LikeRewardState = r.Bool("LikeRewardState"),
        FollowRewardState = r.Bool("FollowRewardState"),
        DownloadRewardState = r.Bool("DownloadRewardState"),
        NextRewardTime = r.GetDateTime(Backing("NextRewardTime")),
    };
}

// The stored player as plain serialisable classes under the format's names, for BinaryFormatter to read and write.
#pragma warning disable IDE0161, IDE0130, CS0649

namespace Assets.Scripts.Enum
{
    /// <summary>
    /// The position of a name is its stored number, so E stands for 4; putting a name in between
    /// would shift those after it.
    /// </summary>
    enum ControlType { A, B, C, D, E, F }

    enum CameraMode { Follow, Top, Driver, LookAt }

    /// <summary>
    /// Has no names, yet it is a full type that can hold any int, and the tests cast numbers such
    /// as 2 to it.
    /// </summary>
    enum UpgradeType;
}

namespace Assets.Scripts.Service
{
    enum ItemType { Paintings }
}

namespace Assets.Scripts.View.Menu.Garage
{
    enum VehicleVinylCategories { Hood, Roof }
}

namespace Assets.Scripts.Model
{
    /// <summary>
    /// BinaryFormatter goes by the names of types and fields, and the fields behind these
    /// properties take their names from the parameters. Renaming or retyping one therefore changes
    /// the format that the tests compare against.
    /// </summary>
    [Serializable]
    sealed record PlayerModel(
        Inventory Inventory, List<Vo.LevelResultVo> Results, int HardCurrency, Dictionary<int, Vo.VehicleStateVo> VehicleMap, int LastLevelIndex,
        int NextLevelIndex, int SelectedCarId, Vo.SettingsVo Settings, int FailCount, int AveragePoint, int TotalGainedCoin, int TotalGainedDiamond,
        bool NeverShowRate, int Level, Reward.RewardUserData RewardData)
    {
        /// <summary>
        /// Plain fields are stored under exactly these names, underscore included, and are set by
        /// an initializer, as they are not constructor parameters.
        /// </summary>
        public int _coin, lastPlayedLevel;
    }

    [Serializable]
    sealed record Inventory(List<InventoryItem> Items);

    [Serializable]
    sealed class InventoryItem
    {
        public Service.ItemType ItemType;
        public string? ItemId;
        public int Count;
    }
}

namespace Assets.Scripts.Model.Vo
{
    [Serializable]
    sealed record LevelResultVo(int Index, int StarCount, float ElapsedTime, int CollectedCoin, int CollectedTimer, int TotalCoin, int RewardedCoin, int BonusCoin);

    /// <summary>
    /// The two quality levels are short, unlike the numbers elsewhere, and the width is part of
    /// what is written.
    /// </summary>
    [Serializable]
    sealed record SettingsVo(
        float Volume, float Music, short DefaultQuality, short Quality, bool ShowRateUs, bool IsReverseCameraOn, bool ControlTypeSelected,
        Enum.ControlType ControllerType, Enum.CameraMode CameraMode, string Language);

    /// <summary>
    /// Updrages is part of the stored format and has to keep this spelling. Color may be null,
    /// which the sample player uses for its second car.
    /// </summary>
    [Serializable]
    sealed record VehicleStateVo(
        int Id, int FuelPrice, Dictionary<Enum.UpgradeType, int> Updrages, Dictionary<View.Menu.Garage.VehicleVinylCategories, string> Vinyls,
        string? Color, int Damage, int Decal)
    {
        public int _fuelPercent;
    }
}

namespace Assets.Scripts.Model.Reward
{
    [Serializable]
    sealed record RewardUserData(
        int LastSessionTime, int SuccessiveSessionCount, bool LikeRewardState, bool FollowRewardState, bool DownloadRewardState, DateTime NextRewardTime);
}

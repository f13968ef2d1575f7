using System.Diagnostics.CodeAnalysis;
using Torvan.Game.Race.Run;

namespace Torvan.Game.Race.State;

/// <param name="Id">The level's order number, from 1.</param>
/// <param name="Enviroment">The name of its environment scene.</param>
public sealed record LevelVo(
    int Id, string? Bundle, string Enviroment, float GoodTime, float BestTime,
    int SuccessCoinCount, int CollectableCoinCount, int PerfectBonusCoinCount, int CheckPointCount)
{
    public override string ToString() => $"{Id} -n{Bundle} -s2 {GoodTime} -s3 {BestTime}";
}

public interface ILevelModel
{
    LevelVo? CurrentLevel { get; set; }

    /// <summary>At least 1. Setting it selects the level too, unless it lies beyond the list.</summary>
    int CurrentLevelIndex { get; set; }

    int LastPlayedLevelIndex { get; set; }

    List<LevelVo> LevelList { get; set; }

    /// <summary>A level has just been finished for the first time, and the map has yet to show it.</summary>
    bool UnlockLevel { get; set; }

    /// <summary>The root of the course, while a race scene is loaded.</summary>
    LevelView? LevelView { get; set; }

    void LoadData();
}

public sealed class LevelModel : ILevelModel
{
    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The level list's path keeps its name in capitals; the baker writes the list there.")]
    public const string LEVEL_INFO_PATH = "LevelInfo/LevelInfo";

    public LevelVo? CurrentLevel { get; set; }
    public int LastPlayedLevelIndex { get; set; }
    public List<LevelVo> LevelList { get; set; } = [];
    public bool UnlockLevel { get; set; }
    public LevelView? LevelView { get; set; }

    public int CurrentLevelIndex
    {
        get;
        set
        {
            if (value == field)
                return;
            int index = field = Math.Max(value, 1);
            if (index <= LevelList.Count)
                CurrentLevel = LevelList.Find(level => level.Id == index);
        }
    }

    public void LoadData() => LevelList = LevelInfoLoaer.Load<LevelInfoData>(LEVEL_INFO_PATH).LevelInfoElements.ConvertAll(level => new LevelVo(
        level.levelIndex, level.levelName, level.environment, level.goodTime, level.bestTime,
        level.successCoinCount, level.collectibleCoinCount, level.perfectCoinCount, level.checkPointCount));
}

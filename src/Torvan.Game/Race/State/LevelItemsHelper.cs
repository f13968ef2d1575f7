namespace Torvan.Game.Race.State;

/// <param name="i">The level's order number.</param>
/// <param name="t">Its reference time in whole seconds.</param>
public sealed record LevelDetail(int i, int t);

public sealed record LevelTimes(List<LevelDetail> list);

public static class LevelItemsHelper
{
    public static LevelDetail GetLevelItem(int order) => GameConfig.LevelTimes?.list.Find(level => level.i == order)
        ?? throw new KeyNotFoundException($"Level item {order} could not be found in LevelItem.xml or remote config");

    /// <summary>Looks the level up after reloading the times from the level tools' file.</summary>
    [Dormant("Reloads the times from the level tools' file first, for tuning them; the game reads them once.")]
    public static LevelDetail GetABLevelItem(string prefix, int order)
    {
        GameConfig.LoadABDefaultValues(prefix);
        return GetLevelItem(order);
    }
}

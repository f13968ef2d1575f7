/*
 * Holds the outcome of one run of a level and works out its coins and its line for the log.
 */
namespace Torvan.Game.Core.Player;

public sealed class LevelResultVo(int index)
{
    /// <summary>
    /// An index of 0 or less becomes 1, because PlayerModel.AddResult takes Index - 1 as a list
    /// position.
    /// </summary>
    public int Index { get; set; } = Math.Max(index, 1);
    public int StarCount { get; set; } = 1;

    /// <summary>In seconds.</summary>
    public float ElapsedTime { get; set; }
    public int CollectedCoin { get; set; }
    public int CollectedTimer { get; set; }
    public int TotalCoin { get; set; }
    public int RewardedCoin { get; set; }

    /// <summary>From the success screen's video.</summary>
    public int BonusCoin { get; set; }

    public int GetTotalCoin() => CollectedCoin * GameConfig.CoinMultiplier + GameConfig.StarCoinMultiplier;

    public override string ToString()
    {
        // For example, 125.25 seconds are written as 02:05.250.
        var time = TimeSpan.FromSeconds(ElapsedTime);
        return $"{Index} -t: {time.Minutes:D2}:{time.Seconds:D2}.{time.Milliseconds:D3} -s: {StarCount}"
            + $" --c {CollectedCoin}, {RewardedCoin}, {BonusCoin}, {GetTotalCoin()}";
    }
}

namespace Torvan.Game.Race.Results;

/// <summary>What a finished run is worth.</summary>
public static class Rating
{
    const int LevelsPerRaise = 10;

    /// <summary>Both times are seconds. A run exactly on the two-star limit has missed it; one on the three-star limit has made it.</summary>
    public static int Stars(float elapsed, float reference)
    {
        float three = (GameConfig.Star3TimePercent / 100 + 1) * reference, two = (GameConfig.Star2TimePercent / 100 + 1) * reference;
        return elapsed <= three && elapsed <= two ? 3 : elapsed > three && elapsed < two ? 2 : 1;
    }

    /// <summary>Coins for the stars: most for those that the player did not have before.</summary>
    public static int StarReward(int level, int stars, int starsBefore) =>
        (GameConfig.LevelBaseCoin + (int)GameConfig.CoinIncreaseStepByLevel * (level / LevelsPerRaise)) * (stars, starsBefore) switch
        {
            (2, <= 1) => 4,
            (3, <= 1) => 10,
            (3, 2) => 3,
            _ => 1,
        };
}

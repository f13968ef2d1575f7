using Torvan.Headless.Driving;
using Torvan.Game.Race.Results;

namespace Torvan.Headless.Courses;

/// <summary>A level's reference time is the robot's clean run in the best car that a middling player can afford by then.</summary>
public static class ReferenceTimes
{
    const float ShareOfCoinsCollected = .7f;

    /// <summary>The middling player earns two stars, and one on every level of this many.</summary>
    const int PoorRunEvery = 5;

    /// <summary>
    /// For each level, the id of the car in which it is begun by that player, who buys every car in turn and nothing else.
    /// </summary>
    public static Dictionary<int, int> AffordableCars()
    {
        using var game = HeadlessGame.InGarage();
        var cars = game.Get<IVehicleModel>().Vehicles;
        Dictionary<int, int> driven = [];
        var (owned, coins) = (0, game.Player.Coin);
        foreach (var level in game.Get<ILevelModel>().LevelList)
        {
            driven[level.Id] = cars[owned].Id;
            coins += Rating.StarReward(level.Id, stars: level.Id % PoorRunEvery == 0 ? 1 : 2, starsBefore: 0);
            coins += (int)(level.CollectableCoinCount * ShareOfCoinsCollected) * GameConfig.CoinMultiplier;
            if (owned + 1 < cars.Count && coins >= cars[owned + 1].Price)
                coins -= cars[++owned].Price;
        }
        return driven;
    }

    /// <summary>Drives the levels that the level list names.</summary>
    public static IEnumerable<DriveResult> Drive() =>
        AffordableCars().Select(level => new TestDrive { CarId = level.Value }.Run(level.Key));

    public static int Of(DriveResult run) => (int)MathF.Ceiling(run.Seconds);
}

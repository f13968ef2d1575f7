/*
 * Checks the limits that the models keep on coins, daily rewards, car upgrades and the current
 * level. The coin tests listen on the dispatcher of a bare PlayerModel, while the reward test
 * needs the whole headless game for its clock and its saved player.
 */
using Torvan.Game.Core.Rewards;

namespace Torvan.Tests.Game.Core.Models;

public class ModelTests
{
    [Fact]
    public void Only_a_real_change_of_coins_is_announced_and_only_a_payment_is_heard()
    {
        List<object?> heard = [];
        var player = new PlayerModel { dispatcher = new(), Coin = 10 };
        player.dispatcher.AddListener(GameEvent.CoinChanged, e => heard.Add(e.Data));
        player.dispatcher.AddListener(GameEvent.PlayAudio, e => heard.Add(e.Data));

        // With 10 coins, paying 11 is refused. Paying 0 succeeds and is heard but announces no
        // change, and 5 paid in give 15; the debt of 20 then leads to -5.
        Assert.Equal((false, true, true), (player.CashOut(11), player.CashOut(0), player.CashIn(5)));
        player.CashOutWithDebt(20);

        Assert.Equal([AudioClipType.CashOut, 15, -5, AudioClipType.CashOut], heard);
    }

    [Theory]
    [InlineData(int.MaxValue - 50, 100, int.MaxValue)]
    [InlineData(int.MinValue + 50, -100, int.MinValue)]
    public void Coins_paid_in_stop_at_the_ends_of_the_balance(int balance, int amount, int after)
    {
        // Unchecked, the first sum would pass int.MaxValue by 50 and wrap to a negative balance.
        // The payment still counts as made, though only 50 of the 100 coins fit.
        var player = new PlayerModel { Coin = balance };

        Assert.True(player.CashIn(amount));
        Assert.Equal(after, player.Coin);
    }

    [Fact]
    public void A_negative_payment_is_refused_and_pays_nothing()
    {
        List<object?> heard = [];
        var player = new PlayerModel { dispatcher = new(), Coin = 10 };
        player.dispatcher.AddListener(GameEvent.PlayAudio, e => heard.Add(e.Data));

        Assert.False(player.CashOut(-1_000_000));
        Assert.Equal(10, player.Coin);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_ladder_starts_over_after_five_claims_and_a_clock_set_back_delays_the_next_by_a_period_at_most()
    {
        using var game = HeadlessGame.InGarage();
        var rewards = game.Get<IRewardModel>();

        // Select is lazy: the five claims run once, in order, when ToList reads them below.
        var streak = Enumerable.Range(0, 5).Select(step =>
        {
            rewards.GetReward(step);
            return rewards.UserData.SuccessiveSessionCount;
        });
        Assert.Equal([1, 2, 3, 4, 0], streak.ToList());

        // Setting the clock back would lengthen the wait by ten hours; validation cuts it to
        // 72,001 seconds.
        game.Host.StartTime -= TimeSpan.FromHours(10);
        rewards.ValidateNextRewardTime();
        Assert.Equal(20 * 3600 + 1, rewards.RemainingTime);
        Assert.Equal(rewards.UserData.NextRewardTime, game.Frames().SavedPlayer.RewardData.NextRewardTime);
    }

    [Theory]
    [InlineData("Brakes", "", true)]
    [InlineData("Engine", "", false)]
    [InlineData("Brakes", "Wings", false)]
    [InlineData("Brakes", "2", false)]
    public void A_car_has_each_kind_of_upgrade_once_and_an_empty_kind_is_the_engine(string first, string second, bool isSound)
    {
        string lines = $"<item><Type>{first}</Type></item><item><Type>{second}</Type></item>";
        var cars = CarData.Read($"<Cars><Vehicle><UpdrageList>{lines}</UpdrageList></Vehicle></Cars>");

        // Read itself must not throw, as it runs outside the assertion; the error comes only when
        // Single takes the car. Engine with an empty kind fails because both mean the engine.
        if (isSound)
            Assert.Equal([UpgradeType.Brakes, UpgradeType.Engine], cars.Single().UpdrageMap.Keys);
        else
            Assert.ThrowsAny<SystemException>(() => cars.Single());
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(105, 105, 105)]
    [InlineData(106, 106, 7)]
    public void A_level_index_beyond_the_list_keeps_the_level_that_was_current(int asked, int index, int level)
    {
        var levels = new LevelModel();
        levels.LoadData();

        // Level 7 comes first so that a kept level can be told apart: index 0 becomes 1, while 106
        // stays as the index and leaves level 7 current.
        levels.CurrentLevelIndex = 7;
        levels.CurrentLevelIndex = asked;

        Assert.Equal((index, level), (levels.CurrentLevelIndex, levels.CurrentLevel!.Id));
    }
}

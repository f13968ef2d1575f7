/*
 * Checks the rules that turn a finished time into stars, coins and a stored record. The first two
 * tests call Rating directly with numbers on either side of its limits. The others set the race
 * clock, dispatch a success and read the saved player.
 */
using Torvan.Game.Race.Results;

namespace Torvan.Tests.Game.Race.Rules;

public class RatingTests
{
    [Theory]
    [InlineData(66, 3)]
    [InlineData(66.01f, 2)]
    [InlineData(77.99f, 2)]
    [InlineData(78, 1)]
    public void Stars_follow_the_margins_over_a_reference_minute(float elapsed, int stars)
    {
        using var defaults = Stage.With();
        Assert.Equal(stars, Rating.Stars(elapsed, 60));
    }

    [Theory]
    [InlineData(9, 1, 0, 100)]
    [InlineData(10, 2, 1, 460)]
    [InlineData(23, 3, 0, 1300)]
    [InlineData(23, 3, 2, 390)]
    [InlineData(23, 3, 3, 130)]
    [InlineData(23, 2, 2, 130)]
    public void New_stars_pay_most(int level, int stars, int before, int coins)
    {
        using var defaults = Stage.With();
        Assert.Equal(coins, Rating.StarReward(level, stars, before));
    }

    [Fact]
    public void With_every_level_finished_better_stars_are_still_recorded_and_paid_once_and_a_faster_run_improves_the_time()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(1), player: player =>
        {
            player.LastLevelIndex = 105;
            player.Results.AddRange(Enumerable.Range(1, 105).Select(level => new LevelResultVo(level) { ElapsedTime = 99 }));
        });

        // The coins are running totals. The first run pays 6000 for its new stars and the later
        // two 100 each. The slower 6 leaves the record at 5, and 4 then lowers it.
        foreach (var (seconds, coins, record) in new[] { (5f, 6000, 5f), (6, 6100, 5), (4, 6200, 4) })
        {
            game.Race.CurrentTime = seconds;
            var saved = game.Dispatch(GameEvent.Success).SavedPlayer;
            Assert.Equal((coins, 3, record, 105), (saved.Coin, saved.Results[0].StarCount, saved.Results[0].ElapsedTime, saved.LastLevelIndex));
            game.StartRace(1);
        }
        Assert.False(game.Get<ILevelModel>().UnlockLevel);
    }

    [Fact]
    public void A_stored_time_that_is_no_number_is_improved_by_the_next_three_star_run()
    {
        // Every comparison of a number with NaN by less or greater is false, so a plain test for a
        // shorter time would keep NaN for good. The stored result already has three stars, so more
        // stars cannot be what replaces it.
        using var game = HeadlessGame.InRace(course: new StraightCourse(1), player: player =>
            player.Results.Add(new LevelResultVo(1) { StarCount = 3, ElapsedTime = float.NaN }));

        game.Race.CurrentTime = 5;

        Assert.Equal(5, game.Dispatch(GameEvent.Success).SavedPlayer.Results[0].ElapsedTime);
    }
}

/*
 * Plays the whole game in one headless session, from the first start through all levels to the
 * last screen, and then restarts it as after a crash to see that coins and stars were stored. Each
 * level depends on the one before, so the first failure ends the run.
 */
using Torvan.Game.Panels.RateUs;

namespace Torvan.Tests.Courses.Playthrough;

public class PlaythroughTests
{
    const int Levels = 105;

    [Fact]
    public void A_new_player_takes_the_first_car_as_it_comes_through_every_level_to_the_congratulations()
    {
        using var game = HeadlessGame.FirstStart();
        game.Click("AcceptButton").Seconds(1).OpenMap().Click("PlayButton").WaitFor(GameElement.SelectControlScreen).Click("ConfirmButton");

        for (int level = 1; level <= Levels; level++)
        {
            var run = game.WaitUntilDriving().DriveToTheEnd();
            // Comparing the level number also shows that the last click on NextButton led one
            // level on.
            Assert.True(run.Finished && run.Level == level, run.ToString());
            game.Seconds(8);
            if (game.Shows<RateUsFirstStepView>())
                game.Click("NoButton").Seconds(1);
            if (level < Levels)
                game.Click("NextButton");
        }

        Assert.Contains("CONGRATULATIONS!", game.ShownTexts);
        game.Click("ConfirmButton").Seconds(1).Click("GarageButton").WaitForGarage();
        var (coins, stars) = (game.Player.Coin, game.Player.Results.ConvertAll(result => (result.Index, result.StarCount)));
        Assert.Equal(Enumerable.Range(1, Levels), stars.Select(result => result.Index));

        // Coins and stars were copied just before, so they can be compared with what the restarted
        // game loads.
        game.Restart(crash: true);
        Assert.Equal(coins, game.Player.Coin);
        Assert.Equal(stars, game.Player.Results.ConvertAll(result => (result.Index, result.StarCount)));
    }
}

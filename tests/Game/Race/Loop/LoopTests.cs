/*
 * Plays whole sequences of screens and races to check what lasts between them. One test takes a
 * new player through two levels and a crash and compares coins, stars and level. The other ends
 * runs in several ways and compares counts of live objects, so that anything left over from a run
 * is noticed.
 */
using Torvan.Game.Race.Hud;

namespace Torvan.Tests.Game.Race.Loop;

public class LoopTests
{
    [Fact]
    public void A_new_player_goes_from_a_first_start_through_two_levels_and_finds_the_progress_after_a_crash()
    {
        using var game = HeadlessGame.FirstStart();
        game.Click("AcceptButton").Seconds(1).OpenMap().Click("PlayButton").WaitFor(GameElement.SelectControlScreen);
        game.Click("RightButton").Click("ConfirmButton").WaitUntilDriving();
        Assert.NotNull(World.Find("TypeB"));

        Assert.True(game.DriveToTheEnd().Finished);
        game.Seconds(8).Click("NextButton").WaitUntilDriving();
        Assert.Equal("Level 2", game.Find<HudScreenView>().LevelLabel.Text);
        Assert.True(game.DriveToTheEnd().Finished);
        // ConvertAll makes a new list of plain numbers, so the comparison after the restart does
        // not depend on the old player's objects.
        var (coins, stars) = (game.Player.Coin, game.Player.Results.ConvertAll(result => result.StarCount));

        game.Restart(crash: true);
        Assert.Equal((coins, 3), (game.Player.Coin, game.Player.LastLevelIndex));
        Assert.Equal(stars, game.Player.Results.ConvertAll(result => result.StarCount));

        // The daily reward greets a player who comes back.
        game.Click("CloseButton").OpenMap().Click("PlayButton").WaitUntilDriving();
        Assert.Equal("Level 3", game.Find<HudScreenView>().LevelLabel.Text);
    }

    [Fact]
    public void Runs_leave_nothing_behind_however_they_end()
    {
        using var game = HeadlessGame.InRace(level: 6);
        int[] Census() => [World.FindAll<Component>().Count, World.Persistent.Children.Count];

        // The first run leaves a ghost, which every later one brings along.
        game.Dispatch(GameEvent.Failed, FailType.Stuck).StartRace(6).Seconds(1);
        // Counted one second into a run, as at the end of the test, so that both counts are taken
        // at the same stage.
        int[] first = Census();

        // The endings covered are a failure continued from a checkpoint, a finish followed by a
        // retry, and a retry from the pause.
        game.DriveUntil(() => game.Race.LastCheckPoint != null).Dispatch(GameEvent.Failed, FailType.Stuck).Click("PayButton").WaitUntilDriving();
        Assert.True(game.DriveToTheEnd().Finished);
        game.Seconds(8).Click("RetryButton").WaitUntilDriving().Tap(Key.Escape).Click("RetryButton").WaitUntilDriving().Seconds(1);

        Assert.Equal(first, Census());
    }
}

/*
 * Tests the offers made when a run fails: continuing from a checkpoint, or more time when it has
 * run out. Helpers bring a race on a straight course to the failure, then a test accepts, declines
 * or ignores the offer. Whether a run goes on is seen from the car, by its place after a
 * checkpoint offer and by its being the same object after a time offer. Coins are compared to make
 * sure that only the pay button costs any.
 */
using Torvan.Game.Panels.Offers;

namespace Torvan.Tests.Game.Panels;

public class OfferTests
{
    const float CheckPoint = 30;

    [Theory]
    [InlineData("PayButton", null, true, 0)]
    [InlineData("WatchButton", null, true, 5000)]
    [InlineData("WatchButton", "SkipAdButton", false, 5000)]
    [InlineData("RetryButton", null, false, 5000)]
    public void Coins_or_a_whole_video_continue_from_the_checkpoint(string button, string? then, bool continues, int coinsLeft)
    {
        using var game = FailedAfterCheckPoint(coins: 5000).Click(button);
        if (then != null)
            game.Click(then);

        game.WaitUntilDriving();

        // The car failed about 8 beyond the checkpoint. More than 25 means it stands near the
        // checkpoint, while a fresh start lies below that.
        Assert.Equal(continues, game.Car.Position.Z > CheckPoint - 5);
        Assert.Equal(coinsLeft, game.SavedPlayer.Coin);
    }

    [Fact]
    public void An_offer_that_cannot_be_paid_runs_out_after_eleven_seconds()
    {
        // One coin short of the price, so the click on the pay button must neither charge nor stop
        // the countdown.
        using var game = FailedAfterCheckPoint(coins: 4999).Click("PayButton").Seconds(10.5f);
        // The label already reads 00:00 while the offer is still open; the last second passes
        // under that text.
        Assert.Equal("00:00", game.Find<ContinuePanelView>().TimeLabel.Text);

        game.Seconds(.5f);

        Assert.Equal((GameElement.FailScreen, 4999), (game.Screen, game.Player.Coin));
        Assert.True(game.Click("RetryButton").WaitUntilDriving().Car.Position.Z < CheckPoint - 5);
    }

    [Theory]
    [InlineData("PayButton", 0)]
    [InlineData("WatchButton", 5000)]
    public void Coins_or_a_whole_video_buy_twenty_seconds_and_the_run_goes_on(string button, int coinsLeft)
    {
        using var game = OutOfTime();
        var (left, car) = (game.Race.RemainingTime, game.Car);

        game.Click(button).WaitUntilDriving();

        // The tolerance covers the time that runs between the return to driving and this check.
        Assert.Equal(left + 20, game.Race.RemainingTime, tolerance: .2f);
        Assert.Equal(coinsLeft, game.SavedPlayer.Coin);
        Assert.Same(car, game.DriveTo(CheckPoint).Car);
    }

    [Fact]
    public void A_video_begun_in_the_last_moment_of_the_time_offer_still_buys_the_time()
    {
        using var game = OutOfTime();
        var (car, label) = (game.Car, game.Find<TimeIsUpPopupView>().TimeLabel);

        // Waits until two frames before the last second is over, so the video outlasts the
        // countdown. The offer must not expire behind it.
        game.WaitUntil(() => label.Text == "00:00").Frames(Time.FrameRate - 2).Click("WatchButton");
        game.WaitUntil(() => !game.Shows<TimeIsUpPopupView>());

        Assert.Equal(GameElement.HudScreen, game.Screen);
        Assert.Same(car, game.WaitUntilDriving().Car);
    }

    [Theory]
    [InlineData("RetryButton", null, GameElement.HudScreen)]
    [InlineData("WatchButton", "SkipAdButton", GameElement.HudScreen)]
    [InlineData("GarageButton", null, GameElement.GarageScreen)]
    [InlineData(null, null, GameElement.FailScreen)]
    public void Every_other_way_out_of_the_time_offer_ends_the_run_with_time_running(string? button, string? then, GameElement screen)
    {
        using var game = OutOfTime();
        var car = game.Car;

        // OfType drops the nulls, so a row clicks two, one or no buttons.
        foreach (string name in new[] { button, then }.OfType<string>())
            game.Click(name);
        game.WaitUntil(() => !game.Shows<TimeIsUpPopupView>(), seconds: 11).WaitFor(screen);

        // The clock must be back at normal speed on each of these ways, or the next screen would
        // stand still.
        Assert.Equal((1f, 5000), (Time.Scale, game.Player.Coin));
        // The fail screen keeps the old car in the scene, whereas a retry or the garage replaces
        // it.
        Assert.Equal(screen != GameElement.FailScreen, car.IsDestroyed);
    }

    static HeadlessGame Racing(int coins) => HeadlessGame.InRace(
        player: player => player.Coin = coins, course: new StraightCourse().With("CheckPoint", CheckPoint), setup: new() { Host = host => host.Online = true });

    static HeadlessGame FailedAfterCheckPoint(int coins) =>
        Racing(coins).DriveTo(CheckPoint + 8).LetGo(Key.W).Dispatch(GameEvent.Failed, FailType.Stuck);

    static HeadlessGame OutOfTime() => Racing(coins: 5000).Seconds(1).Dispatch(GameEvent.Failed, FailType.TimeisUp).Seconds(.3f);
}

/*
 * Tests how a run is stopped and taken up again: by buttons, by Escape, by a minimised window and
 * by leaving for the garage. The tests start a HeadlessGame on a StraightCourse, bring the run to
 * some state through chained input calls, and then check the clock, position, screen or sound. The
 * chained calls act on one simulated game, so their order is the order of play, and the waits
 * between them let time pass.
 */
using Torvan.Game.Core.Sounds;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pause;

namespace Torvan.Tests.Game.Race.Run;

public class PauseTests
{
    /// <summary>
    /// The steps are played in order: back taps Escape, drive is a mark read before the loop, and
    /// other words name buttons to click.
    /// </summary>
    [Theory]
    [InlineData(false, "PauseButton ResumeButton")]
    [InlineData(false, "drive PauseButton ResumeButton")]
    [InlineData(false, "drive GearButton back ResumeButton")]
    [InlineData(false, "drive back GearButton back back")]
    [InlineData(true, "PauseButton ResumeButton")]
    [InlineData(true, "GearButton back ResumeButton")]
    public void The_clock_runs_only_while_the_car_can_be_driven_beyond_the_timers_trigger(bool continued, string steps)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(20).With(CourseNames.CheckPoint, 20));
        // The checkpoint at 20 has to be passed before the failure for PayButton to be offered;
        // the steps then begin as soon as the HUD returns, before the car can be driven.
        if (continued)
            game.DriveTo(24).LetGo(Key.W).Dispatch(GameEvent.Failed, FailType.Stuck).Click("PayButton").WaitFor(GameElement.HudScreen);
        if (steps.StartsWith("drive"))
            game.DriveTo(18).LetGo(Key.W);
        var (time, place) = (game.Race.CurrentTime, game.Car.Position);

        // Three seconds behind the gear button are far more than the .1 tolerance, so a clock that
        // ran on there would be caught.
        foreach (string step in steps.Split(' ').Where(step => step != "drive"))
            (step == "back" ? game.Tap(Key.Escape) : game.Click(step)).Seconds(step == "GearButton" ? 3 : .3f);

        Assert.Equal(time, game.Race.CurrentTime, tolerance: .1);
        Assert.InRange(Vector3.Distance(place, game.Car.Position), 0, .8f);
        game.WaitUntilDriving().Seconds(1);
        // A car still standing at the start has not reached the timer's trigger, so its clock
        // reads 0 even after a second in which it could be driven.
        Assert.Equal(continued || steps.StartsWith("drive") ? time + 1 : 0, game.Race.CurrentTime, tolerance: .15);
        Assert.True(game.DriveTo(40).Race.CurrentTime > time + 1.5f);
    }

    [Fact]
    public void A_run_waits_at_the_pause_screen_while_the_window_is_folded_away()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(20));
        game.DriveTo(18);
        var (time, place) = (game.Race.CurrentTime, game.Car.Position);

        game.Host.Minimised = true;
        game.Seconds(3);
        game.Host.Minimised = false;
        game.Seconds(1);

        Assert.Equal((GameElement.PauseScreen, GameState.Pause), (game.Screen, game.Race.State));
        Assert.Equal(time, game.Race.CurrentTime, tolerance: .1);
        Assert.InRange(Vector3.Distance(place, game.Car.Position), 0, .8f);
        game.Click("ResumeButton").WaitUntilDriving();
        Assert.Equal(GameElement.HudScreen, game.Screen);
    }

    [Theory]
    [InlineData(CourseNames.Exploder, null, GameElement.FailScreen)]
    [InlineData(CourseNames.Coin, 1, GameElement.FailScreen)]
    [InlineData(CourseNames.Coin, null, GameElement.SuccessScreen)]
    public void A_run_that_is_ending_cannot_be_paused(string piece, int? gapAt, GameElement outcome)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(4, gapAt).With(piece, 20));
        // Escape, the button and the event are tried one after another once the run is over; the
        // HUD and a time scale of 1 show that none took hold.
        game.Hold(Key.W).WaitUntil(() => !game.Race.IsUnderWay).Tap(Key.Escape).Click("GearButton").Dispatch(GameEvent.Pause);

        Assert.Equal((GameElement.HudScreen, 1), (game.Screen, Time.Scale));
        game.WaitFor(outcome, seconds: 2);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("fail")]
    [InlineData("success")]
    [InlineData("continue")]
    [InlineData("time")]
    public void Every_way_back_to_the_garage_brings_its_music_and_running_time_and_a_next_race_starts_afresh(string from)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(2).With(CourseNames.CheckPoint, 18));
        var music = game.Find<AudioManager>().sourceList[(int)AudioClipType.Background];
        Assert.True(music.IsPlaying);
        if (from != "fail")
            game.DriveTo(20);

        // The fail and continue cases send the same event, but fail has skipped the drive past the
        // checkpoint at 18, so its button is clicked on a different screen.
        _ = from switch
        {
            "pause" => game.Tap(Key.Escape).Click("GarageButton"),
            "success" => game.WaitFor(GameElement.SuccessScreen).Seconds(8).Click("GarageButton"),
            "fail" => game.Dispatch(GameEvent.Failed, FailType.Stuck).Click("GarageButton"),
            "continue" => game.Dispatch(GameEvent.Failed, FailType.Stuck).Click("GarageButton"),
            _ => game.Dispatch(GameEvent.Failed, FailType.TimeisUp).Seconds(.3f).Click("GarageButton"),
        };
        // The throttle stays down until here because the success case needs it to reach the
        // finish.
        game.LetGo(Key.W).WaitForGarage().Seconds(2);

        Assert.Equal((true, 1, GameState.NotStarted), (music.IsPlaying, Time.Scale, game.Race.State));
        Assert.Null(World.Scene(SceneNames.Level));
        game.StartRace(1).Seconds(1);
        Assert.Equal((true, 0, false), (music.IsPlaying, game.Race.CurrentTime, game.Race.CheckPointUsed));
        Assert.False(game.Tap(Key.Escape).Frames().Find<AudioManager>().sourceList[(int)AudioClipType.Background].IsPlaying);
        game.Click("ResumeButton").WaitUntilDriving();
        Assert.True(music.IsPlaying);
    }

    [Theory]
    [InlineData("PauseButton")]
    [InlineData("GearButton")]
    public void The_roar_of_nitro_stops_with_the_game(string button)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse());
        game.Dispatch(GameEvent.NosCollected).Hold(Key.Space).Seconds(1.5f);
        // Single throws unless exactly one looping source is playing in the car, so the source
        // checked below is unambiguous.
        var roar = game.Car.GetAllInChildren<SoundSource>().Single(source => source.Loops && source.IsPlaying);

        game.Click(button).Frames(2);

        Assert.False(roar.IsPlaying);
    }

    [Fact]
    public void The_buttons_wait_for_an_ad_that_has_locked_them()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(1)).Tap(Key.Escape).Frames();
        var pause = game.Find<PauseScreenMediator>();

        pause.OnAdOpened();
        // The click must leave the pause screen open here, and the same click after OnAdClosed
        // must shut it.
        Assert.True(game.Click("ResumeButton").Shows<PauseScreenView>());
        pause.OnAdClosed();
        Assert.False(game.Click("ResumeButton").Shows<PauseScreenView>());
    }
}

/*
 * Plays runs to their end and checks what remains of them: pay, stars, saved progress, damage, the
 * checkpoint and the clock. Pickups and obstacles are laid along a StraightCourse by distance, so
 * holding W meets them in that order. DriveTo and WaitUntil stop at the moment of interest, after
 * which the tests read the live Race and Player or, where saving matters, SavedPlayer. Some
 * failures arise from driving and others are dispatched as events.
 */
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Hud;

namespace Torvan.Tests.Game.Race.Run;

public class RunTests
{
    [Fact]
    public void A_finish_pays_for_coins_and_stars_unlocks_the_next_level_and_is_saved_at_once()
    {
        // Two of the four coins count, at ten each: the one set 2.2 to the side and the DecorCoin
        // add nothing to CollectedCoin.
        var course = new StraightCourse(4).WithPickup(CourseNames.Coin, 20).WithPickup(CourseNames.Coin, 26).WithPickup(CourseNames.Coin, 30, x: 2.2f)
            .WithPickup(CourseNames.DecorCoin, 34).WithPickup(CourseNames.TimerPickUp, 38);
        // Starting from four fails makes the reset to 0 visible.
        using var game = HeadlessGame.InRace(course: course, player: player => player.FailCount = 4);

        game.Hold(Key.W).WaitUntil(() => game.Race.State == GameState.Completed).Seconds(.5f);
        Assert.Equal("20", game.Find<HudScreenView>().CollectedCoinLabel.Text);
        game.WaitFor(GameElement.SuccessScreen);

        var saved = game.SavedPlayer;
        var result = Assert.Single(saved.Results);
        Assert.Equal((3, 2, 1), (result.StarCount, result.CollectedCoin, result.CollectedTimer));
        // With one timer pickup taken, the clock stands five seconds below the elapsed time in the
        // result.
        Assert.Equal(game.Race.CurrentTime + 5, result.ElapsedTime);
        Assert.InRange(result.ElapsedTime, 3, 6);
        Assert.Equal((5000 + 20 + 1000, 2, 2, 0), (saved.Coin, saved.LastLevelIndex, saved.NextLevelIndex, saved.FailCount));
        Assert.True(game.Get<ILevelModel>().UnlockLevel);
        Assert.InRange(game.Seconds(2).Car.Require<RigidBody>().Velocity.Length(), 0, .1f);
    }

    [Fact]
    public void Quitting_between_the_finish_line_and_the_success_screen_keeps_the_result()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(1));

        // Restarting at Completed, before the success screen, proves that the 1000 on top of the
        // 5000 was already stored.
        game.Hold(Key.W).WaitUntil(() => game.Race.State == GameState.Completed).Restart();

        Assert.Equal((6000, 2), (game.Player.Coin, game.Player.LastLevelIndex));
    }

    [Fact]
    public void The_camera_button_and_its_command_switch_between_the_top_and_the_chase_view()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(1));

        Assert.True(game.Click("CameraButton").Seconds(2).Player.Settings.CameraMode == CameraMode.Top && Camera.Main!.Object.Position.Y > 6);
        Assert.True(game.Dispatch(GameEvent.ChangeCamera).Seconds(2).Player.Settings.CameraMode == CameraMode.Follow && Camera.Main!.Object.Position.Y < 4);
    }

    [Theory]
    [InlineData(FailType.FellDown, 0)]
    [InlineData(FailType.Exploded, 1)]
    [InlineData(FailType.Stuck, 0)]
    public void Each_mishap_fails_the_run_once_and_a_retry_brings_a_whole_car(FailType cause, int damage)
    {
        var course = new StraightCourse(gapAt: 2);
        using var game = HeadlessGame.InRace(course: cause == FailType.Exploded ? course.With(CourseNames.Exploder, 24) : course);
        if (cause == FailType.Stuck)
        {
            // Turned on its roof, the car must still be in play after 9.8 seconds; the failure
            // itself is awaited further down.
            game.Car.SetPose(game.Car.Position + new Vector3(0, 2, 0), Maths.Euler(0, 0, 180));
            Assert.Equal(GameState.Playing, game.Seconds(9.8f).Race.State);
        }

        // The two extra seconds give a second failure time to be counted, which would raise
        // FailCount above 1.
        game.Hold(Key.W).WaitFor(GameElement.FailScreen).LetGo(Key.W).Seconds(2);
        Assert.Equal((cause, 1, damage), (game.Race.FailType, game.SavedPlayer.FailCount, game.SavedPlayer.VehicleMap[1].Damage));

        game.Click("RetryButton").WaitUntilDriving().DriveTo(18);
        Assert.Equal(4, game.Car.Require<VehicleController>().GetGroundedWheelCount());
    }

    [Fact]
    public void The_plain_end_of_a_fall_takes_the_car_away_and_fails_the_run_half_a_second_later()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(2));
        var car = game.DriveTo(12).Car;
        game.Find<FailPlaneMediator>().FinishFall();

        Assert.True(game.Seconds(.4f).Screen == GameElement.HudScreen && car.Active);
        // Not yet at .4 seconds but within .2 more puts the fail screen between .4 and .6 seconds
        // after FinishFall.
        game.WaitFor(GameElement.FailScreen, seconds: .2f);
        Assert.Equal((false, FailType.FellDown), (car.Active, game.Race.FailType));
    }

    /// <summary>
    /// With 300 coins damage goes from 9 to 10. With 299 it stops at 9, though 8 still becomes 9,
    /// and a car already at 10 stays there.
    /// </summary>
    [Theory]
    [InlineData(300, 9, 10)]
    [InlineData(299, 9, 9)]
    [InlineData(299, 8, 9)]
    [InlineData(299, 10, 10)]
    public void An_explosion_wrecks_the_car_only_of_a_player_who_can_pay_for_the_repair(int coins, int before, int after)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(1), player: player => (player.Coin, player.VehicleMap[1].Damage) = (coins, before));

        Assert.Equal(after, game.Dispatch(GameEvent.Failed, FailType.Exploded).Player.VehicleMap[1].Damage);
    }

    [Fact]
    public void A_continue_waits_at_the_checkpoint_for_its_countdown_and_is_offered_once()
    {
        // The coin at 18 lies before the checkpoint and the one at 40 beyond it, so a count of 1
        // after continuing means that just the first was kept.
        var course = new StraightCourse(gapAt: 4).WithPickup(CourseNames.Coin, 18).With(CourseNames.CheckPoint, 30).WithPickup(CourseNames.Coin, 40);
        using var game = HeadlessGame.InRace(course: course);
        // W stays held through the countdown, so a car still at 31 shows that the throttle has no
        // effect until it ends.
        game.Hold(Key.W).WaitFor(GameElement.ContinuePanel).Click("PayButton").WaitFor(GameElement.HudScreen).Seconds(1.2f);

        Assert.Equal(new Vector3(0, 0, 31), Vector3.Round(game.Car.Position));
        Assert.Equal((game.Race.CheckPointTime, 1), (game.Race.CurrentTime, game.Race.LastResult.CollectedCoin));
        Assert.Contains("1", game.ShownTexts);
        Assert.NotNull(World.Find("Rings"));
        Assert.True(Camera.Main!.Object.Position.Z < game.Car.Position.Z);

        game.WaitUntilDriving().Seconds(1);
        Assert.Equal(game.Race.CheckPointTime + 1, game.Race.CurrentTime, tolerance: .1);
        Assert.True(game.Car.Position.Z > 32);
        // The second failure leads to the fail screen instead of the continue panel, although the
        // checkpoint was passed.
        game.WaitFor(GameElement.FailScreen).LetGo(Key.W).Click("RetryButton").WaitUntilDriving();
        Assert.Equal((0, 0), (game.Race.CurrentTime, game.Race.LastResult.CollectedCoin));
        Assert.Null(World.Persistent.Child(CourseNames.CheckPoint));
    }

    [Fact]
    public void Repair_items_stop_at_no_damage_and_a_nitro_bottle_fills_the_tank()
    {
        // The first FixItem takes damage from 5 to 2; the second would go to -1 and has to stop at
        // 0.
        var course = new StraightCourse().WithPickup(CourseNames.FixItem, 14).WithPickup(CourseNames.FixItem, 22).WithPickup(CourseNames.NosPickUp, 22);
        using var game = HeadlessGame.InRace(course: course, player: player => player.VehicleMap[1].Damage = 5);

        Assert.Equal(2, game.DriveTo(16).Player.VehicleMap[1].Damage);
        Assert.InRange(Torvan.Game.Driving.Controls.Nitro.NosView.CurrentNosAmount, 0, 20);
        Assert.Equal(0, game.DriveTo(26).Player.VehicleMap[1].Damage);
        Assert.InRange(Torvan.Game.Driving.Controls.Nitro.NosView.CurrentNosAmount, 40, 41);
    }

    [Fact]
    public void Running_out_of_time_only_reddens_the_clock_until_a_pickup_leaves_enough()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().WithPickup(CourseNames.TimerPickUp, 30).WithPickup(CourseNames.TimerPickUp, 50));
        var clock = game.Find<RaceClock>();
        game.Race.RemainingTime = 83.25f;
        Assert.Equal("01:23.250", game.Frames(2).Find<RaceClock>().Text);

        // A tenth of a second runs out before 26. The pickup at 30 adds too little to end the
        // hurry, while 9 seconds plus the one at 50 are enough.
        game.Race.RemainingTime = .1f;
        game.DriveTo(26);
        Assert.Equal(("00:00.000", true, GameState.Playing), (clock.Text, clock.IsHurrying, game.Race.State));
        Assert.True(game.DriveTo(34).Find<RaceClock>().IsHurrying);
        game.Race.RemainingTime = 9;
        Assert.False(game.DriveTo(52).Find<RaceClock>().IsHurrying);
    }
}

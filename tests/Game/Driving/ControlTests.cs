/*
 * Checks how keys, mouse and on-screen pedals become steering, throttle, brake, reverse and nitro,
 * mostly through the inputs and speed of VehicleController. Racing starts a race under a chosen
 * control scheme and hands out the car, and the tests then press keys or controls and let frames
 * run. Held keys carry over from step to step, and several tests depend on that. The nitro amount
 * is static on NosView, so a test that needs a certain amount sets it before firing.
 */
using Torvan.Game.Driving.Controls;
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Driving.Controls.Pedals;
using Torvan.Game.Driving.Controls.Steering;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Race.Tutorial;

namespace Torvan.Tests.Game.Driving;

public class ControlTests
{
    public static TheoryData<ControlType> Schemes => [.. Enum.GetValues<ControlType>()];

    /// <summary>
    /// The scheme is written to the player's settings before the race is built, and half a second
    /// passes before the car is handed out. The caller owns the returned game and must dispose of
    /// it.
    /// </summary>
    static HeadlessGame Racing(out VehicleController car, ControlType scheme = ControlType.A)
    {
        var game = HeadlessGame.InRace(player: player => player.Settings.ControllerType = scheme, course: new StraightCourse(30)).Seconds(.5f);
        car = game.Car.Require<VehicleController>();
        return game;
    }

    /// <summary>
    /// Reads whether the red and the white lamp models are active, in that order.
    /// </summary>
    static (bool Brake, bool Reverse) Lamps(HeadlessGame game) =>
        (game.Find<CarLights>().RedLightModel!.Active, game.Find<CarLights>().WhiteLightModel!.Active);

    [Theory, MemberData(nameof(Schemes))]
    public void Every_scheme_drives_by_the_keys_and_by_the_mouse(ControlType scheme)
    {
        using var game = Racing(out var car, scheme);
        Assert.All(World.Find($"Type{scheme}")!.Children, control => Assert.NotEmpty(control.GetAllInChildren<KeyLight>()));

        game.Hold(Key.A).Seconds(.5f);
        Assert.InRange(car.steerInput, -1, -.5f);
        game.LetGo(Key.A).Hold(Key.D).Seconds(1.2f);
        Assert.InRange(car.steerInput, .5f, 1);
        game.LetGo(Key.D).Seconds(1.5f);

        // The comparisons rely on the declared order of ControlType: up to B steering is by
        // button, up to D by wheel, and after that by tilt pad. On the wheel the pointer goes a
        // quarter turn, from 80 pixels along y to 80 along x.
        if (scheme <= ControlType.B)
            game.Press("SteerRight");
        else if (scheme <= ControlType.D)
            game.Press(game.PlaceOf(nameof(SteerView)) + new Vector2(0, 80)).MoveTo(game.PlaceOf(nameof(SteerView)) + new Vector2(80, 0), 4);
        else
            game.Press(game.PlaceOf(nameof(TiltPad)) + new Vector2(90, 0));
        Assert.InRange(game.Seconds(.5f).Car.Require<VehicleController>().steerInput, .5f, 1);
        Assert.Equal((0, 1), (TutorialController.Instance!.LBtn, TutorialController.Instance.RBtn));
        game.Release().Seconds(1.5f);
        Assert.InRange(car.steerInput, -.01f, .01f);

        game.Hold(Key.W).Seconds(1).LetGo(Key.W).Press(nameof(ThrottleView)).Seconds(1).Release();
        Assert.InRange(car.m_speed, 11, 15);
        NosView.CurrentNosAmount = 40;
        game.Press(nameof(NosView)).Seconds(.7f).Release();
        Assert.InRange(car.m_speed, 18, 20.3f);
        // The pedal is still down after two seconds, so a speed of zero also shows that holding
        // the brake does not run on into reverse.
        game.Press(nameof(BrakeView)).Seconds(2);
        Assert.InRange(car.m_speed, -.01f, .01f);
    }

    [Fact]
    public void S_brakes_a_moving_car_every_time_and_reverses_only_from_rest()
    {
        using var game = Racing(out var car);
        for (int press = 0; press < 2; press++)
        {
            // W stays down while S is pressed, so the brake has to win over the throttle. The car
            // ends at rest with the red lamp lit, because this press of S began while it was
            // moving.
            game.Hold(Key.W).Seconds(2).Hold(Key.S).Seconds(2);
            Assert.InRange(car.m_speed, -.01f, .01f);
            Assert.Equal((true, false), Lamps(game));
            game.LetGo(Key.S, Key.W);
        }

        // The car now stands still and both keys were let go, so a fresh press of S selects
        // reverse, even with W down.
        game.Hold(Key.S, Key.W).Seconds(1);
        Assert.InRange(car.m_speed, -7, -4);
        Assert.Equal((false, true), Lamps(game));
        Assert.Equal((false, false), Lamps(game.LetGo(Key.S)));
    }

    [Fact]
    public void The_separate_pedal_tips_and_drives_backwards()
    {
        using var game = Racing(out var car, ControlType.B);
        game.Press(nameof(ReverseView)).Seconds(.8f);

        Assert.InRange(car.m_speed, -7, -3);
        Assert.Equal(30, game.Find<ReverseView>().Tilt, tolerance: .1f);
        game.Release().Frames();
        Assert.Equal((0, false), (car.throttleInput, car.reverseMode));
    }

    [Fact]
    public void A_pause_lets_go_of_nitro_and_reverse_and_a_key_held_through_it_acts_at_once()
    {
        using var game = Racing(out var car);
        NosView.CurrentNosAmount = 40;
        game.Hold(Key.S).Hold(Key.Space);
        Assert.Equal((1, true), (car.nosInput, car.reverseMode));

        // Both keys are still physically down here, so it is the pause that clears the inputs.
        game.Tap(Key.Escape);
        Assert.Equal((0, false), (car.nosInput, car.reverseMode));
        // S is swapped for W during the pause, while Space is never let go. After resuming, W
        // gives full throttle at once, but the held Space does not fire nitro again.
        game.LetGo(Key.S).Hold(Key.W).Click("ResumeButton").WaitUntilDriving().Frames(2);
        Assert.Equal((1, 0), (car.throttleInput, car.nosInput));
    }

    [Fact]
    public void Nitro_needs_a_quarter_tank_lasts_115_frames_and_lets_go_by_itself()
    {
        using var game = Racing(out var car);
        NosView.CurrentNosAmount = 9.6f;
        game.Hold(Key.Space);
        Assert.Equal(0, car.nosInput);

        // Space has to be released and pressed again, this time after a pickup has raised the
        // amount above the refused 9.6.
        game.LetGo(Key.Space).Dispatch(GameEvent.NosCollected).Hold(Key.Space);
        Assert.True(game.Find<CarExhaustControllerView>().IsBurning);
        int pressedAt = Time.FrameCount;
        // Space stays down during the wait, so the input falls to zero without a release.
        game.WaitUntil(() => car.nosInput == 0);
        Assert.InRange(Time.FrameCount - pressedAt, 112, 116);
        Assert.False(game.Find<CarExhaustControllerView>().IsBurning);
    }

    [Fact]
    public void The_wheel_stops_at_its_lock_and_spins_back_twenty_degrees_a_frame()
    {
        using var game = Racing(out var car, ControlType.C);
        var wheel = game.Find<SteerView>();
        Vector2 centre = game.PlaceOf(nameof(SteerView));
        game.Press(centre + new Vector2(0, 70));
        // Carries the pointer round the centre in steps of twenty degrees, up to 340, at the
        // radius of the press. That is far beyond the 120 at which the wheel is expected to stop.
        for (int degrees = 20; degrees < 360; degrees += 20)
            game.MoveTo(centre + new Vector2(MathF.Sin(degrees * Maths.Degree), MathF.Cos(degrees * Maths.Degree)) * 70);

        Assert.Equal(120, wheel.WheelAngle);
        Assert.Equal(.909f, car.steerInput, tolerance: .001f);
        game.Release().Frames();
        // From 120 to 80 is two steps of twenty.
        Assert.Equal(80, wheel.WheelAngle);
    }

    [Fact]
    public void A_tilt_scheme_s_pedal_follows_the_pointer_but_not_the_key()
    {
        using var game = Racing(out _, ControlType.E);
        var image = game.Find<AccSteerView>().movableThrottleImage!;
        // Both points are fixed before any input, because the image itself moves and
        // ScreenPosition would then give another value.
        Vector2 home = image.ScreenPosition, touch = home + new Vector2(20, 50);

        game.Tap(Key.W);
        Assert.Equal(home, image.ScreenPosition);
        game.Click(touch);
        Assert.InRange(Vector2.Distance(touch, image.ScreenPosition), 0, .01f);
    }

    [Fact]
    public void Nitro_cannot_be_fired_once_the_finish_has_taken_the_car_over()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(2));
        // The pickup comes after the finish, so an empty tank cannot be what stops the nitro.
        game.Hold(Key.W).WaitUntil(() => game.Race.State == GameState.Completed).Dispatch(GameEvent.NosCollected);

        game.Press(nameof(NosView)).Seconds(.8f);

        // W is still held as well. In a running race a nitro press of .7 seconds takes the car to
        // 18 or more, so a speed of at most 7 shows that neither input gets through.
        Assert.InRange(game.Car.Require<VehicleController>().m_speed, 0, 7);
    }
}

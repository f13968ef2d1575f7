/*
 * Checks how the props on the road act on the car: pads, breakable things, rocks, the hammer,
 * lifts and assist zones. Most tests place one prop at the distance At, bring the car to a point
 * measured from there, and compare speed, position or state before and after. DriveTo leaves the
 * throttle held, so a test that wants the car to roll out lets go of W itself.
 */
using Torvan.Game.Race.Props;

namespace Torvan.Tests.Game.Race.Props;

public class HazardTests
{
    const float At = 56;

    [Fact]
    public void A_boost_pad_kicks_the_car_once()
    {
        using var game = Race(PropNames.BoostPad).DriveTo(At - 4);
        var body = game.Car.Require<RigidBody>();
        float before = body.Velocity.Z;

        game.DriveTo(At);

        // The pad gives an impulse of 3600, so a body of mass 1200 would gain 3. The tolerance
        // leaves room for what the engine adds over the four metres; a second kick would go beyond
        // it.
        Assert.Equal(3600 / body.Mass, body.Velocity.Z - before, tolerance: .7);
    }

    [Theory]
    [InlineData(PropNames.Crate, .6f)]
    [InlineData(PropNames.Barrel, .6f)]
    [InlineData(PropNames.LooseBoxes, 0)]
    [InlineData(PropNames.IronGate, 0)]
    [InlineData(PropNames.Signpost, 0)]
    public void Light_things_and_the_gate_give_way_to_a_car_at_full_speed(string prop, float height)
    {
        using var game = Race(prop, y: height).DriveTo(At - 6);
        float before = Speed(game);

        game.DriveTo(At + 6);

        // The car may lose at most a tenth of its speed. It may also gain some, since the throttle
        // stays held over these 12 metres.
        Assert.InRange(Speed(game), before * .9f, before * 1.2f);
        Assert.InRange(game.Car.Position.X, -.5f, .5f);
    }

    [Fact]
    public void A_crate_bursts_with_a_sound_and_is_gone_four_seconds_later()
    {
        using var game = Race(PropNames.Crate, y: .6f);
        var crate = game.Find<FragileObject>();
        List<AudioClipType> heard = [];
        // The listener is added before the car drives off, otherwise the sound of the impact would
        // be missed.
        game.Dispatcher.AddListener(GameEvent.PlayAudio, e => heard.Add(e.As<AudioClipType>()));

        game.DriveTo(At).LetGo(Key.W).Seconds(.5f);
        Assert.Contains(crate.ClipType, heard);
        Assert.All(crate.Object.GetAllInChildren<RigidBody>(), slat => Assert.True(Vector3.Distance(slat.Object.Position, crate.Object.Position) > 1));

        // With the half second above this makes 4.1 seconds since the car reached the crate.
        game.Seconds(3.6f);
        Assert.False(crate.Object.Active);
    }

    [Fact]
    public void Rocks_fall_beside_the_middle_of_the_road_and_are_cleared_away()
    {
        using var game = Race(PropNames.RockFall);
        // The rocks are collected before they fall, so that the same bodies can still be checked
        // once they have been switched off.
        var rocks = World.Find(PropNames.RockFall)!.GetAllInChildren<RigidBody>();

        game.DriveTo(At - 16).LetGo(Key.W).Seconds(1.2f);
        Assert.All(rocks, rock => Assert.True(rock.Object.Position is { X: < 0, Y: < 2 }));

        game.Seconds(14);
        Assert.DoesNotContain(rocks, rock => rock.Object.Active);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, true)]
    [InlineData(1, false)]
    public void The_hammer_strikes_a_car_under_it_only_when_the_crossing_is_not_clear(int car, bool leaveInTime)
    {
        using var game = HeadlessGame.InRace(player: player => Own(player, car), course: new StraightCourse().With(PropNames.Hammer, At));
        var crossing = game.Find<Crossing>();
        // Waits for a blocked phase and then for its end, so that the car is placed at the very
        // start of a clear phase and not shortly before the next blow.
        game.WaitUntil(() => !crossing.IsClearIn(0)).WaitUntil(() => crossing.IsClearIn(0));
        game.Car.Position = new(0, game.Car.Position.Y, At + 4);

        // The car is not moved in either case. With leaveInTime the check comes as soon as the
        // crossing stops being clear, when the car must still be untouched; otherwise one more
        // second lets the hammer knock it sideways.
        game.WaitUntil(() => !crossing.IsClearIn(0)).Seconds(leaveInTime ? 0 : 1);

        Assert.Equal(leaveInTime, MathF.Abs(game.Car.Position.X) < .05f);
    }

    [Theory]
    [InlineData(PropNames.Elevator, 1, 5)]
    [InlineData(PropNames.Elevator, 6, 5)]
    [InlineData(PropNames.HorizontalElevator, 1, 0)]
    [InlineData(PropNames.HorizontalElevator, 6, 0)]
    public void A_lift_carries_a_car_that_never_lifts_its_foot_and_leaves_its_tyres_as_they_were(string lift, int car, float height)
    {
        using var game = HeadlessGame.InRace(player: player => Own(player, car), course: new StraightCourse().WithLift(lift, At));
        var controller = game.Car.Require<VehicleController>();
        // Kept for comparison after the ride: whatever a lift does to the tyres while it carries
        // the car must be undone by the time the car has left.
        var tyres = (controller.tireFriction, controller.rollingResistance);

        game.DriveTo(At + 34);

        Assert.Equal(height, game.Car.Position.Y, tolerance: .4);
        Assert.Equal(tyres, (controller.tireFriction, controller.rollingResistance));
    }

    [Fact]
    public void The_ferry_takes_a_parked_car_across_and_back()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().WithLift(PropNames.HorizontalElevator, At));
        var crossing = game.Find<Crossing>();
        game.Car.Position = game.Car.Position with { Z = At + 5 };

        game.WaitUntil(() => crossing.IsClearIn(0)).Seconds(1);
        // The car does not drive, so the ferry alone takes it from At + 5 to At + 25, and about
        // six seconds later back again.
        Assert.Equal(At + 25, game.Car.Position.Z, tolerance: 1);

        game.Seconds(6.2f);
        Assert.Equal(At + 5, game.Car.Position.Z, tolerance: 1.5);
    }

    [Theory]
    [InlineData(PropNames.AssistLeft, -1)]
    [InlineData(PropNames.AssistRight, 1)]
    public void An_assist_zone_turns_a_straying_car_back_and_leaves_a_centred_one_be(string prop, int side)
    {
        using (var game = Race(prop).DriveTo(At - 20))
        {
            game.Car.Position = game.Car.Position with { X = side * 1.2f };
            game.DriveTo(At + 20);
            // Multiplying by side mirrors the left case, so one range serves both. From 1.2 off
            // the middle the car must come back to .7 or less and may overshoot by at most .3.
            Assert.InRange(game.Car.Position.X * side, -.3f, .7f);
        }
        // The first game is disposed before this one starts, because the scene is reached through
        // the static World.
        using (var game = Race(prop).DriveTo(At - 20))
        {
            game.DriveTo(At + 20);
            Assert.Equal(0, game.Car.Position.X, tolerance: .05);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    public void An_assist_zone_eases_the_throttle_at_any_frame_rate(int framesPerSecond)
    {
        using var game = Race(PropNames.AssistRight);
        var fan = game.Find<DrivingAssistControllerView>().Object.Position;
        game.Car.Position = game.Car.Position with { X = 1.2f, Z = fan.Z - 3 };
        game.RunFrame = () => Runtime.Frame(1f / framesPerSecond);

        // Gives 12, 18 and 36 frames, which is .6 seconds at each rate. The multiplication has to
        // come first, as 6 / 10 is 0 in whole numbers.
        game.Hold(Key.W).Frames(framesPerSecond * 6 / 10);

        Assert.InRange(Speed(game), .5f, 1.5f);
    }

    [Fact]
    public void Props_have_physics_only_near_the_car()
    {
        using var game = Race(PropNames.Crate, y: .6f).Seconds(1);
        var shell = game.Find<FragileObject>().Shell!;
        // From the start the crate is 56 metres away and its shell is off; at 28 metres it must be
        // on.
        Assert.False(shell.Enabled);

        game.DriveTo(At - 28);
        Assert.True(shell.Enabled);
    }

    static HeadlessGame Race(string prop, float y = 0) => HeadlessGame.InRace(course: new StraightCourse(14).With(prop, At, y: y));

    static float Speed(HeadlessGame game) => game.Car.Require<RigidBody>().Velocity.Z;

    /// <summary>
    /// Stores a new car under its id, in place of any already there, and selects it. It is run on
    /// the player before the race begins, so that the race starts with this car.
    /// </summary>
    internal static void Own(PlayerModel player, int car) => (player.VehicleMap[car], player.SelectedCarId) = (new(car), car);
}

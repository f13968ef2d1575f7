/*
 * Drives cars over slopes, road pieces and fences and holds their behaviour within measured
 * ranges. Each test makes a ProvingGround, places the car with Put or OnRoad, sets the
 * controller's inputs directly, and lets frames run. Most does the measuring: it runs the game for
 * the given time and returns the greatest value seen, so an assertion on it covers every frame,
 * and two calls in a row measure two successive stretches of time. Negating the measured value,
 * and then the result, gives the least value instead.
 */
using Torvan.Art.Cars;
using Torvan.Game.Race.Roads;
using static Torvan.Tests.Engine.Vehicles.ProvingGround;

namespace Torvan.Tests.Engine.Vehicles;

public class HandlingTests
{
    /// <summary>
    /// ProvingGround finds the design again by this name with Single, so two designs must not share
    /// one.
    /// </summary>
    public static TheoryData<string> Cars => [.. CarDesigns.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Cars))]
    public void Parked_it_is_still_on_the_level_and_braked_on_a_slope(string name)
    {
        foreach (var (slope, brake, heading) in new[] { (0, 0, 0), (15, 1, 0), (15, 1, 90) })
        {
            using var test = new ProvingGround(name, Slope(slope));
            // The car is laid parallel to the ground. Facing uphill the slope is its pitch, but
            // turned 90 degrees to stand across the hill the same slope becomes its roll.
            test.Put(new(0, .3f, 0), heading == 0 ? new(-slope, 0, 0) : new(0, heading, -slope)).Car.brakeInput = brake;
            test.Game.Seconds(3);
            Vector3 parked = test.Position;

            // The place is taken after three seconds of settling, so the 2 mm allow for creep and
            // not for the drop onto the springs.
            Assert.InRange(test.Most(10, () => Vector3.Distance(test.Position, parked)), 0, .002f);
            Assert.Equal(4, test.Car.GetGroundedWheelCount());
        }
    }

    [Theory, MemberData(nameof(Cars))]
    public void It_gets_up_to_speed_in_a_straight_line_and_stops_short_even_with_the_throttle_held(string name)
    {
        using var test = new ProvingGround(name, Slope(0));
        test.Car.throttleInput = 1;
        test.Game.WaitUntil(() => test.Car.m_speed >= 10, seconds: 3).Seconds(8);
        Assert.InRange(test.Car.m_speed, 14, 19);
        Assert.InRange(test.Position.X, -.02f, .02f);

        test.Put(default, velocity: new(0, 0, 15)).Car.brakeInput = 1;
        // Put gives the new velocity to the body only, so one frame runs before the controller's
        // m_speed is read.
        test.Game.Frames().WaitUntil(() => test.Car.m_speed < .01f, seconds: 3);
        // The car was put back at the origin, so Z is its braking distance from 15 m/s.
        Assert.InRange(test.Position.Z, 5, 15);
    }

    [Theory, MemberData(nameof(Cars))]
    public void It_climbs_thirty_degrees_from_rest(string name)
    {
        using var test = new ProvingGround(name, Slope(30));
        test.Put(default, new(-30, 0, 0)).Car.throttleInput = 1;
        test.Game.Seconds(4);

        Assert.InRange(test.Car.m_speed, 6, 15);
    }

    [Theory, MemberData(nameof(Cars))]
    public void Full_lock_at_nitro_speed_and_a_flick_the_other_way_neither_roll_nor_spin_it(string name)
    {
        using var test = new ProvingGround(name, Slope(0));
        test.Put(default, velocity: new(0, 0, 20)).Car.throttleInput = 1;
        // The car is not put back between the two, so the second pass goes straight from full lock
        // one way to full lock the other.
        foreach (int way in new[] { 1, -1 })
        {
            test.Car.steerInput = way;
            // The lower bound of one degree makes sure that the body does lean in a bend and is
            // not simply rigid.
            Assert.InRange(test.Most(2, () => test.Lean), 1, 8);
            // The sideways part of the velocity in the car's own space, which is its slide in
            // metres a second.
            Assert.InRange(test.Most(2, () => MathF.Abs(test.Car.Object.DirectionToLocal(test.Car.Body.Velocity).X)), 0, 2);
            // Speed over yaw rate is the radius driven: 15 m/s at .5 rad/s makes 30 m. Multiplying
            // by the way makes it positive for both locks, so a car turning against its steering
            // fails.
            float radius = test.Car.m_speed / test.Car.Body.AngularVelocity.Y * way;
            Assert.InRange(radius / test.Car.TurningRadius(test.Car.m_speed), .85f, 1.2f);
        }
    }

    [Theory, MemberData(nameof(Cars))]
    public void It_takes_a_run_of_bends_at_thirteen_metres_a_second(string name)
    {
        using var test = new ProvingGround(name).OnRoad(["StartLine", .. "RRRRLLLLLLRRLR".Select(way => way == 'R' ? "Right" : "Left"), "BridgeSpan"]);
        var route = Route.Through(World.FindAllWithTag("Road"));
        test.Car.throttleInput = 1;
        test.Car.Body.Velocity = new(0, 0, 13);
        // Steers and measures in one go. Most calls it after each frame, so the steering set here
        // acts in the next one.
        float Stray()
        {
            var here = route.Nearest(test.Position);
            // Aims at the point of the route six metres ahead. If that lies .5 m to the car's
            // right, the steering is .4.
            test.Car.steerInput = test.Car.Object.ToLocal(route.At(here.Distance + 6).Position).X * .8f;
            Assert.InRange(test.Car.m_speed, 13, 19);
            // Only the part across the road counts, as the distance from the middle line.
            return MathF.Abs(Vector3.Dot(test.Position - here.Position, here.Pose.Right));
        }

        Assert.InRange(test.Most(7.5f, Stray), 0, 1);
    }

    [Theory, MemberData(nameof(Cars))]
    public void It_crosses_joints_without_a_bump_and_keeps_its_wheels_down_over_hills(string name)
    {
        using var test = new ProvingGround(name).OnRoad(
            [.. Enumerable.Repeat("Straight", 10), "Up", "Up", "Down", "Down", "Down", "Up", "Rise", "Fall", .. Enumerable.Repeat("Straight", 12)]);
        test.Car.throttleInput = 1;
        test.Game.Seconds(2);

        // Two seconds in, the car is still on the opening row of ten straights, where any vertical
        // speed would come from the joints.
        Assert.InRange(test.Most(3, () => MathF.Abs(test.Car.Body.Velocity.Y)), 0, .02f);
        // Four less the grounded wheels is the number in the air, so a greatest value of 0 means
        // that all four were down in every frame.
        Assert.Equal(0, test.Most(9, () => 4 - test.Car.GetGroundedWheelCount()));
    }

    [Theory, MemberData(nameof(Cars))]
    public void It_flies_level_off_a_ramp_and_keeps_its_speed(string name)
    {
        using var test = new ProvingGround(name).OnRoad([.. Enumerable.Repeat("Straight", 6), "Jump", "Landing", "Straight", "Straight", "Straight"]);
        test.Car.throttleInput = 1;
        // Waits until no wheel touches and then .7 seconds more, so the lean is read well into the
        // flight and not at the lip of the ramp.
        test.Game.Seconds(1).WaitUntil(() => test.Car.GetGroundedWheelCount() == 0).Seconds(.7f);

        Assert.InRange(test.Most(.4f, () => test.Lean), 0, 6);
        test.Game.WaitUntil(() => test.Car.GetGroundedWheelCount() == 4, seconds: 1).Seconds(.2f);
        Assert.InRange(test.Car.m_speed, 12, 19);
        Assert.InRange(test.Position.X, -.2f, .2f);
    }

    [Theory, MemberData(nameof(Cars))]
    public void It_lands_a_crooked_drop_on_its_wheels_without_a_bounce(string name)
    {
        using var test = new ProvingGround(name, Slope(0));
        test.Put(new(0, 3, 0), new(20, 0, 25)).Game.Frames(2).WaitUntil(() => test.Car.GetGroundedWheelCount() == 4, seconds: 1.2f);

        Assert.Equal(0, test.Most(1.5f, () => 4 - test.Car.GetGroundedWheelCount()));
        Assert.InRange(test.Lean, 0, .5f);
    }

    [Theory, MemberData(nameof(Cars))]
    public void It_never_passes_through_a_road_whichever_side_hits_it(string name)
    {
        using var test = new ProvingGround(name).OnRoad("Plaza");
        // Upright, nose down, upside down, on its side, and a mixture of all three angles.
        Vector3[] attitudes = [default, new(90, 0, 0), new(0, 0, 180), new(0, 30, 90), new(40, 70, 130)];
        for (int drop = 0; drop < 20; drop++)
        {
            // Twenty drops give each attitude four heights between 6 and about 8.6. The uneven
            // step varies how far above the road the car is in the last frame before it hits.
            test.Put(new(0, 6 + drop * .137f, 20), attitudes[drop % attitudes.Length], new(0, -60, 0));

            // The greatest negated height is the lowest point reached: the centre of mass may sink
            // to -.3 but no further. The -7 only asks that the car did come down.
            Assert.InRange(test.Most(.4f, () => -test.Car.Body.WorldCentreOfMass.Y), -7, .3f);
        }
    }

    [Theory]
    [InlineData("Ridgeback", 15)]
    [InlineData("Ridgeback", 45)]
    [InlineData("Mammoth", 30)]
    public void Driven_into_a_fence_it_is_heard_and_slowed_but_never_catches_on_a_joint(string name, float angle)
    {
        using var test = new ProvingGround(name).OnRoad([.. Enumerable.Repeat("BridgeSpan", 5)]);
        float hardest = 0;
        test.Car.Impacted += speed => hardest = MathF.Max(hardest, speed);
        (test.Car.throttleInput, test.Car.steerInput) = (1, .5f);
        // Each start is a metre further on, so the car meets the fence at different distances from
        // the joints between the pieces.
        for (int start = 4; start < 20; start++)
        {
            // The handler keeps the greatest impact, so it has to be cleared before each run.
            hardest = 0;
            test.Put(new(0, 0, start), new(0, angle, 0), Maths.Heading(angle, 0) * 15);

            // This is the least speed of the run. A car caught on a joint would fall below 5.
            Assert.InRange(-test.Most(2.5f, () => -test.Car.m_speed), 5, 15);
            // The steering holds the car against the fence, so it must keep moving yet stay at
            // least 1 m/s under its top speed.
            Assert.InRange(test.Car.m_speed, 8, test.Car.maxSpeedForward - 1);
            Assert.InRange(test.Position.X, 0, 2.2f);
            Assert.InRange(hardest, 2, 15);
        }
    }

    [Theory, MemberData(nameof(Cars))]
    public void The_same_input_gives_the_same_run_to_the_bit(string name)
    {
        // Each run builds and disposes a game of its own, so nothing is carried over, and the
        // final matrices are compared without any tolerance.
        Matrix4x4 Run()
        {
            using var test = new ProvingGround(name).OnRoad("StartLine", "Rollers", "BridgeSpan", "BridgeSpan");
            test.Car.throttleInput = 1;
            for (int frame = 0; frame < 200; frame++)
            {
                test.Car.steerInput = MathF.Cos(frame * .2f) * .6f;
                test.Game.Frames();
            }
            return test.Car.Object.Matrix;
        }

        Assert.Equal(Run(), Run());
    }

    [Theory]
    [InlineData(0, 0, 1.05f, 1.15f)]
    [InlineData(0, 25, 24, 25)]
    [InlineData(5, 10, 9.99f, 10.01f)]
    public void Nitro_kicks_from_rest_and_does_nothing_at_great_speed_or_in_the_air(float height, float speed, float least, float most)
    {
        using var test = new ProvingGround("Ridgeback", Slope(0));
        test.Put(new(0, height, 0), velocity: new(0, 0, speed)).Car.nosInput = 1;
        // A single frame, so the change in velocity is the first kick alone: about 1.1 m/s from
        // rest, and next to nothing at 25 m/s or five metres up.
        test.Game.Frames();

        Assert.InRange(test.Car.Body.Velocity.Z, least, most + .06f);
    }

    [Fact]
    public void Neutral_holds_it_against_the_throttle_and_a_disabled_controller_leaves_it_on_its_springs()
    {
        using var test = new ProvingGround("Ridgeback", Slope(0));
        (test.Car.gearZero, test.Car.throttleInput) = (true, 1);
        test.Game.Seconds(1);
        // From here the throttle is on and out of neutral, but the disabled controller must not
        // drive. The springs still have to carry the car, since the length below includes its
        // height.
        test.Car.Enabled = false;
        (test.Car.gearZero, test.Car.throttleInput) = (false, 1);
        test.Game.Seconds(1);

        Assert.InRange(test.Position.Length(), 0, .01f);
    }

    [Fact]
    public void It_rides_a_moving_platform()
    {
        var ferry = new SceneObject("Ferry", new RigidBody { IsKinematic = true }, new BoxCollider(new(5, 1, 6)) { Centre = new(0, -.5f, 0) });
        using var test = new ProvingGround("Ridgeback", ferry);
        test.Car.rollingResistance = 2;
        ferry.TweenPosition(new(6, 5, 20), 6).Eased(Ease.InOutSine);

        // Seven seconds cover the six of the crossing and one after the stop. The platform's top
        // is at its own position, so the distance is how far the car has slipped or lifted.
        Assert.InRange(test.Most(7, () => Vector3.Distance(test.Position, ferry.Position)), 0, .4f);
    }
}

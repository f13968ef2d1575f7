/*
 * Tests small triggers that switch something on or off, or change a value. The first test puts
 * bare components on a stage without a race; the second drives over a puddle and through a gate
 * and reads the vehicle model and the HUD.
 */
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Props;

namespace Torvan.Tests.Game.Race.Props;

public class SwitchTests
{
    [Fact]
    public void A_hider_hides_a_probe_logs_and_an_assist_nudges_the_car_to_the_right()
    {
        var (hidden, body) = (new SceneObject("Hidden", new ObjectHider()), new RigidBody { UsesGravity = false });
        var zone = new SceneObject("Zone", new SphereCollider(1) { IsTrigger = true }, new ColliderComponent(), new DrivingAssistController());
        // The zone and the car are both at the origin, so they overlap from the start. Without
        // gravity the sideways nudge is the only push, and the speed expected below is that of a
        // single step at an acceleration of 10.
        using var game = Stage.With(hidden, zone, new SceneObject("Car", body, new SphereCollider(1)) { Tag = GameConfig.PlayerTag });

        Assert.False(hidden.Active);
        Assert.Single(game.Logged, entry => entry.Message == "Hey!");
        Assert.Equal(10 * Time.Step, body.Velocity.X, tolerance: .001);
    }

    [Fact]
    public void A_puddle_notes_its_slip_and_the_gate_before_a_leap_makes_the_nitro_button_throb()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().With(CourseNames.BalloonMark, 10).With(CourseNames.AttractNos, 20));
        var (car, throb) = (game.Get<IVehicleModel>(), game.Find<NosView>().AttractNosAnimation);

        game.DriveTo(12);
        // At 12 the car has passed the puddle at 10 but not the gate at 20, so the button must not
        // throb yet.
        Assert.Equal((2, .4f, false, false), (car.DragAmount, car.GripAmount, game.Shows<BalloonMark>(), throb.IsPlaying));
        game.DriveTo(22);
        Assert.True(throb.IsPlaying);
    }
}

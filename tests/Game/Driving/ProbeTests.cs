/*
 * Adds the tag mender, the road feeler and the one-finger driver to the sandbox car by hand, then
 * checks their effect while the car drives, stops and is lifted off the ground.
 */
using Torvan.Game.Driving.Tuning;

namespace Torvan.Tests.Game.Driving;

public class ProbeTests
{
    [Fact]
    public void One_finger_drives_a_car_whose_probes_mend_its_tag_and_feel_the_ground()
    {
        using var game = HeadlessGame.InScene("CarTest");
        var car = game.Car.Require<VehicleController>();
        var (hull, camera) = (car.Object.GetInChildren<BoxCollider>()!.Object, new SceneObject("Camera"));
        // With the on-screen controls hidden, the press below can reach the car only through
        // DummyVehicleController.
        World.Find("Controls")!.Active = false;
        // Cleared on purpose before FixMissingTag is added, so that finding the player tag later
        // proves the mending.
        hull.Tag = SceneObject.Untagged;
        car.Object.With(new FixMissingTag(hull), new SceneObject("Feeler", new SphereCollider(.3f) { IsTrigger = true }, new WheelRoadTester(car)));
        World.ActiveScene.Add(camera.With(new DummyVehicleController(car, car.Object, camera)));

        game.Press(new Vector2(640, 360)).Seconds(1);
        Assert.InRange(car.m_speed, 5, 10);
        Assert.InRange(Vector3.Distance(car.Object.Position + new Vector3(0, 3, -4.5f), camera.Position), 0, .001f);
        Assert.Equal((GameConfig.PlayerTag, true), (hull.Tag, car.skidEnabled));

        game.Release().Seconds(1);
        Assert.InRange(car.m_speed, -.01f, .01f);
        // Five units up, the feeler's sphere of radius .3 is clear of the road, so skidding must
        // switch off.
        car.Object.Position += Vector3.UnitY * 5;
        Assert.False(game.Frames().Car.Require<VehicleController>().skidEnabled);
    }
}

/*
 * Holds the nitro key for a second on a weightless body and checks the speed it ends with, in both
 * modes.
 */
namespace Torvan.Tests.Engine.Vehicles;

public sealed class NitroKeyTests
{
    [Theory]
    [InlineData(VehicleNitro.Mode.Acceleration, 0, 10)]
    [InlineData(VehicleNitro.Mode.Acceleration, 60, 60)]
    [InlineData(VehicleNitro.Mode.Impulse, 0, 10)]
    [InlineData(VehicleNitro.Mode.Impulse, 60, 60)]
    public void The_key_pushes_a_body_of_any_mass_ahead_below_the_top_speed(VehicleNitro.Mode mode, float speed, float after)
    {
        var body = new RigidBody { UsesGravity = false, Mass = 7 };
        // Turned 90 degrees, the body's forward is world +X, so a push along the world's Z instead
        // would show up in the last assertion.
        using var game = Stage.With(new SceneObject("Body", body, new SphereCollider(.5f), new VehicleNitro { mode = mode }) { LocalEulerAngles = new(0, 90, 0) })
            .Frames(2);
        body.Velocity = Vector3.UnitX * speed;

        game.Hold(Key.N).Seconds(1).LetGo(Key.N).Frames(5);

        Assert.Equal(after, body.Velocity.X, tolerance: .5f);
        Assert.Equal(0, body.Velocity.Z, tolerance: .01f);
    }
}

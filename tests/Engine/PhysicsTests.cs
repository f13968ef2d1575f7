/*
 * Drops, lifts and rays are played out on a floor whose top is at height 0, with crates one metre
 * wide. Floor and Crate build the objects, Stage runs them for some seconds, and Probes record
 * what the bodies were told.
 */
namespace Torvan.Tests.Engine;

public class PhysicsTests
{
    static SceneObject Floor(params IScenePart[] parts) => new("Floor", [new BoxCollider(new(20, 1, 20)) { Centre = new(0, -.5f, 0) }, .. parts]);

    /// <summary>
    /// The body is on the parent and the collider on a child, so a hull below the body must count
    /// as its shape. At rest the crate's position is half its height, .5.
    /// </summary>
    static SceneObject Crate(float height, params IScenePart[] parts) =>
        new("Crate", [new RigidBody(), new SceneObject("Hull", new BoxCollider(Vector3.One)), .. parts]) { LocalPosition = new(0, height, 0) };

    [Fact]
    public void A_falling_body_tells_both_sides_of_a_trigger_and_of_a_collision_and_comes_to_rest()
    {
        List<string> calls = [];
        // The floor's probe has a list of its own, which keeps its calls out of the ones compared
        // below.
        Probe onCrate = new(calls, "crate "), onFloor = new([]);
        var gate = new SceneObject("Gate", new SphereCollider(.5f) { IsTrigger = true }, new Probe(calls, "gate ")) { LocalPosition = new(0, 3, 0) };
        using var game = Stage.With(Floor(onFloor), Crate(5.6f, onCrate), gate).Seconds(3);

        Assert.Equal(["crate enter", "crate exit", "gate enter", "gate exit"], calls.Where(call => call.EndsWith("enter") || call.EndsWith("exit")).Order());
        // The underside falls from 5.1 to 0, and √(2 · 9.8 · 5.1) is about 10 m/s.
        Assert.Equal(-10, onCrate.Collisions[0].RelativeVelocity.Y, .5f);
        Assert.Equal((1, -1), (MathF.Round(onCrate.Collisions[0].Normal.Y), MathF.Round(onFloor.Collisions[0].Normal.Y)));
        Assert.Equal(.5f, onCrate.Object.Position.Y, .03f);
    }

    [Fact]
    public void A_kinematic_body_lifts_what_rests_on_it()
    {
        SceneObject lift = Floor(new RigidBody { IsKinematic = true }), crate = Crate(.5f);
        using var game = Stage.With(lift, crate).Seconds(2);

        lift.TweenPosition(new(0, 3, 0), 3);
        game.Seconds(4);

        Assert.Equal(3.5f, crate.Position.Y, .05f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_running_solid_of_the_layers_asked_for()
    {
        var roof = new SceneObject("Roof", new BoxCollider(Vector3.One)) { LocalPosition = new(0, 4, 0), Layer = 3 };
        var mist = new SceneObject("Mist", new BoxCollider(Vector3.One) { IsTrigger = true }) { LocalPosition = new(0, 7, 0) };
        using var game = Stage.With(Floor(), roof, mist);
        var down = new Ray(new(0, 10, 0), -Vector3.UnitY);

        // The roof's top is at 4.5, so 10 - 4.5 = 5.5. The mist is higher up, but as a trigger it
        // is passed over.
        Assert.Equal(5.5f, PhysicsWorld.Raycast(down, 20)!.Value.Distance, .01f);
        // The mask 1 holds layer 0 alone, so the roof on layer 3 is skipped and the floor is hit.
        Assert.Equal(10, PhysicsWorld.Raycast(down, 20, layers: 1)!.Value.Distance, .01f);
        roof.Active = false;
        // Nine metres end at height 1, short of the floor, so a hit could only be the switched-off
        // roof.
        Assert.Null(PhysicsWorld.Raycast(down, 9));
    }
}

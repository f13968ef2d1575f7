/*
 * Drives the game's cameras in a headless race and checks where they stand and what they hide. The
 * camera key goes through four modes, and the tests cover the chase, the orbit and the seat view
 * as well as the rewind, the turn after the finish and the fall off the road. Positions are read
 * frame by frame while the car is driven. The helpers at the end of the finish test work out
 * whether a point lies inside the car's body mesh.
 */
using Torvan.Art.Cars;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Roads;
using Torvan.Tests.Game.Race.Props;

namespace Torvan.Tests.Game.Driving;

public class CameraTests
{
    /// <summary>
    /// Looked up at every use, so after a retry it gives the camera that is current then and not
    /// one kept from before.
    /// </summary>
    static VehicleCameraController Rig => VehicleCameraController.Main!;

    /// <summary>
    /// Cars are numbered from 1, so the test takes one off to find the design.
    /// </summary>
    public static TheoryData<int> Cars => [.. CarDesigns.All.Select((_, index) => index + 1)];

    [Theory, MemberData(nameof(Cars))]
    public void The_chase_camera_moves_evenly_through_bends_and_hills_and_stands_still_in_a_pause(int car)
    {
        var course = new WindingCourse("Straight", "Straight", "Straight", "ChicaneLeft", "Rise", "SharpRight", "Rise", "Rollers");
        using var game = HeadlessGame.InRace(course: course, player: player => HazardTests.Own(player, car));
        Assert.StartsWith(CarDesigns.All[car - 1].Name, game.Car.Name);
        // Holds the car's place in the picture, one entry a frame. The check below takes second
        // differences: .500, .510, .520 give 0, an even pace, while .500, .510, .524 give .004,
        // the limit.
        List<Vector3> onScreen = [];
        game.Seconds(3).DriveUntil(() =>
        {
            // The depth is set to 0, so a change in distance alone does not count as judder.
            onScreen.Add(Camera.Main!.ToViewport(game.Car.ToWorld(new(0, .5f, -1))) with { Z = 0 });
            // The check reads entries 0 to 321; stopping at 331 leaves a few to spare.
            return onScreen.Count > 330;
        });

        // Judder is a change of the car's pace across the picture from one frame to the next.
        Assert.InRange(Enumerable.Range(2, 320).Max(i => (onScreen[i] - 2 * onScreen[i - 1] + onScreen[i - 2]).Length()), 0, .004f);

        // The position is taken after the pause key, so the last movement before the pause does
        // not count.
        Vector3 before = game.Tap(Key.Escape).Find<VehicleCameraController>().Object.Position;
        game.Seconds(1);
        Assert.InRange(Vector3.Distance(before, Rig.Object.Position), 0, .001f);
    }

    [Fact]
    public void It_rises_over_a_car_that_points_downhill()
    {
        using var game = HeadlessGame.InRace(course: new WindingCourse(["Down", .. Enumerable.Repeat("Straight", 8), "Up"]));
        // 2.7 is the height at the start of the race; on the way down at 75 it must have risen to
        // 5.
        Assert.Equal(2.7f, game.Seconds(2).Find<VehicleCameraController>().smoothFollow.height, tolerance: .05f);

        game.DriveTo(75);
        Assert.Equal(5, Rig.smoothFollow.height, tolerance: .05f);
    }

    [Fact]
    public void The_camera_key_goes_round_the_modes_and_a_drag_turns_the_orbit_within_its_heights()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse()).Seconds(1);
        float start = Rig.mouseOrbit.xPhase;
        // The first drag goes 100 pixels sideways and adds 1 to the phase. The second is upright,
        // so it leaves the phase alone and pushes the height far past its limit, where it stops 15
        // above the car.
        game.Tap(Key.C).Drag(new(500, 620), new(600, 620)).Drag(new(640, 660), new(640, 20)).Seconds(1.5f);
        Assert.Equal(start + 1, Rig.mouseOrbit.xPhase, tolerance: .001f);
        Assert.Equal(15, Rig.Object.Position.Y - game.Car.Position.Y, tolerance: .01f);

        Vector3 left = Rig.Object.Position;
        game.Tap(Key.C).Seconds(1);
        // The second mode after the chase keeps the camera where the orbit left it. Two more
        // presses complete the round.
        Assert.Equal(left, Rig.Object.Position);
        game.Tap(Key.C).Tap(Key.C);
        Assert.Equal((VehicleCameraController.Mode.SmoothFollow, 65), (Rig.mode, Camera.Main!.FieldOfView));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reversing_turns_the_view_round_after_a_while_if_the_player_wants_it(bool wanted)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(12));
        game.Player.Settings.IsReverseCameraOn = wanted;
        // S is let go and pressed again after braking. At 1.3 s into the second press the view
        // must still face forward, so that a short move back does not swing it round.
        game.DriveTo(60).LetGo(Key.W).Hold(Key.S).Seconds(2).LetGo(Key.S).Hold(Key.S).Seconds(1.3f);
        Assert.True(Rig.Object.Forward.Z > 0);

        game.Seconds(2);
        Assert.Equal(wanted, Rig.Object.Forward.Z < 0);
        game.LetGo(Key.S).Hold(Key.W).Seconds(3.2f);
        Assert.False(Rig.smoothFollow.followVelocity);
        Assert.True(Rig.Object.Forward.Z > 0);
    }

    [Fact]
    public void What_the_camera_passes_through_is_hidden_until_it_is_out_again()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse());
        var beam = new MeshRenderer(new Mesh(b => b.Box(default, Vector3.One, Colour.White)));
        // The collider covers heights 2.7 to 3.7 and 28.5 to 31.5 along the road, in the way of
        // the camera but above the car.
        World.ActiveScene.Add(new SceneObject("Beam", beam, new BoxCollider(new(6, 1, 3))) { LocalPosition = new(0, 3.2f, 30) });

        // Past 30 the camera is in the middle of the beam; half a second later it has left it at
        // the far end.
        game.Hold(Key.W).WaitUntil(() => Rig.Object.Position.Z > 30);
        Assert.False(beam.Enabled);
        game.Seconds(.5f);
        Assert.True(beam.Enabled);
    }

    [Fact]
    public void A_rewind_takes_the_camera_back_to_where_it_was_three_seconds_ago_unless_it_is_called_off()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(20)).Hold(Key.W).Seconds(7);
        var (recorder, camera) = (game.Find<FailCameraController>(), Rig.Object);
        Vector3 earlier = recorder.GetFailPosition();
        // Distance divided by the present speed gives seconds. The car is still gaining speed, so
        // three seconds of road come out as somewhat less than 3.
        Assert.InRange((camera.Position.Z - earlier.Z) / game.Car.Require<VehicleController>().m_speed, 2.4f, 3);

        // With both switched off, neither following the car nor recording can move the camera or
        // the goal, and any movement comes from the rewind.
        Rig.Enabled = recorder.Enabled = false;
        recorder.CreateRewindEffect();
        game.Seconds(.5f);
        recorder.DestroyRewindEffect();
        Vector3 partWay = camera.Position;
        // Nothing may move the camera once the rewind is called off, not even the rest of its way.
        Assert.Equal(partWay, game.Seconds(.5f).Find<FailCameraController>().Object.Position);

        // A second rewind starts from part way and must still end at the same earlier place.
        recorder.CreateRewindEffect();
        game.Seconds(2);
        Assert.InRange(Vector3.Distance(earlier, camera.Position), 0, .001f);
    }

    [Fact]
    public void The_orbit_camera_hides_the_roof_that_the_car_drives_under_until_it_is_left_or_another_camera_is_chosen()
    {
        using var game = HeadlessGame.InRace(3);
        var roofs = World.FindAll<MeshRenderer>().Where(renderer => renderer.Object.Parent?.Name.StartsWith("Gallery") == true).ToList();
        Assert.Equal(3, roofs.Count);
        // The place is measured in the gallery's own space, so the test holds wherever the course
        // puts it. By then two of the three roofs are hidden.
        game.Tap(Key.C).DriveUntil(() => World.Find("Gallery")!.ToLocal(game.Car.Position).Y > 8);
        Assert.Equal([false, false, true], roofs.Select(roof => roof.Enabled));

        game.Tap(Key.C).Frames(2);
        Assert.All(roofs, roof => Assert.True(roof.Enabled));
        // These two presses complete the round to the chase camera, and the roofs must stay
        // visible through the modes on the way.
        game.Tap(Key.C).Frames().Tap(Key.C).Frames(2);
        Assert.Equal(VehicleCameraController.Mode.SmoothFollow, Rig.mode);
        Assert.All(roofs, roof => Assert.True(roof.Enabled));
    }

    [Theory]
    [InlineData(VehicleCameraController.Mode.SmoothFollow)]
    [InlineData(VehicleCameraController.Mode.MouseOrbit)]
    [InlineData(VehicleCameraController.Mode.AttachTo)]
    public void After_the_finish_the_camera_turns_to_the_car_and_swings_round_it_from_outside_its_body(VehicleCameraController.Mode mode)
    {
        using var game = HeadlessGame.InRace(3);
        // The key goes round the modes, so repeated presses reach the wanted one; the frame lets
        // each press take effect.
        while (Rig.mode != mode)
            game.Tap(Key.C).Frames();
        game.DriveUntil(() => game.Race.State == GameState.Completed);
        var shell = game.Car.GetAllInChildren<MeshRenderer>().First(renderer => renderer.Object.Name == "Body");
        List<string> inside = [];
        // Watches six seconds of the swing, and moves the game on by one frame in the loop's last
        // part.
        for (int frame = 0; frame < 6 * Time.FrameRate; frame++, game.Frames())
        {
            // The mesh is stored in the body's own space, so the camera is brought there before
            // the two are compared.
            Vector3 seen = shell.Object.ToLocal(Rig.Object.Position);
            if (Encloses(shell.Model.Fine.Data, seen))
                inside.Add($"frame {frame}: {seen:0.00}");
        }
        Assert.Empty(inside);
        Assert.InRange(Vector3.Distance(game.Car.Position + new Vector3(.5f, 1.5f, 2.5f), Rig.Object.Position), 0, .1f);
    }

    // Inside the body is where it has a part both overhead and underfoot: the seat is, a point above the bonnet is not.
    static bool Encloses(MeshData shell, Vector3 point)
    {
        var (over, under) = (false, false);
        // Three indices make a triangle. One part above and one below are enough, even if they
        // come from different triangles.
        for (int i = 0; i < shell.Indices.Length; i += 3)
        {
            if (HeightAt(shell.Vertices[shell.Indices[i]].Position, shell.Vertices[shell.Indices[i + 1]].Position,
                shell.Vertices[shell.Indices[i + 2]].Position, point) is { } height)
                (over, under) = (over || height > point.Y, under || height < point.Y);
        }
        return over && under;
    }

    // Where the upright line through the point crosses the triangle, if it does.
    static float? HeightAt(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        // Twice the signed area of the triangle from, to and point, seen from above; the sign
        // tells on which side of the edge the point lies.
        float Cross(Vector3 from, Vector3 to) => (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);
        var (u, v, w) = (Cross(b, c), Cross(c, a), Cross(a, b));
        float sum = u + v + w;
        // A sum of 0 is a triangle seen edge-on, which has no single height. Multiplying by the
        // sum makes the test work for either winding, and a point on an edge counts as inside.
        if (sum == 0 || !(u * sum >= 0 && v * sum >= 0 && w * sum >= 0))
            return null;
        // Weighs each corner's height by the area opposite it. For a (0, 1, 0), b (2, 1, 0), c (0,
        // 3, 2) and a point at X .5, Z .5 the areas are 2, 1 and 1, so the height is (2 + 1 + 3) /
        // 4 = 1.5.
        return (u * a.Y + v * b.Y + w * c.Y) / sum;
    }

    [Theory]
    [InlineData(VehicleCameraController.Mode.SmoothFollow, 20, Key.A, Supports.Trestle)]
    [InlineData(VehicleCameraController.Mode.SmoothFollow, 11, Key.A, "Pillar2")]
    [InlineData(VehicleCameraController.Mode.AttachTo, 6, Key.D, null)]
    public void A_car_that_falls_off_is_followed_down_to_the_fall_out_plane_and_the_chase_camera_hides_the_timber_or_rock_it_passes_through(
        VehicleCameraController.Mode mode, float seconds, Key side, string? support)
    {
        using var game = HeadlessGame.InRace(4);
        Rig.mode = mode;
        // The time picks the spot on the course where the car leaves the road, and so which
        // support the chase camera meets on the way down.
        game.DriveUntil(() => game.Race.CurrentTime > seconds).Hold(Key.W, side);
        HashSet<string> hidden = [];
        float offTheSeat = 0;
        int carSeenFalling = 0;
        game.WaitUntil(() =>
        {
            // Names are gathered over the whole fall, since a support is hidden only while the
            // camera is passing through it.
            hidden.UnionWith(TimberAndRock().Where(renderer => !renderer.Enabled).Select(renderer => renderer.Object.Name));
            // Measured only while the rig is enabled and attached, because the distance to the
            // seat means nothing once another camera has taken over.
            if (Rig is { Enabled: true, mode: VehicleCameraController.Mode.AttachTo })
                offTheSeat = MathF.Max(offTheSeat, Vector3.Distance(Rig.attachTo.attachTarget!.Position, Rig.Object.Position));
            // Counts the car's visible parts during the crash; the total must stay 0, so the car
            // is out of sight for the whole of it.
            if (game.Race.IsCrashing)
                carSeenFalling += CarInSight(game.Car);
            return game.Screen == GameElement.FailScreen;
        });

        Assert.Equal(0, carSeenFalling);
        Assert.Equal(support == null ? [] : [support], hidden);
        Assert.Equal(0, offTheSeat);
        // The camera must stop above the fall-out plane, and no higher than the chase camera's
        // downhill height plus 1.
        Assert.InRange(Rig.Object.Position.Y - game.Find<FailPlane>().Object.Position.Y, 0, CameraSmoothFollow.DownhillHeight + 1);
        game.LetGo(Key.W, side).Click("RetryButton").WaitUntilDriving();
        // A retry must undo the hiding, both of the supports and, below, of the car.
        Assert.All(TimberAndRock(), renderer => Assert.True(renderer.Enabled));
        Assert.NotEqual(0, CarInSight(game.Car));

        static IEnumerable<MeshRenderer> TimberAndRock() => World.FindAll<MeshRenderer>().Where(found => Supports.Names.Contains(found.Object.Name));
        static int CarInSight(SceneObject car) => car.GetAllInChildren<MeshRenderer>().Count(renderer => renderer.Enabled && renderer.Object.ActiveInHierarchy);
    }
}

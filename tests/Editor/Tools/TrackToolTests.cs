/*
 * Covers the track scene and some stand-alone helpers: bezier fragments with the mesh bent along
 * them, roll handles, seats that travel on rails, screenshots, the gzip round trip and mouse look.
 * The scene tests open the track scene, act through its buttons or handles and let frames pass
 * before reading the result. Clicking PLAY divides editing from playing: before it the road
 * follows the handles and the seats rest, after it the road is fixed and the seats move.
 */
using Torvan.Editor;
using Torvan.Editor.Aids;
using Torvan.Editor.TrackTools;
using static Torvan.Tests.Editor.Levels;

namespace Torvan.Tests.Editor.Tools;

public sealed class TrackToolTests
{
    [Fact]
    public void The_chain_grows_straight_on_from_its_end_and_keeps_one_fragment()
    {
        using var game = HeadlessGame.InScene(EditorScenes.Tracks).Click("Add point").Frames();
        var fragments = World.FindAll<BezierFragment>();

        Near(fragments[1].positions[^1], fragments[2].positions[0]);
        // The new fragment starts where the chain ended and runs 8 m on along x, without tilt.
        Near(fragments[1].pointB.Position + Vector3.UnitX * 8, fragments[2].positions[^1]);
        Assert.All(fragments[2].rotations, rotation => Near(Vector3.UnitY, rotation.Turn(Vector3.UnitY)));

        // Three deletions still leave one fragment, and applying the mesh twice replaces the bent
        // road instead of stacking a second one.
        game.Click("Delete point").Click("Delete point").Click("Delete point").Click("Apply mesh").Click("Apply mesh");
        Assert.Equal((1, 1), (World.FindAll<BezierFragment>().Count, World.FindAllWithTag(BezierManager.BentTag).Count));
        Assert.False(game.Click("Destroy mesh").Shows<MeshDeformer>());
    }

    [Fact]
    public void Dragging_a_joint_moves_both_fragments_and_the_road_follows_until_play_begins()
    {
        using var game = HeadlessGame.InScene(EditorScenes.Tracks);
        var fragments = World.FindAll<BezierFragment>();
        // Looks the mesh up again on each call, because the road is bent anew after a drag.
        float Top() => game.Find<MeshDeformer>().Object.Require<MeshRenderer>().Model.Fine.Data.Vertices.Max(vertex => vertex.Position.Y);
        void DragJoint()
        {
            // Projected at the time of the drag, since the joint has moved by the second one and
            // an old pixel would miss it.
            Vector2 pixel = Camera.Main!.ToScreen(fragments[0].pointB.Position).AsVector2();
            game.Drag(pixel, pixel + new Vector2(0, 90)).Frames();
        }

        DragJoint();
        Assert.InRange(fragments[0].pointB.Position.Y, 6, 9);
        // The joint is the end of one fragment and the start of the next; if the two differed at
        // all, the road would tear.
        Assert.Equal(fragments[0].pointB.Position, fragments[1].pointA.Position);
        Assert.Equal(fragments[0].pointB.Position.Y, Top(), tolerance: .7f);

        float top = Top();
        game.Click("PLAY");
        DragJoint();
        Assert.Equal(top, Top());
    }

    /// <summary>
    /// An angle past half a turn is folded by a full one: 200 - 360 = -160. The other two are
    /// within range and stay.
    /// </summary>
    [Theory]
    [InlineData(200, -160)]
    [InlineData(-10, -10)]
    [InlineData(30, 30)]
    public void A_roll_handle_folds_its_angle_and_rolls_its_end(float angle, float folded)
    {
        using var game = HeadlessGame.InScene(EditorScenes.Tracks);
        var handle = game.Find<RotationSphere>();

        handle.angle = angle;
        game.Frames(2);

        Assert.Equal(folded, handle.angle, 3);
        // Compared as a difference of angles, because the Euler value may come back as 200 where
        // -160 is meant.
        Assert.Equal(0, Maths.DeltaAngle(folded, game.Find<BezierFragment>().rotations[0].ToEuler().Z), 2);
    }

    [Fact]
    public void Seats_rest_while_editing_and_go_round_while_playing()
    {
        using var game = HeadlessGame.InScene(EditorScenes.Tracks).Seconds(1);
        var (rail, follower) = (game.Find<RollerCoasterPlanes>(), game.Find<Follower>());
        // A second has gone by, so these starting values show that editing keeps the seats still.
        Assert.Equal((rail.startingPositon, 0), (rail.indexCurrent, follower.distanceTravelled));
        Assert.Equal(rail.railPoints.Count, World.Find("rail")!.Parent!.Children.Count);

        game.Click("PLAY");
        foreach (var mover in new SeatMover[] { game.Find<CoasterfollowerAdv>(), rail, game.Find<Coasterfollower>() })
            game.WaitUntil(() => mover.indexCurrent > 30).WaitUntil(() => mover.indexCurrent < 5);

        Assert.All(World.FindAll<SeatMover>(), mover => Assert.True(Maths.IsFinite(mover.seatObject.Position)));
        // The distance is not wrapped at the end of the path, so exceeding its length means more
        // than one round.
        Assert.True(follower.distanceTravelled > game.Find<PathCreator>().Length);
    }

    [Fact]
    public void Screenshots_of_the_same_second_are_all_kept()
    {
        using var game = HeadlessGame.InEditor().TapEach(Key.F8, Key.F8);

        // Both pictures carry the same second, so the later one gets the suffix _2 instead of
        // overwriting the first. The names are sorted because the directory listing promises no
        // order.
        Assert.Equal(
            ["screen_1280x720_2026-06-01_12-00-00.png", "screen_1280x720_2026-06-01_12-00-00_2.png"],
            Directory.GetFiles(game.PathOf("Screenshots")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_picture_of_the_camera_alone_has_its_own_size()
    {
        using var game = HeadlessGame.InScene(EditorScenes.Tracks).Click("Screenshot").Click("Ad service");

        // The size is 1920x1080, not the window's 1280x720. A single file also shows that the
        // second button takes no picture.
        Assert.StartsWith("screen_1920x1080_", Path.GetFileName(Assert.Single(Directory.GetFiles(game.PathOf("Screenshots")))));
    }

    [Fact]
    public void A_picture_of_the_window_is_kept_and_logged_by_its_name()
    {
        using var game = HeadlessGame.InEditor();
        game.Find<ScreenCapture>().CapturePixels();
        // The file and its log entries are looked for after one more frame.
        game.Frames();

        string file = "Screenshots/" + Path.GetFileName(Assert.Single(Directory.GetFiles(game.PathOf("Screenshots"))));
        Assert.StartsWith("Screenshots/screen_1280x720_", file);
        Assert.Equal([file, "Screenshot Taken."], game.Logged.TakeLast(2).Select(entry => entry.Message));
    }

    [Fact]
    public void The_gzip_test_gives_its_level_back()
    {
        // There is no level file yet, so the first click reports one error. The second finds the
        // file, packs it, and unpacking writes the same text to s.xml.
        using var game = HeadlessGame.InScene(EditorScenes.Tracks).Click("Gzip test");
        Assert.Single(game.TakeErrors());

        SafeFile.Write(game.PathOf("Levels/Level1.xml"), "<LevelData />");
        game.Click("Gzip test");
        Zipper.Decompress();
        Assert.Equal("<LevelData />", game.Read("s.xml"));
    }

    [Fact]
    public void Mouse_look_wraps_across_and_is_held_upwards()
    {
        var head = new SceneObject("Head", new NewMouseLook { sensitivityX = 10 });
        using var game = Stage.With(head);

        game.MoveTo(Mouse.Position + new Vector2(400, 100)).Frames(25);

        // 300 is -60 counted from 0 to 360, so the upward look is held at 60°. Across there is no
        // stop: whole turns are dropped and 40 is left.
        Near(new(300, 40, 0), head.EulerAngles, .01f);
    }

    [Fact]
    public void A_push_moves_a_body_under_mouse_look_but_does_not_turn_it()
    {
        var body = new RigidBody { UsesGravity = false, Mass = 2 };
        using var game = Stage.With(new SceneObject("Head", body, new SphereCollider(.5f), new NewMouseLook())).Frames(2);

        // An impulse of 4 on a mass of 2 gives a speed of 2. It acts one metre off centre, which
        // would spin a free body, but under mouse look the spin stays zero. Gravity is off so that
        // it adds nothing to the speed.
        body.AddForceAt(Vector3.UnitZ * 4, Vector3.UnitX, ForceMode.Impulse);

        Near(Vector3.UnitZ * 2, body.Velocity);
        Near(Vector3.Zero, body.AngularVelocity);
    }
}

/*
 * Drives the level editor through keys, clicks and drags, then checks the placed pieces, the
 * selection, the links between neighbours and the camera. A test opens a HeadlessGame, often with
 * a prepared level from Levels, and chains input calls that hand the game back. Tests that click
 * on pieces in the scene call Look first, which parks the camera where the first pieces can be
 * pointed at. Positions rest on the piece lengths: 16 m for a start line, 8 m for a straight.
 */
using Torvan.Editor.Document;
using Torvan.Editor.Placement;
using Torvan.Editor.Shared;
using Torvan.Editor.Viewing;
using static Torvan.Tests.Editor.Levels;

namespace Torvan.Tests.Editor;

public sealed class PlacementTests
{
    [Fact]
    public void Pieces_join_end_to_end_and_a_ramp_refuses_a_bend_without_shift()
    {
        // Without a start line there is nothing to join to, so these three keys place nothing.
        using var game = HeadlessGame.InEditor().TapEach(Key.Space, Key.End, Key.Down);
        Assert.Empty(game.Placed);

        // The Down key lays the piece named Up, and the Up key the one named Down. The plain Left
        // after the ramp is refused with the 15° message; the same key with shift goes through, so
        // six pieces stand at the end.
        game.TapEach(Key.Home, Key.Right, Key.Down, Key.Left);
        Assert.Contains("Ramp: 15°", game.ShownTexts);
        game.Tap(Key.LeftShift, Key.Left).TapEach(Key.Up, Key.End);

        Assert.Equal(["StartLine", "Right", "Up", "Left", "Down", "FinishLine"], game.PlacedNames);
        Assert.All(game.Placed.Zip(game.Placed.Skip(1)), pair => Near(pair.First.Tip()!.Position, pair.Second.Position));
    }

    [Fact]
    public void A_piece_placed_backwards_ends_where_the_selected_one_begins()
    {
        using var game = HeadlessGame.InEditor().Tap(Key.Home).Tap(Key.LeftControl, Key.Space);

        // The new straight is 8 m long and must end at the start line's origin, so its own origin
        // lies at z = -8. Forward is the normal of the road surface here, hence +Y for a level
        // piece.
        Near(new(0, 0, -8), game.Placed[1].Position);
        Near(Vector3.Zero, game.Placed[1].Tip()!.Position);
        Near(Vector3.UnitY, game.Placed[1].Forward);
    }

    [Fact]
    public void Variants_wrap_and_each_mode_has_its_own_categories()
    {
        // One step back from the first variant wraps to BridgeStart, and one step forward returns
        // to BridgeSpan.
        using var game = HeadlessGame.InEditor().Click("LargeBridges").Tap(Key.KpSubtract);
        Assert.Contains("BridgeStart", game.ShownTexts);
        Assert.Contains("BridgeSpan", game.Click("NextPiece").ShownTexts);

        // The M key and the button step through the same modes, so together they reach decoration
        // mode. There the bridge button and the Two key leave category and variant as they were,
        // and a third step comes round to Sequential Mode.
        game.Tap(Key.M).Click("PlacementMode").Click("LargeBridges").Tap(Key.Two);
        Assert.Equal((PlacementMode.DecorationMode, RoadCategories.Decorations, 0), (game.Editor.placementMode, game.Editor.roadCategory, game.Editor.roadVariant));
        Assert.Contains("Sequential Mode", game.Tap(Key.M).ShownTexts);
        Assert.Equal(RoadCategories.AllRoads, game.Editor.roadCategory);
    }

    [Fact]
    public void Deleting_joins_the_neighbours_and_replacing_takes_two_undos()
    {
        using var game = HeadlessGame.InEditor(Short("TestLevel"));
        var (first, third) = (game.Placed[0], game.Placed[2]);

        // Links must be mended in both directions, and the selection falls back to the piece
        // before the deleted one, which gives the next Space something to join to.
        game.Look().ClickOn(game.Placed[1]).Tap(Key.Delete);
        Assert.Equal((third, first, first), (first.Origin().nextPiece, third.Origin().previousPiece, Assert.Single(game.Editor.selectedRoads)));

        // Space appends a straight as the fourth piece, and the replacement swaps it for Lanterns.
        // The swap is undone in two steps: the first takes Lanterns away and leaves three pieces,
        // the second brings the straight back at index 3.
        game.Tap(Key.Space).Tap(Key.LeftControl, Key.KpAdd);
        Assert.Equal(["StartLine", "Straight", "FinishLine", "Lanterns"], game.PlacedNames);
        Assert.Equal(3, game.Tap(Key.LeftControl, Key.Z).Placed.Count);
        Assert.Equal("Straight", game.Tap(Key.LeftControl, Key.Z).PlacedNames[3]);
    }

    [Fact]
    public void Clicks_and_boxes_select_and_escape_gives_the_materials_back()
    {
        using var game = HeadlessGame.InEditor(Short("TestLevel")).Look();
        // The selection list is fetched once and read again after later clicks, so the editor has
        // to change it in place; assigning a new list would leave these checks looking at a stale
        // one.
        var (a, b, selected) = (game.Placed[1], game.Placed[2], game.Editor.selectedRoads);
        var deck = a.GetInChildren<MeshRenderer>()!;
        // Taken before anything is selected, because selecting swaps the material and deselecting
        // must return this very instance, not an equal one.
        var own = deck.Material;

        game.ClickOn(b).ClickOn(a);
        Assert.Equal([a], selected);
        Assert.NotSame(own, deck.Material);
        game.Hold(Key.LeftControl).ClickOn(b);
        Assert.Equal([a, b], selected);
        // With control held, the left button adds a piece and the right button takes it out again.
        game.ClickOn(a, MouseButton.Right).LetGo(Key.LeftControl);
        Assert.Equal([b], selected);
        Assert.Same(own, deck.Material);

        Vector2 low = Vector2.Min(Pixel(a), Pixel(b)) - new Vector2(30, 120), high = Vector2.Max(Pixel(a), Pixel(b)) + new Vector2(30);
        // A drag could also move the view, so the eye is noted to prove that a box selection
        // leaves the camera still.
        Vector3 eye = Camera.Main!.Object.Position;
        game.Tap(Key.Escape).Hold(Key.LeftControl, Key.LeftShift).Drag(low, high).LetGo(Key.LeftControl, Key.LeftShift);
        Assert.Equal([a, b], selected);
        Assert.Equal(eye, Camera.Main.Object.Position);
        Assert.Empty(game.Tap(Key.Escape).Editor.selectedRoads);
        Assert.Same(own, deck.Material);

        static Vector2 Pixel(SceneObject piece) => Camera.Main!.ToScreen(piece.Position).AsVector2();
    }

    [Fact]
    public void Free_moves_are_paced_and_turns_pivot_on_the_first_piece()
    {
        // The taps with alt set the step sizes that the moves and turns below depend on.
        using var game = HeadlessGame.InEditor().TapEach(Key.Home, Key.Space, Key.M).Tap(Key.LeftAlt, Key.KpSubtract).Tap(Key.LeftAlt, Key.KpSubtract);
        game.Hold(Key.LeftAlt, Key.LeftShift).TapEach(Key.KpAdd, Key.KpAdd).LetGo(Key.LeftAlt, Key.LeftShift);
        var road = game.Placed[1];

        // A held key repeats at a pace and not once a frame: 29 frames give two moves of 10 m,
        // from z = 16 to 36.
        game.Hold(Key.PageUp).Frames(29).LetGo(Key.PageUp);
        Near(new(0, 0, 16 + 10 * 2), road.Position);

        game.Hold(Key.LeftShift).TapEach(Key.Right, Key.Right);
        // Up points along the road, so two turns of 2° show as a heading of 4°. The position stays
        // put because the first selected piece is the pivot.
        Near(Maths.Heading(4, 0), road.Up);
        Near(new(0, 0, 36), road.Position);
        Assert.Same(road, game.LetGo(Key.LeftShift).Tap(Key.Escape).Look().ClickOn(road).Editor.selectedRoads.Single());
    }

    [Fact]
    public void Reorganizing_links_by_nearness_and_aligning_closes_the_gaps()
    {
        // The pieces are listed out of road order on purpose, with a coin lying closer to the
        // straight than the flags do.
        using var game = HeadlessGame.InEditor(Levels.File("TestLevel", ("Flags", 30), ("StartLine", 0), ("Coin", 19), ("Straight", 18))).Look();
        var (far, start, near) = (game.Placed[0], game.Placed[1], game.Placed[3]);

        // The start line ends at 16, so the straight at 18 is linked next and the flags at 30
        // after it. The coin at 19 is passed over, not being road.
        game.Click("Reorganize");
        Assert.Equal((near, far), (start.Origin().nextPiece, near.Origin().nextPiece));

        // The piece picked first stays and the second closes up to it: 18 + 8 = 26.
        game.ClickOn(near).Hold(Key.LeftControl).ClickOn(far).LetGo(Key.LeftControl).Click("Align");
        Near(new(0, 0, 26), far.Position);

        game.Click("Clear").Click("Reorganize");
        Assert.True(game.Says("no start line"));
    }

    [Fact]
    public void Coins_and_fences_follow_the_selection_and_the_count_follows_the_coins()
    {
        using var game = HeadlessGame.InEditor().TapEach(Key.Home, Key.J, Key.Space, Key.J, Key.Space, Key.H, Key.C).Look();
        Assert.Equal(["StartLine", "Straight", "Straight_Fence_L", "Straight_Fence_R", "Straight", "Straight_Fence_L", "Coin"], game.PlacedNames);
        // The coin hangs .75 above the origin of the second straight, which stands at 16 + 8 = 24.
        Near(new(0, .75f, 24), game.Placed[^1].Position);

        game.ClickAt(game.Placed[^1].Position);
        Assert.Equal((0, 1), (game.Editor.selectedRoads.Count, game.Editor.selectedCoins.Count));
        Assert.Contains("Coin Count: 0", game.Tap(Key.Delete).ShownTexts);

        // Undo puts the coin back as the last piece. Space cannot build on it, and the refusal
        // keeps it selected, so Delete still removes it.
        game.Tap(Key.LeftControl, Key.Z).ClickAt(game.Placed[^1].Position).Tap(Key.Space);
        Assert.True(game.Says("it has no end point"));
        Assert.Contains("Coin Count: 0", game.Tap(Key.Delete).ShownTexts);
    }

    /// <summary>
    /// The straight clicked on runs from 16 to 24. A z of 20 means its middle and 16 its origin.
    /// </summary>
    [Theory]
    [InlineData("Tree", 0, 20, true)]
    [InlineData("Coin", .75f, 20, true)]
    [InlineData("Crate", .6f, 20, true)]
    [InlineData("NosPickUp", 1, 20, false)]
    [InlineData("Hammer", 0, 16, true)]
    public void A_decoration_lands_as_its_kind_asks_and_can_be_taken_off(string name, float height, float z, bool isRemovable)
    {
        using var game = HeadlessGame.InEditor(Short("TestLevel")).Look().TapEach(Key.M, Key.M);
        // The loop has no other exit, so a name in the data must be one that the decoration
        // category offers.
        while (game.Editor.CurrentTemplate.Name != name)
            game.Tap(Key.KpAdd);

        var placed = game.Hold(Key.LeftControl).ClickOn(game.Placed[1]).Placed[^1];
        Near(new(0, height, z), placed.Position, .05f);

        // Some decorations are picked through a separate object, so the click aims at that where
        // it exists. Control is still held from the placing. Four pieces came with the level, so a
        // count of 5 means the decoration stayed.
        game.ClickAt((placed.Get<DecorationBaseSelector>()?.DecorationPicker ?? placed).Position, MouseButton.Right);
        Assert.Equal(isRemovable ? 4 : 5, game.Placed.Count);
    }

    [Fact]
    public void The_heat_map_marks_the_fails_of_the_loaded_level()
    {
        // Level 5 has two usable rows, while the row of level 6 has a position with two numbers
        // instead of three.
        using var game = HeadlessGame.InEditor(Short("5"), (Heatmap.FilePath, """
            {"rows": [{"level_id": 5, "fail_pos": "(1.5, 3, -40)", "rem_time": 12.5}, {"level_id": 6, "fail_pos": "(1, 2)"},
                      {"level_id": 5, "fail_pos": "(0,0,9)", "rem_time": 0, "more": true}]}
            """), Short("6"));
        Assert.True(game.Tap(Key.T).Says("Only numbered levels"));

        var markers = game.NameLevel("Load", "5").Click("Heat map").Find<InputView>().Object.Child("HeatmapRoot")!.Children;
        // The remaining time decides the marker: 12.5 gives a fail marker and 0 a time marker. The
        // bad row of the other level does not get in the way.
        Assert.Equal([("HeatmapFail(Clone)", new(1.5f, 3, -40)), ("HeatmapTime(Clone)", new Vector3(0, 0, 9))], markers.Select(marker => (marker.Name, marker.Position)));

        game.NameLevel("Load", "6");
        Assert.Empty(World.FindAllWithTag(Heatmap.Tag));
        Assert.Contains("is not a position", Assert.Single(game.Tap(Key.T).TakeErrors()));
    }

    [Fact]
    public void The_camera_follows_placements_until_it_is_freed_and_rests_under_a_popup()
    {
        using var game = HeadlessGame.InEditor().TapEach(Key.Home, Key.Space).Seconds(1);
        var camera = game.Find<EditorCameraView>();
        float Distance() => Vector3.Distance(camera.Camera.Object.Position, camera.target.Position);
        Near(new(0, 0, 16), camera.target.Position);

        float before = Distance();
        // W and the pair of clicks on one spot multiply the distance by .964 × .4, about .386 of
        // what it was.
        game.Tap(Key.W).Click(new Vector2(400, 600)).Click(new Vector2(400, 600));
        Assert.Equal(before * .964f * .4f, Distance(), 2);

        Assert.True(game.Tap(Key.D).Find<EditorCameraView>().dontLookTarget);
        // The new straight stands at 24, yet the target stays at 16: after this button the camera
        // looks at its target again but no longer follows placements.
        game.Click("CameraMode").Tap(Key.Space).Seconds(1);
        Near(new(0, 0, 16), camera.target.Position);
        Assert.False(camera.dontLookTarget);

        before = Distance();
        game.Click("Save").Tap(Key.W);
        Assert.Equal(before, Distance());
    }

    [Fact]
    public void The_map_camera_slides_for_as_long_as_the_pointer_is_held_aside()
    {
        // The event needs a camera type as its payload; without one it is reported as an error and
        // not thrown at the sender.
        using var game = HeadlessGame.InEditor().Dispatch(CameraEvent.CameraTypeChanged);
        Assert.Contains("Payload cannot be null!", Assert.Single(game.TakeErrors()));

        var camera = game.Dispatch(CameraEvent.CameraTypeChanged, LevelEditorCameraType.Map).Find<EditorCameraView>().Camera;
        Mouse.Scroll(1);
        game.Press(new Vector2(600, 300)).MoveTo(new(500, 300)).Frames(3).Release();

        Assert.Equal(66, camera.OrthographicSize);
        // The pointer is held 100 pixels to the left, and the camera slides the other way, 10
        // along its own right axis.
        Near(new Vector3(50, 75, 85) + camera.Object.Right * 10, camera.Object.Position);
    }

    [Fact]
    public void The_move_handle_attaches_to_what_is_pointed_at_and_carries_it()
    {
        using var game = HeadlessGame.InEditor(Short("TestLevel")).Look();
        game.Editor.InitializeGizmo();

        // The click comes first because it leaves the pointer on the piece, which is what the
        // handle attaches to.
        game.ClickOn(game.Placed[2]).Editor.GizmoSelection();
        game.Find<Torvan.Editor.Aids.InGameGizmo>().UpdatePosition(new(5, 2, 24));

        // The handle went to a height of 2, but the piece takes over just the move across.
        Near(new(5, 0, 24), game.Placed[2].Position);
    }
}

static class EditorEyes
{
    /// <summary>Puts the camera high beside the first pieces, and holds its target there.</summary>
    public static HeadlessGame Look(this HeadlessGame game)
    {
        // The button stops the camera from following placements; otherwise the next piece would
        // pull the target away from the spot set here.
        var camera = game.Click("CameraMode").Seconds(1).Find<EditorCameraView>();
        (camera.target.Position, camera.Camera.Object.Position) = (new(0, 0, 25), new(12, 36, 25));
        // Lets a frame pass with the new pose before a click is projected through the camera.
        return game.Frames();
    }
}

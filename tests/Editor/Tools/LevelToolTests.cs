/*
 * Exercises the tools around the level editor: the course generator, the difficulty walk, the
 * catalogue, random scenery and coins, and the test run. Most tests start in the editor or
 * generator scene, press a tool's button and let frames pass until it is done. A recurring check
 * is that the level being edited, saved or not, comes back unchanged, since several tools load
 * other levels or scenes meanwhile. WaitForScene has to follow a click that changes scene before
 * the next one is used.
 */
using Torvan.Editor;
using Torvan.Editor.Document;
using Torvan.Editor.Generator;
using Torvan.Editor.LevelTools;
using Torvan.Editor.Settings;
using static Torvan.Tests.Editor.Levels;

namespace Torvan.Tests.Editor.Tools;

public sealed class LevelToolTests
{
    [Fact]
    public void A_generated_course_is_whole_ends_level_and_can_be_walked_to_its_finish()
    {
        using var game = InGenerator().Fill("Road length", "120.9").Fill("Roughness %", "70").Fill("Beautification %", "50").Click("GENERATE");
        var roads = game.Placed;
        int count = roads.Count;

        // The fraction is cut off, not rounded: 120.9 becomes 120.
        Assert.Equal(120, game.Get<GeneratorParametersModel>().roadLenght);
        Assert.Superset(new HashSet<string> { "Up", "Down", "Left", "Right", "Flags", "BridgeSpan", "RopeBridge" }, game.PlacedNames.ToHashSet());
        Assert.All(roads.Zip(roads.Skip(1)), pair => Near(pair.First.Tip()!.Position, pair.Second.Position));
        // Up points along the road, so its Y is the sine of the slope. A limit of .5 means 30°,
        // with a little room for rounding.
        Assert.All(roads, road => Assert.InRange(road.Up.Y, -.501f, .501f));
        Near(Vector3.UnitY, roads[^1].Forward);

        game.Click("Exit to editor").WaitForScene(EditorScenes.Editor).Click("Difficulty walk").Frames(5);
        Assert.Equal(count, game.Placed.Count);
        // The walk reports two pieces fewer than the course has.
        Assert.Contains(game.Logged, entry => entry.Message == $"Total Piece Passed : {count - 2}");
    }

    /// <summary>
    /// Length n gives n + 1 straights between start and finish: one for 0, three for 2. At a chance
    /// of 100 a rope bridge comes on top of them, after the two straights of length 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "StartLine Straight FinishLine")]
    [InlineData(2, 0, "StartLine Straight Straight Straight FinishLine")]
    [InlineData(1, 100, "StartLine Straight Straight RopeBridge FinishLine")]
    public void A_smooth_course_has_just_the_pieces_asked_for(int length, float ropeBridges, string pieces)
    {
        // Zero roughness leaves out bends and ramps, and the chances below are set on the model
        // itself, so the list of pieces can be compared exactly.
        using var game = InGenerator().Fill("Road length", $"{length}").Fill("Roughness %", "0");
        var parameters = game.Get<GeneratorParametersModel>();
        (parameters.bridgeChance, parameters.ropeBridgeChance) = (0, ropeBridges);

        Assert.Equal(pieces, string.Join(' ', game.Click("GENERATE").PlacedNames));
    }

    [Fact]
    public void A_course_that_would_pass_the_most_pieces_is_ended_early_with_its_finish_line_and_one_warning()
    {
        // Held between 300 and 315 degrees of slope, the course needs 20 steps or more to level out: more than the room kept for
        // the largest step, so that the limit must leave room for those too.
        using var game = InGenerator().Fill("Road length", "2000").Fill("Roughness %", "50")
            .Fill("Max hill", "300").Fill("Min hill", "300").Fill("Max altitude", "1e9");
        game.Get<GeneratorParametersModel>().bridgeChance = 100;
        var roads = game.Click("GENERATE").Placed;

        // The lower bound catches a course cut off far too soon, the upper one a finish or
        // levelling piece laid beyond the limit.
        Assert.InRange(roads.Count, LevelData.MostPieces - 20, LevelData.MostPieces);
        Assert.Equal("FinishLine", game.PlacedNames[^1]);
        Near(Vector3.UnitY, roads[^1].Forward);
        var warning = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.EndsWith($"and the editor takes at most {LevelData.MostPieces}.", warning.Message);
        Assert.True(game.Says("The course ends after"));
    }

    [Fact]
    public void Generating_again_stops_the_run_under_way()
    {
        // The second click comes five frames into the first run, before that has reached its
        // finish.
        using var game = InGenerator().Fill("Road length", "20").Click("Async").Click("GENERATE").Frames(5).Click("GENERATE");
        Assert.DoesNotContain("FinishLine", game.PlacedNames);

        game.Frames(25);
        // IndexOf finds the first finish line, so its being the last piece proves two things:
        // there is just one, and no piece of the stopped run was laid after it.
        Assert.Equal(game.Placed.Count - 1, game.PlacedNames.IndexOf("FinishLine"));
    }

    /// <summary>
    /// A decimal comma is refused, and so is NaN, although a float parser would accept it. 1e9 is a
    /// good number but over the limit for its field.
    /// </summary>
    [Theory]
    [InlineData("Max hill", "steep", "is not a number")]
    [InlineData("Min altitude", "1,5", "is not a number")]
    [InlineData("Roughness %", "NaN", "is not a number")]
    [InlineData("Road length", "1e9", "at most")]
    public void A_bad_field_generates_nothing_and_unsaved_work_survives_the_visit(string field, string text, string complaint)
    {
        // Two pieces are placed and not saved, then must still be there after the refused
        // generation.
        using var game = HeadlessGame.InEditor().TapEach(Key.Home, Key.Down).Click("Generator").WaitForScene(EditorScenes.Generator);

        Assert.True(game.Fill(field, text).Click("GENERATE").Says(complaint));
        Assert.Equal(["StartLine", "Up"], game.Click("Exit to editor").WaitForScene(EditorScenes.Editor).PlacedNames);
    }

    [Fact]
    public void The_walk_writes_a_figure_for_each_file_and_gives_the_level_back()
    {
        // Level 3 is whole, level 7 has a gap of 3 m between 16 and 19, and level 12 has no start
        // line.
        using var game = HeadlessGame.InEditor(Short("3"), Levels.File("7", ("StartLine", 0), ("FinishLine", 19)), Levels.File("12", ("Straight", 0)));
        var before = game.TapEach(Key.Home, Key.Down).Snapshot();

        // Home is pressed while the walk has input switched off; if it got through, the comparison
        // of poses at the end would fail.
        game.Click("Difficulty walk").Tap(Key.Home).WaitUntil(() => !game.Editor.inputDisabled);

        // The final newline is trimmed, as an empty last line would not parse.
        int[][] lines = [.. game.Read("test.txt").TrimEnd().Split('\n').Select(line => Array.ConvertAll(line.Split(','), int.Parse))];
        // The first figure is a running number, not the level's name. Files go in numeric order:
        // sorted as text, 12 would come first and its 0 would stand in the first line.
        Assert.Equal([1, 2, 3], lines.Select(line => line[0]));
        Assert.InRange(lines[0][1], 3, 3 * 648);
        // Searching across the gap costs many more rays, at least 6 × 648 = 3888, against at most
        // 1944 for the whole course.
        Assert.InRange(lines[1][1], 6 * 648, CourseWalk.MostRays);
        Assert.Equal(0, lines[2][1]);
        AssertSamePoses(before, game.Snapshot());
    }

    [Fact]
    public void A_walk_without_a_finish_ends_at_the_cap_and_quitting_meanwhile_saves_the_edited_level()
    {
        using var game = HeadlessGame.InEditor(Levels.File("1", ("StartLine", 0)), Short("2")).TapEach(Key.Home, Key.Down);
        game.Click("Difficulty walk").WaitUntil(() => !game.Editor.inputDisabled);
        // No finish is ever met, so the figure is the one at which the walk gives up.
        Assert.StartsWith("1,5000001\n", game.Read("test.txt"));

        // With level 1 gone, the walk begins at level 2. That has four pieces and the edited level
        // two, so a count of 4 shows that the walk's level is loaded when the game is restarted.
        System.IO.File.Delete(game.PathOf(PathOf("1")));
        game.Click("Difficulty walk").WaitUntil(() => game.Placed.Count == 4).Restart();
        Assert.Equal(["StartLine", "Up"], game.PlacedNames);
    }

    [Fact]
    public void The_catalogue_counts_each_readable_level_and_leaves_nothing_behind()
    {
        (string, float)[] course = [.. Enumerable.Repeat(("Straight", 0f), 10), .. Enumerable.Repeat(("Coin", 0f), 4), ("CheckPoint", 0), ("CheckPoint", 9)];
        using var game = HeadlessGame.InEditor(Levels.File("12", course), (PathOf("13"), "torn"), Short("Hill")).Tap(Key.Home);

        // The torn file costs one error and gets no entry, while the readable levels around it are
        // still counted.
        game.Click("Analyze levels").Frames(6);

        Assert.Single(game.TakeErrors());
        // The first two decimals grow by .9 and .6 for a road piece: ten straights give 9 and 6,
        // the four pieces of Hill 3.6 and 2.4. Coins and checkpoints add nothing there. They are
        // compared exactly, so the odd digits are the float sums. A name without a number is
        // entered as 0.
        Assert.Equal(
            [new(12, "Level12", 8.999999f, 5.9999995f, "clouds", 4, 65, 20, 2), new LevelInfoElement(0, "LevelHill", 3.6000001f, 2.4f, "clouds", 0, 5, 0, 0)],
            XmlRecord.Parse<LevelInfoData>(game.Read("LevelInfo/LevelInfo.xml")).LevelInfoElements);
        Assert.Equal(["StartLine"], game.PlacedNames);
        Assert.False(System.IO.File.Exists(game.PathOf("test.txt")));
        Assert.Equal(4, game.NameLevel("Load", "Hill").Placed.Count);
    }

    [Fact]
    public void Random_scenery_and_coins_replace_the_earlier_ones()
    {
        using var game = HeadlessGame.InEditor().Tap(Key.Home);
        game.Editor.BuildRopeBridge(1);
        game.Editor.RandomGenerate(attempts: 80);

        // The second call replaces the nine coins, so the count must be 5 and not 14.
        game.Editor.AddRandomCoinsToCurrentLevel(9);
        game.Editor.AddRandomCoinsToCurrentLevel(5);
        for (int i = 0; i < 6; i++)
            game.Click("Beautify");

        Assert.Contains("Coin Count: 5", game.ShownTexts);
        // Six rounds of scenery would pile up if the earlier mountains were kept; the upper bound
        // of 20 catches that.
        Assert.InRange(game.PlacedNames.Count(name => name.EndsWith("Mountain")), 1, 20);
    }

    [Fact]
    public void The_random_coins_button_sends_its_key_whose_routine_only_logs()
    {
        using var game = HeadlessGame.InEditor().TapEach(Key.Home, Key.Space, Key.Space, Key.C);
        var before = game.PlacedNames;

        game.Click("Random coins").Frames(2);

        // The routine's whole effect is this log line: the pieces and the one coin placed by hand
        // stay as they are.
        Assert.Single(game.Logged, entry => entry.Message == "Loading level 1 Coins:3");
        Assert.Equal(before, game.PlacedNames);
        Assert.Contains("Coin Count: 1", game.ShownTexts);
    }

    [Fact]
    public void The_edited_level_is_driven_to_its_finish_without_touching_the_player()
    {
        using var game = HeadlessGame.InEditor().TapEach(Key.Home, Key.Space, Key.C, Key.Down, Key.Up, Key.C, Key.End);
        var level = game.Snapshot();

        // W stays down for four seconds after the finish, so the low speed checked below shows
        // that the car is stopped against the throttle.
        game.Tap(Key.LeftShift, Key.Enter).WaitForScene(EditorScenes.Test).Hold(Key.W).WaitUntil(() => game.Says("FINISH!")).Seconds(4);
        Assert.Contains("2 / 2", game.ShownTexts);
        Assert.True(game.Get<IVehicleModel>().Vehicle!.Require<RigidBody>().Velocity.Length() < .5f);

        // The key is released first, so that the restarted car does not drive off and collect a
        // coin before the count is read.
        Assert.Contains("0 / 2", game.LetGo(Key.W).Click("RESTART").Frames(3).ShownTexts);
        game.Click("EXIT").WaitForScene(EditorScenes.Editor);
        AssertSamePoses(level, game.Snapshot());
        // Coming back must not leave a second settings object behind, and the absent file shows
        // that the run stored nothing for the player.
        Assert.Single(World.FindAll<LevelEditorSettings>());
        Assert.False(System.IO.File.Exists(game.PathOf(StoredSettings.FileName)));
    }

    /// <summary>
    /// The road ends at 24 without a finish line, so a car that gets past the prop drives off the
    /// end and falls. Just the exploder ends the run earlier.
    /// </summary>
    [Theory]
    [InlineData("Exploder", 22, "BLOWN UP")]
    [InlineData("Crate", 22, "FELL OFF")]
    [InlineData("Zeppelin", 16, "FELL OFF")]
    [InlineData("CheckPoint", 20, "FELL OFF")]
    [InlineData("HorizontalElevator", 24, "FELL OFF")]
    public void Props_work_in_a_test_run(string prop, float z, string outcome)
    {
        using var game = HeadlessGame.InEditor(Levels.File("TestLevel", ("StartLine", 0), ("Straight", 16), (prop, z)));

        game.Click("TEST").WaitForScene(EditorScenes.Test).Hold(Key.W).WaitUntil(() => game.Race.State == GameState.Completed, 40).Seconds(3);

        Assert.True(game.Says(outcome));
    }

    [Fact]
    public void A_test_run_without_a_start_line_says_so_and_can_be_left()
    {
        using var game = HeadlessGame.InScene(EditorScenes.Test);

        Assert.True(game.Hold(Key.W).Says("no start line"));
        Assert.True(game.Tap(Key.Escape).WaitForScene(EditorScenes.Editor).Says("LEVEL EDITOR"));
    }

    [Fact]
    public void The_game_can_hand_over_to_the_editor()
    {
        using var game = HeadlessGame.InGarage().Dispatch(GameEvent.LoadLevelEditor).WaitForScene(EditorScenes.Editor);

        // The game's main scene has to be gone, not left loaded beneath the editor.
        Assert.Null(World.Scene(SceneNames.Main));
        Assert.Equal(["StartLine"], game.Tap(Key.Home).PlacedNames);
    }

    static HeadlessGame InGenerator() => HeadlessGame.InScene(EditorScenes.Generator);
}

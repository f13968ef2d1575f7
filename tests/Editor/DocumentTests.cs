/*
 * Tests what the level editor reads and writes: levels, their compressed copies, its settings and
 * the results of test runs. Most tests start a headless editor over a working folder that is
 * prepared with files, act through keys, clicks and popups, and then compare the placed pieces
 * with the files or with the state after a restart. A restart saves and loads the working level,
 * so it serves as the check that an edit was really kept. Bad input has to leave the level as it
 * was and say why, in a popup, in the log or in both.
 */
using System.Text;
using System.Xml.Linq;
using Torvan.Editor;
using Torvan.Editor.Document;
using Torvan.Editor.Placement;
using Torvan.Editor.Settings;
using Torvan.Editor.Shared;
using static Torvan.Tests.Editor.Levels;

namespace Torvan.Tests.Editor;

public sealed class DocumentTests
{
    /// <summary>
    /// Doubles as the name of a case in the test output and as the mark by which the test chooses
    /// to make a large file instead of a special one.
    /// </summary>
    const string TooLarge = "a file larger than any that the editor reads";

    [Fact]
    public void Quitting_keeps_every_pose_and_the_settings_come_back()
    {
        using var game = HeadlessGame.InEditor();
        game.TapEach(Key.Home, Key.Space, Key.J, Key.Down, Key.C, Key.Up, Key.Right, Key.Left, Key.Seven, Key.KpAdd, Key.Space, Key.End);
        // L opens a popup and Escape closes it again, so the editor is left in its normal state
        // when the snapshot is taken.
        game.Hold(Key.LeftAlt).Tap(Key.KpAdd).LetGo(Key.LeftAlt).Tap(Key.L).Tap(Key.Escape);
        var before = game.Snapshot();

        game.Restart();

        Assert.Equal(11, before.Count);
        AssertSamePoses(before, game.Snapshot());
        Assert.Equal((RoadCategories.UpSpirals, 1), (game.Editor.roadCategory, game.Editor.roadVariant));
        Assert.All(["Coin Count: 1", "Grid Snap : 0.02", "Level : TestLevel"], text => Assert.Contains(text, game.ShownTexts));
    }

    [Fact]
    public void Nothing_in_the_kit_leaves_the_pose_that_it_was_loaded_with()
    {
        var kit = Torvan.Previews.Everything.Catalogue().Paths.Where(path => path.StartsWith("Mountains/") && !path.Contains("_Fence_"));
        using var game = HeadlessGame.InEditor(Levels.File("TestLevel", [.. kit.Select((path, i) => (Path.GetFileName(path), i * 3f))]));
        // The expected poses come from the file and not from the scene, so a piece that moved
        // while it was loaded is caught as well as one that drifts in the two seconds after.
        var stored = ToolFiles.Load<LevelData>(Working).Pieces;

        AssertSamePoses(stored, game.Seconds(2).Snapshot());
    }

    [Fact]
    public void The_file_is_sorted_and_its_compressed_copy_is_not()
    {
        using var game = HeadlessGame.InEditor(Levels.File("TestLevel", ("Up", 50), ("Left", 30), ("StartLine", 40), ("Right", 42)));
        game.NameLevel("Save", "7").NameLevel("Save as GZip", "7");

        byte[] bytes = System.IO.File.ReadAllBytes(game.PathOf(PathOf("7")));
        string packed = Encoding.UTF8.GetString(Gzip.Unpack(System.IO.File.ReadAllBytes(game.PathOf(PathOf("7").Replace(".xml", ".bytes")))));
        var saved = XDocument.Parse(Encoding.UTF8.GetString(bytes));
        // Latin1 turns each byte into one character, so a byte order mark in front of the
        // declaration would show up and fail the comparison.
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>", Encoding.Latin1.GetString(bytes));
        // The pieces were given as Up 50, Left 30, StartLine 40, Right 42. StartLine comes first
        // in the saved file although Left has the lowest position, so the order is not a plain
        // sort by position.
        Assert.Equal(["StartLine", "Right", "Up", "Left"], saved.Descendants("n").Select(name => name.Value));
        Assert.Equal("p x y z r x y z w eulerAngles x y z n t", string.Join(' ', saved.Descendants("ps").First().Descendants().Select(e => e.Name)));
        // The compressed copy declares utf-16 although its bytes are read here as UTF-8. Its
        // pieces keep the order in which they were given.
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-16\"?>", packed);
        Assert.Equal(["Up", "Left", "StartLine", "Right"], XDocument.Parse(packed).Descendants("n").Select(name => name.Value));
    }

    /// <summary>
    /// The first quaternion means no turn at all, yet the result is 90 because eulerAngles wins.
    /// The second has y 1 and w 0, which is half a turn, and its unknown element is passed over.
    /// Without any parts the rotation is none.
    /// </summary>
    [Theory]
    [InlineData("<x>0</x><y>0</y><z>0</z><w>1</w><eulerAngles><y>90</y></eulerAngles>", 90)]
    [InlineData("<y>1</y><w>0</w><other/>", 180)]
    [InlineData("", 0)]
    public void Angles_hold_over_the_quaternion_before_them(string rotation, float yaw) =>
        Assert.Equal(yaw, PieceData.FromXml(XElement.Parse($"<ps><r>{rotation}</r></ps>")).rotation.ToEuler().Y, 2);

    /// <summary>
    /// Under B the number 40 is still prefixed and 41 is not, and 020 keeps its leading zero.
    /// Another prefix such as QT, or a name that is no number, is used as typed.
    /// </summary>
    [Theory]
    [InlineData("B", "30", "B30")]
    [InlineData("B", "020", "B020")]
    [InlineData("B", "40", "B40")]
    [InlineData("B", "41", "41")]
    [InlineData("QT", "30", "30")]
    [InlineData("B", "Hill", "Hill")]
    public void Numbers_in_the_shared_range_are_loaded_under_the_prefix(string prefix, string name, string file)
    {
        // Only the expected file is there, so the load succeeds just where the name leads to it.
        // The label further down shows the name as typed, without the prefix.
        using var game = HeadlessGame.InEditor(Short(file));
        GameConfig.LevelPrefix = prefix;

        game.NameLevel("Load", name);

        Assert.Equal(4, game.Placed.Count);
        Assert.Contains("Level : " + name, game.ShownTexts);
    }

    [Theory]
    [InlineData("Save", "", "needs a name")]
    [InlineData("Save", "../out", "cannot hold")]
    [InlineData("Save as GZip", "a\\b", "cannot hold")]
    [InlineData("Load", "99999999999", "too large")]
    [InlineData("Load", "Missing", "no level")]
    [InlineData("Load", "Torn", "cannot be read")]
    [InlineData("Load", "Entity", "cannot be read")]
    [InlineData("Load", "Nowhere", "no usable pose")]
    [InlineData("Load", "Huge", "at most 5000")]
    public void A_popup_says_what_is_wrong_and_the_level_stays(string button, string name, string complaint)
    {
        using var game = HeadlessGame.InEditor(
            Short("TestLevel"),
            Road("Huge", LevelData.MostPieces + 1),
            (PathOf("Torn"), "<LevelData><Pieces>"),
            (PathOf("Entity"), "<!DOCTYPE LevelData [<!ENTITY e 'Up'>]><LevelData><Pieces><ps><n>&e;</n></ps></Pieces></LevelData>"),
            (PathOf("Nowhere"), "<LevelData><Pieces><ps><p><x>NaN</x></p><n>Up</n></ps></Pieces></LevelData>"));

        // Home would place a StartLine as a fifth piece if the open popup let the key through to
        // the editor.
        game.NameLevel(button, name).Tap(Key.Home);

        Assert.True(game.Says(complaint));
        Assert.Equal(4, game.Placed.Count);
        // The five files are those prepared above, so a refused save has left nothing behind.
        Assert.Equal(5, Directory.GetFiles(game.PathOf("Assets"), "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_level_of_the_most_pieces_that_the_editor_takes_loads_whole()
    {
        using var game = HeadlessGame.InEditor(Road("TestLevel", LevelData.MostPieces));
        Assert.Equal(LevelData.MostPieces, game.Placed.Count);
    }

    /// <summary>
    /// The counts stand on either side of the limit. Space adds one piece, so it still fits at one
    /// below. J adds two fences, so it fits at two below and is refused at one below. A step that
    /// adds several pieces is refused as a whole and never placed in part.
    /// </summary>
    [Theory]
    [InlineData("Space", LevelData.MostPieces - 1, false)]
    [InlineData("Space", LevelData.MostPieces, true)]
    [InlineData("Coins", LevelData.MostPieces - 1, true)]
    [InlineData("Fences", LevelData.MostPieces - 2, false)]
    [InlineData("Fences", LevelData.MostPieces - 1, true)]
    [InlineData("Decoration", LevelData.MostPieces, true)]
    [InlineData("Beautify", 1000, false)]
    [InlineData("Beautify", LevelData.MostPieces - 1, true)]
    public void What_the_editor_saves_opens_again_and_what_would_pass_the_most_pieces_is_refused_whole(string way, int pieces, bool isRefused)
    {
        using var game = HeadlessGame.InEditor(Road("TestLevel", pieces)).Look();
        // Both pieces are picked before the edit, since the list of placed pieces may change with
        // it.
        var (first, second) = (game.Placed[1], game.Placed[2]);
        _ = way switch
        {
            "Space" => game.ClickOn(first).Tap(Key.Space),
            "Coins" => game.ClickOn(first).Hold(Key.LeftControl).ClickOn(second).LetGo(Key.LeftControl).Tap(Key.C),
            "Fences" => game.ClickOn(first).Tap(Key.J),
            "Decoration" => game.TapEach(Key.M, Key.M).Hold(Key.LeftControl).ClickOn(first).LetGo(Key.LeftControl),
            _ => game.Click(way),
        };
        // Count and message are taken before the restart, which would clear the popup away.
        var (placed, said) = (game.Placed.Count, game.Says($"and the editor takes at most {LevelData.MostPieces}."));

        game.Restart();

        Assert.Equal((isRefused, isRefused), (placed == pieces, said));
        Assert.Equal(placed, game.Placed.Count);
    }

    [Fact]
    public void The_key_that_opens_a_popup_is_not_typed_into_it()
    {
        using var game = HeadlessGame.InEditor().Tap(Key.L).Tap(Key.Escape);

        // The character is queued ahead of the key press, as a keyboard delivers both for one
        // stroke. The popup that L opens must drop it, or the text would begin with l.
        Keyboard.Type("l");
        // Backspace is held for two frames and takes away one character only, so 123 becomes 12.
        game.Tap(Key.L).Type("123").Hold(Key.Backspace).Frames(2).LetGo(Key.Backspace);

        Assert.Equal("12", TextField.Focused!.Text);
    }

    [Fact]
    public void An_unreadable_working_level_is_set_aside()
    {
        using var game = HeadlessGame.InEditor((Working, "<LevelData><Pie"));
        Assert.StartsWith("Error while loading level at piece : . Message : ", Assert.Single(game.TakeErrors()));
        Assert.True(game.Says("is kept as"));

        // Placing a piece and restarting writes a new working level. The damaged text must survive
        // that under its own name.
        game.Tap(Key.Home).Restart();

        Assert.Equal("<LevelData><Pie", game.Read(Working + ".damaged"));
        Assert.Equal(["StartLine"], game.PlacedNames);
    }

    [Theory]
    [InlineData("Generator")]
    [InlineData("TEST")]
    [InlineData("Quit")]
    public void The_editor_is_not_left_while_the_level_cannot_be_saved(string wayOut)
    {
        // Home adds a fifth piece to the four in the file, so there is an unsaved change that
        // leaving would lose.
        using var game = HeadlessGame.InEditor(Short("TestLevel")).Tap(Key.Home);
        using var disk = SmallDisk.Over(Path.GetDirectoryName(game.PathOf(Working))!);
        disk.Lock(Path.GetFileName(Working));

        game.Click(wayOut).Frames(3);

        Assert.StartsWith("Error while saving level : ", Assert.Single(game.TakeErrors()));
        // Five pieces are still in the editor, four are in the file, and no quit was asked for:
        // the failed save held the way out shut.
        Assert.Equal((5, 4, false), (game.Placed.Count, ToolFiles.Load<LevelData>(Working).Pieces.Count, Runtime.QuitRequested));
    }

    [Fact]
    public void An_unknown_piece_is_skipped_and_its_neighbours_are_linked()
    {
        using var game = HeadlessGame.InEditor(Levels.File("TestLevel", ("StartLine", 0), ("Gone", 16), ("Up", 24)));

        // Gone was skipped, so the second placed piece is Up, and StartLine must link to it across
        // the gap.
        Assert.Same(game.Placed[1], game.Placed[0].Origin().nextPiece);
        Assert.True(game.Says("Piece not found : Gone"));
    }

    [Fact]
    public void Undo_and_redo_step_through_whole_levels_and_a_new_edit_keeps_the_redo()
    {
        using var game = HeadlessGame.InEditor();
        // Tap presses its keys together, as for Ctrl+Z, while TapEach presses one after another.
        List<string> After(params Key[] keys) => game.Tap(keys).PlacedNames;

        Assert.Empty(After(Key.LeftControl, Key.Z));
        game.TapEach(Key.Home, Key.Down, Key.Up);
        Assert.Equal(["StartLine", "Up"], After(Key.RightControl, Key.Z));
        Assert.Equal(["StartLine", "Up", "StartLine"], After(Key.Home));
        // The redo brings back the whole level as it was before the undo, with Down in third
        // place. The StartLine that was placed in between is replaced and not added to.
        Assert.Equal(["StartLine", "Up", "Down"], After(Key.LeftControl, Key.Y));
        Assert.Empty(game.Click("Clear").Placed);
        Assert.Equal(["StartLine", "Up", "Down"], After(Key.LeftControl, Key.Z));
    }

    [Theory]
    [InlineData("<Other/>")]
    [InlineData("<LevelEditorSettings><GridSnap>wide</GridSnap></LevelEditorSettings>")]
    [InlineData("<LevelEditorSettings><PlacementMode>Size</PlacementMode></LevelEditorSettings>")]
    [InlineData("<LevelEditorSettings><RoadCategory>UpSpirals</RoadCategory><RoadVariantIndex>99</RoadVariantIndex></LevelEditorSettings>")]
    public void Damaged_settings_are_reported_and_the_defaults_hold(string settings)
    {
        using var game = HeadlessGame.InEditor((EditorSettings.settingsPath, settings));

        Assert.Single(game.TakeErrors());
        Assert.True(game.Says("Config.xml is not used"));
        // In the last case UpSpirals is a valid category and only the variant is wrong, yet Space
        // places a Straight: one bad value discards the whole file.
        Assert.Equal(["StartLine", "Straight"], game.TapEach(Key.Home, Key.Space).PlacedNames);
    }

    [Theory]
    [InlineData(EditorSettings.settingsPath, NoFile.Pipe)]
    [InlineData(Heatmap.FilePath, NoFile.Pipe)]
    [InlineData("Levels/Level1.xml", NoFile.Pipe)]
    [InlineData(EditorSettings.settingsPath, TooLarge)]
    [InlineData(Heatmap.FilePath, TooLarge)]
    [InlineData("Levels/Level1.xml", TooLarge)]
    public void An_editors_own_file_is_read_only_where_it_is_a_file_of_a_size_that_it_can_be_and_never_waited_on(string path, string kind)
    {
        // The watch is made inside Host, once the pipe exists, and is declared out here so that it
        // can be asked and disposed afterwards. It stays null for a large file, which the pattern
        // below and the using statement both accept.
        NoFile.Watch? watch = null;
        using var game = HeadlessGame.InScene(path.StartsWith("Levels") ? EditorScenes.Tracks : EditorScenes.Editor, new()
        {
            Host = host =>
            {
                var (level, text) = Short("5");
                SafeFile.Write(Path.Combine(host.WorkingFolder, level), text);
                string at = Path.Combine(host.WorkingFolder, path);
                Directory.CreateDirectory(Path.GetDirectoryName(at)!);
                if (kind == TooLarge)
                {
                    using var file = System.IO.File.Create(at);
                    // Setting the length makes the file one byte too large without any content
                    // being written.
                    file.SetLength(ToolFiles.MaxFileBytes + 1);
                    return;
                }
                NoFile.Make(kind, at);
                watch = new NoFile.Watch(at);
            },
        });
        using (watch)
        {
            // Each file is read at another moment: the heat map once a level is loaded and its
            // button clicked, the numbered level by the Gzip test, and the settings already at the
            // start, so those need no action.
            var errors = (path == Heatmap.FilePath ? game.NameLevel("Load", "5").Click("Heat map") : path.StartsWith("Levels") ? game.Click("Gzip test") : game).TakeErrors();

            Assert.False(watch is { Released: true }, $"The editor waited on {path}.");
            Assert.Contains(kind == TooLarge ? $"is larger than the {ToolFiles.MaxFileBytes} bytes that it can be" : "is no regular file", Assert.Single(errors));
        }
    }

    [Fact]
    public void The_results_file_keeps_the_fastest_run_of_each_level()
    {
        using var game = HeadlessGame.InEditor();
        void Run(string level, float time, TestRunResultData.EventType end)
        {
            // The level name is static and outlasts the call, so after the last run it is still 3.
            // SaveTransitTimes below depends on that.
            LevelEditorSettings.LevelInfo = level;
            LevelEditorSettings.OnResult(end, new GameModel { CurrentTime = time }, new LevelModel());
        }

        Run("3", 20, TestRunResultData.EventType.SUCCESS);
        Run("", 9, TestRunResultData.EventType.SUCCESS);
        Run("3", 12.5f, TestRunResultData.EventType.FAIL);
        // Level 3 first has 20, then the faster 12.5 replaces it although that run failed. This
        // third run is no faster, so FAIL stays. A run without a level name is filed under
        // TestLevel.
        Run("3", 12.5f, TestRunResultData.EventType.CHECKPOINT);

        var results = XDocument.Parse(game.Read(LevelEditorSettings.resultsFile)).Descendants("Result");
        Assert.Equal(
            ["FAIL 3 MONSTER 12.5", "SUCCESS TestLevel MONSTER 9"],
            results.Select(result => string.Join(' ', result.Elements().Take(4).Select(e => e.Value))));

        game.Tap(Key.Home).Placed[0].Tip()!.Require<Torvan.Game.Race.Courses.TransitTimeRegistryView>().TransitTime = 2;
        // The fastest time kept for level 3 is 12.5. A finish at 13 is slower and saves nothing,
        // while one that equals the kept time saves the transit time of 2.
        Assert.Null(LevelEditorSettings.SaveTransitTimes(finishTime: 13));
        Assert.Equal(2, Assert.Single(LevelEditorSettings.SaveTransitTimes(finishTime: 12.5f)!).TransitTime);
    }
}

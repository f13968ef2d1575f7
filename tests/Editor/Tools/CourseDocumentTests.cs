/*
 * Checks the way from editor documents to baked courses and back. Baker turns a level folder into
 * courses and collects complaints in a list, while Documents exports the shipped courses as level
 * files and converts a document to a course. The tests work in the game's own working folder, so
 * baking and reading happen before the game is disposed.
 */
using Torvan.Headless.Courses;
using Torvan.Editor.Document;
using Torvan.Editor.Shared;
using static Torvan.Tests.Editor.Levels;

namespace Torvan.Tests.Editor.Tools;

public sealed class CourseDocumentTests
{
    [Fact]
    public void A_level_saved_in_the_editor_takes_its_recipes_place_and_can_be_raced()
    {
        List<Course> courses;
        using (var game = HeadlessGame.InEditor(($"{LevelFiles.levelFolder}/001.road", "# One\nstraight"), ($"{LevelFiles.levelFolder}/002.road", "# Two\nleft")))
        {
            game.TapEach(Key.Home, Key.Space, Key.J, Key.C, Key.Up, Key.Down, Key.Right, Key.End).NameLevel("Save", "1");
            courses = Baker.BakeAll(game.PathOf(LevelFiles.levelFolder), []);
        }

        // The one Right tapped above shows that level 1 came from the saved document and level 2
        // from its recipe.
        Assert.Equal([(1, 1), (2, 0)], courses.Select(course => (course.Level, course.Count("Right"))));
        var run = new TestDrive().Run(1, courses[0].Data);
        Assert.Equal((null, 1), (run.Cause, run.Coins));
    }

    /// <summary>
    /// A start line ends at 16 but the finish stands at 20, so that course breaks off after 16 m.
    /// </summary>
    [Theory]
    [InlineData("Straight", "no start line")]
    [InlineData("StartLine", "breaks off 16 m")]
    [InlineData("Moat", "no piece")]
    public void A_document_that_is_no_course_is_refused(string firstPiece, string fault)
    {
        using var game = HeadlessGame.InEditor(Levels.File("3", (firstPiece, 0), ("FinishLine", 20)));
        List<string> faults = [];

        Baker.BakeAll(game.PathOf(LevelFiles.levelFolder), faults);

        Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void The_shipped_courses_are_written_as_documents_without_replacing_a_designers_own()
    {
        using var game = HeadlessGame.InEditor(Short("2"));

        Documents.Export(game.Host.WorkingFolder, TextWriter.Null);

        Assert.Equal(105, LevelFiles.List()!.Length);
        Assert.Equal(4, ToolFiles.Load<LevelData>(PathOf("2")).Pieces.Count);
        // The left argument is evaluated first, so level 32 is loaded before the snapshot is
        // taken.
        Assert.Equal(game.NameLevel("Load", "32").Placed.Count, Documents.ToCourse(32, new(game.Snapshot())).Data.levelPieces.Count);
    }
}

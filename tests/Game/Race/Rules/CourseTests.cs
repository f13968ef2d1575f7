/*
 * Covers the way from a course file to the built scene: reading and writing the JSON, building the
 * pieces, and failing in an orderly way. The building test adds entries by hand to a straight
 * course and inspects the scene that results. The failure test replaces the file of level 1 and
 * follows the game back to the garage.
 */
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Fails;

namespace Torvan.Tests.Game.Race.Rules;

public class CourseTests
{
    [Fact]
    public void A_course_file_keeps_its_member_names_and_reads_what_is_left_out_as_zero()
    {
        const string Json = """
            {"levelName":"A","levelPieces":[{"pieceName":"Coin","parentName":"Items","parentPosition":{"x":0,"y":0,"z":0},
            "pieceLocalPosition":{"x":1,"y":2.5,"z":3},"pieceLocalRotation":{"x":0,"y":0,"z":0,"w":1},"localScale":{"x":1,"y":1,"z":1}}],"environmentPieces":[]}
            """;
        var coin = new PieceData("Coin", "Items", new(1, 2.5f, 3), Quaternion.Identity);

        // The line breaks in the text are only for reading and are removed first. The comparison
        // is exact, so renaming or reordering a member breaks it, and with it the reading of
        // existing files.
        Assert.Equal(Json.ReplaceLineEndings(""), new LevelData { levelName = "A", levelPieces = [coin] }.ToJson());
        Assert.Equal(coin, LevelData.Parse(Json).levelPieces[0]);
        // A scale missing from the file is read as zero, whereas a piece made in code without one
        // gets a scale of 1, as the coin above shows.
        Assert.Equal(Vector3.Zero, LevelData.Parse("""{"levelPieces":[{"pieceName":"Coin"}]}""").levelPieces[0].localScale);
    }

    [Fact]
    public void Entries_nest_under_earlier_pieces_move_their_parts_and_are_skipped_without_a_template_or_a_parent()
    {
        var course = new StraightCourse(1).With("Plain", 5).With(CourseNames.Road, 5).With("Unknown", 5).Data;
        // No piece is called Nowhere, so this coin must be left out without stopping the entries
        // after it.
        course.levelPieces.Add(new(CourseNames.Coin, "Nowhere", default, Quaternion.Identity));
        // Its parent is found by name among the pieces built so far, so Plain has to come earlier
        // in the list.
        course.levelPieces.Add(new(CourseNames.NosPickUp, "Plain", new(9, 0, 0), Quaternion.Identity, new(2)));
        // StartLine already has a part of this name. The entry moves that part to 1, 2, 3.
        course.levelPieces.Add(new(CourseNames.Ground, CourseNames.StartLine, new(1, 2, 3), Quaternion.Identity));
        using var game = HeadlessGame.InRace(course: course, setup: new() { Content = catalogue => catalogue.AddPiece("Plain", () => new("Template")) });

        var plain = Assert.Single(World.Find(CourseNames.Items)!.Children);
        Assert.Equal(("Plain", CourseTags.Road), (plain.Name, plain.Tag));
        Assert.Equal((CourseTags.NosPickUp, new Vector3(2)), (plain.Children[0].Tag, plain.Children[0].LocalScale));
        Assert.Null(World.Find(CourseNames.Coin));
        Assert.Equal(new Vector3(1, 2, 3), World.Find(CourseNames.StartLine)!.Child(CourseNames.Ground)!.LocalPosition);
        Assert.Equal(2, game.Logged.Count(entry => entry.Message == "Piece not found : Unknown"));
        Assert.Equal(-12, game.Find<FailPlane>().Object.Position.Y);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{"levelPieces":null}""")]
    [InlineData("""{"levelPieces":[null]}""")]
    [InlineData("""{"levelPieces":[]}""")]
    public void A_course_that_cannot_be_built_is_reported_and_the_garage_returns(string file)
    {
        using var game = HeadlessGame.InGarage(setup: new() { Content = catalogue => catalogue.InArchive(AssetBundleNames.Levels).Add(CourseFile.NameOf(1), file) });

        game.Dispatch(GameEvent.LoadLevel).WaitUntil(() => game.ShownTexts.Contains("Road closed"));
        Assert.StartsWith("Error while loading level : ", Assert.Single(game.TakeErrors()));
        game.Click("ConfirmButton").WaitForGarage();
        Assert.Equal(SceneNames.Garage, game.Car.Root.Name);
    }
}

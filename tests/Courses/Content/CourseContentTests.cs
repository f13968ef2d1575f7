/*
 * Checks the shipped levels as data: the level list against the course archive, and the archive
 * against the recipes, the piece templates, the geometry of the road and a headless game.
 * Templates, list and courses are read once into static fields that the tests share, so a list or
 * an archive that fails to load fails the whole class. The first test pins the list to levels 1 to
 * 105 in order, and others lean on that when they look a course up as Shipped[Level - 1]. The
 * recipe theory stands apart and feeds faulty text to the parser.
 */
using Torvan.Headless.Courses;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Roads;
using Torvan.Previews;

namespace Torvan.Tests.Courses.Content;

/// <summary>The shipped archive and level list, as files.</summary>
public class CourseContentTests
{
    static readonly Catalogue Templates = Everything.Catalogue();
    static readonly List<LevelInfoElement> Levels = LevelInfoLoaer.Load<LevelInfoData>(LevelModel.LEVEL_INFO_PATH).LevelInfoElements;
    /// <summary>
    /// Static fields are set in the order in which they stand, and ReadShipped goes through Levels,
    /// so this one has to come after it.
    /// </summary>
    static readonly List<Course> Shipped = ReadShipped();

    [Fact]
    public void The_level_list_counts_what_each_course_holds_and_gives_each_region_a_chapter()
    {
        Assert.Equal(Enumerable.Range(1, 105), Levels.Select(level => level.levelIndex));
        Assert.Equal(Levels.Select(level => (level.collectibleCoinCount, level.checkPointCount)),
            Shipped.Select(course => (course.Coins, course.Count(CourseNames.CheckPoint))));
        // Chunk(21) cuts the 105 levels into five chapters, the first being levels 1 to 21, and
        // Single throws where a chapter mixes environments.
        Assert.Equal(["clouds", "canyon", "sunset", "glacier", "starlight"],
            Levels.Chunk(21).Select(chapter => chapter.Select(level => level.environment).Distinct().Single()));
        Assert.DoesNotContain(Levels, level => level.bestTime > 35 && level.checkPointCount == 0);
    }

    [Fact]
    public void The_archive_holds_what_the_recipes_say()
    {
        static IEnumerable<string> Driven(Course course) =>
            course.Data.levelPieces.Where(piece => piece.parentName != CourseNames.Scenery).Select(piece => piece.pieceName);

        List<string> faults = [];
        var courses = Baker.BakeAll(Path.Combine(Resources.Folder, Baker.RecipeFolder), faults);
        Assert.Empty(faults);
        Assert.All(courses, baked =>
        {
            Assert.Equal(Driven(baked), Driven(Shipped[baked.Level - 1]));
            // The names are compared one by one, but the poses only through the last point of the
            // route, where shifts along the way add up.
            Assert.InRange(Vector3.Distance(baked.Route.Points[^1].Position, Shipped[baked.Level - 1].Route.Points[^1].Position), 0, .1f);
        });
    }

    [Fact]
    public void Every_name_has_its_template_and_every_piece_prop_and_pickup_is_used()
    {
        var used = Shipped.SelectMany(course => course.Data.levelPieces).Select(piece => piece.pieceName).ToHashSet();
        string[] wanted =
        [
            .. RoadKit.All.Select(piece => piece.Name), .. PropNames.Hazards,
            .. PropNames.Decorations, .. PropNames.Lifts, .. Supports.Names, .. Supports.CragNames,
            CourseNames.Coin, CourseNames.DecorCoin, CourseNames.TimerPickUp, CourseNames.NosPickUp,
            CourseNames.FixItem, CourseNames.Exploder, CourseNames.AttractNos,
        ];

        Assert.All(used, name => Assert.NotNull(Templates.Find<Template>(CourseFile.PieceFolder + name)));
        // Joining the unused names into a text makes a failure print which ones they are.
        Assert.Equal("", string.Join(' ', wanted.Except(used)));
    }

    [Fact]
    public void Each_piece_begins_at_the_tip_of_the_one_before_and_no_two_courses_are_the_same()
    {
        var tips = RoadKit.All.Concat(RoadKit.Lifts).ToDictionary(piece => piece.Name, piece => Build(piece.Name).Child(CourseNames.Tip)!);
        var roads = Shipped.ConvertAll(course => course.Data.levelPieces.FindAll(piece => piece.parentName == CourseNames.Road));

        Assert.All(roads, road => Assert.Equal((CourseNames.StartLine, CourseNames.FinishLine), (road[0].pieceName, road[^1].pieceName)));
        Assert.All(roads.SelectMany(road => road.Zip(road.Skip(1))), joint =>
        {
            var (before, after) = joint;
            var tip = tips[before.pieceName];
            // The tip's position is in the frame of its piece, so it is turned by the piece's
            // rotation and then added to the piece's position to tell where the next piece must
            // begin.
            Assert.InRange(Vector3.Distance(before.pieceLocalPosition + before.pieceLocalRotation.Turn(tip.Position),
                after.pieceLocalPosition), 0, .01f);
            // A quaternion and its negative are the same rotation, hence the Abs. The dot product
            // is the cosine of half the angle between the two, so .9999 lets a joint be off by
            // about 1.6 degrees.
            Assert.InRange(MathF.Abs(Quaternion.Dot(before.pieceLocalRotation * tip.Rotation, after.pieceLocalRotation)), .9999f, 1.0001f);
        });
        Assert.Distinct(roads.Select(road => string.Join(' ', road.Select(piece => piece.pieceName))));
    }

    [Fact]
    public void No_road_runs_through_itself_or_through_scenery() => Assert.All(Shipped, course =>
    {
        var corridor = new Corridor(course.Route);
        Assert.Null(corridor.SelfCrossing());
        // Blocked gives null for a piece that leaves the road free. The others become lines of
        // text, so that a failure names level, piece and place.
        Assert.Empty(
            from piece in course.Data.levelPieces
            where piece.parentName == CourseNames.Scenery
            let blocked = corridor.Blocked(Surfaces.Of(piece.pieceName),
                PieceFrame.PoseOf(piece.pieceLocalPosition, piece.pieceLocalRotation))
            where blocked != null
            select $"Level {course.Level}: {piece.pieceName} at {blocked} m");
    });

    [Fact]
    public void Every_level_builds_with_its_fall_out_plane_well_below_all_road()
    {
        using var game = HeadlessGame.InRace(level: 105);
        foreach (var course in Shipped)
        {
            game.StartRace(course.Level);
            float plane = game.Find<Torvan.Game.Race.Fails.FailPlane>().Object.Position.Y;
            var heights = course.Route.Points.ConvertAll(point => point.Position.Y);

            Assert.InRange(heights.Min() - plane, 10, 20);
            // The time of a free fall from height h is the root of 2h / g. This bounds how long a
            // car that drops from the highest road falls before it meets the plane, in seconds.
            Assert.InRange(MathF.Sqrt(2 * (heights.Max() - plane) / PhysicsWorld.Gravity), 0, 3.2f);
        }
        Assert.DoesNotContain(game.Logged, entry => entry.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData("straight 3", "line 1: the first line")]
    [InlineData("# Idea\nstraight, loop", "line 2: there is no piece \"loop\"")]
    [InlineData("# Idea\n\nstraight 2 kegs:above", "line 3: \"kegs:above\"")]
    [InlineData("# Idea\nup\nleft, down", "line 3: Left must follow road that climbs 0 degrees, not 15")]
    [InlineData("# Idea\nstraight 6\nright 18, straight 6", "line 3: the road runs through its own")]
    [InlineData("# Idea\nup, straight 2 checkpoint, down", "line 2: CheckPoint needs level road")]
    [InlineData("# Idea\nstraight coins time@900", "beyond the end")]
    public void A_faulty_recipe_is_refused_with_its_line(string recipe, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<RecipeException>(() => Course.From(Recipe.Parse(7, recipe))).Message);

    static SceneObject Build(string piece) => Templates.Find<Template>(CourseFile.PieceFolder + piece)!.Build();

    static List<Course> ReadShipped()
    {
        using var archive = Archive.Open(Archive.PathOf(AssetBundleNames.Levels))!;
        // ConvertAll reads every course at once. A lazy Select would reach for the archive after
        // it was disposed.
        return Levels.ConvertAll(level =>
            new Course(level.levelIndex, LevelData.Parse(archive.Text(CourseFile.NameOf(level.levelIndex))!)));
    }
}

/*
 * Tests two course tools outside a race: the map manager, which builds a course once one is set,
 * and the helper that places repair items over road pieces. Both work on objects made in the
 * garage scene, and the random placing is judged over many draws.
 */
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pickups;

namespace Torvan.Tests.Game.Race.Rules;

public class CourseToolTests
{
    [Fact]
    public void The_map_manager_waits_for_a_course_and_builds_it_as_far_as_it_can()
    {
        using var game = HeadlessGame.InGarage();
        var map = World.ActiveScene.Add(new SceneObject("Map", new MapManager()));
        Assert.Empty(game.Seconds(.5f).Find<MapManager>().Object.Children);

        // The manager has been running without a course for half a second. Ready is static, so
        // setting it is enough for the existing manager to start building.
        MapManager.Ready = new StraightCourse(1).With("Unknown", 5).With(CourseNames.Coin, 5);
        game.Seconds(.2f);

        // The unknown piece comes before the coin, so four children show that building went on
        // after the error.
        Assert.Equal([0, 16, 24, 0], map.Children.Select(piece => piece.LocalPosition.Z));
        Assert.EndsWith("Piece :Unknown", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void Repair_items_hang_over_a_piece_and_mostly_to_one_side()
    {
        using var game = HeadlessGame.InGarage();
        var piece = new SceneObject("mg3(Clone)") { LocalPosition = new(0, 10, 50) };
        Assert.Equal((true, false), (FixItemHelper.IsRoadSuitable(piece), FixItemHelper.IsRoadSuitable(new("mg3"))));

        // The place is random, so 100 are drawn. The height is always the piece's 10 plus 1.3;
        // sideways it is -1, 0 or 1, with the middle in only 10 to 30 of the draws.
        var places = Modelling.Each(100, _ => FixItemHelper.CreateFixItem(piece).Position);

        Assert.Equal([new(-1, 11.3f, 50), new(0, 11.3f, 50), new(1, 11.3f, 50)], places.Distinct().OrderBy(place => place.X));
        Assert.InRange(places.Count(place => place.X == 0), 10, 30);
    }
}

/*
 * Tests how the route map scrolls and how its page bar keeps up. Drags and page clicks go through
 * the real pointer input on a map opened by MapFixture, and the results are read from the camera's
 * x position and the highlighted page button. Waits follow the moves so that the camera has come
 * to rest before it is read.
 */
using Torvan.Game.Garage.Map;

namespace Torvan.Tests.Game.Garage.Map;

public class MapCameraTests
{
    static readonly Vector2 Sky = new(640, 600);

    static float CameraX => World.Find<RouteCamera>()!.Object.Position.X;

    [Fact]
    public void The_map_follows_a_drag_up_to_its_end_unless_the_press_was_on_the_level_screen()
    {
        using var game = MapFixture.Open(finished: 0, lastPlayed: 0);

        // The camera moves against the finger and only along x: 100 pixels to the left bring it to
        // 20, and the 40 upward leave y at 0.
        game.Drag(Sky, Sky + new Vector2(-100, 40)).Seconds(2);
        Assert.Equal(20, CameraX, tolerance: .01);
        Assert.Equal(0, game.Find<RouteCamera>().Object.Position.Y, tolerance: .01);

        game.Drag(game.Find<LevelScreenView>().LevelLabel.Rect().ScreenPosition, Sky).Seconds(1);
        Assert.Equal(20, CameraX, tolerance: .01);

        // At the rate of the first drag, 600 pixels would carry the camera 120 back, but it stops
        // at 0.
        game.Drag(Sky, Sky + new Vector2(600, 0)).Seconds(2);
        Assert.Equal(0, CameraX, tolerance: .01);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Each_page_button_keeps_the_highlight_and_together_they_bring_every_marker_within_reach(int width, int height)
    {
        using var game = MapFixture.Open(finished: 0, lastPlayed: 0, window: new(width, height));
        HashSet<int> unseen = [.. Enumerable.Range(1, 105)];

        // The order jumps to and fro across the bar, and it ends on page 0 because the region name
        // checked below belongs there.
        foreach (int page in new[] { 10, 3, 9, 1, 7, 2, 8, 4, 6, 5, 0 })
        {
            Assert.Equal(page, game.Click($"Page{page}Button").Seconds(1.5f).HighlightedPage());
            // A marker counts as reachable when its x lies inside the window and no interface
            // element covers its point.
            unseen.RemoveWhere(level => game.PlaceOfMarker(level) is var at && at.X >= 0 && at.X <= width && PointerRouter.HitAt(at) == null);
        }

        Assert.Empty(unseen);
        Assert.Equal("CLOUD VALLEY", game.Find<LevelScreenView>().RegionLabel.Text);
        Assert.Equal("STARLIGHT PEAKS", game.Click("Page9Button").Seconds(1).Find<LevelScreenView>().RegionLabel.Text);
    }

    [Fact]
    public void On_a_bar_with_fewer_buttons_than_pages_a_drag_pulls_the_highlight_from_the_middle_and_it_walks_back()
    {
        using var game = MapFixture.Open(finished: 56, lastPlayed: 56);
        var bar = game.Find<NavigatorButtonGroupView>().Object;
        bar.Parent!.Add(NavigatorButtonGroupView.Build(shownButtons: 7));
        bar.Destroy();

        Assert.Equal(4, game.Frames(2).Dispatch(RouteCameraEvents.MovedWithTouch, -.5f).HighlightedPage());
        game.Dispatch(RouteCameraEvents.MovedWithTouch, 6f);
        // The sequence is evaluated lazily and in order, so the waits add up: readings at 0, .1,
        // .2 and .3 seconds after the pull.
        Assert.Equal([6, 5, 5, 4], new[] { 0, .1f, .1f, .1f }.Select(wait => game.Seconds(wait).HighlightedPage()));

        float before = CameraX;
        game.Click("Page6Button").Seconds(2);
        // Page 6 is two pages on from the highlighted 4, at 254.9 units a page.
        Assert.Equal(2 * 254.9, CameraX - before, tolerance: .1);
    }
}

/*
 * Sets up the route map for the map tests and gives them short ways to tap markers and read
 * selections. Open prepares the player, the level list and the reference times first and opens the
 * map last, so that the map is built from the prepared data.
 */
using Torvan.Art.Map;
using Torvan.Game.Garage.Map;

namespace Torvan.Tests.Game.Garage.Map;

static class MapFixture
{
    /// <summary>The map at rest, over a list in which level n holds n coins and has a reference time of 60 + n seconds.</summary>
    public static HeadlessGame Open(int finished, int lastPlayed, bool unlock = false, int levels = 105, Vector2? window = null)
    {
        var game = HeadlessGame.AfterLevels(finished, player => player.LastPlayedLevel = lastPlayed,
            new() { Host = host => host.Size = window ?? host.Size });
        var (model, numbers) = (game.Get<ILevelModel>(), Enumerable.Range(1, levels));
        // The first existing level serves as the template for the copies; the new list is complete
        // before it replaces the old one.
        model.LevelList = [.. numbers.Select(n => model.LevelList[0] with { Id = n, CollectableCoinCount = n })];
        (model.UnlockLevel, GameConfig.LevelTimes) = (unlock, new([.. numbers.Select(n => new LevelDetail(n, 60 + n))]));
        return game.OpenMap().Seconds(2);
    }

    public static HeadlessGame TapMarker(this HeadlessGame game, int level) => game.Click(game.PlaceOfMarker(level));

    /// <summary>
    /// Single throws unless exactly one button is selected, so a call also checks that the
    /// highlight is unique.
    /// </summary>
    public static int HighlightedPage(this HeadlessGame game) => game.Find<NavigatorButtonGroupView>().Object
        .GetAllInChildren<MapNavigationButtonView>().Single(button => button.IsSelected).pagingFactor;

    /// <summary>
    /// Returns level numbers in ascending order, and an empty list when nothing is selected.
    /// </summary>
    public static List<int> SelectedLevels(this HeadlessGame game) =>
        [.. Enumerable.Range(1, MapLayout.LevelCount).Where(level => game.Marker(level).Selected)];
}

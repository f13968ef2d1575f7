/*
 * Photographs the map for a new player, then for one with twelve levels behind them.
 */
namespace Torvan.Dev.Shots;

sealed class MapAlbum : IAlbum
{
    public string Name => "map";

    public void Take(Studio studio)
    {
        using (var first = HeadlessGame.AfterLevels(0).OpenMap().Seconds(2))
            studio.Snap("first");

        using var game = HeadlessGame.AfterLevels(12);
        // Set before the map opens, so that the picture .6 seconds later catches the unlocking;
        // two more seconds pass before the next click.
        game.Get<ILevelModel>().UnlockLevel = true;
        game.OpenMap().Seconds(.6f);
        studio.Snap("unlock");
        game.Seconds(2).Click(game.PlaceOfMarker(11)).Seconds(.5f);
        studio.Snap("replay");
        foreach (int page in new[] { 3, 5, 6, 7, 9, 10 })
        {
            game.Click($"Page{page}Button").Seconds(2);
            studio.Snap($"page-{page:D2}");
        }
    }
}

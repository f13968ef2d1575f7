/*
 * Photographs the garage as a shop and as a place. ShopAlbum takes one player through buying,
 * upgrading, painting and vinyls in a single game, so each picture shows what earlier steps bought
 * or chose. YardAlbum turns the view by equal drags.
 */
using Torvan.Game.Garage.Showroom;

namespace Torvan.Dev.Shots;

sealed class ShopAlbum : IAlbum
{
    static readonly GameSetup Online = new() { Host = host => host.Online = true };

    public string Name => "shop";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InGarage(player => (player.Coin, player.RewardData.NextRewardTime) = (112480, default), Online);
        void Snap(string name, float seconds = 1.2f)
        {
            game.MoveTo(default).Seconds(seconds);
            studio.Snap(name);
        }

        // Escape is tapped only when something lies over the garage, since over the bare garage it
        // opens the quit dialog.
        if (game.Shows<Overlay>())
            game.Tap(Key.Escape);
        Snap("car");
        game.Click("LeftButton");
        Snap("price");
        game.Click("BuyButton").Click("ConfirmButton").Dispatch(GameEvent.HideRateUsButton);
        Snap("bought");
        game.Click("UpgradeTab");
        // Each level has its own confirmation. The brakes' dialog is left open for its picture and
        // confirmed afterwards.
        for (int level = 0; level < 3; level++)
            game.Click("FuelTankButton").Click("ConfirmButton");
        game.Click("BrakesButton");
        Snap("confirm");
        game.Click("ConfirmButton");
        Snap("upgrade");
        game.Click("PaintTab").Seconds(.3f).Click("Paint_navy");
        Snap("paint");
        game.Click("VinylTab").Seconds(.3f).Click("Part_Roof").Click("Vinyl_skull").Click("BuyButton");
        Snap("roof");
        game.Click("PartsButton");
        Snap("parts");
        // Chosen without a click on BuyButton, unlike the roof's vinyl.
        game.Click("Part_DoorR").Click("Vinyl_flame");
        Snap("vinyl");
    }
}

/// <summary>The garage all the way round.</summary>
sealed class YardAlbum : IAlbum
{
    const int Steps = 9;

    public string Name => "yard";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InGarage().Seconds(1.5f);
        // A step is 360 / 9 = 40 degrees, and dividing by the sensitivity gives the length of the
        // drag: at .2 it would be 200 pixels to the left.
        Vector2 from = game.Host.ScreenSize / 2, pull = new(-360f / Steps / game.Find<GarageCameraController>().xSensitivity, 0);
        for (int step = 0; step < Steps; step++)
        {
            studio.Snap($"{step}");
            game.Drag(from, from + pull).Seconds(1.6f);
        }
    }
}

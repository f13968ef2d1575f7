/*
 * Registers the garage's pictures, scenes, screens and popup in the catalogue. AddGarage is a
 * single chain that hands the catalogue from step to step, beginning with one picture for each
 * upgrade type.
 */
using Torvan.Game.Garage.DailyReward;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Garage.Map;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Garage.Profile;
using Torvan.Game.Garage.Showroom;
using Torvan.Game.Garage.UpgradeShop;

namespace Torvan.Game.Garage;

static class GarageContent
{
    /// <summary>
    /// The builders are passed on uncalled. The daily reward has one builder under two keys, as a
    /// screen and as a popup, so a change to it shows in both.
    /// </summary>
    public static Catalogue AddGarage(this Catalogue catalogue) => catalogue
        .AddUpgradePictures()
        .Add(ListTabView.IconPathOf("Coin"), Sprites.Coin)
        .Add(ListTabView.IconPathOf("Diamond"), Sprites.Icon(Icon.Gem, Theme.Cyan))
        .Add(ListTabView.IconPathOf("en"), Flags.England)
        .Add(ListTabView.IconPathOf("tr"), Flags.Turkey)
        .AddScene(SceneNames.Garage, GarageScene.Build)
        .AddScene(SceneNames.Route, RouteScene.Build)
        .AddScreen(GameElement.LevelScreen, LevelScreenTemplate.Build)
        .AddScreen(GameElement.GarageScreen, GarageScreenTemplate.Build)
        .AddScreen(GameElement.PhotoScreen, PhotoScreenView.Build)
        .AddScreen(GameElement.MessagesScreen, MessagesScreenView.Build)
        .AddScreen(GameElement.ProfileScreen, ProfileScreenView.Build)
        .AddScreen(GameElement.DailyRewardScreen, DailyRewardScreenView.Build)
        .AddPopup(Popups.DailyReward, DailyRewardScreenView.Build);

    static Catalogue AddUpgradePictures(this Catalogue catalogue)
    {
        // Going through the enum gives a new upgrade type its picture with no change here; a type
        // that IconOf does not name gets the flame.
        foreach (var type in Enum.GetValues<UpgradeType>())
            catalogue.Add(UpgradeButtonView.PicturePathOf(type), Sprites.Icon(ShopWidgets.IconOf(type), Theme.Cyan, Theme.Ink));
        return catalogue;
    }
}

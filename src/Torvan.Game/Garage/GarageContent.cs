using Torvan.Game.Garage.Hub;
using Torvan.Game.Garage.Map;
using Torvan.Game.Garage.Showroom;
using Torvan.Game.Garage.UpgradeShop;

namespace Torvan.Game.Garage;

static class GarageContent
{
    public static Catalogue AddGarage(this Catalogue catalogue) => catalogue
        .AddUpgradePictures()
        .AddScene(SceneNames.Garage, GarageScene.Build)
        .AddScene(SceneNames.Route, RouteScene.Build)
        .AddScreen(GameElement.LevelScreen, LevelScreenTemplate.Build)
        .AddScreen(GameElement.GarageScreen, GarageScreenTemplate.Build);

    static Catalogue AddUpgradePictures(this Catalogue catalogue)
    {
        foreach (var type in Enum.GetValues<UpgradeType>())
            catalogue.Add(UpgradeButtonView.PicturePathOf(type), Sprites.Icon(ShopWidgets.IconOf(type), Theme.Cyan, Theme.Ink));
        return catalogue;
    }
}

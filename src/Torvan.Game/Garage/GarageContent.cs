using Torvan.Game.Garage.Hub;
using Torvan.Game.Garage.Showroom;

namespace Torvan.Game.Garage;

static class GarageContent
{
    public static Catalogue AddGarage(this Catalogue catalogue) => catalogue
        .AddScene(SceneNames.Garage, GarageScene.Build)
        .AddScreen(GameElement.GarageScreen, GarageScreenTemplate.Build);
}

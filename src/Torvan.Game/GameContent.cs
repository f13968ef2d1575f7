using Torvan.Game.Driving;
using Torvan.Game.Garage;
using Torvan.Game.Panels;
using Torvan.Game.Race;
using Torvan.Game.Services;

namespace Torvan.Game;

public static class GameContent
{
    /// <summary>The game's scenes, templates and sprites, area by area.</summary>
    public static Catalogue AddGame(this Catalogue catalogue) => catalogue
        .AddCore()
        .AddDriving()
        .AddRace()
        .AddPanels()
        .AddServices()
        .AddGarage();

    /// <summary>A screen or a panel, under the path at which the screen manager looks for it.</summary>
    public static Catalogue AddScreen(this Catalogue catalogue, GameElement element, Func<SceneObject> build) =>
        catalogue.AddTemplate(ScreenManager.PathOf(element), build);

    public static Catalogue AddPopup(this Catalogue catalogue, Popups popup, Func<SceneObject> build) =>
        catalogue.AddTemplate(PopupManagerView.PathOf(popup), build);
}

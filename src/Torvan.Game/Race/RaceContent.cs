/*
 * Enters the race's scene, roads, environments, props, screens and course pieces in the catalogue,
 * through one chain of calls. Names are paired with Build methods, which are handed over as
 * delegates and not called here.
 */
using Torvan.Game.Race.CheckPoints;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Environments;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Hud;
using Torvan.Game.Race.Pause;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Roads;

namespace Torvan.Game.Race;

static class RaceContent
{
    /// <summary>
    /// Zeppelin makes its own template from CourseNames.DropCoin and DropCoinView.Build, without
    /// the catalogue, so a change to that pair has to be made there too.
    /// </summary>
    public static Catalogue AddRace(this Catalogue catalogue) => catalogue
        .AddScene(SceneNames.Level, LevelScene.Build)
        .AddRoads()
        .AddEnvironments()
        .AddProps()
        .AddScreen(GameElement.HudScreen, HudScreenTemplate.Build)
        .AddScreen(GameElement.PauseScreen, PauseScreenView.Build)
        .AddPiece(CourseNames.CheckPoint, CheckPointViewView.Build)
        .AddPiece(CourseNames.Coin, CoinView.Build)
        .AddPiece(CourseNames.DropCoin, DropCoinView.Build)
        .AddPiece(CourseNames.DecorCoin, CoinControllerView.Build)
        .AddPiece(CourseNames.TimerPickUp, TimerPickUpView.Build)
        .AddPiece(CourseNames.NosPickUp, NosPickUpView.Build)
        .AddPiece(CourseNames.FixItem, FixItemView.Build)
        .AddPiece(CourseNames.AttractNos, AttractNosButtonView.Build)
        .AddPiece(CourseNames.BalloonMark, BalloonMark.Build)
        .AddPiece(CourseNames.Exploder, Exploder.Build);
}

namespace Torvan.Game.Core.Loading;

public sealed class LoadGarageCommand : Command
{
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }

    public override void Execute()
    {
        dispatcher.ChangeScreen(GameElement.LoadingScreen);
        sceneModel.GarageShopType = evt.Data as ShopType? ?? ShopType.Car;
        if (sceneModel.GarageLoaded)
        {
            dispatcher.ChangeScreen(GameElement.GarageScreen);
            return;
        }
        (sceneModel.CarLoaded, sceneModel.EnvironmentLoaded, sceneModel.LastEnvironment) = (false, false, "");

        // A pause or an offer may have stopped time, and nothing in the garage would start it again.
        (gameModel.State, Time.Scale) = (GameState.NotStarted, 1);
        gameModel.DropCheckPoint();
        sceneModel.LoadScene(SceneNames.Garage, SceneLayer.Middle);
        sceneModel.Clear(SceneLayer.Background);
    }
}

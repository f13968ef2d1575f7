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
        gameModel.State = GameState.NotStarted;
        gameModel.DropCheckPoint();
        sceneModel.LoadScene(SceneNames.Garage, SceneLayer.Middle);
        sceneModel.Clear(SceneLayer.Background);
    }
}

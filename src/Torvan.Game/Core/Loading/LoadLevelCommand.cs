/*
 * Puts up the loading screen, reloads the race scene in the middle layer and changes the
 * background only when the level names another environment. LevelLoading is shared through the
 * scene model: it is set here, and while it stands a further request shows the loading screen and
 * does nothing more.
 */
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Race.Fails;

namespace Torvan.Game.Core.Loading;

/// <summary>Loads the race scene afresh for the current level, and the level's environment when it is not the one that stands.</summary>
public sealed class LoadLevelCommand : Command
{
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }

    public override void Execute()
    {
        dispatcher.ChangeScreen(GameElement.LoadingScreen);
        if (sceneModel.LevelLoading)
            return;
        (sceneModel.LevelLoading, screenModel.LoadLevel) = (true, false);
        Camera.Main?.Object.Get<FailCameraController>()?.DestroyRewindEffect();
        PostProcessEffects.Main?.EnableEffects();
        sceneModel.LoadScene(SceneNames.Level, SceneLayer.Middle, reload: true);
        gameModel.State = GameState.Ready;

        string environment = levelModel.CurrentLevel!.Enviroment;
        if (sceneModel.LastEnvironment == environment)
            return;
        // The flag falls before the request, so nobody takes the outgoing environment for the new
        // one while it loads.
        sceneModel.EnvironmentLoaded = false;
        sceneModel.LoadScene(environment, SceneLayer.Background);
        sceneModel.LastEnvironment = environment;
    }
}

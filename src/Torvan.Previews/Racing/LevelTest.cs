/*
 * Runs the race flow in a preview, with the game's own commands bound to the game events. On
 * start, three commands run in sequence: the first writes the player, level and scene state, the
 * second loads the items, and the last marks the environment as loaded and dispatches StartLevel.
 * From then on the pause, retry, success and other events drive the bound commands. The models are
 * shared between them, so the order of the start sequence matters.
 */
using Torvan.Game.Garage;
using Torvan.Game.Panels;
using Torvan.Game.Race;
using Torvan.Game.Race.Pause;
using Torvan.Game.Race.Results;
using Torvan.Game.Race.Run;
using Torvan.Game.Services.Sharing;

namespace Torvan.Previews.Racing;

public sealed class LevelTestBootstrap : Bootstrap<LevelTestContext>;

/// <summary>The game's own race commands and screens round a canned player. It loads no car, and no run starts until something does.</summary>
public sealed class LevelTestContext : RaceScreensPreviewContext
{
    /// <summary>
    /// Public because PrepareRouteForTestCommand calls it from outside, through the context of its
    /// view.
    /// </summary>
    public void BindMap() => Mediate(GarageBindings.Route);

    protected override void BindPreview()
    {
        // Binds the game events on the bridge between contexts, besides the bindings local to this
        // one.
        new CrossContextBinder(crossContextBridge).BindEvents<GameEvent>();
        Singleton<IShareService, NativeShareService>();
        Singleton<INetConnectionService, NetConnectionService>();
        BindHud();
        // The game's own screen manager, in place of the previews'.
        Mediate(CoreBindings.Screens);
        Mediate(PanelsBindings.Loading, RaceBindings.Pause, PanelsBindings.Success, PanelsBindings.Fail, PanelsBindings.SettingsScreen);

        // InSequence keeps StartTestLevelCommand behind the other two, so StartLevel is not
        // dispatched before the state is written. Once drops the binding after the first start.
        On(ContextEvent.Start).To<InitTestLevelCommand>().To<LoadItemsCommand>().To<StartTestLevelCommand>().InSequence().Once();
        On(GameEvent.Pause).To<PauseCommand>();
        On(GameEvent.Resume).To<ResumeCommand>();
        On(GameEvent.Retry).To<RetryCommand>();
        On(GameEvent.LoadAllCars).To<LoadAllCarsCommand>();
        On(GameEvent.LoadCar).To<LoadCarCommand>();
        On(GameEvent.StartLevel).To<StartLevelCommand>();
        On(GameEvent.Success).To<SuccessCommand>();
        On(GameEvent.Failed).To<FailedCommand>();
        On(GameEvent.LoadLevel).To<LoadLevelCommand>();
    }
}

public sealed class InitTestLevelCommand() : CannedCase(GameElement.LoadingScreen)
{
    [Inject] public required ISceneModel sceneModel { get; init; }

    [Inject] public required ILevelModel levelModel { get; init; }

    protected override void Write()
    {
        playerModel.LastLevelIndex = 1;
        vehicleModel.LoadCatalogue();
        // Reaches LoadAllCarsCommand through the binding above, and comes after LoadCatalogue so
        // that the catalogue is loaded by then.
        dispatcher.Dispatch(GameEvent.LoadAllCars);
        GameConfig.LoadDefaultValues();
        playerModel.AddVehicle(new(1));
        playerModel.Settings.ControlTypeSelected = true;
        levelModel.LoadData();
        sceneModel.LoadScene("clouds", SceneLayer.Background);
        // Set after LoadData, so the index is chosen with the level data already loaded.
        levelModel.CurrentLevelIndex = 1;
        playerModel.CashIn(2000);
    }
}

public sealed class StartTestLevelCommand : Command
{
    [Inject] public required ISceneModel sceneModel { get; init; }

    public override void Execute()
    {
        // Set by hand before the event goes out, so whatever handles StartLevel already finds the
        // flag true.
        sceneModel.EnvironmentLoaded = true;
        dispatcher.Dispatch(GameEvent.StartLevel);
    }
}

/// <summary>Readies this preview for the level map's views.</summary>
[Dormant("A preview step for the level map's views; no preview binds it.")]
public sealed class PrepareRouteForTestCommand : Command
{
    [Inject] public required ILevelModel levelModel { get; init; }

    public override void Execute()
    {
        // The level data is loaded before the map's mediators are bound. The cast below accepts
        // only a LevelTestContext, so the command fails in another preview.
        levelModel.LoadData();
        ((LevelTestContext)contextView.Context!).BindMap();
    }
}

/*
 * Wires up a test drive of the working level. When the context starts, LoadTestLevelCommand asks
 * for the level and then for a car, and the car request runs LoadAllCarsCommand before
 * CreateTestCarCommand. That command sets the car on the start line, puts the game into Playing
 * and announces StartLevel and CarCreated. A finish's result event is turned into Success, which
 * ends the run.
 */
using Torvan.Editor.Document;
using Torvan.Game.Driving;
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Race;
using Torvan.Game.Race.Finish;

namespace Torvan.Editor.TestRun;

public enum TestLevelEvents { ExitToEditor, CreateCarRequest, CarCreated }

/// <summary>Lets a tool say which level it has sent to be tested.</summary>
[Dormant("Lets a tool mark the level it sends to be tested; nothing marks one.")]
[ProcessWide]
public static class LevelTestHelperSingleton
{
    public static bool IsTestSession { get; private set; }

    /// <summary>
    /// Stays -1 until Init sets it together with IsTestSession.
    /// </summary>
    public static int TestLevelIndex { get; private set; } = -1;

    public static void Init(int levelIndex) => (IsTestSession, TestLevelIndex) = (true, levelIndex);
}

public sealed class LevelTestBootstrap : Bootstrap<LevelTestContext>;

/// <summary>A course and a car, with models of its own and no save service: the stored player is neither read nor written.</summary>
public sealed class LevelTestContext : Context
{
    protected override void MapBindings()
    {
        Singleton<IVehicleModel, VehicleModel>();
        Singleton<IPlayerModel, PlayerModel>();
        Singleton<IGameModel, GameModel>();
        Singleton<ISceneModel, SceneModel>();
        Singleton<LevelInfoModel, LevelInfoModel>();

        Mediate<LevelTestUIView, LevelTestUIMediator>();
        Mediate(CoreBindings.Sound, EditorBindings.WorkingLevel, RaceBindings.Placed);
        Mediate(DrivingBindings.SchemeA, DrivingBindings.Driven, DrivingBindings.Explosion, DrivingBindings.Paint);
        // The finish ends the test at once, with none of the race's run-out and rating.
        Mediate<FinishPoint, TestFinishMediator>();

        On(TestLevelEvents.ExitToEditor).To<ExitToEditorCommand>();
        On(TestLevelEvents.CreateCarRequest).To<LoadAllCarsCommand>().To<CreateTestCarCommand>();
        On(GameEvent.LoadCar).To<LoadCarCommand>();
        On(ContextEvent.Start).To<LoadTestLevelCommand>();
    }
}

public sealed class LoadTestLevelCommand : Command
{
    public override void Execute()
    {
        // The level has to be in place when this dispatch returns, because the car request that
        // follows looks for the start line at once.
        dispatcher.Dispatch(EditorEvents.RequestLoad, LevelFiles.WorkingLevel);
        dispatcher.Dispatch(TestLevelEvents.CreateCarRequest);
    }
}

/// <summary>Puts the first car on the start line, ready to go.</summary>
public sealed class CreateTestCarCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }

    public override void Execute()
    {
        // The container, its start line and the start point below that are all needed. If one is
        // missing the command stops here, so the state is not set to Playing and CarCreated is not
        // sent.
        if (World.Find(PlacedObjects.ContainerName)?.StartLine()?.Child(CourseNames.StartPoint) is not { } grid)
        {
            Log.Warning("The level has no start line to drive from. In the editor, Home places one.");
            return;
        }

        vehicleModel.LoadData("CarData");
        // Comes before the calls below, which place, equip and enable the loaded car; the gearZero
        // line relies on Vehicle not being null.
        dispatcher.Dispatch(GameEvent.LoadCar, contextView.Object);
        vehicleModel.ResetPositions(grid);
        vehicleModel.SetUpgrades(new(vehicleModel.CurrentVehicle.Id));
        vehicleModel.SetCamera(CameraMode.Follow);
        vehicleModel.Enable();
        (gameModel.State, NosView.CurrentNosAmount) = (GameState.Playing, 0);
        vehicleModel.Vehicle!.Require<VehicleController>().gearZero = false;
        dispatcher.Dispatch(GameEvent.StartLevel);
        // Sent last: it makes LevelTestUIMediator lay the surroundings and count the coins, which
        // needs the finished level.
        dispatcher.Dispatch(TestLevelEvents.CarCreated);
    }
}

public sealed class TestFinishMediator : EventMediator<FinishPoint>
{
    public override void OnRegister() => OnView(Requests.ResultEvent, () => dispatcher.Dispatch(GameEvent.Success));
}

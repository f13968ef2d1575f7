/*
 * Lets one car be driven freely with control scheme D. The car already stands in the scene, so the
 * start command finds it, hands it to the vehicle model, and sets by hand the flags that loading
 * and starting a race would otherwise bring. It then announces StartLevel. The keyboard can put
 * the car back.
 */
using Torvan.Game.Driving;

namespace Torvan.Previews.Sandboxes;

public sealed class CarTestBootstrap : Bootstrap<CarTestContext>;

/// <summary>One car with the game's controls, and no race around it.</summary>
public sealed class CarTestContext : PreviewContext
{
    protected override void MapBindings()
    {
        Singleton<IGameModel, GameModel>();
        Singleton<IVehicleModel, VehicleModel>();
        Singleton<ISceneModel, SceneModel>();
        Singleton<IPlayerModel, PlayerModel>();
        Singleton<ILevelModel, LevelModel>();

        Mediate(DrivingBindings.Driven, DrivingBindings.SchemeD);
        ListenToKeyboard();

        On(ContextEvent.Start).To<InitCarTestCommand>();
        OnKey<ResetCarCommand>("5", "reset the car");
    }
}

public sealed class InitCarTestCommand : Command
{
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ISceneModel sceneModel { get; init; }

    public override void Execute()
    {
        gameModel.State = GameState.Playing;
        // Takes the last enabled car in the world. If there is none, the model keeps the vehicle
        // it had, which may be null.
        vehicleModel.Vehicle = World.FindAll<VehicleController>().FindLast(car => car.Enabled)?.Object ?? vehicleModel.Vehicle;
        vehicleModel.SetCamera(CameraMode.Follow);
        // State, vehicle and camera are all in place before StartLevel goes out, so its listeners
        // find a complete setup.
        sceneModel.CarLoaded = true;
        dispatcher.Dispatch(GameEvent.StartLevel);
    }
}

public sealed class ResetCarCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    /// <summary>
    /// Does nothing while the model has no vehicle. A vehicle without a VehicleController breaks
    /// what Require expects.
    /// </summary>
    public override void Execute() => vehicleModel.Vehicle?.Require<VehicleController>().ResetVehicle(default, default);
}

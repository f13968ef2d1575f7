/*
 * Takes a loaded car into a run. StartLevelCommand switches the car's controller on and sends
 * Retry; RetryCommand then places the car, resets the run and shows the HUD. Whether
 * LastCheckPoint is set decides between a direct start from the grid and a start at the marker
 * with time stopped.
 */
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Race.Hud;
using Torvan.Platform;
using Torvan.Platform.Analytics;

namespace Torvan.Game.Race.Run;

public sealed class StartLevelCommand : Command
{
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }

    public override void Execute()
    {
        dispatcher.Dispatch(GameEvent.LevelLoading);
        if (!sceneModel.CarLoaded)
            return;
        if (vehicleModel.Vehicle is not { } car)
        {
            dispatcher.ChangeScreen(GameElement.LevelScreen);
            return;
        }
        // Comes before Retry, because RetryCommand switches the controller off again for a car
        // held at a checkpoint.
        car.Require<VehicleController>().Enabled = true;
        dispatcher.Dispatch(GameEvent.Retry);
        Sdks.GameAnalytics.Progression(ProgressionStatus.Start, $"Level_{levelModel.CurrentLevelIndex}");
    }
}

/// <summary>The start of every run, from the start line or from the checkpoint.</summary>
public sealed class RetryCommand : RunCommand
{
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void Execute()
    {
        World.Find<PhotoEffect>()?.Enabled = false;
        // With LastLevelIndex at 5, level 4 is logged as a replay and level 5 as a first time.
        logger.LevelStart(Level.Id, playerModel.LastLevelIndex > Level.Id ? "Replay" : "FirstTime", CarId, ControllerName);
        (Time.Scale, gameModel.TimeBuyAdviced, gameModel.CheckPointUsed) = (1, false, gameModel.LastCheckPoint != null);
        // Must follow the line that sets Time.Scale to 1, which would otherwise undo the stop that
        // PlaceCar makes at a checkpoint.
        PlaceCar();
        (HudScreenView.coinCurrentValue, HudScreenView.coinLabelTarget, NosView.CurrentNosAmount) = (0, 0, 0);
        ApplyUpgrades();
        vehicleModel.SetCamera(CameraMode.Follow);
        vehicleModel.Enable();
        gameModel.Reset(levelModel.CurrentLevelIndex);
        (screenModel.ShowSuccessAd, screenModel.HUDCounter) = (true, false);
        dispatcher.ChangeScreen(GameElement.HudScreen);
        // Comes after Enable, so that a run from a checkpoint leaves here with the controller off.
        // Such a run needs a vehicle to exist.
        if (gameModel.CheckPointUsed)
            vehicleModel.Vehicle!.Require<VehicleController>().Enabled = false;
    }

    void PlaceCar()
    {
        if (gameModel.LastCheckPoint is { } marker)
        {
            Time.Scale = 0;
            vehicleModel.Disable();
            vehicleModel.ResetPositions(marker);
            dispatcher.Dispatch(TimerEvents.RequestRSGTimer);
            return;
        }
        if (levelModel.LevelView?.Grid is { } grid)
            vehicleModel.ResetPositions(grid);
        // Requested even when there is no grid, in which case the car stays where it is.
        dispatcher.Dispatch(TimerEvents.RequestDirectStart);
    }
}

/// <summary>Puts the car back at the checkpoint without reloading the course, and holds it there.</summary>
[Dormant("Bound to CheckPoint, which nothing sends; a continue from a checkpoint starts the run again there through Retry.")]
public sealed class CheckPointCommand : RunCommand
{
    public override void Execute()
    {
        if (gameModel.LastCheckPoint is { } marker)
            vehicleModel.ResetPositions(marker);
        ApplyUpgrades();
        vehicleModel.SetCamera(vehicleModel.CameraMode);
        vehicleModel.Disable();
        Time.Scale = 0;
        gameModel.Reset(levelModel.CurrentLevelIndex);
        // Set after Reset, so that the time kept at the checkpoint is what the run goes on with.
        gameModel.RemainingTime = gameModel.CheckPointTimeRemaining;
        dispatcher.ChangeScreen(GameElement.HudScreen);
    }
}

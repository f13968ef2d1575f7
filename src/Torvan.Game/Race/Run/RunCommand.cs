/*
 * Gives run commands their injected models and logger, with shortcuts that read the models afresh
 * at each use, so a value can change while a command runs.
 */
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Race.Run;

/// <summary>A command that starts or ends a run, with what they all need to know and report.</summary>
public abstract class RunCommand : Command
{
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IApplicationLogger logger { get; init; }

    /// <summary>
    /// Needs a current level to be set before the command runs.
    /// </summary>
    protected LevelVo Level => levelModel.CurrentLevel!;
    protected LevelResultVo Result => gameModel.LastResult;
    protected int CarId => vehicleModel.CurrentVehicle.Id;
    protected VehicleStateVo? OwnedCar => playerModel.GetVehicleById(CarId);
    protected string ControllerName => playerModel.Settings.ControllerType.ToString();

    /// <summary>
    /// A car the player has no state for gets a new state holding only its id.
    /// </summary>
    protected void ApplyUpgrades() => vehicleModel.SetUpgrades(OwnedCar ?? new(CarId));
}

/*
 * Collects the figures of the current run from the injected models in Execute and hands them to
 * the logger method that the subclass picks through Report, either LevelRestart or
 * LevelQuitMainMenu.
 */
namespace Torvan.Game.Services.Analytics;

/// <summary>Reports a run that the player abandons.</summary>
public abstract class LogRunCommand : Command
{
    protected delegate void RunReport(
        int level_id, int car_id, float duration, int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType);

    [Inject] public required IApplicationLogger applicationLogger { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    protected abstract RunReport Report { get; }

    public override void Execute()
    {
        // A level must be current, because the null check is waived here and level is read at
        // once.
        var (level, result) = (levelModel.CurrentLevel!, gameModel.LastResult);
        // An abandoned run earns no stars, so star is fixed at 0; the coins and timers picked up
        // so far still go out.
        Report(level.Id, vehicleModel.CurrentVehicle.Id, gameModel.CurrentTime, level.CollectableCoinCount,
            result.CollectedCoin, result.CollectedTimer, result.RewardedCoin, star: 0, playerModel.Settings.ControllerType.ToString());
    }
}

public sealed class LogLevelRestartCommand : LogRunCommand
{
    protected override RunReport Report => applicationLogger.LevelRestart;
}

public sealed class LogQuitMainMenuCommand : LogRunCommand
{
    protected override RunReport Report => applicationLogger.LevelQuitMainMenu;
}

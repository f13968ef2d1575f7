/*
 * Closes a run that has failed: it counts and logs the fail, marks the run as completed, and then
 * either offers more time or ends it. The first time-out brings the offer, and other fails go to
 * the continue panel or the fail screen. The game is saved in either case.
 */
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Ghosts;
using Torvan.Game.Race.Run;

namespace Torvan.Game.Race.Results;

/// <summary>Ends a run that has gone wrong, and opens the fail screen or offers a second chance.</summary>
public sealed class FailedCommand : RunCommand
{
    public override void Execute()
    {
        // Setting the state to Completed below makes this turn away a second fail of the same run,
        // which would otherwise be counted and logged again.
        if (gameModel.State != GameState.Playing)
            return;
        playerModel.FailCount++;
        var cause = gameModel.FailType = evt.As<FailType>();
        Report(cause);
        gameModel.State = GameState.Completed;
        if (cause == FailType.Exploded)
            DamageCar();
        if (cause == FailType.TimeisUp && !gameModel.TimeBuyAdviced)
            OfferTime();
        else
            EndRun(cause);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }

    static string ReasonOf(FailType cause) => cause switch
    {
        FailType.Stuck or FailType.Exploded or FailType.FellDown => cause.ToString(),
        FailType.TimeisUp => "TimeIsUp",
        _ => "Undefined",
    };

    void Report(FailType cause)
    {
        logger.LevelFail(Level.Id, ReasonOf(cause), CarId, gameModel.CurrentTime, Level.CollectableCoinCount,
            Result.CollectedCoin, Result.CollectedTimer, 0, 0, ControllerName);
        if (Camera.Main?.Object.Get<FailCameraController>()?.GetFailPosition() is { } at)
            logger.HeatmapEvent(Level.Id, CarId, $"({at.X:F1}, {at.Y:F1}, {at.Z:F1})", gameModel.CurrentTime, gameModel.RemainingTime);
    }

    // A wrecked car may not race, so a player who could not pay for its repair would be shut out for good.
    void DamageCar()
    {
        // Without the cash for a repair the limit is one lower. If the maximum were 3, a car at 2
        // would stay at 2, but would go to 3 if the player could pay.
        int limit = GameConfig.MaxCarDamage - (playerModel.HasCash(GameConfig.CarRepairPrice) ? 0 : 1);
        if (OwnedCar is { } car && car.Damage < limit)
            car.Damage++;
    }

    void OfferTime()
    {
        Time.Scale = 0;
        vehicleModel.StopEngine();
        dispatcher.ShowPopup(Popups.TimeIsUp);
        // With this set, the next time-out goes to EndRun instead of offering again.
        gameModel.TimeBuyAdviced = true;
    }

    void EndRun(FailType cause)
    {
        vehicleModel.Disable();
        GhostCarView.instance?.SaveValues(isFail: true, gameModel.CurrentTime);
        // To go on, the player needs a checkpoint to return to and must not have used one yet.
        // Going back to it would not help a run that is out of fuel or time.
        bool mayContinue = gameModel is { CheckPointUsed: false, LastCheckPoint: not null } && cause is not (FailType.Fuel or FailType.TimeisUp);
        dispatcher.ChangeScreen(mayContinue ? GameElement.ContinuePanel : GameElement.FailScreen);
    }
}

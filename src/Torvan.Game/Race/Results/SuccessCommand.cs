using Torvan.Game.Race.Ghosts;
using Torvan.Game.Race.Run;

namespace Torvan.Game.Race.Results;

/// <summary>Rates a finished run, pays for it, records it and unlocks the next level.</summary>
public sealed class SuccessCommand : RunCommand
{
    const int LastLevel = 105;

    // The reward that is reported for a first finish. It is not paid.
    const int ReportedPerCoin = 25, ReportedBase = 5;

    public override void Execute()
    {
        int level = levelModel.CurrentLevelIndex;
        Result.StarCount = Rating.Stars(gameModel.CurrentTime, LevelItemsHelper.GetLevelItem(level).t);

        // The seconds that time pickups gave back count for the stars, but not for the record.
        Result.ElapsedTime = gameModel.CurrentTime + GameConfig.CollectTimerValue * Result.CollectedTimer;
        CompareWithRecord();
        GameConfig.StarCoinMultiplier = Rating.StarReward(level, Result.StarCount, playerModel.GetCollectedStarCount(level));
        playerModel.CashIn(Result.GetTotalCoin());
        playerModel.AddResult(Result);
        Advance(level);
        logger.LevelSuccess(Level.Id, CarId, Result.ElapsedTime, Level.CollectableCoinCount,
            Result.CollectedCoin, Result.CollectedTimer, Result.RewardedCoin, Result.StarCount, ControllerName);
        logger.SendOfflineLogs();
        GhostCarView.instance?.SaveValues(isFail: false, Result.ElapsedTime);
        (playerModel.FailCount, gameModel.AdvicedOnce) = (0, false);
        gameModel.DropCheckPoint();
        dispatcher.ChangeScreen(GameElement.SuccessScreen);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }

    void CompareWithRecord()
    {
        if (playerModel.Results.ElementAtOrDefault(Result.Index - 1) is not { } previous)
            (Result.RewardedCoin, levelModel.UnlockLevel) = (Level.CollectableCoinCount * ReportedPerCoin + ReportedBase, true);
        // A stored time of zero is no time (the player record reads a time that it cannot hold so), and any three-star run improves on it.
        else if (Result.StarCount == 3 && (previous.ElapsedTime <= 0 || previous.ElapsedTime > Result.ElapsedTime))
            (Result.RewardedCoin, previous.ElapsedTime) = (Level.SuccessCoinCount, Result.ElapsedTime);
        else
            Result.RewardedCoin = 0;
    }

    void Advance(int level)
    {
        playerModel.LastLevelIndex = Math.Min(playerModel.LastLevelIndex + (playerModel.LastLevelIndex == level ? 1 : 0), LastLevel);
        (playerModel.LastPlayedLevel, playerModel.NextLevelIndex) = (level, Math.Min(level + 1, LastLevel));
    }
}

/*
 * Holds the state of the race in progress and the snapshot taken at its last checkpoint. Reset
 * starts each run, and whether LastCheckPoint still holds a living marker decides if the snapshot
 * is used.
 */
namespace Torvan.Game.Race.State;

public sealed class GameModel : IGameModel
{
    public GameState State { get; set; }
    public float CurrentTime { get; set; }
    public float RemainingTime { get; set; }
    public float CurrentTimeScale { get; set; }
    [Dormant("Part of the race model; the time scale that matters is CurrentTimeScale.")]
    public float TimeScale { get; set; } = 1;
    public FailType FailType { get; set; }
    public int LastEnvironment { get; set; }
    public int CheckPointPrice { get; set; }
    public LevelResultVo LastResult { get; set; } = new(1);
    /// <summary>
    /// This and the next three are the snapshot; Reset reads them only while there is a marker.
    /// </summary>
    public float CheckPointTime { get; set; }
    public float CheckPointTimeRemaining { get; set; }
    public int CheckPointCoin { get; set; }
    public int CheckPointTimerCount { get; set; }
    public bool AdvicedOnce { get; set; }
    public RewardType RewardType { get; set; }
    public int LastRoadPieceIndex { get; set; }
    public bool TimeBuyAdviced { get; set; }
    public bool CheckPointUsed { get; set; }
    public bool IsCrashing { get; set; }

    public SceneObject? LastCheckPoint
    {
        // A marker destroyed elsewhere reads as null, so the next run starts afresh.
        get => field.IfAlive();
        set
        {
            // No scene takes a marker with it, so one that is let go would stay for good.
            if (field != value)
                field?.Destroy();
            field = value;
        }
    }

    public void Reset(int levelIndex)
    {
        (LastResult, State, CurrentTime, IsCrashing) = (new(levelIndex), GameState.Playing, 0, false);
        // With a percentage of 100 and a t of 60 this gives 120 seconds. An unknown level throws
        // here, even on a restart from a checkpoint.
        RemainingTime = (GameConfig.Star1TimePercent / 100 + 1) * LevelItemsHelper.GetLevelItem(levelIndex).t;
        if (LastCheckPoint == null)
            return;
        (LastResult.CollectedCoin, LastResult.CollectedTimer) = (CheckPointCoin, CheckPointTimerCount);
        (CurrentTimeScale, CurrentTime, RemainingTime) = (1, CheckPointTime, CheckPointTimeRemaining);
    }

    /// <summary>
    /// Assigning null destroys the marker through the setter; the snapshot's numbers stay but are
    /// ignored.
    /// </summary>
    public void DropCheckPoint() => (LastCheckPoint, CheckPointUsed) = (null, false);
}

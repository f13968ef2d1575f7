namespace Torvan.Game.Race.State;

/// <summary>Only Playing lets the race run.</summary>
public enum GameState { NotStarted, Ready, Playing, Pause, Completed }

public enum FailType { Stuck, Fuel, Exploded, TimeisUp, FellDown }

public enum RewardType { Coin, Checkpoint }

/// <summary>The race in progress. Times are seconds.</summary>
public interface IGameModel
{
    GameState State { get; set; }

    /// <summary>Elapsed, less what time pickups gave back.</summary>
    float CurrentTime { get; set; }

    float RemainingTime { get; set; }

    /// <summary>The race clock runs only while this is not 0.</summary>
    float CurrentTimeScale { get; set; }

    [Dormant("Part of the race model; the time scale that matters is CurrentTimeScale.")]
    float TimeScale { get; set; }

    FailType FailType { get; set; }

    /// <summary>Marks where the car stood at the last checkpoint; it outlives the race scene.</summary>
    SceneObject? LastCheckPoint { get; set; }

    int LastEnvironment { get; set; }

    int CheckPointPrice { get; set; }

    /// <summary>The result of the run in progress.</summary>
    LevelResultVo LastResult { get; set; }

    float CheckPointTime { get; set; }

    float CheckPointTimeRemaining { get; set; }

    int CheckPointCoin { get; set; }

    int CheckPointTimerCount { get; set; }

    bool AdvicedOnce { get; set; }

    RewardType RewardType { get; set; }

    int LastRoadPieceIndex { get; set; }

    /// <summary>The time-is-up offer has been made in this run.</summary>
    bool TimeBuyAdviced { get; set; }

    /// <summary>This run is a restart from a checkpoint.</summary>
    bool CheckPointUsed { get; set; }

    /// <summary>The car is falling or has blown up, and the fail is a moment away.</summary>
    bool IsCrashing { get; set; }

    /// <summary>The run is being driven: it has not been paused, has not ended and is not about to.</summary>
    bool IsUnderWay => State == GameState.Playing && !IsCrashing;

    /// <summary>Starts a run, from the checkpoint's snapshot if there is one.</summary>
    void Reset(int levelIndex);

    /// <summary>Makes the next run begin at the start line.</summary>
    void DropCheckPoint();
}

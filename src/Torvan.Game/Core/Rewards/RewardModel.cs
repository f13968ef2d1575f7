/*
 * Runs the daily reward on two clocks. The web clock, fetched once and then carried on by
 * RunClock, gives CurrentTime, which dates a claim and tells whether the streak has lapsed; the
 * device's clock times the wait for the next claim. RecordSession starts the web clock, and
 * GetReward records a claim, moves to the next step and asks for a save. LoadData has to run
 * before RewardData is read.
 */
using Torvan.Platform;

namespace Torvan.Game.Core.Rewards;

public sealed class RewardModel : IRewardModel
{
    public const string ReadyEvent = "RewardModelReady";

    const int Steps = 5, StreakSeconds = 48 * 3600;

    // Unix times of the first of January 2026, before which the game did not exist, and of 2038, the year in which the
    // stored clock runs out. A web time outside them is no present time, and so no answer.
    const int EarliestTime = 1_767_225_600, EndTime = 2_145_916_800;

    static readonly TimeSpan RewardPeriod = TimeSpan.FromHours(20);

    bool hasWebTime;

    [Inject] public required Bootstrap contextView { get; init; }
    [Inject] public required Dispatcher dispatcher { get; init; }

    public RewardUserData UserData { get; set; } = new();

    public RewardData RewardData { get; set; } = null!;

    public bool IsReady { get; private set; }

    /// <summary>
    /// A claim at 1,800,000,000 lapses at 1,800,172,800, which is 48 hours later. Until the web
    /// clock has answered, CurrentTime is 0 and no stored time from 0 up counts as lapsed. The sum
    /// is made in long so that it cannot overflow.
    /// </summary>
    public bool IsCancel => (long)UserData.LastSessionTime - CurrentTime + StreakSeconds <= 0;

    public int CurrentTime { get; private set; }

    public int RemainingTime
    {
        get
        {
            double seconds = (UserData.NextRewardTime - UtcNow).TotalSeconds;
            // Once reached, readiness holds even if the device's clock is set back; only GetReward
            // ends it.
            IsReady |= seconds <= 0;
            // The added second keeps the display from showing 0 too early: 0.4 seconds left give
            // 1.
            return IsReady ? 0 : (int)Math.Min(seconds + 1, int.MaxValue);
        }
    }

    static DateTime UtcNow => Runtime.Host.Now.UtcDateTime;

    public void LoadData() => RewardData = new(
        [
            new(GameConfig.DailyRewardDay1), new(GameConfig.DailyRewardDay2), new(GameConfig.DailyRewardDay3),
            new(GameConfig.DailyRewardDay4), new(GameConfig.DailyRewardDay5),
        ],
        LikeReward: new(20), FollowReward: new(50), DownloadReward: new(80));

    public void RecordSession()
    {
        if (!hasWebTime)
            contextView.StartRoutine(RunClock());
    }

    public void GetReward(int index)
    {
        // The fifth claim takes the count from 4 back to 0, and the ladder starts again.
        UserData.SuccessiveSessionCount = (UserData.SuccessiveSessionCount + 1) % Steps;
        (UserData.LastSessionTime, UserData.NextRewardTime, IsReady) = (CurrentTime, UtcNow + RewardPeriod, false);
        dispatcher.Dispatch(DailyRewardScreenEvent.TimeReady);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }

    public void ValidateNextRewardTime()
    {
        // A time already past gives a negative difference and is left alone; one 30 hours ahead is
        // brought back to 20.
        if (UserData.NextRewardTime - UtcNow <= RewardPeriod)
            return;
        UserData.NextRewardTime = UtcNow + RewardPeriod;
        dispatcher.Dispatch(GameEvent.SaveGame);
    }

    public void Reset() => UserData = new();

    public void Cancel() => (UserData.LastSessionTime, UserData.SuccessiveSessionCount) = (0, 0);

    IEnumerator<Wait> RunClock()
    {
        var answer = Device.FetchWebTime();
        yield return Wait.For(answer);
        // hasWebTime is asked again after the wait, because RecordSession may have started a
        // second routine before the first had its answer, and only one may drive the clock.
        if (hasWebTime || !answer.IsCompletedSuccessfully || !int.TryParse(answer.Result, out int start))
            yield break;
        if (start is < EarliestTime or >= EndTime)
        {
            Log.Warning($"The web time {start} cannot be the present; the daily reward runs on the device's clock alone.");
            yield break;
        }
        (CurrentTime, hasWebTime) = (start, true);
        // Needs CurrentTime, so it follows the assignment, and it precedes ReadyEvent so that
        // listeners find the streak already reset.
        if (IsCancel)
            Cancel();
        dispatcher.Dispatch(ReadyEvent);
        Log.Info($"_currentTime: {CurrentTime}");

        // Measured from the answer, because ticks that each end a little late would add up.
        double answeredAt = Time.RealNow;
        while (true)
        {
            yield return Wait.RealSeconds(1);
            CurrentTime = (int)Math.Min(start + Math.Round(Time.RealNow - answeredAt), int.MaxValue);
        }
    }
}

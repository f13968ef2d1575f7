namespace Torvan.Game.Core.Rewards;

/// <summary>The daily reward's state; it is part of the saved player.</summary>
public sealed class RewardUserData
{
    /// <summary>The last claim, in Unix seconds on the web clock.</summary>
    public int LastSessionTime { get; set; }

    /// <summary>The claims of the current streak, which is also the index of the next step.</summary>
    public int SuccessiveSessionCount { get; set; }
    public bool LikeRewardState { get; set; }
    public bool FollowRewardState { get; set; }
    public bool DownloadRewardState { get; set; }

    /// <summary>In UTC on the device's clock.</summary>
    public DateTime NextRewardTime { get; set; }
}

public sealed record RewardVo(int Amount, string Type = "Coin");

public sealed record RewardData(List<RewardVo> List, RewardVo LikeReward, RewardVo FollowReward, RewardVo DownloadReward);

public enum DailyRewardScreenEvent { Like, Follow, Download, GetReward, TimeReady, Close }

/// <summary>A ladder of five rewards, one every 20 hours. A pause of 48 hours starts it over.</summary>
public interface IRewardModel
{
    RewardUserData UserData { get; set; }

    RewardData RewardData { get; set; }

    /// <summary>As of the last reading of <see cref="RemainingTime"/>.</summary>
    bool IsReady { get; }

    /// <summary>The streak has lapsed.</summary>
    bool IsCancel { get; }

    /// <summary>Unix seconds; 0 until the web clock has answered.</summary>
    int CurrentTime { get; }

    /// <summary>Seconds until the next claim.</summary>
    int RemainingTime { get; }

    /// <summary>Records a claim; the caller pays the coins.</summary>
    void GetReward(int index);

    /// <summary>Repairs a next claim that lies too far ahead because the device's clock was set back.</summary>
    void ValidateNextRewardTime();

    /// <summary>Starts the clock.</summary>
    void RecordSession();

    void Reset();

    void Cancel();

    void LoadData();
}

/*
 * Defines the contract between the game and its analytics: one method per reportable moment, with
 * plain values as arguments and no result, so a caller cannot learn whether a report arrived.
 * ApplicationLogger implements it by forwarding to an array of other implementations, and callers
 * such as LogRunCommand and AdService receive it by injection. Parameter names double as analytics
 * keys, so their spelling, curremtMaxLevelID included, is part of the contract.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Services.Analytics;

/// <summary>Every moment that the game reports. Times are seconds, and a controller type is the name of a <see cref="ControlType"/>.</summary>
[SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "A parameter has the name of the analytics key it is sent under.")]
public interface IApplicationLogger
{
    // Runs
    void LevelStart(int level_id, string type, int car_id, string controllerType);
    void LevelSuccess(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType);
    void LevelFail(int level_id, string reason, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType);
    /// <summary>
    /// LogRunCommand calls this and LevelQuitMainMenu through one delegate, so the two must keep
    /// the same parameter types in the same order. It fills duration from CurrentTime and
    /// goldGained from RewardedCoin, and sends star as 0.
    /// </summary>
    void LevelRestart(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType);
    void LevelQuitMainMenu(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType);

    // The garage
    void CarPurchased(int car_id, int curremtMaxLevelID, int totalCoinAmount);
    /// <summary>
    /// Unlike a car, a color is identified by a string.
    /// </summary>
    void ColorPurchased(string color_id, int curremtMaxLevelID, int totalCoinAmount);
    void MainMenuRewardedVideoClicked(int totalCoinAmount, int currentMaxLevelID);
    void GiftClaimed(int day_id, int currentMaxLevelID, int totalCoinAmount);
    void TakePhoto(int car_id, int curremtMaxLevelID, int totalCoinAmount);

    // Along the course and after it
    void CheckpointPassed(int level_id, int car_id, int checkpoint_id);
    void CheckpointVideoClicked(int level_id, int car_id, int checkpoint_id);
    /// <summary>
    /// AdService sends this only when the timer rule lets a Fail request through, with
    /// levelModel.CurrentLevelIndex as level_id.
    /// </summary>
    void FailGameInterstitialSeen(int level_id);
    void EndGameInterstitialSeen(int level_id);
    void PauseGameInterstitialSeen(int level_id);
    void HeatmapEvent(int level_id, int car_id, string fail_pos, float current_time, float rem_time);
    void LikedOurGameClicked(bool clicked);

    // Settings
    void ControllerSettingsChangedMainMenu(string controllerType);
    void ControllerSettingsChangedInGame(string controllerType);
    void VolumeSettingsChangedMainMenu(float value);
    void VolumeSettingsChangedInGame(float value);
    void LanguageSettingsChangedMainMenu(int value);
    void LanguageSettingsChangedInGame(int value);

    // Second chances
    void TimeIsUp(int level_id, int car_id, int currentMaxLevelId);
    void TimeIsUpRetry(int level_id, int car_id, int currentMaxLevelId);
    /// <summary>
    /// Takes totalCoinAmount before price; both are int, so a swap would compile.
    /// </summary>
    void TimeIsUpTimePurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price);
    void TimeIsUpVideoWatch(int level_id, int car_id);
    void CheckpointRetry(int level_id, int car_id, int currentMaxLevelId);
    void CheckpointPurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price);

    // Conversions, the offline queue and the bonus video
    void LevelCompletedConversion(int level_id);
    void RetentionConversion(int days);
    void SendOfflineLogs();
    void RequestBonusVideo(int level_id, int numberStar, int currentReward);
    void ReciveBonusVideo(int level_id, int numberStar, int currentReward, int numBonus);
}

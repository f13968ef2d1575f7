/*
 * Turns game events into app events and passes them on through Log or Send, with no queue and no
 * check for a connection. Many events carry a level, car, colour or day id in their name instead
 * of in a parameter. Log puts the identity and a time stamp in front; Send adds nothing, and
 * heatmap and retention events call it directly with the identity but no time stamp.
 */
using Torvan.Platform;
using Torvan.Platform.Analytics;
using static Torvan.Game.Services.Analytics.CommonParameters;

namespace Torvan.Game.Services.Analytics;

/// <summary>
/// Reports at once, online or not, with each level, car, colour and day under event names of its own.
/// Names and keys are an outside format, odd spellings included.
/// </summary>
public sealed class AppEventLogger : IApplicationLogger
{
    /// <summary>
    /// For level 7 and a prefix of A, the name is levelA7Start. This call adds no level_id
    /// parameter, so the name is what tells the levels apart.
    /// </summary>
    public void LevelStart(int level_id, string type, int car_id, string controllerType) =>
        Log($"{Level(level_id)}Start", ("type", type), ("car_id", car_id), ("controllerType", controllerType));

    /// <summary>
    /// Ends with this one event: no conversion follows, as LevelCompletedConversion is empty in
    /// this class.
    /// </summary>
    public void LevelSuccess(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Log($"{Level(level_id)}Success", [("duration", duration), ("car_id", car_id),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);

    public void LevelFail(int level_id, string reason, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Log($"{Level(level_id)}Fail", [("reason", reason), ("car_id", car_id), ("duration", duration),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);

    public void LevelRestart(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Log($"{Level(level_id)}Restart", [("duration", duration), ("car_id", car_id),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);

    public void LevelQuitMainMenu(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Log($"{Level(level_id)}QuitMainMenu", [("duration", duration), ("car_id", car_id),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);

    /// <summary>
    /// The car is in the name alone: car 3 gives car3Purchased. The key is spelled
    /// currentMaxLevelID, unlike the argument it is filled from.
    /// </summary>
    public void CarPurchased(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Log($"car{car_id}Purchased", ("currentMaxLevelID", curremtMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    public void ColorPurchased(string color_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Log($"color{color_id}Purchased", ("currentMaxLevelID", curremtMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    public void MainMenuRewardedVideoClicked(int totalCoinAmount, int currentMaxLevelID) =>
        Log("mainMenuRewardedVideoClicked", ("totalCoinAmount", totalCoinAmount), ("currentMaxLevelID", currentMaxLevelID));

    public void GiftClaimed(int day_id, int currentMaxLevelID, int totalCoinAmount) =>
        Log($"day{day_id}GiftClaimed", ("currentMaxLevelID", currentMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    public void TakePhoto(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Log("takePhoto", ("car_id", car_id), ("currentMaxLevelID", curremtMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    /// <summary>
    /// The level is joined to the end of the name without the configured prefix, so level 12 gives
    /// checkpointPassed12. The checkpoint stays a parameter.
    /// </summary>
    public void CheckpointPassed(int level_id, int car_id, int checkpoint_id) =>
        Log($"checkpointPassed{level_id}", ("car_id", car_id), ("checkpoint_id", checkpoint_id));

    /// <summary>
    /// One name serves for all levels here, so level_id has to be sent as a parameter.
    /// </summary>
    public void CheckpointVideoClicked(int level_id, int car_id, int checkpoint_id) =>
        Log("checkpointVideoClicked", ("level_id", level_id), ("car_id", car_id), ("checkpoint_id", checkpoint_id));

    public void FailGameInterstitialSeen(int level_id) => Log("failGameInterstitialSeen", ("level_id", level_id));

    public void EndGameInterstitialSeen(int level_id) => Log("endGameInterstitialSeen", ("level_id", level_id));

    public void PauseGameInterstitialSeen(int level_id) => Log("pauseGameInterstitialSeen", ("level_id", level_id));

    /// <summary>
    /// Has the level twice, in the name with its prefix and as a parameter without it. It calls
    /// Send directly and so has no time stamp.
    /// </summary>
    public void HeatmapEvent(int level_id, int car_id, string fail_pos, float current_time, float rem_time) =>
        Send($"heatmap{GameConfig.LevelPrefix}{level_id}Event", Identity, ("level_id", level_id), ("car_id", car_id),
            ("fail_pos", fail_pos), ("current_time", current_time), ("rem_time", rem_time));

    /// <summary>
    /// The answer goes into the name, and there is no parameter for it.
    /// </summary>
    public void LikedOurGameClicked(bool clicked) => Log(clicked ? "likedOurGameClickedYes" : "likedOurGameClickedNo");

    public void ControllerSettingsChangedMainMenu(string controllerType) =>
        Log("controllerSettingsChangedMainMenu", ("controllerType", controllerType));

    public void ControllerSettingsChangedInGame(string controllerType) =>
        Log("controllerSettingsChangedInGame", ("controllerType", controllerType));

    /// <summary>
    /// Passed without a cast, since nothing in this class turns values into text.
    /// </summary>
    public void VolumeSettingsChangedMainMenu(float value) => Log("volumeSettingsChangedMainMenu", ("value", value));

    public void VolumeSettingsChangedInGame(float value) => Log("volumeSettingsChangedInGame", ("value", value));

    public void LanguageSettingsChangedMainMenu(int value) => Log("languageSettingsChangedMainMenu", ("value", value));

    public void LanguageSettingsChangedInGame(int value) => Log("languageSettingsChangedInGame", ("value", value));

    /// <summary>
    /// The time and checkpoint events that send this key end it in Id, while the purchase, gift and
    /// photo events end it in ID. The two are different strings, so keep each as it is.
    /// </summary>
    public void TimeIsUp(int level_id, int car_id, int currentMaxLevelId) =>
        Log($"timeIsUp{level_id}", ("car_id", car_id), ("currentMaxLevelId", currentMaxLevelId));

    public void TimeIsUpRetry(int level_id, int car_id, int currentMaxLevelId) =>
        Log($"timeIsUpRetry{level_id}", ("car_id", car_id), ("currentMaxLevelId", currentMaxLevelId));

    public void TimeIsUpTimePurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Log($"timeIsUpTimePurchased{level_id}", ("car_id", car_id), ("currentMaxLevelId", currentMaxLevelId),
            ("totalCoinAmount", totalCoinAmount), ("price", price));

    public void TimeIsUpVideoWatch(int level_id, int car_id) => Log($"timeIsUpVideoWatch{level_id}", ("car_id", car_id));

    public void CheckpointRetry(int level_id, int car_id, int currentMaxLevelId) =>
        Log($"currentMaxLevelIdheckpointRetry{level_id}", ("car_id", car_id), ("currentMaxLevelId", currentMaxLevelId));

    public void CheckpointPurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Log($"checkpointPurchased{level_id}", ("car_id", car_id), ("currentMaxLevelId", currentMaxLevelId),
            ("totalCoinAmount", totalCoinAmount), ("price", price));

    /// <summary>
    /// Does nothing; the event name in LevelSuccess already tells which level was completed.
    /// </summary>
    public void LevelCompletedConversion(int level_id) { }

    public void RetentionConversion(int days)
    {
        // When RetentionEvent has no name for this day count it gives null, and nothing is sent.
        if (RetentionEvent(days) is { } name)
            Send(name, Identity);
    }

    /// <summary>
    /// This class keeps no events back, so there is nothing to send later.
    /// </summary>
    public void SendOfflineLogs() { }

    public void RequestBonusVideo(int level_id, int numberStar, int currentReward) =>
        Log("RequestBonusVideo", ("level_id", level_id), ("numberStar", numberStar), ("currentReward", currentReward));

    public void ReciveBonusVideo(int level_id, int numberStar, int currentReward, int numBonus) =>
        Log("ReciveBonusVideo", ("level_id", level_id), ("numberStar", numberStar), ("currentReward", currentReward),
            ("numBonus", numBonus));

    /// <summary>
    /// The prefix comes before the id, and the start and end events of a level share this form.
    /// Events such as timeIsUp add the bare id instead.
    /// </summary>
    static string Level(int id) => $"level{GameConfig.LevelPrefix}{id}";

    static void Log(string name, params Parameter[] parameters) => Send(name, [Identity, TimeStamp, .. parameters]);

    /// <summary>
    /// Each parameter becomes a key and value pair with its value untouched, so numbers stay
    /// numbers.
    /// </summary>
    static void Send(string name, params Parameter[] parameters) =>
        Sdks.AppEvents.LogAppEvent(name, new(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, parameter.Value))));
}

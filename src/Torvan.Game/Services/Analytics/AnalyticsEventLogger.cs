/*
 * Turns game events into named calls to the analytics SDK. Ordinary events go to Log, which puts
 * the identity and a time stamp in front, and Submit then converts the values and either sends the
 * event or, when the device is offline, queues it in offlineLogs. SendOfflineLogs empties that
 * queue later. Conversions take a path of their own through Convert, straight to the SDK, without
 * a time stamp, value conversion or queue.
 */
using Torvan.Platform;
using Torvan.Platform.Analytics;
using static Torvan.Game.Services.Analytics.CommonParameters;

namespace Torvan.Game.Services.Analytics;

/// <summary>
/// Holds an event whose parameters are already in their final form, so it can be sent as it stands.
/// </summary>
public sealed record OfflineLog(string EventName, Parameter[] Parameters);

/// <summary>
/// Reports with typed parameters, and keeps what is reported offline until it is asked to send it.
/// Names and keys are an outside format, odd spellings included.
/// </summary>
public sealed class AnalyticsEventLogger : IApplicationLogger
{
    /// <summary>
    /// Held in memory only, in the order reported, so whatever is unsent when the game exits is
    /// lost.
    /// </summary>
    readonly List<OfflineLog> offlineLogs = [];

    /// <summary>
    /// The prefix travels as a parameter of its own beside the level id, in the events for a
    /// level's start and its four endings. The other events that name a level have level_id alone.
    /// </summary>
    static Parameter Prefix => ("level_prefix", GameConfig.LevelPrefix);

    public void LevelStart(int level_id, string type, int car_id, string controllerType) =>
        Log("levelStart", ("level_id", level_id), Prefix, ("type", type), ("car_id", car_id), ("controllerType", controllerType));

    public void LevelSuccess(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType)
    {
        // Outcome supplies the parameters that the four ways of ending a level share; only the
        // rest is written out here.
        Log("levelSuccess", [("level_id", level_id), Prefix, ("car_id", car_id), ("duration", duration),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);
        // Sent in addition to levelSuccess, and only for the levels that LevelCompletedConversion
        // picks.
        LevelCompletedConversion(level_id);
    }

    /// <summary>
    /// Takes the same values as LevelSuccess plus a reason, which goes between the prefix and the
    /// car.
    /// </summary>
    public void LevelFail(int level_id, string reason, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Log("levelFail", [("level_id", level_id), Prefix, ("reason", reason), ("car_id", car_id), ("duration", duration),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);

    public void LevelRestart(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Log("levelRestart", [("level_id", level_id), Prefix, ("car_id", car_id), ("duration", duration),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);

    public void LevelQuitMainMenu(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Log("levelQuitMainMenu", [("level_id", level_id), Prefix, ("car_id", car_id), ("duration", duration),
            .. Outcome(coinTarget, coinCollected, timerCollected, goldGained, star, controllerType)]);

    /// <summary>
    /// The key is spelled curremtMaxLevelID here, in ColorPurchased and in TakePhoto, but
    /// currentMaxLevelID elsewhere. Changing either would split the data between two keys.
    /// </summary>
    public void CarPurchased(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Log("carPurchased", ("car_id", car_id), ("curremtMaxLevelID", curremtMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    public void ColorPurchased(string color_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Log("colorPurchased", ("color_id", color_id), ("curremtMaxLevelID", curremtMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    public void MainMenuRewardedVideoClicked(int totalCoinAmount, int currentMaxLevelID) =>
        Log("mainMenuRewardedVideoClicked", ("totalCoinAmount", totalCoinAmount), ("currentMaxLevelID", currentMaxLevelID));

    public void GiftClaimed(int day_id, int currentMaxLevelID, int totalCoinAmount) =>
        Log("giftClaimed", ("day_id", day_id), ("currentMaxLevelID", currentMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    public void TakePhoto(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Log("takePhoto", ("car_id", car_id), ("curremtMaxLevelID", curremtMaxLevelID), ("totalCoinAmount", totalCoinAmount));

    public void CheckpointPassed(int level_id, int car_id, int checkpoint_id) =>
        Log("checkpointPassed", ("level_id", level_id), ("car_id", car_id), ("checkpoint_id", checkpoint_id));

    public void CheckpointVideoClicked(int level_id, int car_id, int checkpoint_id) =>
        Log("checkpointVideoClicked", ("level_id", level_id), ("car_id", car_id), ("checkpoint_id", checkpoint_id));

    public void FailGameInterstitialSeen(int level_id) => Log("failGameInterstitialSeen", ("level_id", level_id));

    public void EndGameInterstitialSeen(int level_id) => Log("endGameInterstitialSeen", ("level_id", level_id));

    public void PauseGameInterstitialSeen(int level_id) => Log("pauseGameInterstitialSeen", ("level_id", level_id));

    /// <summary>
    /// Goes to Submit instead of Log, so it has the identity but no time stamp. The two times are
    /// cast to double because Typed would turn a float into text.
    /// </summary>
    public void HeatmapEvent(int level_id, int car_id, string fail_pos, float current_time, float rem_time) =>
        Submit("heatmapEvent", Identity, ("level_id", level_id), ("car_id", car_id), ("fail_pos", fail_pos),
            ("current_time", (double)current_time), ("rem_time", (double)rem_time));

    public void LikedOurGameClicked(bool clicked) => Log("likedOurGameClicked", ("clicked", clicked));

    public void ControllerSettingsChangedMainMenu(string controllerType) =>
        Log("controllerSettingsChangedMainMenu", ("controllerType", controllerType));

    public void ControllerSettingsChangedInGame(string controllerType) =>
        Log("controllerSettingsChangedInGame", ("controllerType", controllerType));

    /// <summary>
    /// The cast matters: as a double, 0.5 is sent as a number, while as a float it would be sent as
    /// text.
    /// </summary>
    public void VolumeSettingsChangedMainMenu(float value) => Log("volumeSettingsChangedMainMenu", ("value", (double)value));

    public void VolumeSettingsChangedInGame(float value) => Log("volumeSettingsChangedInGame", ("value", (double)value));

    public void LanguageSettingsChangedMainMenu(int value) => Log("languageSettingsChangedMainMenu", ("value", value));

    public void LanguageSettingsChangedInGame(int value) => Log("languageSettingsChangedInGame", ("value", value));

    public void TimeIsUp(int level_id, int car_id, int currentMaxLevelId) =>
        Log("timeIsUp", ("level_id", level_id), ("car_id", car_id), ("currentMaxLevelID", currentMaxLevelId));

    public void TimeIsUpRetry(int level_id, int car_id, int currentMaxLevelId) =>
        Log("timeIsUpRetry", ("level_id", level_id), ("car_id", car_id), ("currentMaxLevelID", currentMaxLevelId));

    public void TimeIsUpTimePurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Log("timeIsUpTimePurchased", ("level_id", level_id), ("car_id", car_id), ("currentMaxLevelID", currentMaxLevelId),
            ("totalCoinAmount", totalCoinAmount), ("price", price));

    public void TimeIsUpVideoWatch(int level_id, int car_id) => Log("timeIsUpVideoWatch", ("level_id", level_id), ("car_id", car_id));

    public void CheckpointRetry(int level_id, int car_id, int currentMaxLevelId) =>
        Log("checkpointRetry", ("level_id", level_id), ("car_id", car_id), ("currentMaxLevelID", currentMaxLevelId));

    public void CheckpointPurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Log("checkpointPurchased", ("level_id", level_id), ("car_id", car_id), ("currentMaxLevelID", currentMaxLevelId),
            ("totalCoinAmount", totalCoinAmount), ("price", price));

    /// <summary>
    /// Only levels 1, 5 and 18 count: level 5 gives level5Completed, while level 4 gives null,
    /// which Convert ignores. The configured prefix plays no part.
    /// </summary>
    public void LevelCompletedConversion(int level_id) => Convert(level_id is 1 or 5 or 18 ? $"level{level_id}Completed" : null);

    /// <summary>
    /// RetentionEvent picks the name for the day count; when it gives null, nothing is sent.
    /// </summary>
    public void RetentionConversion(int days) => Convert(RetentionEvent(days));

    public void SendOfflineLogs()
    {
        // Offline, the queue is left as it is for a later call.
        if (!Device.IsOnline)
            return;
        // Goes straight to the SDK, since the stored parameters already have what Log and Submit
        // add. Going through Log would put in a second identity and a time stamp from the moment
        // of sending.
        offlineLogs.ForEach(log => Sdks.Analytics.LogEvent(log.EventName, log.Parameters));
        offlineLogs.Clear();
    }

    /// <summary>
    /// The reward is cast to double, which Typed lets through as a number.
    /// </summary>
    public void RequestBonusVideo(int level_id, int numberStar, int currentReward) =>
        Log("RequestBonusVideo", ("currentReward", (double)currentReward), ("level_id", level_id), ("numberStar", numberStar));

    public void ReciveBonusVideo(int level_id, int numberStar, int currentReward, int numBonus) =>
        Log("ReciveBonusVideo", ("currentReward", (double)currentReward), ("level_id", level_id), ("numberStar", numberStar),
            ("numBonus", numBonus));

    /// <summary>A conversion is never queued.</summary>
    static void Convert(string? name)
    {
        if (name != null)
            Sdks.Analytics.LogEvent(name, [Identity]);
    }

    /// <summary>Longs and doubles go as numbers, and all else as text.</summary>
    static Parameter Typed(Parameter parameter) => parameter.Value switch
    {
        long or double => parameter,
        float seconds => (parameter.Key, seconds.ToString("G7")),
        var other => (parameter.Key, $"{other}"),
    };

    /// <summary>
    /// The identity and time stamp are added when the event is reported, not when a queued one is
    /// sent.
    /// </summary>
    void Log(string name, params Parameter[] parameters) => Submit(name, [Identity, TimeStamp, .. parameters]);

    void Submit(string name, params Parameter[] parameters)
    {
        // Converted before the choice below, so that sent and queued events have the same form.
        // ConvertAll makes a new array and leaves the caller's alone.
        var typed = Array.ConvertAll(parameters, Typed);
        if (Device.IsOnline)
            Sdks.Analytics.LogEvent(name, typed);
        else
            offlineLogs.Add(new(name, typed));
    }
}

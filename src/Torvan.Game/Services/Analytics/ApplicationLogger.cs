/*
 * Fans each analytics report out to two loggers through a single IApplicationLogger, so game code
 * holds one reference. PostConstruct fills loggingServices, and until it has run the array is
 * empty and reports vanish without an error. Each public report method wraps its arguments in a
 * lambda and passes it to Each, which runs it on the loggers in array order. Nothing is changed,
 * filtered or queued on the way. A new report therefore needs a member in the interface, a
 * forwarder here and a body in both loggers.
 */
namespace Torvan.Game.Services.Analytics;

/// <summary>Hands every report to each of the loggers, so that callers never know how many there are.</summary>
public sealed class ApplicationLogger : IApplicationLogger, IPostConstruct
{
    /// <summary>
    /// Starts empty rather than null, so a report made before PostConstruct loops over nothing
    /// instead of throwing.
    /// </summary>
    IApplicationLogger[] loggingServices = [];

    /// <summary>
    /// AnalyticsEventLogger comes first and so hears of a report before AppEventLogger does. Both
    /// are made with new rather than injected. A second call would replace the pair with fresh
    /// instances, dropping any state the old ones held.
    /// </summary>
    public void PostConstruct() => loggingServices = [new AnalyticsEventLogger(), new AppEventLogger()];

    /// <summary>
    /// The lambda captures the arguments and has run on both loggers by the time this returns, so
    /// nothing is kept for later.
    /// </summary>
    public void LevelStart(int level_id, string type, int car_id, string controllerType) =>
        Each(log => log.LevelStart(level_id, type, car_id, controllerType));

    /// <summary>
    /// Five int counts stand side by side here, so a swapped pair still compiles; keep the order
    /// coinTarget, coinCollected, timerCollected, goldGained, star, which CommonParameters.Outcome
    /// shares.
    /// </summary>
    public void LevelSuccess(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Each(log => log.LevelSuccess(level_id, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType));

    /// <summary>
    /// Takes the reason as its second argument, which is why it does not fit the RunReport delegate
    /// that restart and quit go through.
    /// </summary>
    public void LevelFail(int level_id, string reason, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Each(log => log.LevelFail(level_id, reason, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType));

    public void LevelRestart(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Each(log => log.LevelRestart(level_id, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType));

    public void LevelQuitMainMenu(int level_id, int car_id, float duration,
        int coinTarget, int coinCollected, int timerCollected, int goldGained, int star, string controllerType) =>
        Each(log => log.LevelQuitMainMenu(level_id, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType));

    public void CarPurchased(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Each(log => log.CarPurchased(car_id, curremtMaxLevelID, totalCoinAmount));

    public void ColorPurchased(string color_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Each(log => log.ColorPurchased(color_id, curremtMaxLevelID, totalCoinAmount));

    /// <summary>
    /// Coins come before the level here, the reverse of GiftClaimed and the purchase reports; both
    /// are int, so the compiler would not catch a mix-up.
    /// </summary>
    public void MainMenuRewardedVideoClicked(int totalCoinAmount, int currentMaxLevelID) =>
        Each(log => log.MainMenuRewardedVideoClicked(totalCoinAmount, currentMaxLevelID));

    public void GiftClaimed(int day_id, int currentMaxLevelID, int totalCoinAmount) =>
        Each(log => log.GiftClaimed(day_id, currentMaxLevelID, totalCoinAmount));

    public void TakePhoto(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Each(log => log.TakePhoto(car_id, curremtMaxLevelID, totalCoinAmount));

    public void CheckpointPassed(int level_id, int car_id, int checkpoint_id) =>
        Each(log => log.CheckpointPassed(level_id, car_id, checkpoint_id));

    public void CheckpointVideoClicked(int level_id, int car_id, int checkpoint_id) =>
        Each(log => log.CheckpointVideoClicked(level_id, car_id, checkpoint_id));

    public void FailGameInterstitialSeen(int level_id) => Each(log => log.FailGameInterstitialSeen(level_id));

    public void EndGameInterstitialSeen(int level_id) => Each(log => log.EndGameInterstitialSeen(level_id));

    public void PauseGameInterstitialSeen(int level_id) => Each(log => log.PauseGameInterstitialSeen(level_id));

    /// <summary>
    /// The two floats come as current_time and then rem_time, and fail_pos is passed on as the text
    /// the caller made.
    /// </summary>
    public void HeatmapEvent(int level_id, int car_id, string fail_pos, float current_time, float rem_time) =>
        Each(log => log.HeatmapEvent(level_id, car_id, fail_pos, current_time, rem_time));

    public void LikedOurGameClicked(bool clicked) => Each(log => log.LikedOurGameClicked(clicked));

    public void ControllerSettingsChangedMainMenu(string controllerType) =>
        Each(log => log.ControllerSettingsChangedMainMenu(controllerType));

    public void ControllerSettingsChangedInGame(string controllerType) => Each(log => log.ControllerSettingsChangedInGame(controllerType));

    public void VolumeSettingsChangedMainMenu(float value) => Each(log => log.VolumeSettingsChangedMainMenu(value));

    public void VolumeSettingsChangedInGame(float value) => Each(log => log.VolumeSettingsChangedInGame(value));

    public void LanguageSettingsChangedMainMenu(int value) => Each(log => log.LanguageSettingsChangedMainMenu(value));

    public void LanguageSettingsChangedInGame(int value) => Each(log => log.LanguageSettingsChangedInGame(value));

    public void TimeIsUp(int level_id, int car_id, int currentMaxLevelId) => Each(log => log.TimeIsUp(level_id, car_id, currentMaxLevelId));

    public void TimeIsUpRetry(int level_id, int car_id, int currentMaxLevelId) =>
        Each(log => log.TimeIsUpRetry(level_id, car_id, currentMaxLevelId));

    public void TimeIsUpTimePurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Each(log => log.TimeIsUpTimePurchased(level_id, car_id, currentMaxLevelId, totalCoinAmount, price));

    public void TimeIsUpVideoWatch(int level_id, int car_id) => Each(log => log.TimeIsUpVideoWatch(level_id, car_id));

    public void CheckpointRetry(int level_id, int car_id, int currentMaxLevelId) =>
        Each(log => log.CheckpointRetry(level_id, car_id, currentMaxLevelId));

    public void CheckpointPurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Each(log => log.CheckpointPurchased(level_id, car_id, currentMaxLevelId, totalCoinAmount, price));

    public void LevelCompletedConversion(int level_id) => Each(log => log.LevelCompletedConversion(level_id));

    /// <summary>
    /// Any number of days is passed on. CommonParameters.RetentionEvent has a name only for 1, 7,
    /// 14 and 28, so 7 gives d7Retention and 8 gives null.
    /// </summary>
    public void RetentionConversion(int days) => Each(log => log.RetentionConversion(days));

    public void SendOfflineLogs() => Each(log => log.SendOfflineLogs());

    public void RequestBonusVideo(int level_id, int numberStar, int currentReward) =>
        Each(log => log.RequestBonusVideo(level_id, numberStar, currentReward));

    public void ReciveBonusVideo(int level_id, int numberStar, int currentReward, int numBonus) =>
        Each(log => log.ReciveBonusVideo(level_id, numberStar, currentReward, numBonus));

    /// <summary>
    /// Runs on the caller's thread and returns after the last logger. An exception from the first
    /// logger leaves the loop, so the second misses that report and the caller gets the exception.
    /// </summary>
    void Each(Action<IApplicationLogger> report) => Array.ForEach(loggingServices, report);
}

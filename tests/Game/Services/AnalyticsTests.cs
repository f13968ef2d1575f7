/*
 * Checks the reports that leave the game: their exact text, their order, and what becomes of them
 * without a connection. One IApplicationLogger call can give lines for two receivers, named
 * analytics and appEvents in the reports. TakeReports empties what it reads, so a later read holds
 * what came since. Events held back offline wait until SendOfflineLogs is called online.
 */
using Torvan.Game.Race.Courses;
using Torvan.Game.Services.Analytics;
using Torvan.Platform.Analytics;
using Torvan.Platform.Notifications;

namespace Torvan.Tests.Game.Services;

public class AnalyticsTests
{
    [Fact]
    public void Both_loggers_keep_their_formats_letter_for_letter_and_the_typed_one_goes_first()
    {
        // The shared tail of the success and failure lines: the first logger quotes these numbers,
        // the second marks them with a type letter.
        const string TypedOutcome = "coinTarget='20' coinCollected='18' timerCollected='1' goldGained='300' star='2' controllerType='B'";
        // The letter i follows an int, f a float and d a double. One third is printed with seven
        // digits by the first logger, 0.3333333, and as 0.33333334f by the second.
        const string AppOutcome = "coinTarget=20i coinCollected=18i timerCollected=1i goldGained=300i star=2i controllerType='B'";
        (Action<IApplicationLogger> Call, string[] Lines)[] cases =
        [
            (log => log.LevelStart(12, "Replay", 3, "A"), [
                "levelStart: ID TIME level_id='12' level_prefix='QT' type='Replay' car_id='3' controllerType='A'",
                "levelQT12Start: ID TIME type='Replay' car_id=3i controllerType='A'"]),
            (log => log.LevelSuccess(5, 3, 12.5f, 20, 18, 1, 300, 2, "B"), [
                $"levelSuccess: ID TIME level_id='5' level_prefix='QT' car_id='3' duration='12.5' {TypedOutcome}",
                "level5Completed: ID",
                $"levelQT5Success: ID TIME duration=12.5f car_id=3i {AppOutcome}"]),
            (log => log.LevelFail(6, "Stuck", 3, 1 / 3f, 20, 18, 1, 300, 2, "B"), [
                $"levelFail: ID TIME level_id='6' level_prefix='QT' reason='Stuck' car_id='3' duration='0.3333333' {TypedOutcome}",
                $"levelQT6Fail: ID TIME reason='Stuck' car_id=3i duration=0.33333334f {AppOutcome}"]),
            (log => log.CarPurchased(3, 7, 4500), [
                "carPurchased: ID TIME car_id='3' curremtMaxLevelID='7' totalCoinAmount='4500'",
                "car3Purchased: ID TIME currentMaxLevelID=7i totalCoinAmount=4500i"]),
            (log => log.HeatmapEvent(9, 1, "(1, 2, 3)", 4.5f, 6), [
                "heatmapEvent: ID level_id='9' car_id='1' fail_pos='(1, 2, 3)' current_time=4.5d rem_time=6d",
                "heatmapQT9Event: ID level_id=9i car_id=1i fail_pos='(1, 2, 3)' current_time=4.5f rem_time=6f"]),
            (log => log.CheckpointRetry(4, 1, 8), [
                "checkpointRetry: ID TIME level_id='4' car_id='1' currentMaxLevelID='8'",
                "currentMaxLevelIdheckpointRetry4: ID TIME car_id=1i currentMaxLevelId=8i"]),
            (log => log.ReciveBonusVideo(4, 3, 250, 2), [
                "ReciveBonusVideo: ID TIME currentReward=250d level_id='4' numberStar='3' numBonus='2'",
                "ReciveBonusVideo: ID TIME level_id=4i numberStar=3i currentReward=250i numBonus=2i"]),
            (log => log.LikedOurGameClicked(false), ["likedOurGameClicked: ID TIME clicked='False'", "likedOurGameClickedNo: ID TIME"]),
            (log => log.RetentionConversion(2), []),
            (log => log.LevelCompletedConversion(2), []),
        ];
        using var game = HeadlessGame.InGarage(setup: Reports.Online);
        game.TakeReports();

        foreach (var (call, lines) in cases)
        {
            call(game.Get<IApplicationLogger>());
            // Whole lines are compared in order, so a word spelt differently on one side alone
            // fails, and an empty array demands that the call sends nothing.
            Assert.Equal(lines, game.TakeReports().Select(report => report.ToString()));
        }
    }

    [Fact]
    public void Events_made_offline_arrive_once_in_order_and_with_their_own_time_after_a_flush_online()
    {
        using var game = HeadlessGame.InGarage();
        var log = game.Get<IApplicationLogger>();
        var madeAt = game.Host.Now;

        log.FailGameInterstitialSeen(1);
        log.LevelSuccess(1, 1, 30, 0, 0, 0, 0, 3, "A");
        log.SendOfflineLogs();
        // Offline the flush delivers none of the stored events; level1Completed came through
        // without it and is not repeated later.
        Assert.Equal(["level1Completed"], game.TakeReports("analytics").Select(report => report.Event));

        // A second passes so that the time of making differs from the time of sending.
        game.Seconds(1).Host.Online = true;
        log.EndGameInterstitialSeen(2);
        log.SendOfflineLogs();
        // This repeated flush would show up as duplicates if the first had left the stored events
        // in place.
        log.SendOfflineLogs();
        var sent = game.TakeReports("analytics");
        // The event made online goes out at once and so comes before the two stored ones, which
        // keep their own order.
        Assert.Equal(["endGameInterstitialSeen", "failGameInterstitialSeen", "levelSuccess"], sent.Select(report => report.Event));
        // The timeStamp counts ticks of 100 nanoseconds from the Unix epoch, and entry 1 is the
        // first event made offline.
        Assert.Equal(madeAt, DateTimeOffset.UnixEpoch.AddTicks(long.Parse(sent[1]["timeStamp"])));
    }

    [Fact]
    public void Each_start_activates_the_app_and_one_a_week_later_reports_retention_under_the_same_identity()
    {
        using var game = HeadlessGame.FirstStart();
        game.Get<IApplicationLogger>().LikedOurGameClicked(true);
        var first = game.TakeReports();
        Assert.Equal(["activateApp", "sessionStart", "likedOurGameClickedYes"], first.Select(report => report.Event));

        // Moving the start time by seven days during the restart is what makes d7Retention due.
        game.Restart(meanwhile: () => game.Host.StartTime += TimeSpan.FromDays(7));

        var retention = game.TakeReports().FindAll(report => report.Event == "d7Retention");
        Assert.Equal(["analytics", "appEvents"], retention.Select(report => report.Sdk));
        Assert.Equal(first[^1]["deviceUniqueIdentifier"], retention[0]["deviceUniqueIdentifier"]);
    }

    [Fact]
    public void A_run_reports_its_start_its_checkpoint_and_that_it_was_abandoned()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().With(CourseNames.CheckPoint, z: 16), setup: Reports.Online);

        game.DriveTo(20).Click("PauseButton").Click("RetryButton");

        // Events ending in Seen are left out, so that they do not disturb the order checked below.
        var reports = game.TakeReports("analytics").FindAll(report => !report.Event.EndsWith("Seen"));
        Assert.Equal(["levelStart", "checkpointPassed", "levelRestart"], reports.Take(3).Select(report => report.Event));
        var restart = reports[2];
        Assert.Equal(("1", "1", "0", "A"), (restart["level_id"], restart["car_id"], restart["star"], restart["controllerType"]));
    }

    [Theory]
    [InlineData(AnalyticsFile.FileName)]
    [InlineData(Notification.FileName)]
    public void A_file_that_cannot_be_written_costs_one_warning(string fileName)
    {
        // A folder with the file's name makes writing fail without touching permissions.
        using var game = HeadlessGame.FirstStart(new() { Host = host => Directory.CreateDirectory(Path.Combine(host.DataFolder, fileName)) });

        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(fileName));
    }
}

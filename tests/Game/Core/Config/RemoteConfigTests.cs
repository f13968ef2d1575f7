/*
 * Runs the headless game against a loopback server to check how fetched values, service settings
 * and the web time reach GameConfig and the reward model. Most tests name an address through
 * Start, wait for the fetch or the clock, and then read GameConfig, IRewardModel or the log. A
 * fetched value shows in GameConfig only after a restart, so the tests of values fetch, restart
 * and fetch again before they look.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Torvan.Game.Core.Rewards;
using Torvan.Platform;

namespace Torvan.Tests.Game.Core.Config;

public sealed class RemoteConfigTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Ends on success and on failure alike, so a test that needs one of them has to check for it
    /// afterwards.
    /// </summary>
    static HeadlessGame Fetched(HeadlessGame game)
    {
        game.WaitForNetwork(() => game.Logged.Exists(entry => entry.Message.StartsWith("Remote data loaded") || entry.Message.StartsWith("Fetch failed")));
        // An Info entry that matched here could otherwise end the wait of a later call at once;
        // warnings stay for the tests to count.
        game.Logged.RemoveAll(entry => entry.Level == LogLevel.Info);
        return game;
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, and the single ones remain as the
    /// JSON object's own. Key and address go in unescaped, so neither may hold a quote or a
    /// backslash.
    /// </summary>
    static HeadlessGame Start(string key, string address, Action<PlayerModel>? player = null) =>
        HeadlessGame.InGarage(player, new() { Services = $$"""{"{{key}}": "{{address}}"}""" });

    [Fact]
    public void Fetched_values_take_effect_in_the_next_run_and_one_of_the_wrong_type_never_does()
    {
        using var game = Fetched(Start("remoteConfigUrl", server.Serve("config", """
            {"Star3TimePercent": 12.5, "CoinIncreaseStepByLevel": 17, "DefaultControllerType": -1, "EnableShare": true,
             "ShareTitle": "Hills", "CarRepairPrice": "free", "InitCoinAmount": 1, "LocalPush1": "\ud800", "Note": ["\udc00"],
             "My\ud800Key": "fine"}
            """)));
        // The fetch is over, yet the running game still holds the default; 12.5 shows only after
        // the restart.
        Assert.Equal(10, GameConfig.Star3TimePercent);

        Fetched(game.Restart());

        Assert.Equal((12.5f, 17, true, "Hills"), (GameConfig.Star3TimePercent, GameConfig.CoinIncreaseStepByLevel, GameConfig.EnableShare, GameConfig.ShareTitle));
        // The controller type -1 and the price "free" are refused and leave 0 and 300.
        // InitCoinAmount was sent as 1 and stays 5000, though no warning is asked for it below.
        Assert.Equal((0, 300, 5000), (GameConfig.DefaultControllerType, GameConfig.CarRepairPrice, GameConfig.InitCoinAmount));
        Assert.StartsWith("Daily Bonus", GameConfig.LocalPush1);
        // The doubled backslash searches for the escape as it is spelled in the JSON, not for the
        // broken character.
        foreach (string key in new[] { "CarRepairPrice", "LocalPush1", "Note", "My\\ud800Key" })
            Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
    }

    /// <summary>
    /// The values above 32 bits would look harmless if they were cut: 4_294_967_313 would become
    /// 17. 4_294_967_296 would become 0, which is also the value held, so there only the warning
    /// shows that it was refused.
    /// </summary>
    [Fact]
    public void A_remote_value_beyond_what_the_game_can_live_with_is_refused_with_one_warning_and_one_within_is_taken()
    {
        // The key, what the server says, and what the game then holds.
        (string Key, object Remote, double Held)[] cases =
        [
            ("MaxCarDamage", -5, 10), ("CarRepairPrice", -1_000_000, 300), ("LevelBaseCoin", 4_294_967_297, 100),
            ("CoinIncreaseStepByLevel", 4_294_967_313, 15), ("StuckTime", 0, 10), ("Star1TimePercent", -100, 50),
            ("CountDownWatchPrizeTimeInSeconds", -20, 20), ("BonusVideoStep2", 0, 5), ("DurationBetweenAds", -1, 10),
            ("SteerMaxAngle", 1e30, 120), ("DefaultControllerType", 4_294_967_296, 0),
            ("FixItemRepairValue", 0, 0), ("checkPointContinuePrice", 0, 0), ("TimeIsUpContinuePrice", 1_000_000, 1_000_000),
        ];
        string config = JsonSerializer.Serialize(cases.ToDictionary(entry => entry.Key, entry => entry.Remote));
        using var game = Fetched(Fetched(Start("remoteConfigUrl", server.Serve("config", config))).Restart());

        // The lookup is case-sensitive and finds public fields, so each key must be spelled
        // exactly as its field in GameConfig. Converting to double lets whole and fractional
        // fields share one table.
        var held = cases.Select(entry => (entry.Key, Convert.ToDouble(typeof(GameConfig).GetField(entry.Key)!.GetValue(null))));
        Assert.Equal(cases.Select(entry => (entry.Key, entry.Held)), held);
        // Single throws on a warning that names none of the keys, so an unrelated warning fails
        // the test too.
        var warned = game.Logged.Where(entry => entry.Level == LogLevel.Warning)
            .Select(entry => cases.Single(row => entry.Message.Contains($"\"{row.Key}\"")).Key);
        // A warning is due just where the held value differs from the one sent: -100 against 50
        // warns, 0 against 0 does not. A key that warned twice would make the lists unequal.
        Assert.Equal(cases.Where(entry => Convert.ToDouble(entry.Remote) != entry.Held).Select(entry => entry.Key).Order(), warned.Order());
    }

    // A pipe that nobody writes to is refused at once, however long the limit; a server that never answers is given up at the limit.
    [Theory]
    [InlineData("pipe", 3600)]
    [InlineData("link", 3600)]
    [InlineData("server", .5)]
    public void A_configuration_that_never_ends_fails_the_fetch_and_the_reminders_are_still_planned(string source, double limit)
    {
        var folder = Directory.CreateTempSubdirectory();
        string pipe = Path.Combine(folder.FullName, "config"), link = Path.Combine(folder.FullName, "link");
        NoFile.Make(NoFile.Pipe, pipe);
        File.CreateSymbolicLink(link, pipe);
        // Port 0 takes any free port. Nothing accepts the connection, but the system completes it
        // from the backlog, so the request is sent and waits for an answer.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            string address = source == "server" ? $"http://{silent.LocalEndpoint}/config" : new Uri(source == "pipe" ? pipe : link).AbsoluteUri;
            using var game = HeadlessGame.InGarage(setup: new()
            {
                Services = $$"""{"remoteConfigUrl": "{{address}}"}""",
                Host = host => host.FetchTimeLimit = TimeSpan.FromSeconds(limit),
            });

            game.WaitForNetwork(() => PlannedAfterAFailedFetch(game));
        }
        finally
        {
            silent.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Compares the first failure with the last planning, so reminders planned before the failure
    /// do not count. Without the check for -1, any planning would pass although no fetch had
    /// failed.
    /// </summary>
    static bool PlannedAfterAFailedFetch(HeadlessGame game)
    {
        int failed = game.Logged.FindIndex(entry => entry.Message == "Fetch encountered an error.");
        return failed >= 0 && game.Logged.FindLastIndex(entry => entry.Message == "AddLocalPush.....") > failed;
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("<html>", 0)]
    [InlineData("""{"CarRepairPrice": 1}""", 100_000)]
    public void A_missing_malformed_or_oversized_answer_leaves_the_defaults(string? body, int padding)
    {
        // The spaces leave the JSON valid, so only its length can get the third answer refused; if
        // it were taken, the price would be 1 after the restart.
        using var game = Fetched(Start("remoteConfigUrl", body == null ? server.AddressOf("config") : server.Serve("config", body + new string(' ', padding))));

        Fetched(game.Restart());

        Assert.Equal(300, GameConfig.CarRepairPrice);
    }

    /// <summary>
    /// The limit itself counts as lapsed: 47 hours keep the streak of 3, exactly 48 end it.
    /// </summary>
    [Theory]
    [InlineData(47, 3)]
    [InlineData(48, 0)]
    public void The_web_clock_decides_whether_the_streak_has_lapsed(int hoursSinceClaim, int streak)
    {
        const int Now = 1_900_000_000;
        using var game = Start("webTimeUrl", server.Serve("time", $"{Now}\n"),
            player => (player.RewardData.LastSessionTime, player.RewardData.SuccessiveSessionCount) = (Now - hoursSinceClaim * 3600, 3));
        var rewards = game.Get<IRewardModel>();

        int answered = game.WaitForNetwork(() => rewards.CurrentTime != 0).Get<IRewardModel>().CurrentTime;
        game.Seconds(5);

        Assert.InRange(answered, Now, Now + 2);
        // Five seconds of play must move the clock on by about as much, so it runs on from the
        // answer.
        Assert.InRange(rewards.CurrentTime - answered, 4, 6);
        Assert.Equal(streak, rewards.UserData.SuccessiveSessionCount);
    }

    /// <summary>
    /// The lower bound is accepted and the second before it is not; the upper bound is refused and
    /// the second before it is accepted.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_647, false)]
    [InlineData(1_000_000_000, false)]
    [InlineData(1_767_225_599, false)]
    [InlineData(1_767_225_600, true)]
    [InlineData(2_145_916_799, true)]
    [InlineData(2_145_916_800, false)]
    public void Only_a_web_time_from_2026_to_2037_sets_the_clock(int answer, bool accepted)
    {
        using var game = Start("webTimeUrl", server.Serve("time", $"{answer}"));
        var rewards = game.Get<IRewardModel>();

        // A refused answer leaves the clock at 0, so the wait must also end on the log entry that
        // quotes the answer. The three seconds account for the range from answer + 2 to answer +
        // 4.
        game.WaitForNetwork(() => rewards.CurrentTime != 0 || game.Logged.Exists(entry => entry.Message.Contains($"{answer}"))).Seconds(3);

        bool announced = game.Logged.Exists(entry => entry.Message.StartsWith("_currentTime: "));
        Assert.Equal(accepted, announced);
        if (accepted)
            Assert.InRange(rewards.CurrentTime, answer + 2, answer + 4);
        else
        {
            Assert.Equal(0, rewards.CurrentTime);
            Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"{answer}"));
        }
    }

    [Fact]
    public void A_setting_of_the_wrong_kind_or_that_cannot_be_read_costs_one_warning()
    {
        using var game = Fetched(HeadlessGame.InGarage(setup: new()
        {
            Services = """{"webTimeUrl": 5, "remoteConfigUrl": "ftp://host/config", "reachability": "\ud800", "My\ud800Key": "fine"}""",
        }));

        // One warning for each of the four entries, the one with the broken name included.
        Assert.Equal(4, game.Logged.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("My\\ud800Key"));
        // Without a usable web address the clock follows the host's time, here within two seconds.
        Assert.Equal(game.Host.Now.ToUnixTimeSeconds(), game.Get<IRewardModel>().CurrentTime, 2.0);
    }

    [Theory]
    [InlineData(NoFile.Pipe)]
    [InlineData(NoFile.Endless)]
    public void A_settings_file_that_is_no_regular_file_costs_one_warning_and_is_never_waited_on(string kind)
    {
        // The file is put in place by the host's setup, and that Fetched returns at all shows that
        // reading it did not block.
        using var game = Fetched(HeadlessGame.InGarage(setup: new() { Host = host => NoFile.Make(kind, Path.Combine(host.DataFolder, ServiceSettings.FileName)) }));

        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(ServiceSettings.FileName));
    }
}

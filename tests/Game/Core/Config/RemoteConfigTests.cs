using Torvan.Game.Core.Rewards;

namespace Torvan.Tests.Game.Core.Config;

public sealed class RemoteConfigTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    static HeadlessGame Fetched(HeadlessGame game)
    {
        game.WaitForNetwork(() => game.Logged.Exists(entry => entry.Message.StartsWith("Remote data loaded") || entry.Message.StartsWith("Fetch failed")));
        game.Logged.RemoveAll(entry => entry.Level == LogLevel.Info);
        return game;
    }

    static HeadlessGame Start(string key, string address, Action<PlayerModel>? player = null) =>
        HeadlessGame.InGarage(player, new() { Services = $$"""{"{{key}}": "{{address}}"}""" });

    [Fact]
    public void Fetched_values_take_effect_in_the_next_run_and_one_of_the_wrong_type_never_does()
    {
        using var game = Fetched(Start("remoteConfigUrl", server.Serve("config", """
            {"Star3TimePercent": 12.5, "CoinIncreaseStepByLevel": 4294967313, "DefaultControllerType": -1, "EnableShare": true,
             "ShareTitle": "Hills", "CarRepairPrice": "free", "InitCoinAmount": 1}
            """)));
        Assert.Equal(10, GameConfig.Star3TimePercent);

        Fetched(game.Restart());

        Assert.Equal((12.5f, 17, true, "Hills"), (GameConfig.Star3TimePercent, GameConfig.CoinIncreaseStepByLevel, GameConfig.EnableShare, GameConfig.ShareTitle));
        Assert.Equal((0, 300, 5000), (GameConfig.DefaultControllerType, GameConfig.CarRepairPrice, GameConfig.InitCoinAmount));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("CarRepairPrice"));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("<html>", 0)]
    [InlineData("""{"CarRepairPrice": 1}""", 100_000)]
    public void A_missing_malformed_or_oversized_answer_leaves_the_defaults(string? body, int padding)
    {
        using var game = Fetched(Start("remoteConfigUrl", body == null ? server.AddressOf("config") : server.Serve("config", body + new string(' ', padding))));

        Fetched(game.Restart());

        Assert.Equal(300, GameConfig.CarRepairPrice);
    }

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
        Assert.InRange(rewards.CurrentTime - answered, 4, 6);
        Assert.Equal(streak, rewards.UserData.SuccessiveSessionCount);
    }

    [Fact]
    public void A_setting_of_the_wrong_kind_costs_one_warning()
    {
        using var game = Fetched(HeadlessGame.InGarage(setup: new() { Services = """{"webTimeUrl": 5, "remoteConfigUrl": "ftp://host/config"}""" }));

        Assert.Equal(2, game.Logged.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Equal(game.Host.Now.ToUnixTimeSeconds(), game.Get<IRewardModel>().CurrentTime, 2.0);
    }
}

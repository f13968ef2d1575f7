/*
 * Tests three device services in a headless game: planned reminders, shared pictures and the
 * connection check. Reminders are judged by the notification file they leave, which Pending turns
 * into days from the host's present time.
 */
using System.Text.Json;
using Torvan.Game.Services.Connection;
using Torvan.Game.Services.Notifications;
using Torvan.Game.Services.Sharing;
using Torvan.Platform.Notifications;

namespace Torvan.Tests.Game.Services;

public class DeviceServiceTests
{
    [Fact]
    public void A_first_start_plans_six_reminders_and_each_fetch_of_the_configuration_plans_the_five_anew()
    {
        using var game = new HeadlessGame(new());
        game.WaitUntil(() => StoredSettings.GetInt(LocalPush.StoredKey) == 1);
        Assert.Equal([3, 5, 7, 15, 30, 1], Pending(game).Select(pending => pending.Days));
        Assert.Equal("Collect your daily bonus and Play!", Pending(game)[^1].Body);

        game.Restart(meanwhile: () => game.Host.StartTime += TimeSpan.FromDays(2));
        // Two days later the old dates would read 1, 3, 5, 13 and 28, so these figures show a new
        // plan; the one-day reminder has gone.
        Assert.Equal([3, 5, 7, 15, 30], Pending(game).Select(pending => pending.Days));

        LocalPush.Instance!.AddRewardPush(LocalPush.Day);
        Assert.Equal([3, 5, 7, 15, 30, 1], Pending(game).Select(pending => pending.Days));
    }

    /// <summary>
    /// Blank entries take no place, so 9 is second in the first row; 0 and soon are skipped but
    /// keep theirs. In the last row 3 meets a text without a body, and 6 reuses the final text.
    /// </summary>
    [Theory]
    [InlineData("2,,9", "2 first, 9 second")]
    [InlineData("0, +4 ", "4 second")]
    [InlineData("soon,2000000000,3,4,5,6", "4 fourth, 5 last, 6 last")]
    public void An_entry_takes_the_text_of_its_place_and_one_that_is_unusable_is_skipped(string days, string planned)
    {
        using var game = HeadlessGame.InGarage();
        (GameConfig.NotificationDay, GameConfig.LocalPush2, GameConfig.LocalPush3) = (days, "T;first", "T;;second");
        (GameConfig.LocalPush4, GameConfig.LocalPush5, GameConfig.LocalPush6) = ("only a title;", "T;fourth", "T;last");

        LocalPush.Instance!.SetLocalPush();

        Assert.Equal(planned, string.Join(", ", Pending(game).Select(pending => $"{pending.Days} {pending.Body}")));
    }

    [Fact]
    public void A_shared_picture_is_kept_and_never_replaces_an_earlier_one()
    {
        using var game = HeadlessGame.InGarage();

        // Both are shared under one name, so the widths 10 and 11 tell which picture each file
        // holds.
        string?[] paths = Modelling.Each(2, i => game.Get<IShareService>().Share("", new Picture(10 + i, 10), "", Product.Name));

        Assert.Equal([10, 11], paths.Select(path => Picture.Decode(File.ReadAllBytes(path!))!.Width));
        Assert.Equal(2, Directory.GetFiles(game.PathOf("Photos")).Length);
    }

    [Fact]
    public void A_change_of_connection_is_announced_only_when_the_check_is_the_first_to_see_it()
    {
        using var game = HeadlessGame.InGarage();
        var (connection, announced) = (game.Get<INetConnectionService>(), 0);
        game.Dispatcher.AddListener(NetConnectionEvent.StatusChanged, () => announced++);

        game.Host.Online = true;
        connection.Check();
        connection.Check();
        game.Host.Online = false;
        // Reading Available sees the loss first, so the Check after it finds nothing new and the
        // count stays at 1.
        Assert.False(connection.Available);
        connection.Check();

        Assert.Equal(1, announced);
    }

    /// <summary>
    /// Rounding hides the moments between planning and reading, so 2.99 days count as 3.
    /// </summary>
    static List<(int Days, string Body)> Pending(HeadlessGame game) => JsonSerializer
        .Deserialize<List<Notification>>(File.ReadAllText(game.PathOf(Notification.FileName)), JsonSerializerOptions.Web)!
        .ConvertAll(notification => ((int)Math.Round((notification.Time - game.Host.Now).TotalDays), notification.Body));
}

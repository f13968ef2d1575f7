/*
 * Covers the screens reached from the garage besides the shops: daily reward, photo, inbox and
 * profile. The tests open a screen by its button, act on it and leave by the back button or key.
 * They then check what was saved, which files exist and whether the garage works again. Time
 * matters here, because rewards and photos finish some moments after the click.
 */
using Torvan.Game.Garage.DailyReward;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Garage.Profile;

namespace Torvan.Tests.Game.Menus;

public class MenuTests
{
    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(4, 10000, 0)]
    public void Only_the_day_that_is_due_pays_and_only_once(int streak, int gift, int streakAfter)
    {
        using var game = HeadlessGame.InGarage(
            player => (player.Coin, player.RewardData) = (0, new() { SuccessiveSessionCount = streak, LastSessionTime = int.MaxValue }),
            new() { Host = host => host.Online = true }).Seconds(.3f);

        // Day 3 is not due in either row and must pay nothing, and the second click on the due day
        // must not pay twice.
        game.Click("Day3").Click($"Day{streak + 1}").Click($"Day{streak + 1}").Seconds(.3f);
        Assert.Equal("19:59:59", game.Find<DailyRewardScreenView>().RemainingTimeLabel.Text);
        // Opens the screen afresh and tries the following day, so the lock has to outlast the
        // closing of the screen.
        game.Tap(Key.Escape).Click("GiftButton").Seconds(.3f).Click($"Day{streakAfter + 1}");

        Assert.Equal((gift, streakAfter), (game.SavedPlayer.Coin, game.SavedPlayer.RewardData.SuccessiveSessionCount));
        Assert.Equal(gift, game.Player.Coin);
    }

    [Fact]
    public void A_claim_at_the_most_coins_that_can_be_held_keeps_them_all()
    {
        using var game = HeadlessGame.InGarage(
            player => (player.Coin, player.RewardData) = (int.MaxValue, new()), new() { Host = host => host.Online = true }).Seconds(.3f);

        game.Click("Day1").Seconds(.3f);

        // Adding a gift to int.MaxValue would wrap round to a negative number. The coins stay at
        // the maximum, while the claim still counts as day one.
        Assert.Equal((int.MaxValue, 1), (game.SavedPlayer.Coin, game.SavedPlayer.RewardData.SuccessiveSessionCount));
    }

    [Fact]
    public void A_photo_is_kept_once_and_the_player_is_told_where()
    {
        using var game = HeadlessGame.InGarage().Click("PhotoButton");
        // The place is taken before the first click, so the second can be sent to it even while
        // the button is away.
        var shutter = game.PlaceOf("ShootButton");

        game.Click(shutter).Click(shutter);
        Assert.True(game.Shows<PhotoEffect>());
        game.Seconds(2.2f);

        string file = Assert.Single(Directory.GetFiles(game.PathOf("Photos")));
        Assert.Equal(1280, Picture.Decode(File.ReadAllBytes(file))!.Width);
        Assert.Contains(game.ShownTexts, text => text.Contains(Path.GetFileName(file)));
        game.Click("BackButton").WaitForGarage();
    }

    [Fact]
    public void The_back_key_during_a_shot_keeps_no_photo_and_frees_the_camera()
    {
        using var game = HeadlessGame.InGarage().Click("PhotoButton").Seconds(1);
        // Counted inside the photo screen before the shot, so an effect left behind by the
        // broken-off shot would show as a higher number.
        int effects = Camera.Main!.Effects.Count;

        game.Click("ShootButton").Seconds(.5f).Tap(Key.Escape).Seconds(3);
        var place = Camera.Main.Object.Position;
        game.Drag(new(500, 400), new(700, 400)).Seconds(.5f);

        Assert.Equal((GameElement.GarageScreen, effects), (game.Screen, Camera.Main.Effects.Count));
        // The camera moves under a drag only if the garage has control of it again.
        Assert.True(Vector3.Distance(place, Camera.Main.Object.Position) > 2);
        // Not even the folder may exist, so it must not be created before a photo is really kept.
        Assert.False(Directory.Exists(game.PathOf("Photos")));
    }

    [Fact]
    public void The_inbox_and_the_profile_open_and_close_and_offer_nothing_that_is_canned()
    {
        using var game = HeadlessGame.InGarage().Click("MailButton");
        Assert.Contains(Texts.Get("NoMessages"), game.ShownTexts);

        game.Tap(Key.Escape).Click("PersonButton").Click("SocialButton");
        Assert.Equal("Disconnect", game.Find<ProfileTabView>().SocialButtonLabel.Text);
        // The second name is looked up only if the first is not found, so null means that neither
        // exists.
        Assert.Null(World.Find("GameServiceButton") ?? World.Find("AchievementsTab"));

        Assert.True(game.Click("BackButton").WaitForGarage().Car.ActiveInHierarchy);
    }
}

/*
 * Tests rewarded cards, timed interstitials and the banner in a simulated game whose connection
 * and ad supply can be set at the start. A reward is asked for with AdEvent.ShowRewardedAd, and
 * its card must run to the end before coins are added. Results are read from the coins, the panels
 * on screen and the reports, which AdReports takes out as it reads.
 */
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Services.Advertising;

namespace Torvan.Tests.Game.Services;

public class AdTests
{
    /// <summary>
    /// Start must equal the coins a new headless player has, since balances are compared exactly.
    /// </summary>
    const int Start = 5000, Prize = 2500;

    [Fact]
    public void A_card_seen_to_the_end_pays_once_and_is_saved_while_the_game_beneath_waits()
    {
        using var game = HeadlessGame.InGarage(setup: Reports.Online);
        // The place is noted before the card covers the button, so the later click there lands on
        // the card and must not start a race.
        Vector2 play = game.PlaceOf("PlayButton");
        game.Dispatch(AdEvent.ShowRewardedAd).TakeReports();
        double gameTime = Time.Now;

        game.Click(play).Seconds(4.8f);
        Assert.Equal((Start, gameTime, GameElement.GarageScreen), (game.Player.Coin, Time.Now, game.Screen));

        // The card ends between 4.8 and 5.3 seconds: no coins before, 2500 after.
        game.Seconds(.5f);
        Assert.Equal(Start + Prize, game.SavedPlayer.Coin);
        Assert.True(game.Shows<RewardPanelView>());
        Assert.Equal(["Clicked HouseCard", "Show HouseCard", "Show Rewarded_Event_True"], AdReports(game));

        // This card was not asked for through the event, so playing it out leaves the balance
        // alone.
        Ads.instance!.ShowRewarded();
        Assert.Equal(Start + Prize, game.Seconds(6).Player.Coin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skipped_card_pays_nothing(bool byKey)
    {
        using var game = HeadlessGame.InGarage(setup: Reports.Online).Dispatch(AdEvent.ShowRewardedAd).Seconds(4.5f);

        (byKey ? game.Tap(Key.Escape) : game.Click("SkipAdButton")).Seconds(2);

        AssertTurnedAway(game);
        Assert.False(game.Shows<ConfirmPanelView>());
        Assert.True(Ads.instance!.IsRewardedAvailable());
    }

    [Theory]
    [InlineData("""{"reachability": "offline"}""")]
    [InlineData("""{"adFill": false}""")]
    public void Without_a_connection_or_an_ad_the_player_is_asked_to_try_later(string services)
    {
        using var game = HeadlessGame.InGarage(setup: Reports.Online with { Services = services });

        AssertTurnedAway(game.Dispatch(AdEvent.ShowRewardedAd));
    }

    [Fact]
    public void A_video_that_fails_to_show_ends_the_wait_and_a_later_one_does_not_pay_for_it()
    {
        using var game = HeadlessGame.InGarage(setup: Reports.Online);
        // An occupied World.Modal makes the show fail; it is cleared so that the later card can
        // appear.
        World.Modal = World.Persistent;
        game.Dispatch(AdEvent.ShowRewardedAd).Frames();
        World.Modal = null;
        Assert.Contains("FailedShow RewardedVideoAdShowFailed", AdReports(game));

        Ads.instance!.ShowRewarded();

        AssertTurnedAway(game.Seconds(6));
        Assert.Contains("Show Rewarded_Event_True", AdReports(game));
    }

    [Fact]
    public void Interstitials_are_paced_from_the_last_request_that_passed()
    {
        using var game = HeadlessGame.InGarage();
        bool ShowsAfter(double seconds)
        {
            // Moves the clock instead of playing the time out; a negative value sets it back.
            game.Host.StartTime += TimeSpan.FromSeconds(seconds);
            Ads.instance!.ShowInterstitial();
            return game.Shows<TipCard>();
        }

        // Ten seconds after the first request is too soon and 10.5 is enough. After the card, 60
        // back and 71 on leave about 11, which passes again.
        Assert.False(ShowsAfter(100));
        Assert.False(ShowsAfter(10));
        Assert.True(ShowsAfter(.5));
        // The card has to be gone first, or the next check would find the old one.
        Assert.False(game.Frames().Click(new Vector2(50, 50)).Frames(3).Shows<TipCard>());
        Assert.False(ShowsAfter(-60));
        Assert.True(ShowsAfter(71));
    }

    [Fact]
    public void Requests_that_find_no_ad_are_reported_and_load_again()
    {
        using var game = HeadlessGame.InGarage(setup: new() { Services = """{"adFill": false}""" });
        game.TakeReports();

        Ads.instance!.ShowInterstitial();
        game.Host.StartTime += TimeSpan.FromMinutes(1);
        Ads.instance.ShowInterstitial();
        Ads.instance.ShowRewarded();

        // Two interstitial requests a minute apart leave one failure report between them.
        Assert.Equal(["FailedShow ShowInterstitial", "FailedShow ShowRewarded", "Request Interstitial_Load_1"], AdReports(game.Frames(2)));
        Assert.False(game.Shows<TipBanner>());
    }

    [Fact]
    public void The_screens_make_room_for_the_banner_and_a_race_has_none()
    {
        using var game = HeadlessGame.InGarage();
        // The screen position is in pixels, so half the height is scaled by PixelsPerUnit before
        // it is added.
        static float TopOf(SceneObject node) => node.Rect().ScreenPosition.Y + node.Rect().ActualSize.Y / 2 * node.Rect().Canvas!.PixelsPerUnit;
        var (strip, screens) = (game.Find<TipBanner>().Object.Children[0], game.Find<ScreenManager>().ScreenContainer);
        Assert.Equal(TopOf(strip) - strip.Rect().ActualSize.Y, TopOf(screens), tolerance: .5);

        Assert.False(game.StartRace(1).Shows<TipBanner>());
        Assert.Equal(game.Host.Size.Y, TopOf(screens), tolerance: .5);
        Assert.True(game.Dispatch(GameEvent.LoadGarage).WaitForGarage().Shows<TipBanner>());
    }

    static List<string> AdReports(HeadlessGame game) =>
        [.. game.TakeReports().Where(report => report.Event == "ad").Select(report => $"{report["action"]} {report["placement"]}")];

    /// <summary>
    /// Fits only a game in which nothing has been earned yet, as the coins must still equal Start.
    /// </summary>
    static void AssertTurnedAway(HeadlessGame game)
    {
        Assert.Equal(Texts.Get("TryLaterTitle"), game.Find<AlertPanelView>().TitleLabel.Text);
        Assert.False(game.Shows<TipCard>());
        Assert.Equal(Start, game.Player.Coin);
    }
}

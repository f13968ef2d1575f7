/*
 * Follows a run's end through the success and fail screens, their bonus video, the rating request
 * and the repair dialog. Most tests put a made-up result into the race with Show, which opens the
 * success screen without driving, and then call WaitForButtons because the buttons stay locked
 * while the result builds up. Others dispatch a success or failure in a real race to cover the way
 * that leads there. What was paid is read from the saved player, so that an unsaved payment fails.
 */
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.Fail;
using Torvan.Game.Panels.RateUs;
using Torvan.Game.Panels.Success;

namespace Torvan.Tests.Game.Panels;

public class ResultTests
{
    static readonly GameSetup Online = new() { Host = host => host.Online = true };

    [Theory]
    [InlineData(1, "100")]
    [InlineData(2, "101")]
    [InlineData(3, "111")]
    public void The_result_comes_in_step_by_step_before_the_buttons_unlock(int stars, string lit)
    {
        using var game = HeadlessGame.InGarage();
        var view = Show(game, level: 7, stars);
        // The buttons are still locked, so the click must leave the screen as it is.
        Assert.Equal(GameElement.SuccessScreen, game.Click("NextButton").Screen);

        WaitForButtons(game, view);

        Assert.Equal(lit, string.Concat(view.StarContainer.Select(star => star.Rect().Opacity)));
        // Levels count from 1 and the list from 0, so level 7 is at index 6.
        int coins = game.Get<ILevelModel>().LevelList[6].CollectableCoinCount;
        // Subset demands that all of these texts are shown and allows others. 75.4567 seconds
        // become 1 minute and 15.457 seconds by rounding, and 15 coins pay 150.
        Assert.Subset(game.ShownTexts.ToHashSet(), new HashSet<string> { "Level 7", "01:15.457", $"15/{coins}", "+150" });
    }

    [Theory]
    [InlineData("NextButton", GameElement.HudScreen, 3)]
    [InlineData("RetryButton", GameElement.HudScreen, 2)]
    [InlineData("GarageButton", GameElement.GarageScreen, 3)]
    public void Each_way_on_from_a_finish_leads_to_its_level(string button, GameElement screen, int level)
    {
        using var game = HeadlessGame.InRace(level: 2).Dispatch(GameEvent.Success);

        WaitForButtons(game, game.Find<SuccessScreenView>()).Click(button).WaitFor(screen);

        Assert.Equal(level, game.Get<ILevelModel>().CurrentLevelIndex);
    }

    [Fact]
    public void Every_fourth_screen_after_the_first_offers_the_higher_multiplier()
    {
        using var game = HeadlessGame.InGarage();
        List<string> offered = [];
        for (int screen = 0; screen < 9; screen++)
        {
            var view = Show(game, level: 1);
            offered.Add(view.TextBonusLabel.Text);
            WaitForButtons(game, view).Click("GarageButton").WaitForGarage();
        }

        // Counting from 0, screens 4 and 8 offer x5. The first one is left out although 0 is a
        // multiple of four too.
        Assert.Equal("x3 x3 x3 x3 x5 x3 x3 x3 x5", string.Join(' ', offered));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_video_pays_once_and_is_saved_at_once_however_early_it_is_asked_for(float wait)
    {
        using var game = HeadlessGame.InGarage(player => player.Coin = 0, Online).Seconds(1);
        var view = Show(game, level: 1, stars: 3);
        // The skipped video comes first: it must pay nothing and leave the bonus open for a second
        // try.
        game.Seconds(wait).Click("BonusButton").Click("SkipAdButton").Seconds(.4f);
        Assert.Equal(0, game.Player.Coin);

        game.WaitUntil(() => view.buttonAdsBonus.Interactable).Click("BonusButton").Seconds(10);

        // The 150 coins of the result times three.
        Assert.Equal(450, game.SavedPlayer.Coin);
        Assert.Contains("+450", game.ShownTexts);
        Assert.False(view.buttonAdsBonus.Object.Active);
        Assert.True(view.NextLevelButton.Require<Button>().Interactable);
    }

    [Theory]
    [InlineData(5, 10, false, true)]
    [InlineData(20, 10, false, true)]
    [InlineData(7, 10, false, false)]
    [InlineData(20, 0, false, false)]
    [InlineData(5, 10, true, false)]
    public void A_rating_is_asked_for_at_some_levels_and_the_screen_comes_back(int level, int period, bool declined, bool asks)
    {
        using var game = HeadlessGame.InGarage(player => player.NeverShowRate = declined);
        GameConfig.ShowRateUsPanelAfterEveryLevel = period;

        WaitForButtons(game, Show(game, level));

        // The request takes the place of the result screen, so exactly one of the two is shown.
        Assert.Equal((asks, !asks), (game.Shows<RateUsFirstStepView>(), game.Shows<SuccessScreenView>()));
        if (asks)
            game.Seconds(.2f).Click("YesButton").Click("LaterButton");
        // This button belongs to the result screen, so in the asking rows it also proves that the
        // screen has returned.
        game.Click("GarageButton").WaitForGarage();
    }

    [Fact]
    public void The_last_level_has_no_next_and_congratulates()
    {
        using var game = HeadlessGame.InGarage();
        // As levels count from 1, the number of levels is also the last level.
        var view = Show(game, game.Get<ILevelModel>().LevelList.Count);

        WaitForButtons(game, view);

        Assert.False(view.NextLevelButton.Active);
        Assert.Equal(Texts.Get("Congrats"), game.Find<AlertPanelView>().TitleLabel.Text);
    }

    [Fact]
    public void The_fail_screen_names_the_cause_comes_back_from_the_settings_and_leads_to_the_upgrades()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse()).Dispatch(GameEvent.Failed, FailType.Stuck);

        game.Click("GearButton").WaitFor(GameElement.SettingsScreen).Tap(Key.Escape);
        // The title is read only after the visit to the settings, so the cause has to survive the
        // screen being left.
        Assert.Equal(Texts.Get("FailTypeStuck"), game.Find<FailScreenView>().TitleLabel.Text);

        game.Click("UpgradeButton").WaitForGarage();
        Assert.NotNull(World.Find("EngineButton"));
    }

    [Fact]
    public void A_deactivated_result_screen_ignores_its_buttons()
    {
        using var game = HeadlessGame.InGarage();
        WaitForButtons(game, Show(game, level: 1)).Find<SuccessScreenMediator>().Deactivate();
        Assert.Equal(GameElement.SuccessScreen, game.Click("GarageButton").Screen);

        var fail = game.Dispatch(ScreenEvent.ChangeScreen, GameElement.FailScreen).Find<FailScreenMediator>();
        fail.Deactivate();
        // Activation comes with a delay. The click right after it is ignored, and it is not made
        // up for once the screen is active half a second later.
        fail.WaitAndActivate();
        Assert.Equal(GameElement.FailScreen, game.Click("UpgradeButton").Seconds(.5f).Screen);
        game.Click("UpgradeButton").WaitForGarage();
    }

    [Theory]
    [InlineData(299, 10, 299)]
    [InlineData(300, 0, 0)]
    public void A_wrecked_car_is_repaired_only_for_its_price(int coins, int damageAfter, int coinsAfter)
    {
        using var game = HeadlessGame.InGarage(player => (player.Coin, player.VehicleMap[1].Damage) = (coins, 10));

        // The damaged car makes the play button open the repair dialog instead of starting the
        // race.
        game.Click("PlayButton").Seconds(.2f).Click("RepairButton");

        Assert.Equal((damageAfter, coinsAfter), (game.SavedPlayer.VehicleMap[1].Damage, game.SavedPlayer.Coin));
        // Without enough coins the dialog stays and has to be cancelled; a paid repair closes it
        // by itself.
        if (damageAfter > 0)
            game.Click("CancelButton");
        Assert.Null(World.Find("RepairButton"));
    }

    /// <summary>A result of 15 coins, which pay 150.</summary>
    static SuccessScreenView Show(HeadlessGame game, int level, int stars = 1)
    {
        // Level and result must be set before the screen changes, because the view fills itself
        // from them when it opens.
        game.Get<ILevelModel>().CurrentLevelIndex = level;
        game.Race.LastResult = new(level) { StarCount = stars, CollectedCoin = 15, ElapsedTime = 75.4567f };
        return game.Dispatch(ScreenEvent.ChangeScreen, GameElement.SuccessScreen).Find<SuccessScreenView>();
    }

    static HeadlessGame WaitForButtons(HeadlessGame game, SuccessScreenView view) =>
        game.WaitUntil(() => view.NextLevelButton.Require<Button>().Interactable, seconds: 4);
}

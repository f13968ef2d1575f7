/*
 * Tests the garage's car tab: browsing, buying, the rewarded video, the gift and the row of
 * buttons. The tests click buttons by name and then compare the player's coins, cars and inventory
 * with what the screen shows. Prices are read from the vehicle model, so the tests hold when a
 * price changes. Balances are set directly on the player, often to the exact price or one coin
 * less, to hit the edge of the rule.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Garage.CarShop;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Services.Connection;

namespace Torvan.Tests.Game.Garage.Shops;

public class CarShopTests
{
    /// <summary>
    /// The id must exist in the model; an unknown one fails on the null result.
    /// </summary>
    static int PriceOf(HeadlessGame game, int id) => game.Get<IVehicleModel>().GetVehicleById(id)!.Price;

    [Fact]
    public void Browsing_wraps_round_and_a_car_that_is_not_owned_keeps_the_other_tabs_and_the_map_shut()
    {
        using var game = Showcase.WithCoins(0);

        // One step left of the first car wraps to the last. The next two clicks are attempts to
        // leave it while it is not owned, and the checks below expect them to change nothing.
        game.Click("LeftButton").OpenTab(ShopType.Paint).Click("PlayButton");

        Assert.Equal(("Mammoth(Clone)", "violet"), (game.Car.Name, game.ShownPaint()));
        Assert.Equal((GameElement.GarageScreen, ShopType.Car), (game.Screen, game.Find<GarageScreenView>().SelectedShop));
        Assert.Contains($"{PriceOf(game, 6)}", game.ShownTexts);

        game.Click("RightButton");
        Assert.Contains("RIDGEBACK", game.ShownTexts);
        Assert.False(game.Find<CarShopView>().PriceLabel.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_paint_button_and_the_back_button_of_the_upgrades_change_the_tab()
    {
        using var game = Showcase.WithCoins(0);
        var hub = game.Find<GarageScreenView>();

        game.Click("PaintButton").Seconds(.3f);
        Assert.Equal(ShopType.Paint, hub.SelectedShop);

        game.OpenTab(ShopType.Upgrade).Click("BackButton").Seconds(.3f);
        Assert.Equal(ShopType.Car, hub.SelectedShop);
        Assert.True(game.Find<CarShopView>().Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_car_is_paid_for_once_and_saved_with_its_paint()
    {
        using var game = Showcase.WithCoins(0);
        // Exactly the price, so the purchase must be allowed and must leave zero.
        game.Player.Coin = PriceOf(game, 2);

        // The double clicks try to buy and confirm twice; the inventory below must still hold just
        // one new paint.
        game.Click("RightButton").DoubleClick("BuyButton").DoubleClick("ConfirmButton");

        var saved = game.SavedPlayer;
        Assert.Equal(0, saved.Coin);
        Assert.NotNull(saved.GetVehicleById(2));
        Assert.Equal(["red", "teal"], saved.Inventory.Items.Select(item => item.ItemId));
        Assert.True(game.Find<GarageScreenView>().HasSelectedCar);
        Assert.False(game.Shows<Overlay>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_coin_short_at_either_step_brings_the_video_offer_and_no_car(bool atConfirmation)
    {
        // Starts with plenty of coins so that the confirmation can open. The balance is cut
        // afterwards, which means that the confirm step has to check the price again for itself.
        using var game = Showcase.WithCoins(100_000).Click("RightButton");
        if (atConfirmation)
            game.Click("BuyButton");
        game.Player.Coin = PriceOf(game, 2) - 1;

        game.Click(atConfirmation ? "ConfirmButton" : "BuyButton");

        Assert.True(game.Shows<WatchAdPanelView>());
        Assert.Null(game.Player.GetVehicleById(2));
        Assert.Equal(PriceOf(game, 2) - 1, game.Player.Coin);
    }

    [Fact]
    public void The_video_button_pays_and_then_rests_until_the_next_poll()
    {
        using var game = HeadlessGame.InGarage(player => player.Coin = 0, new() { Host = host => host.Online = true });
        var button = game.Find<CarShopView>().WatchButton;

        // The button becomes usable only after a wait, and a click disables it at once. It returns
        // after the video has run and the reward is confirmed, and the balance must then equal one
        // prize.
        game.WaitUntil(() => button.Interactable).Click("EarnButton");
        Assert.False(button.Interactable);
        game.Seconds(6).Click("ConfirmButton").WaitUntil(() => button.Interactable);

        Assert.Equal(GameConfig.garageWatchAdCoinPrize, game.Player.Coin);
    }

    [Fact]
    public void The_gift_shows_only_online_and_shakes_only_while_it_is_ready()
    {
        using var game = HeadlessGame.InGarage();
        var shop = game.Find<CarShopView>();
        Assert.False(shop.GiftButton.Object.Active);

        game.Host.Online = true;
        // Setting the host online is not enough for the shop, so a check of the connection is
        // requested too.
        game.Get<INetConnectionService>().Check();
        game.Seconds(2);
        Assert.Equal((true, false), (shop.GiftButton.Object.Active, shop.GiftAnimation.IsPlaying));

        // The default value stands for a reward time already reached, which makes the gift ready.
        game.Get<IRewardModel>().UserData.NextRewardTime = default;
        game.WaitUntil(() => shop.GiftAnimation.IsPlaying, seconds: 2);
    }

    [Fact]
    public void Without_the_rate_button_the_others_widen_once()
    {
        using var game = Showcase.WithCoins(0);
        var shop = game.Find<CarShopView>();
        float width = shop.WatchButton.Rect().Size.X;

        game.Player.Settings.ShowRateUs = false;
        // Leaving the tab and coming back shows the shop again, which must not add the 20 units of
        // width a second time.
        game.Dispatch(GameEvent.HideRateUsButton).OpenTab(ShopType.Paint).OpenTab(ShopType.Car);

        Assert.Equal((false, width + 20), (shop.RateUsButton.Object.Active, shop.WatchButton.Rect().Size.X));
    }
}

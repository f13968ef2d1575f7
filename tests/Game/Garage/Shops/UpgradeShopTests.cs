/*
 * Checks the upgrade tab from purchase to effect: the price paid, the level saved, the values
 * shown on the car tab and the tank of the car itself. The tests set coins, levels or the selected
 * car first, then click through the shop and compare the saved player, the views and the
 * VehicleController. Car 1 is owned from the start, while car 2 has to be added to the player
 * where a test needs it as owned.
 */
using Torvan.Game.Garage.CarShop;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Panels.Dialogs;

namespace Torvan.Tests.Game.Garage.Shops;

public class UpgradeShopTests
{
    [Fact]
    public void Three_levels_cost_their_prices_fill_the_upgrade_and_show_on_the_car_tab()
    {
        using var game = Showcase.WithCoins(0).Seconds(1);
        var engine = game.Get<IVehicleModel>().CurrentVehicle.UpdrageMap[UpgradeType.Engine];
        float power = game.Find<VehiclePropertiesUIView>().powerSlider.Value;
        // Exactly the sum of the prices, so a purchase charged twice would leave too little for
        // the third level, and a correct run ends at 0.
        game.Player.Coin = engine.PriceList.Sum();

        game.OpenTab(ShopType.Upgrade);
        for (int level = 1; level <= 3; level++)
        {
            Assert.Contains($"Engine: level {level}", game.DoubleClick("EngineButton").ShownTexts);
            // The second click falls where the confirm button was and must not buy another level.
            game.DoubleClick("ConfirmButton");
        }

        Assert.Equal((0, 3), (game.SavedPlayer.Coin, game.SavedPlayer.GetVehicleById(1)!.Updrages[UpgradeType.Engine]));
        Assert.Contains("FULL", game.ShownTexts);
        Assert.False(game.Click("EngineButton").Shows<Overlay>());
        // With no coins left, an upgrade that is not yet full leads to the video offer, whereas
        // the full engine opens nothing.
        Assert.True(game.Click("BrakesButton").Shows<WatchAdPanelView>());

        game.Click("CancelButton").Click("BackButton").Seconds(1);
        // The list is indexed by level, with the value of the car without upgrades at 0, so level
        // 3 is the fourth entry.
        Assert.Equal(engine.PropertyValues[0].List[3], game.Find<CarShopView>().SliderOf(UpgradeType.Engine).Value);
        Assert.True(game.Find<VehiclePropertiesUIView>().powerSlider.Value > power);
    }

    [Theory]
    [InlineData(1, ShopType.Upgrade)]
    [InlineData(2, ShopType.Car)]
    public void The_garage_opens_on_the_upgrades_when_asked_but_only_for_an_owned_car(int car, ShopType expected)
    {
        using var game = Showcase.WithCoins(0);
        // Selecting a car does not make it owned: car 2 can be selected here, yet the request for
        // the upgrades falls back to the car tab.
        game.Get<IVehicleModel>().SetById(car);

        game.Dispatch(GameEvent.LoadGarage, ShopType.Upgrade).WaitForGarage();

        Assert.Equal(expected, game.Find<GarageScreenView>().SelectedShop);
        Assert.Equal(expected == ShopType.Upgrade, game.ShownTexts.Contains("300"));
    }

    [Fact]
    public void A_larger_tank_holds_more_and_takes_no_longer_to_fill()
    {
        using var game = Showcase.WithCoins(1000);
        var car = game.Car.Require<VehicleController>();
        // Capacity divided by refill rate is the filling time. It stays equal only if the rate
        // grows in step with the capacity.
        var (capacity, framesToFill) = (car.nosTankCapacity, car.nosTankCapacity / car.nosRefillRate);

        game.OpenTab(ShopType.Upgrade).Click("FuelTankButton").Click("ConfirmButton").OpenTab(ShopType.Car);

        Assert.True(car.nosTankCapacity > capacity);
        Assert.Equal(framesToFill, car.nosTankCapacity / car.nosRefillRate, tolerance: .01);
    }

    [Fact]
    public void Each_car_shows_its_own_levels()
    {
        using var game = HeadlessGame.InGarage(player =>
        {
            player.GetVehicleById(1)!.Updrages[UpgradeType.Tires] = 3;
            player.AddVehicle(new(2));
        });

        Assert.Contains("FULL", game.OpenTab(ShopType.Upgrade).ShownTexts);
        // Car 2 was added without upgrades, so a FULL here would have been carried over from the
        // tires of car 1.
        Assert.DoesNotContain("FULL", game.OpenTab(ShopType.Car).Click("RightButton").OpenTab(ShopType.Upgrade).ShownTexts);
    }
}

/*
 * Guards the balance of the game's data: how soon cars can be afforded, and whether prices, paints
 * and upgrade values are consistent. The first test works on computed reference times, the second
 * on the vehicle model of a garage.
 */
using Torvan.Headless.Courses;
using Torvan.Game.Garage.Dressing;

namespace Torvan.Tests.Game.Garage.Shops;

public class EconomyTests
{
    [Fact]
    public void A_two_star_player_who_buys_every_car_has_the_second_by_about_level_10_and_the_last_by_about_85()
    {
        // Levels with the same value form a group, whose last key is the level before the next
        // car. If levels 1 to 9 share a value and 10 has another, the first entry is 9. The last
        // group is dropped because no purchase follows it.
        int[] boughtAt = [.. ReferenceTimes.AffordableCars().GroupBy(level => level.Value).SkipLast(1).Select(car => car.Last().Key)];

        Assert.Equal(5, boughtAt.Length);
        Assert.InRange(boughtAt[0], 7, 11);
        Assert.InRange(boughtAt[^1], 78, 87);
    }

    [Fact]
    public void The_cars_rise_in_price_come_in_a_paint_of_the_shop_and_fit_the_bars_that_the_last_one_scales()
    {
        using var game = HeadlessGame.InGarage();
        var cars = game.Get<IVehicleModel>();

        // Dropping equal prices before sorting makes this fail on a repeated price as well as on a
        // wrong order.
        Assert.Equal(cars.Vehicles.DistinctBy(car => car.Price).OrderBy(car => car.Price), cars.Vehicles);
        Assert.All(cars.Vehicles, car => Assert.Contains(Paints.All, paint => paint.id == car.Color));
        Assert.All(cars.Vehicles.SelectMany(car => car.UpdrageList), line =>
        {
            var values = line.PropertyValues[0].List;
            Assert.Equal(values.Distinct().Order(), values);
            Assert.Equal(VehicleStateVo.TopUpgradeLevel, line.PriceList.Count);
            Assert.True(values[^1] <= cars.UpgradeMaxValueByType(line.Type));
        });
    }
}

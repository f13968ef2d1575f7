/*
 * Drives the garage's paint and vinyl tabs through simulated clicks and checks what the car wears,
 * what it cost and what was kept. A test builds its own game, tries or buys something, then reads
 * the car in the scene through the Showcase helpers instead of asking the models. Closing a tab,
 * restarting or racing comes between the click and the check, because that is where a tried look
 * must go and a bought one must stay.
 */
using Torvan.Game.Garage.PaintShop;
using Torvan.Game.Panels.Dialogs;

namespace Torvan.Tests.Game.Garage.Shops;

public class DressingTests
{
    [Fact]
    public void What_is_bought_is_paid_once_and_worn_after_a_restart_and_in_the_race()
    {
        using var game = Showcase.WithCoins(1000).Click("DecalButton");
        Assert.Contains("DECAL OFF", game.ShownTexts);

        // The second click of the double click must not pay again: the coins left at the end allow
        // for one payment per purchase.
        game.OpenTab(ShopType.Paint).Click("Paint_sky").DoubleClick("BuyButton");
        Assert.False(World.Find("Paint_sky")!.Require<VehicleColorButton>().PriceText.Object.Active);
        game.OpenTab(ShopType.Vinyl).Click("Part_DoorR").Click("Vinyl_bolt").DoubleClick("BuyButton");
        // Two vinyls are bought for the same part, and the later one replaces the earlier, so the
        // hood ends with paw and not star.
        game.Click("PartsButton").Click("Part_Hood").Click("Vinyl_star").Click("BuyButton").Click("Vinyl_paw").Click("BuyButton");

        // The door was bought first but comes second, since the text follows the order of the
        // parts under the car. The false is the decal switched off at the start.
        var expected = (100, "sky", false, "Hood:paw DoorR:bolt");
        Assert.Equal(expected, Looks(game.Restart(crash: true)));
        Assert.Equal(expected, Looks(game.StartRace(1)));

        static (int, string, bool, string) Looks(HeadlessGame game) => (game.Player.Coin, game.ShownPaint(), game.ShowsStripes(), game.ShownVinyls());
    }

    [Fact]
    public void What_is_only_tried_is_gone_when_its_tab_closes()
    {
        using var game = Showcase.WithCoins(99);

        Assert.Equal("lime", game.OpenTab(ShopType.Paint).Click("Paint_lime").ShownPaint());
        // With 99 coins the purchase ends in the offer of a video, so the lime stays a mere try
        // and is red again on the next tab.
        Assert.True(game.Click("BuyButton").Shows<WatchAdPanelView>());
        Assert.Equal("red", game.Click("CancelButton").OpenTab(ShopType.Vinyl).ShownPaint());

        Assert.Equal("Roof:skull", game.Click("Part_Roof").Click("Vinyl_skull").Click("BuyButton").ShownVinyls());
        Assert.Equal("", game.OpenTab(ShopType.Car).ShownVinyls());
        Assert.Equal(99, game.Player.Coin);
    }

    [Theory]
    [InlineData(ShopType.Paint, "Paint_lime")]
    [InlineData(ShopType.Vinyl, "Part_DoorR Vinyl_skull")]
    public void A_visit_to_the_inbox_from_a_try_brings_the_car_and_the_camera_back_as_they_were(ShopType tab, string clicks)
    {
        using var game = Showcase.WithCoins(0);
        Vector3 eye = Camera.Main!.Object.Position;
        game.OpenTab(tab);
        // A row may hold several names parted by spaces, clicked from left to right: the part has
        // to be chosen before its vinyl.
        Array.ForEach(clicks.Split(), name => game.Click(name));

        game.Seconds(1).Click("MailButton").Click("BackButton").Seconds(2.5f);

        Assert.Equal(("red", ""), (game.ShownPaint(), game.ShownVinyls()));
        Assert.Equal(0, Vector3.Distance(eye, Camera.Main.Object.Position), tolerance: .01);
    }

    [Fact]
    public void An_owned_paint_goes_on_for_nothing_and_on_that_car_alone()
    {
        using var game = HeadlessGame.InGarage(player => player.AddVehicle(new(2)));

        // Red costs nothing here, so the click alone puts it on and the buy button stays hidden.
        // One car further the paint is still orange.
        game.Click("RightButton").OpenTab(ShopType.Paint).Click("Paint_red");
        Assert.False(game.Find<PaintShopView>().BuyButton.Active);

        Assert.Equal("red", game.OpenTab(ShopType.Car).ShownPaint());
        Assert.Equal("orange", game.Click("RightButton").ShownPaint());
    }

    [Fact]
    public void Going_back_and_forth_in_the_vinyl_tab_lists_each_part_once()
    {
        using var game = Showcase.WithCoins(0).OpenTab(ShopType.Vinyl);

        game.Click("Part_Hood").Click("PartsButton").Click("Part_Roof").Click("PartsButton");

        // Compares names, number and order at once, so a list that is filled again without being
        // emptied fails on the repeated parts.
        Assert.Equal(Enum.GetNames<VehicleVinylCategories>().Select(part => $"Part_{part}"),
            World.Find("Part_Hood")!.Parent!.Children.Select(item => item.Name));
    }

    [Fact]
    public void Leaving_the_paint_tab_lets_a_popup_finish_growing()
    {
        using var game = Showcase.WithCoins(0).OpenTab(ShopType.Paint).Click("GearButton");

        // Switches the view off while the popup is still growing; the popup must reach full size
        // without it.
        game.Find<PaintShopView>().Object.Active = false;

        Assert.Equal(Vector3.One, game.Seconds(.3f).Find<Overlay>().Object.LocalScale);
    }
}

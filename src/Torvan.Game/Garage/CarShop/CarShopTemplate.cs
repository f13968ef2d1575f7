/*
 * Builds the car shop's screen around a CarShopView. The view makes its own labels, gauges and
 * badge, which are merely placed here, while the buttons are made here and handed back through the
 * view's settable properties. Those properties are null until the helpers have run, so the view's
 * setters may be used only after Build is through. Clicks call the view's handlers, which pass
 * them on as events.
 */
using static Torvan.Art.Ui.Theme;
using static Torvan.Game.Garage.Hub.ShopWidgets;

namespace Torvan.Game.Garage.CarShop;

static class CarShopTemplate
{
    /// <summary>
    /// The sizes of the side buttons, and the height of the small ones on the name plate.
    /// </summary>
    const float SideWidth = 80, SideHeight = 78, SmallHeight = 40;

    public static SceneObject Build()
    {
        var view = new CarShopView();
        return Screen(view,
            Row(
                IconButton(Icon.Left, () => view.OnCarSelectClick(-1), Tone.Amber),
                view.VehicleButton = NamePlate(view),
                IconButton(Icon.Right, () => view.OnCarSelectClick(1), Tone.Amber)).Spaced(14).At(Anchors.Top, 0, -20),
            Strengths(view).At(Anchors.BottomLeft, Margin, AboveTabs),
            SideButtons(view).At(Anchors.TopRight, -Margin, -BelowPurse));
    }

    /// <summary>
    /// The view's Price switches whole rows by way of the parents of PriceLabel and DecalButton.
    /// The price must therefore share its row with the buy button, and the decal button its row
    /// with the paint button; moving either label or button elsewhere would hide the wrong things.
    /// </summary>
    static SceneObject NamePlate(CarShopView view)
    {
        view.PaintButton = Button(Tone.Slate, 120, SmallHeight, view.OnPaintClick, Symbol(Icon.Paint, 20), Text(15).Translated("Tab_Paint").AtMost(80));
        view.DecalButton = Button(Tone.Slate, 152, SmallHeight, view.OnDecalClick, view.DecalIcon, view.DecalLabel.AtMost(112));
        var buy = TextButton(Tone.Green, "BuyButton", view.OnBuyClick, width: 130, height: SmallHeight + 4);
        return Panel(
            view.NameLabel.AtMost(300),
            Row(Coin(28), view.PriceLabel.AtMost(110), Gap(6), buy).Spaced(6).Sized(0, SmallHeight),
            Row(view.PaintButton.Named("PaintButton"), view.DecalButton.Named("DecalButton")).Spaced(8)).Padded(0, 8).Spaced(0).Sized(340, 106);
    }

    static SceneObject Strengths(CarShopView view)
    {
        // Takes the gauge from the view's SliderOf, the same lookup by which the mediator later
        // sets its value.
        SceneObject Rating(UpgradeType type) => Row(Symbol(IconOf(type), 22, Muted), view.SliderOf(type)).Spaced(6);
        return Panel(
            VehiclePropertiesUIView.Build(),
            Row(Rating(UpgradeType.Engine), Rating(UpgradeType.Brakes)),
            Row(Rating(UpgradeType.Tires), Rating(UpgradeType.FuelTank))).Padded(20, 14).Spaced(7);
    }

    static SceneObject SideButtons(CarShopView view)
    {
        view.GiftButton = SideButton(Tone.Red, Icon.Gift, Text(15).Translated("GiftButton"), view.OnGiftClick).With(view.GiftBadge).Named("GiftButton");
        // Found by the name that SideButton gives the icon; the two must stay the same.
        var gift = view.GiftButton.Object.Child("Symbol")!;
        // Turns just the icon, not the button: 14 degrees one way at 0.12 seconds, 14 the other
        // way at 0.28, then less and less. The last key is 0, so the icon ends upright after 0.7
        // seconds.
        view.GiftAnimation = gift.Add(new ClipPlayer(
            new Clip("Shake", .7f).Keys(turn => gift.LocalEulerAngles = new(0, 0, turn),
                (0, 0), (.12f, 14), (.28f, -14), (.44f, 9), (.58f, -5), (.7f, 0))));
        view.WatchButton = SideButton(Tone.Violet, Icon.Video, view.RewardAmountLabel, view.OnEarnCoinClick)
            .With(new WatchButtonAnimation()).Named("EarnButton");
        view.RateUsButton = SideButton(Tone.Amber, Icon.Heart, Text(15).Translated("RateButton"), view.OnRateUsClick).Named("RateUsButton");
        var photo = SideButton(Tone.Blue, Icon.Photo, Text(15).Translated("PhotoButton"), view.OnPhotoClick).Wide().Named("PhotoButton");
        return Column(view.GiftButton, view.WatchButton, photo, view.RateUsButton);
    }

    static Button SideButton(Tone tone, Icon icon, Label label, Action onClick)
    {
        // The style is copied with a new outline, in the edge colour of the button's own tone. The
        // text may then be 68 wide, 80 less 12.
        label.Style = label.Style with { Outline = tone.Lip };
        return UiNode.Of(new Button(onClick),
            new Image(Sprites.Button(tone)),
            Symbol(icon, 32, shadow: tone.Lip).At(Anchors.Centre, 0, 15).Named("Symbol"),
            label.AtMost(SideWidth - 12).At(Anchors.Centre, 0, -16)).Sized(SideWidth, SideHeight);
    }
}

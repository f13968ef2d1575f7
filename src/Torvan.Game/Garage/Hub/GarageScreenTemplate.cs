/*
 * Builds the garage screen's object tree around a new GarageScreenView. The view owns the labels
 * and the two containers, while the methods here place them and bind the buttons to the view's
 * click methods. The view later finds pages, buttons and some parents by their position in this
 * tree, so order and nesting matter to its code as well as to the look.
 */
using Torvan.Game.Core.UiKit;
using Torvan.Game.Garage.CarShop;
using Torvan.Game.Garage.PaintShop;
using Torvan.Game.Garage.UpgradeShop;
using Torvan.Game.Garage.VinylShop;
using Torvan.Platform;
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Garage.Hub;

static class GarageScreenTemplate
{
    const float SmallButton = 44;

    public static SceneObject Build()
    {
        var view = new GarageScreenView();
        // Pages and tab buttons must both follow the order of ShopType, since the view uses its
        // value as the index into each. That is why the rim button is made and then left inactive:
        // without it the vinyl button would move from index 4 to 3, while its page stayed at 4.
        return Screen(view,
            view.Content.With(
                Page(ShopType.Car, CarShopTemplate.Build()),
                Page(ShopType.Upgrade, UpgradeShopView.Build()),
                Page(ShopType.Paint, PaintShopView.Build()),
                Page(ShopType.Rim, Screen(new RimShopView())),
                Page(ShopType.Vinyl, VinylShopView.Build())),
            Player(view).At(Anchors.TopLeft, Margin, -20),
            Wealth(view).At(Anchors.TopRight, -Margin, -20),
            view.Buttons.With(
                Tab(view, ShopType.Car, Icon.Car),
                Tab(view, ShopType.Upgrade, Icon.Wrench),
                Tab(view, ShopType.Paint, Icon.Paint),
                Tab(view, ShopType.Rim, Icon.Gear).Inactive(),
                Tab(view, ShopType.Vinyl, Icon.Vinyl)).At(Anchors.BottomLeft, Margin, Margin),
            PlayButton(view).At(Anchors.BottomRight, -Margin, Margin));
    }

    static SceneObject Page(ShopType tab, SceneObject page) => page.Named($"{tab}Page").Inactive();

    static SceneObject Player(GarageScreenView view)
    {
        var otherGames = IconButton(Icon.Apps, view.OnOtherGamesClick, Tone.Slate, SmallButton);
        otherGames.Object.Active = ServiceSettings.Address(GarageScreenMediator.OtherGamesSetting) != null;
        // The HardCurrency setter looks for the resizer on the label's parent, so the gem label
        // must stay directly inside this row.
        var gems = Row(new VerticalResizeByChildren { Spacing = 4 }, Symbol(Icon.Gem, 18, Cyan), view.HardCurrencyLabel).Spaced(4);
        // The MessageCount setter switches off its label's parent at zero. The badge is that
        // parent; without it the whole mail button would vanish.
        return Column(
            Row(Display(42, outline: Ink, text: Product.Name.ToUpperInvariant()), otherGames).Sized(0, SmallButton),
            Row(
                IconButton(Icon.Person, view.OnProfileClick, size: SmallButton),
                IconButton(Icon.Mail, view.OnMessagesClick, size: SmallButton).With(Badge(view.MessageCountLabel)),
                Pill(view.UsernameLabel.AtMost(60), Caption("ProfileLevel", 15).AtMost(48), view.LevelLabel, gems).Spaced(9).Padded(14, 0).Sized(0, 36))
                .Spaced(8)).Spaced(8).Gathered(Anchors.TopLeft);
    }

    static SceneObject Wealth(GarageScreenView view) => Row(
        Purse(view.SoftCurrencyLabel.AtMost(120)),
        IconButton(Icon.Gear, view.OnSettingsClick, size: 56));

    /// <summary>The first child is the highlight of the open tab.</summary>
    static Button Tab(GarageScreenView view, ShopType tab, Icon icon)
    {
        var symbol = Symbol(icon, icon == Icon.Car ? 48 : 42, shadow: Ink).At(Anchors.Centre, 0, 18);
        // The car tab's symbol stays out of the list and so is not greyed when the car on show is
        // not owned.
        if (tab != ShopType.Car)
            view.ButtonIconList.Add(symbol);
        return UiNode.Of(new Button(() => view.OnChangeShopClick((int)tab)),
            new Image(Sprites.Button(Tone.Slate)),
            Picture(Sprites.Button(Tone.Blue, border: 3)).Filling(),
            symbol,
            Text(19).Translated($"Tab_{tab}").AtMost(102).At(Anchors.Centre, 0, -22)).Sized(116, 100).Named($"{tab}Tab");
    }

    static Button PlayButton(GarageScreenView view)
    {
        var button = LabelButton(Tone.Green, view.NextButtonLabel, view.OnNextClick, Icon.Play, 300, 104).Named("PlayButton");
        // A missing Face child would throw here, but a missing image would put a null in the list
        // and throw only when HasSelectedCar is next set.
        view.ButtonIconList.Add(button.Object.Child("Face")!.GetInChildren<Image>()!);
        return button;
    }
}

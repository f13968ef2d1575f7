using Torvan.Game.Core.UiKit;
using Torvan.Platform;
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Garage.Hub;

static class GarageScreenTemplate
{
    public static SceneObject Build()
    {
        var view = new GarageScreenView();
        return Screen(view,
            view.Content.With(Page(ShopType.Car), Page(ShopType.Upgrade), Page(ShopType.Paint), Page(ShopType.Rim), Page(ShopType.Vinyl)),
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

    static SceneObject Page(ShopType tab) => Screen().Named($"{tab}Page").Inactive();

    static SceneObject Player(GarageScreenView view)
    {
        var otherGames = IconButton(Icon.Apps, view.OnOtherGamesClick, Tone.Slate, 52);
        otherGames.Object.Active = ServiceSettings.Address(GarageScreenMediator.OtherGamesSetting) != null;
        return Column(
            Row(
                IconButton(Icon.Person, view.OnProfileClick, size: 56),
                Pill(view.UsernameLabel.AtMost(110), Star(22), view.LevelLabel).Spaced(8)),
            IconButton(Icon.Mail, view.OnMessagesClick, size: 56).With(Badge(view.MessageCountLabel)),
            otherGames).Gathered(Anchors.TopLeft);
    }

    static SceneObject Wealth(GarageScreenView view) => Row(
        Pill(Row(new VerticalResizeByChildren { Spacing = 6 }, Symbol(Icon.Gem, 22, Cyan), view.HardCurrencyLabel).Spaced(6)),
        Purse(view.SoftCurrencyLabel.AtMost(110)).Shifted(8, 0),
        IconButton(Icon.Gear, view.OnSettingsClick, size: 56)).Spaced(20);

    /// <summary>The first child is the highlight of the open tab.</summary>
    static Button Tab(GarageScreenView view, ShopType tab, Icon icon)
    {
        var symbol = Symbol(icon, icon == Icon.Car ? 48 : 42, shadow: Ink).At(Anchors.Centre, 0, 18);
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
        view.ButtonIconList.Add(button.Object.Child("Face")!.GetInChildren<Image>()!);
        return button;
    }
}

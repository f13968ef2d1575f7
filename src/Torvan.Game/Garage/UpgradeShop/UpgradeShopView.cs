using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.UpgradeShop;

public enum UpgradeShopEvent { Back }

/// <summary>The upgrade tab: one line for each <see cref="UpgradeType"/>, in their order.</summary>
public sealed class UpgradeShopView : View
{
    public static SceneObject Build()
    {
        var view = new UpgradeShopView();
        return Theme.Screen(view, Theme.Panel(
                Theme.Row(Theme.IconButton(Icon.Left, view.OnBackClick, Tone.Amber, 44).Named("BackButton"), ShopWidgets.Title().Translated("Tab_Upgrade"))
                    .Gathered(Anchors.Left).Wide(),
                Theme.Column([.. Enum.GetValues<UpgradeType>().Select(UpgradeButtonView.Build)]).Spaced(8))
            .Padded(14, 16).At(Anchors.BottomLeft, Theme.Margin, ShopWidgets.AboveTabs));
    }

    public void OnBackClick() => dispatcher.Dispatch(UpgradeShopEvent.Back);
}

public sealed class UpgradeShopMediator : ShopMediator<UpgradeShopView>
{
    protected override void OnOpened()
    {
        OnView(UpgradeShopEvent.Back, () => Object.GetInParents<GarageScreenView>()?.OnChangeShopClick((int)ShopType.Car));
        StepAsideForAds();
    }
}

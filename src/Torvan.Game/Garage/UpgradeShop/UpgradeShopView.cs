using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.UpgradeShop;

public enum UpgradeShopEvent { Back }

/// <summary>The upgrade tab: one line for each <see cref="UpgradeType"/>, in their order.</summary>
public sealed class UpgradeShopView : View
{
    // The car does not slide aside for this tab, so the counter must fit beside the longest one in the squarest window.
    const float Width = 286;

    public static SceneObject Build()
    {
        var view = new UpgradeShopView();
        var counter = ShopWidgets.Counter(
            ShopWidgets.TitleRow(ShopWidgets.Title().Translated("Tab_Upgrade").AtMost(200), "BackButton", view.OnBackClick),
            Theme.Column([.. Enum.GetValues<UpgradeType>().Select(UpgradeButtonView.Build)]).Spaced(8));
        return Theme.Screen(view, counter.Padded(12, 16).Sized(Width, 0));
    }

    public void OnBackClick() => dispatcher.Dispatch(UpgradeShopEvent.Back);
}

public sealed class UpgradeShopMediator : ShopMediator<UpgradeShopView>
{
    protected override void OnOpened()
    {
        OnView(UpgradeShopEvent.Back, () => dispatcher.ChangeShop(ShopType.Car));
        StepAsideForAds();
    }
}

/*
 * On opening, the mediator copies the owned car's level and next price into the view. A click
 * leads to Buy, which checks the cash and asks the player, handing over Pay as the action to run
 * on consent. Pay takes the cash, raises the level, saves and refreshes the view.
 */
using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.UpgradeShop;

/// <summary>Sells the levels of one upgrade of the current car.</summary>
public sealed class UpgradeButtonMediator : ShopMediator<UpgradeButtonView>
{
    [Inject] public required IScreenModel screenModel { get; init; }

    /// <summary>
    /// Indexed by the level already owned: entry 0 is the price of level 1, and a level equal to
    /// the count leaves nothing to buy.
    /// </summary>
    List<int> Prices => vehicleModel.CurrentVehicle.UpdrageMap[view.Type].PriceList;

    protected override void OnOpened()
    {
        OnView(UpgradeButtonEvent.Upgrade, Buy);
        Refresh();
    }

    void Refresh()
    {
        if (OwnedCar is not { } car)
            return;
        view.Level = Math.Clamp(car.Updrages.GetValueOrDefault(view.Type), 0, Prices.Count);
        view.Disabled = view.Level == Prices.Count;
        if (!view.Disabled)
            view.Price = Prices[view.Level].ToString();
    }

    void Buy()
    {
        // NoLevel must stop here, as -1 would be an invalid index into the prices.
        if (view.Disabled || view.Level == UpgradeButtonView.NoLevel)
            return;
        int price = Prices[view.Level], next = view.Level + 1;
        if (!playerModel.HasCash(price))
        {
            dispatcher.OfferCoins(screenModel);
            return;
        }
        string name = Texts.Get($"{view.Type}");
        dispatcher.Play(AudioClipType.Click);
        dispatcher.AskToBuy(screenModel, PanelName.PurchaseUpgrade,
            Texts.Format("UpgradeBuyTitle", name, next), Texts.Format("UpgradeBuyDescription", name, next, price), price, Pay);
    }

    void Pay()
    {
        // The cash is taken only now, and a failure leaves the level as it was.
        if (!playerModel.CashOut(Prices[view.Level]))
        {
            dispatcher.OfferCoins(screenModel);
            return;
        }
        OwnedCar!.Updrages[view.Type] = view.Level + 1;
        dispatcher.Dispatch(GameEvent.SaveGame);
        Refresh();
    }
}

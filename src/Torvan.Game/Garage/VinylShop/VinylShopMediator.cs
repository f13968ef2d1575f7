/*
 * While the tab is open, the view's preview and category events are relayed to the context, and a
 * purchase is handled here. Buying writes the vinyl into the owned car's record and saves the
 * game. Closing the tab clears the lists and ends the preview.
 */
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.VinylShop;

/// <summary>Passes the player's tries on to the car, and sells a vinyl for one part.</summary>
public sealed class VinylShopMediator : ShopMediator<VinylShopView>
{
    public const int Price = 100;

    protected override void OnOpened()
    {
        DispatchToContext(VinylShopEvent.PreviewVinyl);
        DispatchToContext(VinylShopEvent.EndPreviewVinyl);
        DispatchToContext(VinylShopEvent.OnCategorySelect);
        OnView(VinylShopEvent.Buy, e => Buy(e.As<VehicleVinylItem>()));
        OnContext(GameEvent.CoinChanged, ShowMeans);
        ShowMeans();
        // Must come before OnMediatorRegister, which fills the part list from it.
        view.Worn = OwnedCar?.Vinyls;
        view.OnMediatorRegister();
    }

    protected override void OnClosed()
    {
        view.RemoveItems();
        dispatcher.Dispatch(VinylShopEvent.EndPreviewVinyl);
    }

    void ShowMeans() => view.BuyButton.Interactable = playerModel.HasCash(Price);

    void Buy(VehicleVinylItem item)
    {
        // CashOut stands last because it takes the money: no owned car, or a vinyl already worn on
        // that part, returns before it.
        if (OwnedCar is not { } car || car.Vinyls.GetValueOrDefault(item.category) == item.Id || !playerModel.CashOut(Price))
            return;
        car.Vinyls[item.category] = item.Id;
        view.BuyButton.Object.Active = false;
        dispatcher.Dispatch(GameEvent.SaveGame);
    }
}

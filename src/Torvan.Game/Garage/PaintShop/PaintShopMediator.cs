/*
 * Connects the swatches with the car's paint, the inventory and the player's coins. A click on a
 * swatch arrives as two events: ChangeColor first, which previews the paint, then ClickColor,
 * which remembers it for Buy and offers the button if it is not owned. Buy takes the coins,
 * records the paint, refreshes the swatches and asks for a save. Closing the tab announces the end
 * of the preview.
 */
using Torvan.Game.Garage.Hub;
using Torvan.Game.Services.Analytics;
using Torvan.Platform;
using Torvan.Platform.Analytics;

namespace Torvan.Game.Garage.PaintShop;

/// <summary>Tries paints on the car, applies those that are owned, and sells the others.</summary>
public sealed class PaintShopMediator : ShopMediator<PaintShopView>
{
    /// <summary>
    /// Null until the first swatch is clicked; Buy does nothing until then.
    /// </summary>
    VehicleColor? selectedColor;

    [Inject] public required InventoryService inventoryService { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    protected override void OnOpened()
    {
        view.BuyButton.Active = false;
        OnView(PaintShopEvent.ClickColor, e => Select(e.As<VehicleColor>()));
        OnView(PaintShopEvent.ChangeColor, e => Preview(e.As<VehicleColor>()));
        OnView(PaintShopEvent.Paint, Buy);
        view.FillItems(playerModel.Inventory);
        // With no owned car, or with a null or empty saved colour, the tick falls back to the
        // current vehicle's colour.
        view.Tick(OwnedCar?.Color is { Length: > 0 } saved ? saved : vehicleModel.CurrentVehicle.Color);
    }

    protected override void OnClosed()
    {
        view.RemoveItems();
        dispatcher.Dispatch(PaintShopEvent.EndPreviewColor);
    }

    bool Owns(VehicleColor color) => playerModel.Inventory.HaveItem(ItemType.Paintings, color.id, 1);

    void Preview(VehicleColor color)
    {
        vehicleModel.Color = color;
        dispatcher.Dispatch(PaintShopEvent.PreviewColor, color);
        // A paint that is not owned is only shown; the owned car's record changes here for owned
        // paints, or in Buy after payment.
        if (Owns(color))
            OwnedCar?.Color = color.id;
    }

    void Select(VehicleColor color)
    {
        selectedColor = color;
        view.BuyButton.Active = !Owns(color);
        view.BuyButtonText.Text = color.GetPriceString();
        dispatcher.Play(AudioClipType.Click);
    }

    void Buy()
    {
        if (selectedColor is not { } color || Owns(color))
            return;
        // A refused payment ends here with an offer of coins, before anything is recorded.
        if (!playerModel.CashOut(color.CoinPrice))
        {
            dispatcher.OfferCoins(screenModel);
            return;
        }
        OwnedCar?.Color = color.id;
        applicationLogger.ColorPurchased(color.id, levelModel.LastPlayedLevelIndex, color.CoinPrice);
        inventoryService.BuyItem(ItemType.Paintings, color.id, 1);
        view.RemoveItems();
        // Reads ownership from the inventory, so it has to follow BuyItem for the new paint to
        // lose its lock.
        view.FillItems(playerModel.Inventory);
        view.BuyButton.Active = false;
        dispatcher.Dispatch(GameEvent.SaveGame);
        Sdks.GameAnalytics.Resource(ResourceFlow.Sink, "Coins", color.CoinPrice, "Color", color.id);
    }
}

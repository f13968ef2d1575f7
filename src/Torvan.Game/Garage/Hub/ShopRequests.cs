namespace Torvan.Game.Garage.Hub;

/// <summary>What a tab asks of the garage screen, whose mediator answers on the context. ChangeShop carries a <see cref="ShopType"/>.</summary>
public enum ShopRequest { ChangeShop }

static class ShopRequests
{
    /// <summary>Has the garage screen open another tab, as its tab button would.</summary>
    public static void ChangeShop(this Dispatcher dispatcher, ShopType shop) => dispatcher.Dispatch(ShopRequest.ChangeShop, shop);

    public static void WatchForCoins(this Dispatcher dispatcher) => dispatcher.Dispatch(AdEvent.ShowRewardedAd, RewardType.Coin);

    /// <summary>The answer to a purchase that the player cannot afford.</summary>
    public static void OfferCoins(this Dispatcher dispatcher, IScreenModel screenModel)
    {
        dispatcher.Play(AudioClipType.InvalidClick);
        screenModel.ShowEarnCoinPanel(dispatcher.WatchForCoins);
    }

    public static void AskToBuy(
        this Dispatcher dispatcher, IScreenModel screenModel, PanelName purpose, string title, string description, int price, PanelCallback buy)
    {
        screenModel.ClearCallbacks();
        (screenModel.PanelName, screenModel.OnConfirm) = (purpose, buy);
        (screenModel.Title, screenModel.Description, screenModel.ButtonLabel) = (title, description, price.ToString());
        dispatcher.OpenPanel(GameElement.PurchasePanel);
    }
}

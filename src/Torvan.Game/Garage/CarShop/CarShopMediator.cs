/*
 * Connects the car shop's view with the vehicle, player and reward models. OnOpened hooks up the
 * view's clicks and the game's events, fills the view once, and starts two endless routines, one
 * for the video button and one for the gift's time. Browsing and buying change the models; ShowCar
 * then redraws when VehicleChanged arrives. A purchase runs from Buy through a confirmation to
 * Pay. Throughout, a null OwnedCar means that the car on show is not the player's.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Game.Services.Connection;
using Torvan.Platform;
using Torvan.Platform.Analytics;

namespace Torvan.Game.Garage.CarShop;

/// <summary>Browses and sells the cars, and keeps the gift and the video button up to date.</summary>
public sealed class CarShopMediator : ShopMediator<CarShopView>
{
    const float VideoPollTime = 10, GiftClockTick = .5f, DecalDelay = .5f;

    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required INetConnectionService netConnectionService { get; init; }
    [Inject] public required IRewardModel rewardModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    /// <summary>
    /// Read from the model at each use, so it follows the browsing and is not tied to the car that
    /// was on show when the shop opened.
    /// </summary>
    VehicleVo Car => vehicleModel.CurrentVehicle;

    protected override void OnOpened()
    {
        OnView(CarShopEvent.Buy, Buy);
        OnView(CarShopEvent.EarnCoin, WatchVideo);
        OnView(CarShopEvent.Previous, () => Browse(vehicleModel.PreVehicle));
        OnView(CarShopEvent.Next, () => Browse(vehicleModel.NextVehicle));
        OnView(CarShopEvent.Gift, () => dispatcher.ShowPopup(Popups.DailyReward));
        OnView(CarShopEvent.Photo, () => dispatcher.ChangeScreen(GameElement.PhotoScreen));
        OnView(CarShopEvent.RateUs, () => dispatcher.OpenPanel(GameElement.RateUsPanel));
        OnView(CarShopEvent.Decal, ToggleDecal);
        OnView(CarShopEvent.Paint, () => dispatcher.ChangeShop(ShopType.Paint));
        OnContext(GameEvent.HideRateUsButton, view.HideRateUsButton);
        OnContext(GameEvent.VehicleChanged, ShowCar);
        OnContext(NetConnectionEvent.StatusChanged, ShowConnection);
        StepAsideForAds();

        ShowConnection();
        ShowCar();
        // Off until PollForVideo finds a video. This has to come before that routine starts, or it
        // could undo what the first pass found.
        view.CanWatch = false;
        if (!playerModel.Settings.ShowRateUs || screenModel.RateUsAdviced)
            view.HideRateUsButton();
        StartRoutine(PollForVideo());
        StartRoutine(RunGiftClock());
        After(Wait.Seconds(DecalDelay), ShowDecal);
    }

    /// <summary>
    /// Without a connection the gift button is hidden and its time is left as it was; the coin
    /// amount for a video is written in both cases.
    /// </summary>
    void ShowConnection()
    {
        view.GiftButton.Object.Active = netConnectionService.Available;
        if (netConnectionService.Available)
            view.GiftTime = rewardModel.RemainingTime;
        view.RewardAmountLabel.Text = GameConfig.garageWatchAdCoinPrize.ToString();
    }

    /// <summary>
    /// An owned car shows its values with the player's upgrades, any other car its base values. A
    /// price of 0 tells the view that the car is owned, which swaps the price for the paint and
    /// decal buttons.
    /// </summary>
    void ShowCar()
    {
        var owned = OwnedCar;
        foreach (var type in Enum.GetValues<UpgradeType>())
        {
            var slider = view.SliderOf(type);
            slider.Max = vehicleModel.UpgradeMaxValueByType(type);
            slider.Value = owned == null
                ? vehicleModel.CurrentVehicleUpgradeBaseValueByType(type)
                : vehicleModel.CurrentVehicleUpgradeValueByType(type, owned);
        }
        view.Name = Car.Name;
        view.Price = owned == null ? Car.Price : 0;
    }

    void Browse(Action step)
    {
        dispatcher.Play(AudioClipType.Click);

        // The loading of the next car hides the loader again; with only one car there is no next.
        if (vehicleModel.Count > 1)
            dispatcher.Dispatch(ScreenEvent.ShowLoader);
        step();
        After(Wait.Seconds(DecalDelay), ShowDecal);
    }

    /// <summary>
    /// Takes no money itself: with enough cash it asks first and hands over Pay as the action to
    /// run on consent. An owned car is ignored.
    /// </summary>
    void Buy()
    {
        if (OwnedCar != null)
            return;
        if (playerModel.HasCash(Car.Price))
            dispatcher.AskToBuy(screenModel, PanelName.PurchaseCar, Car.Name.ToUpperInvariant(), Texts.Get("Sure"), Car.Price, Pay);
        else
            dispatcher.OfferCoins(screenModel);
    }

    void Pay()
    {
        // CashOut both tests and takes the money, so the purse is checked again after the
        // confirmation. If it refuses, coins are offered and no car is given.
        if (!playerModel.CashOut(Car.Price))
        {
            dispatcher.OfferCoins(screenModel);
            return;
        }
        applicationLogger.CarPurchased(Car.Id, playerModel.LastLevelIndex, Car.Price);
        // The car must be in the player's list before the two events below, so that the save holds
        // it and ShowCar finds it owned.
        playerModel.AddVehicle(new(Car.Id));
        // A car comes with its own colour as a painting, added only if the inventory has none of
        // it yet.
        if (!playerModel.Inventory.HaveItem(ItemType.Paintings, Car.Color, 1))
            playerModel.Inventory.AddItem(ItemType.Paintings, Car.Color, 1);
        dispatcher.Dispatch(GameEvent.SaveGame);
        dispatcher.Dispatch(GameEvent.VehicleChanged);
        Sdks.GameAnalytics.Resource(ResourceFlow.Sink, "Coins", Car.Price, "Car", $"{Car.Id}");
    }

    void WatchVideo()
    {
        dispatcher.Play(AudioClipType.Click);
        dispatcher.WatchForCoins();
        // Stays off until a later pass of PollForVideo finds a video again, which can take up to
        // ten seconds.
        view.CanWatch = false;
    }

    /// <summary>
    /// Only ever switches the button on; switching it off is left to OnOpened and WatchVideo.
    /// </summary>
    IEnumerator<Wait> PollForVideo()
    {
        while (true)
        {
            if (RewardedVideo.IsAvailable)
                view.CanWatch = true;
            yield return Wait.Seconds(VideoPollTime);
        }
    }

    IEnumerator<Wait> RunGiftClock()
    {
        // Done once, before the first reading of the remaining time in this loop.
        rewardModel.ValidateNextRewardTime();
        while (true)
        {
            yield return Wait.Seconds(GiftClockTick);
            view.GiftTime = rewardModel.RemainingTime;
        }
    }

    void ShowDecal()
    {
        // With no owned car the decal counts as shown. The preview event below is sent for an
        // owned car alone, with the decal stored for it.
        view.Decal = (OwnedCar?.Decal ?? VehicleDecalController.Shown) == VehicleDecalController.Shown;
        if (OwnedCar is { } car)
            dispatcher.Dispatch(VinylShopEvent.PreviewVinyl, car.Decal);
    }

    void ToggleDecal()
    {
        if (OwnedCar == null)
            return;
        // The view's flag holds the current state, so it is flipped first and then decides which
        // preview is sent. The car's stored decal is not written here.
        view.Decal = !view.Decal;
        dispatcher.Dispatch(VinylShopEvent.PreviewVinyl, view.Decal ? VehicleDecalController.Shown : VehicleDecalController.Hidden);
    }
}

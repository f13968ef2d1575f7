/*
 * Connects the garage screen to the player's data and to the rest of the game. On registering it
 * first subscribes to the view's clicks and to context events, then fills the view, and last may
 * raise the daily reward popup. Whether the car on show is owned steers both the view, through
 * HasSelectedCar, and the outcome of Play.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Core.Saving;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Panels.Privacy;
using Torvan.Platform;

namespace Torvan.Game.Garage.Hub;

public sealed class GarageScreenMediator : EventMediator<GarageScreenView>
{
    public const string OtherGamesSetting = "otherGamesUrl";

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IMessageModel messageModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IBackEndService backEndService { get; init; }
    [Inject] public required IRewardModel rewardModel { get; init; }

    /// <summary>
    /// Looked up at each use, because the current vehicle can change while the screen is open. Null
    /// means that the car is not owned.
    /// </summary>
    VehicleStateVo? OwnedCar => playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id);

    public override void OnRegister()
    {
        OnView(GarageScreenEvent.Next, Play);
        OnView(GarageScreenEvent.Settings, () => dispatcher.ShowPopup(Popups.Settings));
        OnView(GarageScreenEvent.Quit, () => dispatcher.Dispatch(GameEvent.Quit));
        OnView(GarageScreenEvent.Messages, () => LeaveFor(GameElement.MessagesScreen));
        OnView(GarageScreenEvent.Profile, () => LeaveFor(GameElement.ProfileScreen));
        OnView(GarageScreenEvent.Invalid, () => dispatcher.Play(AudioClipType.InvalidClick));
        // The address may be taken as present because the template hides this button when the
        // setting has none.
        OnView(GarageScreenEvent.OtherGames, () => Runtime.Host.Open(ServiceSettings.Address(OtherGamesSetting)!));
        DispatchToContext(ScreenEvent.OpenTab);
        // A request from a tab takes the same path as a click on a tab button, so it too is
        // refused while the car is not owned.
        OnContext(ShopRequest.ChangeShop, e => view.OnChangeShopClick((int)e.As<ShopType>()));
        OnContext(GameEvent.CoinChanged, () => view.SoftCurrency = playerModel.Coin);
        OnContext(AdEvent.AdOpening, () => Object.Active = false);
        OnContext(AdEvent.AdClosed, () => Object.Active = true);
        OnContext(GameEvent.VehicleChanged, ShowOwnership);

        // A car that is not owned shuts the tab buttons, so any other tab would be a trap.
        view.SelectedShop = OwnedCar != null ? sceneModel.GarageShopType : ShopType.Car;
        view.SoftCurrency = playerModel.Coin;
        view.HardCurrency = playerModel.HardCurrency;
        view.MessageCount = messageModel.UnreadMessageCount;
        view.Username = backEndService.Username;
        view.Level = playerModel.Level;
        ShowOwnership();

        // The time is read, not the flag, which on the first entry nothing has brought up to date yet.
        if (rewardModel.RemainingTime == 0 && PrivacyPolicyController.IsAccepted)
            dispatcher.ShowPopup(Popups.DailyReward);
    }

    void ShowOwnership() => view.HasSelectedCar = OwnedCar != null;

    void Play()
    {
        if (OwnedCar is not { } car)
        {
            dispatcher.Play(AudioClipType.InvalidClick);
        }
        else if (car.Damage >= GameConfig.MaxCarDamage)
        {
            // Damage equal to the limit already stops the start.
            dispatcher.ShowPopup(Popups.VehicleDamaged);
        }
        else
        {
            // The car is stored in the model before the save is asked for, so that the save can
            // include the choice.
            playerModel.SelectedCarId = car.Id;
            dispatcher.Dispatch(GameEvent.SaveGame);
            // Whatever level was current before, play enters the map at the next one.
            levelModel.CurrentLevelIndex = playerModel.NextLevelIndex;
            LeaveFor(GameElement.LoadingScreen);
            sceneModel.LoadScene("route", SceneLayer.Middle);
        }
    }

    void LeaveFor(GameElement screen)
    {
        dispatcher.Play(AudioClipType.Click);
        dispatcher.ChangeScreen(screen);
    }
}

/*
 * Offers to repair the damaged car for coins, in one popup outside the race and one within it. The
 * base view builds the shared card and repair button, and each view turns a click into a key of
 * its mediator's own enum. The base mediator takes the price, clears the damage, saves and closes.
 * The in-game mediator then goes on to load the level, or the garage if the player leaves without
 * a repair.
 */
namespace Torvan.Game.Panels.Damage;

public abstract class RepairPopupView : View
{
    protected RepairPopupView()
    {
        var price = Theme.ButtonLabel();
        price.Text = GameConfig.CarRepairPrice.ToString();
        // The abstract method is bound here to the derived class's override. It runs on a click
        // and not during construction, so it may use what the derived constructor sets up.
        repairButton = Theme.PriceButton(Tone.Green, price, OnRepairClick).Named("RepairButton");
    }

    public Button repairButton { get; }

    public abstract void OnRepairClick();

    protected SceneObject BuildCard(params ReadOnlySpan<IScenePart> otherButtons) => Theme.Popup(this, Theme.Heading().Translated("DamagedTitle"),
        Theme.Row(Theme.Symbol(Icon.Car, 96, Tone.Red.Top, Theme.Ink), Theme.Symbol(Icon.Wrench, 60, Theme.Gold, Theme.Ink)).Spaced(24),
        Theme.Body().Translated("DamagedDescription"),
        Theme.Row([.. otherButtons, repairButton]));
}

public abstract class RepairPopupMediator<T> : EventMediator<T> where T : RepairPopupView
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void OnRegister()
    {
        DispatchToContext(PopupEvents.ClosePopupRequest);
        // This is where the price is checked against the player's cash. Overrides must call the
        // base method, or the button's state no longer depends on it.
        view.repairButton.Interactable = playerModel.HasCash(GameConfig.CarRepairPrice);
    }

    /// <summary>
    /// Expects a player who can afford the repair, which OnRegister made the condition for a button
    /// that can be pressed.
    /// </summary>
    protected void PayAndMend()
    {
        playerModel.CashOut(GameConfig.CarRepairPrice);
        Mend();
    }

    protected void Mend()
    {
        // Zero damage means full health. It is set before SaveAndClose asks for the save, so that
        // the repair is part of what is saved. The current vehicle must be one that the player
        // model can find.
        playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id)!.Damage = 0;
        SaveAndClose();
    }

    protected void SaveAndClose()
    {
        dispatcher.Dispatch(GameEvent.SaveGame);
        dispatcher.ClosePopup(Object);
    }
}

/// <summary>Stands between the garage and the map while the car is too damaged to race.</summary>
public sealed class VehicleDamagedPopupView : RepairPopupView
{
    public static SceneObject Build()
    {
        var view = new VehicleDamagedPopupView();
        return view.BuildCard(Theme.TextButton(Tone.Slate, "CancelButton", () => view.dispatcher.ClosePopup(view.Object)));
    }

    public override void OnRepairClick() => dispatcher.Dispatch(VehicleDamagedPopupMediator.InternalEvents.RequestRepairCar);
}

public sealed class VehicleDamagedPopupMediator : RepairPopupMediator<VehicleDamagedPopupView>
{
    public enum InternalEvents { RequestRepairCar }

    public override void OnRegister()
    {
        base.OnRegister();
        OnView(InternalEvents.RequestRepairCar, PayAndMend);
    }
}

/// <summary>The same offer for a race, which starts again once the car is repaired.</summary>
public sealed class VehicleDamagedInGamePopupView : RepairPopupView
{
    /// <summary>Out of sight, because no video is offered for a repair.</summary>
    public Button watchVideoButton { get; } = Theme.Button(Tone.Violet, 72, 72, null, Theme.Symbol(Icon.Video, 38)).Inactive();

    public static SceneObject Build()
    {
        var view = new VehicleDamagedInGamePopupView();
        return view.BuildCard(Theme.TextButton(Tone.Blue, "GarageButton", view.OnGarageClick, Icon.Garage), view.watchVideoButton);
    }

    /// <summary>
    /// Stops the button from being pressed; whether it can be seen is not changed here.
    /// </summary>
    [Dormant("Beside GiveVideoReward.")]
    public void HideVideoButton() => watchVideoButton.Interactable = false;

    public override void OnRepairClick() => dispatcher.Dispatch(VehicleDamagedInGamePopupMediator.InternalEvents.RequestRepairCar);

    public void OnGarageClick() => dispatcher.Dispatch(VehicleDamagedInGamePopupMediator.InternalEvents.RequestReturnGarage);
}

public sealed class VehicleDamagedInGamePopupMediator : RepairPopupMediator<VehicleDamagedInGamePopupView>
{
    public enum InternalEvents { RequestRepairCar, RequestReturnGarage }

    public override void OnRegister()
    {
        base.OnRegister();
        OnView(InternalEvents.RequestRepairCar, RepairCar);
        OnView(InternalEvents.RequestReturnGarage, LoadGarage);
    }

    /// <summary>
    /// Takes the same way as RepairCar, but calls Mend directly, so no coins are taken.
    /// </summary>
    [Dormant("The repair paid for by a video; the popup's video button does nothing.")]
    public void GiveVideoReward()
    {
        Mend();
        dispatcher.Dispatch(GameEvent.LoadLevel);
    }

    void RepairCar()
    {
        PayAndMend();
        dispatcher.Dispatch(GameEvent.LoadLevel);
    }

    /// <summary>
    /// The car keeps its damage: this saves and closes without passing through Mend.
    /// </summary>
    void LoadGarage()
    {
        SaveAndClose();
        dispatcher.Dispatch(GameEvent.LoadGarage);
    }
}

namespace Torvan.Previews.Harness;

/// <summary>Writes fixed values into the models and shows a screen. Going by way of the loading screen builds it anew even if it is current.</summary>
public abstract class CannedCase(GameElement screen) : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    [Inject] public required IGameModel gameModel { get; init; }

    [Inject] public required IVehicleModel vehicleModel { get; init; }

    [Inject] public required IScreenModel screenModel { get; init; }

    public sealed override void Execute()
    {
        dispatcher.ChangeScreen(GameElement.LoadingScreen);
        Write();
        dispatcher.ChangeScreen(screen);
    }

    protected static PanelCallback Logging(string line) => () => Log.Info(line);

    protected virtual void Write() { }
}

/// <summary>The values that several cases share.</summary>
public static class Canned
{
    public const int Coins = 2563;

    /// <summary>Once: a case played again finds the cars there already.</summary>
    public static void LoadCatalogue(this IVehicleModel vehicleModel)
    {
        if (vehicleModel.Count == 0)
            vehicleModel.LoadData("CarData");
    }

    /// <summary>Gives the player a fresh first car with these upgrade levels, and selects it.</summary>
    public static void GiveFirstCar(this IPlayerModel player, int engine = 0, int brakes = 1, int tires = 2, int fuelTank = 3)
    {
        player.AddVehicle(new(1)
        {
            Updrages = { [UpgradeType.Engine] = engine, [UpgradeType.Brakes] = brakes, [UpgradeType.Tires] = tires, [UpgradeType.FuelTank] = fuelTank },
        });
        player.SelectedCarId = 1;
    }
}

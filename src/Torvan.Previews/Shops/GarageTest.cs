using Torvan.Game.Driving;
using Torvan.Game.Garage;

namespace Torvan.Previews.Shops;

public sealed class GarageTestBootstrap : PreviewBootstrap<GarageTestContext>;

/// <summary>The garage screen before the garage's own set. Nothing answers the request for a car, so the one that is parked there stays.</summary>
public sealed class GarageTestContext : ShopsPreviewContext
{
    protected override void BindPreview()
    {
        BindShops<TestNetConnectionService>();
        Mediate(GarageBindings.Showroom, DrivingBindings.Lamps);
        On(ContextEvent.Start).To<InitGarageTestCommand>();
    }
}

public sealed class InitGarageTestCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void Execute()
    {
        playerModel.CashIn(Canned.Coins);
        vehicleModel.LoadCatalogue();
        playerModel.GiveFirstCar();
        dispatcher.ChangeScreen(GameElement.GarageScreen);
        dispatcher.Dispatch(ScreenEvent.ShowLoader);
        dispatcher.Dispatch(GameEvent.VehicleChanged);
    }
}

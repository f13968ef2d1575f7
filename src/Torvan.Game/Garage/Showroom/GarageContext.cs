using Torvan.Game.Core.Saving;
using Torvan.Game.Driving;

namespace Torvan.Game.Garage.Showroom;

public sealed class GarageBootstrap : Bootstrap<GarageContext>;

public sealed class GarageContext : Context
{
    protected override void MapBindings()
    {
        Mediate(GarageBindings.Showroom, GarageBindings.PhotoEffect, DrivingBindings.Lamps, DrivingBindings.Livery);
        Mediate<CarLightBlinker, CarLightBlinkerMediator>();
        Mediate<CameraTargetSwapperView, CameraTargetSwapperMediator>();
        Mediate<GarageCameraController, GarageCameraMediator>();

        On(ContextEvent.Start).To<InitGarageCommand>().Once();
    }
}

public sealed class InitGarageCommand : Command
{
    [Inject(Optional = true)] public SaveRecovery? recovery { get; init; }

    public override void Execute()
    {
        dispatcher.Dispatch(GameEvent.CheckCamera);
        dispatcher.ChangeScreen(GameElement.GarageScreen);
        dispatcher.Dispatch(GameEvent.VehicleChanged);
        recovery?.TellPlayer();
        // From a race, whose car's meshes stay uploaded, the garage brings too few new ones for the renderer to collect at this load.
        GC.Collect();
    }
}

namespace Torvan.Game.Driving.Controls;

/// <summary>The mediator of a control that works the car: it finds the car when there is one, and again at each start.</summary>
public abstract class CarControlMediator<T> : EventMediator<T> where T : class, IView
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }

    protected VehicleController? controller { get => field.IfAlive(); private set; }

    /// <summary>The car, while the race lets the player drive it.</summary>
    protected VehicleController? Driven => gameModel.State == GameState.Playing ? controller : null;

    public override void OnRegister()
    {
        OnContext(GameEvent.StartLevel, FindCar);
        FindCar();
    }

    protected virtual void OnCarFound(VehicleController car) { }

    protected void FindCar()
    {
        if (sceneModel.CarLoaded && vehicleModel.Vehicle?.Get<VehicleController>() is { } car)
            OnCarFound(controller = car);
    }
}

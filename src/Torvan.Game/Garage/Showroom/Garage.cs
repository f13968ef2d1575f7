using Torvan.Game.Core.UiKit;

namespace Torvan.Game.Garage.Showroom;

/// <summary>The root of the garage's set.</summary>
public sealed class Garage : View
{
    public const float CarHeading = -70;

    public SceneObject CarHolder { get; } = new(nameof(CarHolder));

    public void Clear() => CarHolder.ClearChilds();
}

/// <summary>Keeps the current car on show, and the set visible only behind the screens that are meant to stand before it.</summary>
public sealed class GarageMediator : EventMediator<Garage>
{
    const float PosedSteering = 20;

    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }

    public override void OnRegister()
    {
        OnContext(GameEvent.VehicleChanged, () => dispatcher.Dispatch(GameEvent.LoadCar, view.CarHolder));
        OnContext(GameEvent.CarLoaded, Park);
        OnContext(ScreenEvent.ChangeScreen, OnChangeScreen);
        (sceneModel.GarageLoaded, gameModel.LastCheckPoint, gameModel.CheckPointCoin) = (true, null, 0);
    }

    public override void OnRemove() => sceneModel.GarageLoaded = false;

    void Park()
    {
        var car = vehicleModel.Vehicle!;
        car.Require<RigidBody>().IsKinematic = true;
        car.EulerAngles = new(0, Garage.CarHeading, 0);
        foreach (var wheel in car.Require<VehicleController>().wheels.Where(wheel => wheel.Steers))
            wheel.Transform.Children[0].Rotate(new(0, PosedSteering, 0));
    }

    void OnChangeScreen(Event e)
    {
        // The screen that Back stands for is announced by an event of its own, which may have come first.
        if (e.Data is not GameElement.Back)
            Object.Active = e.Data is GameElement.GarageScreen or GameElement.PhotoScreen;
        dispatcher.Dispatch(GameEvent.PlayAudioLoop, AudioClipType.Background);
    }
}

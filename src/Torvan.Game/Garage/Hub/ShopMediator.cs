namespace Torvan.Game.Garage.Hub;

/// <summary>A tab of the garage screen, which listens only while its page is shown.</summary>
public abstract class ShopMediator<T> : EventMediator<T> where T : class, IView
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    /// <summary>Null while the car on show is not owned.</summary>
    protected VehicleStateVo? OwnedCar => playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id);

    public sealed override void OnEnabled()
    {
        DropListeners();
        OnOpened();
    }

    public sealed override void OnDisabled()
    {
        OnClosed();
        DropListeners();
    }

    protected virtual void OnOpened() { }

    protected virtual void OnClosed() { }

    /// <summary>Hiding the page drops its listeners, so the one that brings it back is added afterwards.</summary>
    protected void StepAsideForAds() => OnContext(AdEvent.AdOpening, () =>
    {
        Object.Active = false;
        OnContext(AdEvent.AdClosed, () => Object.Active = true);
    });
}

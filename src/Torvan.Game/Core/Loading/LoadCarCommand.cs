/*
 * Opens the archive of car templates and puts the current car into the scene. LoadAllCarsCommand
 * stores the archive in the vehicle model's BundleMap under its path, and LoadCarCommand looks it
 * up there under the same path, so the first has to run before the second can find a template.
 */
using Torvan.Game.Driving.Feedback;

namespace Torvan.Game.Core.Loading;

public sealed class LoadAllCarsCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void Execute()
    {
        if (Archive.Open(Archive.PathOf(AssetBundleNames.Vehicles)) is { } archive)
            vehicleModel.BundleMap[Archive.PathOf(archive.Name)] = archive;
    }
}

/// <summary>Replaces the spawned car by the current one, under the object that the event carries.</summary>
public sealed class LoadCarCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ISceneModel sceneModel { get; init; }

    public override void Execute()
    {
        string name = vehicleModel.CurrentVehicle.Name;
        if (vehicleModel.BundleMap.GetValueOrDefault(Archive.PathOf(AssetBundleNames.Vehicles))?.Template(name) is not { } template)
        {
            Log.Error($"There is no template for the car \"{name}\".");
            return;
        }
        // The old car goes only once the new template is found, so an unknown name or an unopened
        // archive leaves the present car standing.
        vehicleModel.Vehicle?.DestroyNow();
        var car = vehicleModel.Vehicle = template.Instantiate(evt.As<SceneObject>());
        (car.LocalPosition, car.Rotation) = (Vector3.Zero, Quaternion.Identity);
        sceneModel.CarLoaded = true;
        PostProcessEffects.Main?.controller = car.Get<VehicleController>();
        dispatcher.Dispatch(GameEvent.CarLoaded);
        dispatcher.Dispatch(ScreenEvent.HideLoader);
    }
}

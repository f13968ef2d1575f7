/*
 * Dresses a car in its decal and in one vinyl for each mapped part. The mediator looks up the
 * saved state of the current car and pushes it to the view when a car has loaded and when a vinyl
 * preview ends. Both kinds of preview arrive on one event and are told apart by the type of their
 * data: a vinyl changes only the picture, a decal flag is also written to the owned car.
 */
namespace Torvan.Game.Garage.Dressing;

/// <summary>Shows a car's decal and the vinyls on its parts.</summary>
public sealed class VehicleDecalController : View
{
    /// <summary>The values of a car's decal flag.</summary>
    public const int Shown = 0, Hidden = 1;

    public SceneObject? Decal { get; init; }

    public Dictionary<VehicleVinylCategories, SceneObject> categoryMap { get; init; } = [];

    public static void SetDecalTexture(SceneObject? decalTarget, Sprite? vinylSprite)
    {
        if (decalTarget == null)
            return;
        // A null sprite hides the target, which is how a part becomes bare.
        decalTarget.Active = vinylSprite != null;
        decalTarget.Require<MeshRenderer>().Material.Texture = vinylSprite;
    }

    public void Preview(int DecalOn) => Decal?.Active = DecalOn == Shown;

    public void Preview(VehicleVinylItem vinyl) => SetDecalTexture(categoryMap.GetValueOrDefault(vinyl.category), vinyl.sprite);

    /// <summary>A part that the map leaves out is bare.</summary>
    public void SetVinyls(Dictionary<VehicleVinylCategories, string>? map)
    {
        // Goes through the car's parts, not the saved map, so a part that the map lacks, or a null
        // map, yields a null image and clears what a preview left there.
        foreach (var (part, target) in categoryMap)
            SetDecalTexture(target, VehicleVinyl.ImageOf(map?.GetValueOrDefault(part)));
    }

    public void FocusCameraToPart(VehicleVinylCategories category)
    {
        if (categoryMap.TryGetValue(category, out var target))
            dispatcher.Dispatch(GameEvent.CameraFocus, target);
    }
}

/// <summary>Keeps a car in its saved decal and vinyls, but for the vinyl tab's previews.</summary>
public sealed class VehicleDecalMediator : EventMediator<VehicleDecalController>
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    VehicleStateVo? OwnedCar => playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id);

    public override void OnRegister()
    {
        OnContext(GameEvent.CarLoaded, Dress);
        OnContext(VinylShopEvent.PreviewVinyl, Preview);
        OnContext(VinylShopEvent.EndPreviewVinyl, ShowSavedVinyls);
        OnContext(VinylShopEvent.OnCategorySelect, e => view.FocusCameraToPart(e.As<VehicleVinylCategories>()));
        DispatchToContext(GameEvent.CameraFocus);
    }

    void Dress()
    {
        // A car that is not owned has no saved flag and shows its decal.
        view.Preview(OwnedCar?.Decal ?? VehicleDecalController.Shown);
        ShowSavedVinyls();
    }

    void ShowSavedVinyls() => view.SetVinyls(OwnedCar?.Vinyls);

    void Preview(Event e)
    {
        if (e.Data is VehicleVinylItem vinyl)
        {
            view.Preview(vinyl);
        }
        else if (e.Data is int flag)
        {
            // Without an owned car the assignment is skipped and only the picture changes.
            OwnedCar?.Decal = flag;
            view.Preview(flag);
        }
    }
}

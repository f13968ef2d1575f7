/*
 * Looks for a renderer on the current car, then for a texture on its material, and logs the first
 * one missing.
 */
namespace Torvan.Game.Race.Run;

/// <summary>Warns of a car that has no texture to recolour.</summary>
[Dormant("Bound to no key: paint goes on through the car's colour controller.")]
public sealed class ChangeColorCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void Execute()
    {
        // Having no car ends in this same warning, since the null-conditional call then gives
        // null.
        if (vehicleModel.Vehicle?.GetInChildren<MeshRenderer>() is not { } renderer)
            Log.Warning("Renderer null on ChangeColorCommand!");
        else if (renderer.Material.Texture == null)
            Log.Warning("Texture null on ChangeColorCommand!");
    }
}

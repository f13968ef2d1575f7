/*
 * Applies camera choices to the vehicle model and keeps them in the player's settings: one command
 * toggles the view, the other applies the stored reverse camera setting and asks for a save.
 */
namespace Torvan.Game.Race.Run;

[Dormant("Bound to ChangeCamera, which nothing sends; the HUD's camera button changes the camera itself.")]
public sealed class ChangeCameraCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void Execute()
    {
        // Assigns from right to left, so settings and vehicle get the same mode. A mode other than
        // Top goes to Top.
        playerModel.Settings.CameraMode = vehicleModel.CameraMode = vehicleModel.CameraMode == CameraMode.Top ? CameraMode.Follow : CameraMode.Top;
        vehicleModel.SetCamera(vehicleModel.CameraMode);
    }
}

public sealed class SetReverseCameraCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void Execute()
    {
        vehicleModel.SetReverseCamera(playerModel.Settings.IsReverseCameraOn);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }
}

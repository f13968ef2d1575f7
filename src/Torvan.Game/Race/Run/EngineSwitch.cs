using Torvan.Game.Driving.Sound;

namespace Torvan.Game.Race.Run;

/// <summary>Switches the sound of the car's engine without touching how the car drives.</summary>
static class EngineSwitch
{
    public static void StopEngine(this IVehicleModel vehicleModel)
    {
        vehicleModel.Vehicle?.Require<VehicleAudio>().Enabled = false;
        vehicleModel.Vehicle?.Require<EngineSoundManager>().StopEngineAudio();
    }

    public static void StartEngine(this IVehicleModel vehicleModel)
    {
        if (vehicleModel.Vehicle?.Require<VehicleAudio>() is not { Enabled: false } audio)
            return;
        audio.Enabled = true;
        audio.Object.Require<EngineSoundManager>().StartEngineAudio();
    }
}

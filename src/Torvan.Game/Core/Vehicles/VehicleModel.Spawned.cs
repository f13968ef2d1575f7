/*
 * Works on the spawned car and on the main camera rig, either of which may be absent; the steps
 * that need a missing one are skipped. Enable and Disable switch driving, physics and sound
 * together, ResetPositions puts car and camera at a start point, and SetUpgrades turns upgrade
 * levels into tuning.
 */
using Torvan.Game.Driving.Sound;
using SuccessCameraController = Torvan.Game.Driving.Cameras.SuccessCameraController;
using VehicleCameraController = Torvan.Game.Driving.Cameras.VehicleCameraController;

namespace Torvan.Game.Core.Vehicles;

// The car that stands in the scene, and the camera that follows it.
public sealed partial class VehicleModel
{
    const float CameraSetBack = 10;

    public void Enable()
    {
        SwitchCar(on: true);
        Vehicle?.Require<EngineSoundManager>().StartEngineAudio();
    }

    public void Disable()
    {
        SwitchCar(on: false);
        Vehicle?.Require<EngineSoundManager>().StopEngineAudio();
    }

    public void ResetPositions(SceneObject startPoint)
    {
        var (position, angles) = (startPoint.Position, startPoint.EulerAngles);
        if (VehicleCameraController.Main is { } rig)
        {
            // The success camera sits on the same rig, and is switched off before the rig is
            // placed and its own controller enabled.
            rig.Object.Require<SuccessCameraController>().Enabled = false;
            // Up and backwards by the same amount: a start point at the origin facing (0, 0, 1)
            // puts the camera at (0, 10, -10).
            rig.Object.Position = position + (Vector3.UnitY - startPoint.Forward) * CameraSetBack;
            rig.Object.LookAt(position);
            rig.Enabled = true;
        }
        Vehicle?.Require<VehicleController>().ResetVehicle(position, angles);
    }

    public void SetCamera(CameraMode mode)
    {
        if (VehicleCameraController.Main is not { } rig)
            return;
        rig.mode = mode switch
        {
            CameraMode.Top => VehicleCameraController.Mode.MouseOrbit,
            CameraMode.LookAt => VehicleCameraController.Mode.LookAt,
            _ => VehicleCameraController.Mode.SmoothFollow,
        };
        // The look-at mode keeps the target it has; the other modes need a car to aim at.
        if (mode == CameraMode.LookAt || Vehicle == null)
            return;
        if (mode != CameraMode.Top)
            rig.smoothFollow.SetViewConfig(Vehicle.Require<VehicleViewConfig>());
        rig.target = Vehicle;
    }

    public void SetReverseCamera(bool isOn)
    {
        // Without a main camera the stored flag stays unchanged too.
        if (Camera.Main == null)
            return;
        IsReverseCameraOn = isOn;
        VehicleCameraController.Main?.smoothFollow.followVelocity = isOn;
    }

    public void SetUpgrades(VehicleStateVo state)
    {
        Vehicle?.Require<CarTuning>().Apply(Gain(UpgradeType.Engine), Gain(UpgradeType.Brakes), Gain(UpgradeType.Tires));
        Vehicle?.Require<CarTuning>().FitTank(CurrentVehicleUpgradeValueByType(UpgradeType.FuelTank, state));

        // A ratio to the unimproved car: a base of 200 and a reached value of 250 give 1.25. The
        // tank above gets the plain value instead.
        float Gain(UpgradeType type) => CurrentVehicleUpgradeValueByType(type, state) / CurrentVehicleUpgradeBaseValueByType(type);
    }

    void SwitchCar(bool on)
    {
        if (Vehicle is not { } car)
            return;
        car.Require<VehicleController>().Enabled = on;
        // A kinematic body is not moved by forces, which holds the car in place while it is off.
        car.Require<RigidBody>().IsKinematic = !on;
        car.Require<VehicleAudio>().Enabled = on;
    }
}

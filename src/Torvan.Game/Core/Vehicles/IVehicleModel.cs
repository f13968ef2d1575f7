namespace Torvan.Game.Core.Vehicles;

/// <summary>The car catalogue, the current car, and the car that stands in the scene.</summary>
public interface IVehicleModel
{
    VehicleVo CurrentVehicle { get; }

    IReadOnlyList<VehicleVo> Vehicles { get; }

    int Count { get; }

    /// <summary>The spawned car; null once its scene is gone.</summary>
    SceneObject? Vehicle { get; set; }

    CameraMode CameraMode { get; set; }

    bool IsReverseCameraOn { get; set; }

    /// <summary>The opened car archives by path.</summary>
    Dictionary<string, Archive> BundleMap { get; set; }

    /// <summary>The paint chosen in the paint shop.</summary>
    VehicleColor? Color { get; set; }

    float DragAmount { get; set; }

    float GripAmount { get; set; }

    /// <summary>Lets the spawned car move, drive and be heard.</summary>
    void Enable();

    /// <summary>Freezes the spawned car where it is, and silences it.</summary>
    void Disable();

    /// <summary>Puts the car at rest on a start point, with the camera behind it.</summary>
    void ResetPositions(SceneObject startPoint);

    /// <summary>Sets the race camera; the caller keeps <see cref="CameraMode"/>.</summary>
    void SetCamera(CameraMode mode);

    void SetReverseCamera(bool isOn);

    /// <summary>Tunes the spawned car to the levels that the owned car has reached.</summary>
    void SetUpgrades(VehicleStateVo state);

    void LoadData(string path);

    void AddVehicle(VehicleVo vehicle);

    VehicleVo? GetVehicleById(int id);

    void PreVehicle();

    void NextVehicle();

    /// <summary>An id that the catalogue lacks selects the first car.</summary>
    void SetById(int id);

    /// <summary>The fully upgraded value of the last car, by which the shop scales its bars.</summary>
    float UpgradeMaxValueByType(UpgradeType type);

    float CurrentVehicleUpgradeBaseValueByType(UpgradeType type);

    /// <summary>The current car's value at the level that the owned car has reached.</summary>
    float CurrentVehicleUpgradeValueByType(UpgradeType type, VehicleStateVo status);
}

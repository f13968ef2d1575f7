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

/*
 * Keeps the car catalogue in file order and the choice of the current car. LoadData has to fill
 * the catalogue first, because the selecting methods fail on an empty one. They all end in Select,
 * which announces a change, and the upgrade lookups share ValueOf, which reads the catalogue's
 * figures by level.
 */
using System.Xml;

namespace Torvan.Game.Core.Vehicles;

public sealed partial class VehicleModel : IVehicleModel
{
    readonly List<VehicleVo> catalogue = [];

    [Inject] public required Dispatcher dispatcher { get; init; }

    public VehicleVo CurrentVehicle { get; private set; } = null!;
    public IReadOnlyList<VehicleVo> Vehicles => catalogue;
    public int Count => catalogue.Count;
    public SceneObject? Vehicle { get => field.IfAlive(); set; }
    public CameraMode CameraMode { get; set; }
    public bool IsReverseCameraOn { get; set; }
    public Dictionary<string, Archive> BundleMap { get; set; } = [];
    public VehicleColor? Color { get; set; }
    public float DragAmount { get; set; }
    public float GripAmount { get; set; }

    public void LoadData(string path)
    {
        try
        {
            // Cars are added as they are read, so those before a fault stay in the catalogue. A
            // missing text is parsed as empty, which raises an XmlException and ends in the catch
            // below.
            foreach (var car in CarData.Read(Resources.Text("Data/" + path) ?? ""))
                AddVehicle(car);
        }
        catch (Exception exception) when (exception is XmlException or ArgumentException or FormatException or OverflowException)
        {
            throw new InvalidDataException("Car Data xml Loading Problem : " + exception.Message, exception);
        }
    }

    public void AddVehicle(VehicleVo vehicle)
    {
        // The first car with an id wins; a later one is logged and dropped.
        if (GetVehicleById(vehicle.Id) != null)
        {
            Log.Warning($"Vehicle already added with id :{vehicle.Id}");
            return;
        }
        catalogue.Add(vehicle);
        // The first car added becomes the current one, without a VehicleChanged event.
        CurrentVehicle ??= vehicle;
    }

    public VehicleVo? GetVehicleById(int id) => catalogue.Find(car => car.Id == id);

    /// <summary>
    /// Adding Count keeps the index from going negative: with 4 cars, index 0 gives (0 + 4 - 1) % 4
    /// = 3, the last.
    /// </summary>
    public void PreVehicle() => Select(catalogue[(catalogue.IndexOf(CurrentVehicle) + Count - 1) % Count]);

    public void NextVehicle() => Select(catalogue[(catalogue.IndexOf(CurrentVehicle) + 1) % Count]);

    public void SetById(int id) => Select(GetVehicleById(id) ?? catalogue[0]);

    public float UpgradeMaxValueByType(UpgradeType type) => ValueOf(catalogue[^1], type, VehicleStateVo.TopUpgradeLevel);

    public float CurrentVehicleUpgradeBaseValueByType(UpgradeType type) => ValueOf(CurrentVehicle, type, 0);

    public float CurrentVehicleUpgradeValueByType(UpgradeType type, VehicleStateVo status) =>
        ValueOf(CurrentVehicle, type, Math.Clamp(status.Updrages.GetValueOrDefault(type), 0, VehicleStateVo.TopUpgradeLevel));

    /// <summary>
    /// Reads the first property list only; the car must have this upgrade type and a value for the
    /// level, or the lookup throws.
    /// </summary>
    static float ValueOf(VehicleVo car, UpgradeType type, int level) => car.UpdrageMap[type].PropertyValues[0].List[level];

    void Select(VehicleVo car)
    {
        // Choosing the current car again sends no event.
        if (car == CurrentVehicle)
            return;
        CurrentVehicle = car;
        dispatcher.Dispatch(GameEvent.VehicleChanged);
    }
}

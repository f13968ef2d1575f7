using Torvan.Art.Cars;

namespace Torvan.Game.Driving.Cars;

/// <summary>How a car drives and sounds before any upgrade. Speeds are metres a second, and rates metres a second each second.</summary>
/// <param name="Grip">Sideways, in units of gravity. It also sets how tightly the car turns at speed.</param>
/// <param name="Springs">The frequency of the sprung body: the lower, the more it wallows.</param>
/// <param name="Voice">The engine's firings to a cycle, and its roughness.</param>
public sealed record Handling(float Mass, float TopSpeed, float Acceleration, float Braking, float Grip, float Springs, (int Firings, float Roughness) Voice)
{
    /// <summary>From the cheapest car to the dearest.</summary>
    static readonly Dictionary<string, Handling> Ladder = new()
    {
        [nameof(Ridgeback)] = new(Mass: 1000, TopSpeed: 14.2f, Acceleration: 7.5f, Braking: 12, Grip: 2.2f, Springs: 11, Voice: (4, .45f)),
        [nameof(Drover)] = new(Mass: 1050, TopSpeed: 14.8f, Acceleration: 8.2f, Braking: 11.5f, Grip: 2.2f, Springs: 10.5f, Voice: (6, .55f)),
        [nameof(Nomad)] = new(Mass: 1000, TopSpeed: 15.4f, Acceleration: 7.8f, Braking: 12, Grip: 2.45f, Springs: 10, Voice: (4, .25f)),
        [nameof(Packhorse)] = new(Mass: 1150, TopSpeed: 16, Acceleration: 8.2f, Braking: 11.5f, Grip: 2.5f, Springs: 12, Voice: (5, .6f)),
        [nameof(Bastion)] = new(Mass: 1200, TopSpeed: 16.6f, Acceleration: 8.6f, Braking: 12.5f, Grip: 2.75f, Springs: 13, Voice: (3, .7f)),
        [nameof(Mammoth)] = new(Mass: 1100, TopSpeed: 17.2f, Acceleration: 10, Braking: 13, Grip: 2.7f, Springs: 9.5f, Voice: (4, 1)),
    };

    public static Handling Of(CarDesign design) => Ladder[design.Name];
}

/// <summary>Sets a car's controller from its handling and its upgrades.</summary>
public sealed class CarTuning(Handling handling) : Component
{
    // Top speed takes only this share of an engine upgrade, so that no car outruns its own nitro.
    const float SpeedShare = 1 / 3f;

    /// <summary>Each as a multiple of what the car is sold with.</summary>
    public void Apply(float engine = 1, float brakes = 1, float tires = 1)
    {
        var car = Object.Require<VehicleController>();
        car.maxSpeedForward = handling.TopSpeed * (1 + (engine - 1) * SpeedShare);
        car.maxDriveForce = handling.Acceleration * handling.Mass * engine;
        car.maxBrakeForce = handling.Braking * handling.Mass * brakes;
        car.tireFriction = handling.Grip * tires;
    }

    /// <summary>A tank must be a quarter full to fire, so a larger one fills faster: else it would be a step down.</summary>
    public void FitTank(float capacity)
    {
        var car = Object.Require<VehicleController>();
        car.nosRefillRate *= capacity / car.nosTankCapacity;
        car.nosTankCapacity = capacity;
    }

    protected override void OnWake() => Apply();
}

namespace Torvan.Game.Driving.Cars;

/// <summary>The car as the game drives it: the kit's step, with the hold of neutral gear before it and the nitro's push after it.</summary>
public sealed class VehicleController : Vehicle
{
    const float NitroKick = .35f, NitroKickBelow = 1, NitroThrust = .25f;

    /// <summary>Nitro gives no thrust from this speed on.</summary>
    public const float NitroSpeedLimit = 20;

    public float nosInput { get; set; }

    /// <summary>Holds the car braked, whatever the controls write.</summary>
    public bool gearZero { get; set; }

    /// <summary>The brake pedal is driving backwards. It is for others to read.</summary>
    public bool reverseMode { get; set; }

    public bool skidEnabled { get; set; }

    public bool skidProgress { get; set; }

    public float nosTankCapacity { get; set; } = 40;

    /// <summary>Tank units a frame.</summary>
    public float nosRefillRate { get; set; } = .15f;

    // Nitro pushes the car along, so the tyres must not hold it back as they do a coasting car.
    protected override bool RollsFree => nosInput > 0;

    protected override void OnStep()
    {
        if (gearZero)
            (throttleInput, brakeInput, handbrakeInput) = (0, 1, 0);
        base.OnStep();
    }

    protected override void OnPushed(int grounded)
    {
        if (grounded > 0 && nosInput > 0)
            Thrust();
    }

    void Thrust()
    {
        if (Body.Velocity.Length() < NitroKickBelow)
            Body.Velocity += Object.Forward * NitroKick;
        if (Body.Velocity.Length() < NitroSpeedLimit)
            Body.AddForce(Object.Forward * NitroThrust, ForceMode.VelocityChange);
    }
}

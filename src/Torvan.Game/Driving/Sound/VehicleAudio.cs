/*
 * Turns wheel spin into engine sound. Each frame the driven wheels' angular velocities are
 * averaged and limited in their change, Transmit makes a gear and a target rpm of the result, and
 * the smoothed rpm goes through Feed to the car and the EngineSoundManager. The gear is worked out
 * for the sound alone and drives nothing here. Separately, the car's Impacted event leads to Thud,
 * which picks a clip and volume by speed.
 */
using System.Diagnostics.CodeAnalysis;
using Torvan.Art.Sounds;

namespace Torvan.Game.Driving.Sound;

/// <summary>Works a gear and an rpm out of the driven wheels for the engine's sound, and thuds when the hull hits something.</summary>
public sealed class VehicleAudio(EngineSoundManager newEngineSound, SoundSource impact) : Component
{
    /// <summary>From radians a second.</summary>
    public const float ToRpm = 60 / MathF.Tau;

    const float SoftestImpact = 1.5f, HardestImpact = 10, ReverseGearing = .3f;

    /// <summary>
    /// The damping is replaced at each change of gear and otherwise keeps its last value.
    /// </summary>
    float wheelRpm, engineRpm, damping = 5;

    public float idleRpm { get; init; } = 600;

    public float maxRpm { get; init; } = 6000;

    public float wheelsToEngineRatio { get; init; } = 16;

    /// <summary>
    /// Held to at least 2, because Transmit counts the higher gears from second.
    /// </summary>
    public int gears { get; init => field = Math.Max(value, 2); } = 5;

    public float gearDownRpm { get; init; } = 2500;

    /// <summary>Where first gear ends.</summary>
    public float gearUpRpm { get; init; } = 5000;

    /// <summary>Where the higher gears end.</summary>
    [SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "Named after gearUpRpm, its counterpart for the higher gears; it replaces nothing.")]
    public float gearUpRpmNew { get; init; } = 5000;

    public float gearUpRpmRate { get; init; } = 5;

    public float gearDownRpmRate { get; init; } = 6;

    /// <summary>A second.</summary>
    public float wheelRpmChangeLimit { get; init; } = 400;

    public float reverseBaseRpm { get; init; } = 1000;

    /// <summary>-1 is reverse, 0 idle.</summary>
    public int Gear { get; private set; }

    VehicleController Car => Object.Require<VehicleController>();

    /// <summary>The gear, and the rpm that the engine tends to, at a speed of the wheels.</summary>
    public (int Gear, float Rpm) Transmit(float wheels)
    {
        // With the defaults first gear ends at a direct rpm of 5000 - 600 = 4400, or 275 wheel
        // rpm, and each higher gear spans 5000 - 2500 = 2500.
        float direct = wheels * wheelsToEngineRatio, beyondFirst = direct - (gearUpRpm - idleRpm), span = gearUpRpmNew - gearDownRpm;
        if (MathF.Abs(wheels) < 1)
            return (0, MathF.Abs(direct) + idleRpm);
        // Wheels at -100 give 1600 × .3 + 1000 + 600 = 2080.
        if (direct < 0)
            return (-1, -direct * ReverseGearing + reverseBaseRpm + idleRpm);
        if (beyondFirst < 0)
            return (1, direct + idleRpm);
        // Wheels at 500 give a direct 8000, which is 3600 beyond first: 3600 / 2500 truncates to
        // 1, so gear 3, at 3600 - 2500 + 2500 = 3600 rpm. In top gear the rpm is not wrapped any
        // more and keeps rising; OnUpdate caps it.
        int gear = Math.Min((int)(beyondFirst / span) + 2, gears);
        return (gear, beyondFirst - span * (gear - 2) + gearDownRpm);
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled component hears no impacts and enabling it again does
    /// not subscribe twice.
    /// </summary>
    protected override void OnEnable() => Car.Impacted += Thud;

    protected override void OnDisable() => Car.Impacted -= Thud;

    protected override void OnUpdate()
    {
        var car = Car;
        var (sum, driven) = (0f, 0);
        for (int i = 0; i < car.wheels.Count; i++)
        {
            if (car.wheels[i].Drives)
                (sum, driven) = (sum + car.wheels[i].AngularVelocity, driven + 1);
        }
        // Without a driven wheel there is no average to take, so the last rpm and gear stand.
        if (driven == 0)
            return;
        // Wheels that suddenly spin or lock move the rpm by at most 400 a second, so the gears are
        // not skipped through in one frame.
        wheelRpm = Maths.MoveTowards(wheelRpm, sum / driven * ToRpm, wheelRpmChangeLimit * Time.Delta);
        var (gear, rpm) = Transmit(wheelRpm);
        // The new gear's rate is chosen before the smoothing below: 5 after a shift up, 6 after a
        // shift down, by default.
        if (gear != Gear)
            (damping, Gear) = (gear > Gear ? gearUpRpmRate : gearDownRpmRate, gear);
        engineRpm = Maths.Lerp(engineRpm, Math.Clamp(rpm, 10, maxRpm), damping * Time.Delta);
        Feed(car);
    }

    void Feed(VehicleController car)
    {
        car.m_engineRpm = engineRpm;
        (newEngineSound.targetRpm, newEngineSound.brakeInput, newEngineSound.velocity) = (engineRpm, car.brakeInput, car.m_speed);
        // Any throttle makes the sound follow the target rpm; none lets it coast.
        if (car.throttleInput > 0)
            newEngineSound.disableGearZero();
        else
            newEngineSound.makeGearZero();
    }

    void Thud(float speed)
    {
        if (speed < SoftestImpact)
            return;
        // Impacts under 1.5 were dropped above. The force reaches .3 at 1.5 + .3 × 8.5 = 4.05,
        // where the bump gives way to the dent, and 1 at a speed of 10, where the crash begins.
        float force = Maths.InverseLerp(SoftestImpact, HardestImpact, speed);
        impact.Clip = force < .3f ? Impacts.Bump : force < 1 ? Impacts.Dent : Impacts.Crash;
        impact.Volume = Maths.Lerp(.4f, 1, force);
        impact.Play();
    }
}

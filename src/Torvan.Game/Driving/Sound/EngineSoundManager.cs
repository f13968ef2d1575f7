/*
 * Keeps currentRpm and hands it to Engine every frame. With the throttle open it closes in on
 * targetRpm; with gearZero set it ignores the target and Coast lets the rpm sink instead.
 * VehicleAudio writes the target, brake and velocity and sets or clears gearZero, so this
 * component only smooths.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Driving.Sound;

/// <summary>Smooths the simulated rpm on its way to the sound, and lets it fall when the throttle is shut.</summary>
public sealed class EngineSoundManager : Component
{
    const float IdleRpm = 900, RpmPerSpeed = 200, CoastingCeiling = 5000;
    const float CoastingFall = .2f, CrawlingFall = .8f, CrawlingSpeed = 4, RevRise = 6.5f, RevFall = 2;

    public float targetRpm { get; set; } = 950;

    public float currentRpm { get; private set; }

    /// <summary>The share of the gap that is closed each frame.</summary>
    public float rpmSmooth { get; init; } = .35f;

    public float velocity { get; set; }

    /// <summary>The throttle is shut.</summary>
    public bool gearZero { get; private set; }

    public float brakeInput { get; set; }

    public float brakeToRpmCoeff { get; init; } = 4;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The race starts and stops the sound through the car's own component.")]
    public void StartEngineAudio()
    {
        // Set before the sound is switched on, so that it does not begin at the rpm of an earlier
        // run.
        Engine.SetRPM(0);
        Engine.Start();
    }

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Beside StartEngineAudio.")]
    public void StopEngineAudio() => Engine.Stop();

    public void disableGearZero() => gearZero = false;

    public void makeGearZero() => gearZero = true;

    /// <summary>One frame of revving in neutral.</summary>
    [Dormant("Revving in neutral; no driving state asks for it.")]
    public void Rev(float input)
    {
        var (goal, rate) = input > .5f ? (CoastingCeiling, RevRise) : (IdleRpm, RevFall);
        currentRpm = Maths.Lerp(currentRpm, goal, rate * Time.Delta);
        Engine.SetRPM(currentRpm);
    }

    protected override void OnStart()
    {
        // In the garage the engine stays silent until StartEngineAudio is called.
        if (World.Scene(SceneNames.Garage) == null)
            StartEngineAudio();
    }

    protected override void OnUpdate()
    {
        // At the default of .35 a gap of 1000 shrinks to 650 after one frame and to about 423
        // after two.
        currentRpm = gearZero ? Coast() : Maths.Lerp(currentRpm, targetRpm, rpmSmooth);
        Engine.SetRPM(currentRpm);
    }

    /// <summary>
    /// Lets the rpm decay towards 0 but holds it at a floor that rises with speed: at a speed of 10
    /// the floor is 900 + 200 × 10 = 2900.
    /// </summary>
    float Coast()
    {
        float speed = MathF.Abs(velocity), floor = IdleRpm + RpmPerSpeed * speed;
        // A brake under half is ignored. At half it gives .2 × .5 × 4 = .4 a second and at full
        // .8, the same as crawling without the brake.
        float fall = brakeInput >= .5f ? CoastingFall * brakeInput * brakeToRpmCoeff : speed < CrawlingSpeed ? CrawlingFall : CoastingFall;
        float rpm = Maths.Lerp(currentRpm, 0, fall * Time.Delta);
        return rpm < floor ? floor : MathF.Min(rpm, CoastingCeiling);
    }
}

/// <summary>For an engine that is played from one recording to a gear.</summary>
[Dormant("For an engine played from one recording a gear; the engines are made as they play.")]
public sealed record EngineAudioSources(SoundClip Gear1, SoundClip Gear2, SoundClip Gear3, SoundClip Gear4, SoundClip GearR)
{
    /// <summary>
    /// Any gear not listed, 0 and 1 included, gets the clip of first gear.
    /// </summary>
    public SoundClip ClipOf(int gear) => gear switch { 2 => Gear2, 3 => Gear3, 4 => Gear4, -1 => GearR, _ => Gear1 };
}

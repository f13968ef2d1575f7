/*
 * Drives the emitters, the solid jets and two sounds as one effect. EnableParticles plays the
 * burst and sets the loop to follow halfway through it, while DisableParticles fades the loop out
 * before stopping it. The jets are given no orders: OnUpdate grows or shrinks them by whether the
 * first emitter has a rate. The mediator turns context events into these calls, and its Burst
 * routine lays a short flare before the steady flame.
 */
namespace Torvan.Game.Driving.Feedback;

/// <summary>The flames and the roar of nitro.</summary>
/// <param name="jets">The flames' solid cores, each pointing along its +z.</param>
public sealed class CarExhaustControllerView(ParticleEmitter[] particles, SceneObject[] jets, SoundSource burstSoundFX, SoundSource flameLoopSoundFX) : View
{
    const float FlameLifetime = .4f, BurstLifetime = .13f, SettledVolume = .2f, SettleSeconds = 5, FadeSeconds = .5f;
    const float JetGrowth = 7, Flicker = .18f, FlickersPerSecond = 24, BurstStrength = 10, RestingVolume = .8f;

    Routine? loopSwitch;
    float jetLength;

    public int emissionRate { get; init; } = 150;

    /// <summary>
    /// The first emitter can speak for the rest because Emit gives them all the same rate. At least
    /// one emitter is required, since an empty array would throw here.
    /// </summary>
    public bool IsBurning => particles[0].Rate > 0;

    public void EnableParticles()
    {
        // A request that comes while the burst still sounds only renews the emission, so the
        // sounds and the fade are not restarted.
        if (!burstSoundFX.IsPlaying)
        {
            burstSoundFX.Play();
            flameLoopSoundFX.Volume = burstSoundFX.Volume;
            FadeLoop(SettledVolume, SettleSeconds);
            // Must come after FadeLoop, which stops whatever loopSwitch holds and would cancel
            // this start at once.
            loopSwitch = After(Wait.Seconds(burstSoundFX.Clip!.Length / 2), flameLoopSoundFX.Play);
        }
        Emit(emissionRate, FlameLifetime);
    }

    public void DisableParticles()
    {
        burstSoundFX.Stop();
        FadeLoop(0, FadeSeconds).Then(() =>
        {
            flameLoopSoundFX.Stop();
            flameLoopSoundFX.Volume = burstSoundFX.Volume * RestingVolume;
        });
        Emit(0, FlameLifetime);
    }

    /// <summary>
    /// With the default rate this emits 150 × 10 = 1500 a second, each particle living .13 s. The
    /// rate stays until the next Emit, so the caller has to end the burst.
    /// </summary>
    public void CreateBurst() => Emit(emissionRate * BurstStrength, BurstLifetime);

    /// <summary>
    /// Cuts the sounds without a fade and leaves the emission rate as it is.
    /// </summary>
    public void Silence()
    {
        loopSwitch?.Stop();
        burstSoundFX.Stop();
        flameLoopSoundFX.Stop();
    }

    protected override void OnUpdate()
    {
        // At 7 a second a jet reaches full length in about .14 s.
        jetLength = Maths.MoveTowards(jetLength, IsBurning ? 1 : 0, JetGrowth * Time.Delta);
        for (int i = 0; i < jets.Length; i++)
        {
            jets[i].Active = jetLength > 0;
            // The offset of i * 3 reads the noise at another place for each jet, so that they do
            // not flicker in step.
            if (jetLength > 0)
                jets[i].LocalScale = new Vector3(1, 1, 1 + Flicker * Modelling.Noise((float)Time.Now * FlickersPerSecond, i * 3, seed: 1)) * jetLength;
        }
    }

    /// <summary>Takes over from the last fade, whose end would otherwise stop a loop that has been asked for since.</summary>
    Tween FadeLoop(float volume, float seconds)
    {
        loopSwitch?.Stop();
        Tween.Kill(flameLoopSoundFX);
        // Starts from the present volume, so a fade that is cut short carries on without a jump.
        return Tween.Value(flameLoopSoundFX, flameLoopSoundFX.Volume, volume, seconds, level => flameLoopSoundFX.Volume = level);
    }

    void Emit(float rate, float lifetime)
    {
        foreach (var flame in particles)
            (flame.Rate, flame.Lifetime) = (rate, lifetime);
    }
}

public sealed class CarExhaustControllerMediator : EventMediator<CarExhaustControllerView>
{
    const float BurstTime = .07f, LongestDelay = .12f;

    public override void OnRegister()
    {
        OnContext(CarExhaustEvents.RequestPlayExhaustAnim, view.EnableParticles);
        OnContext(CarExhaustEvents.RequestStopExhaustAnim, view.DisableParticles);
        OnContext(CarExhaustEvents.RequestImmediateExit, view.Silence);
        // Brings the emitters to a rate of 0, so that the car starts without flames.
        view.DisableParticles();
    }

    /// <summary>A backfire, after which the flames burn on.</summary>
    public IEnumerator<Wait> Burst()
    {
        yield return Wait.Seconds(Rng.Range(BurstTime, LongestDelay));
        view.CreateBurst();
        yield return Wait.Seconds(BurstTime);
        view.EnableParticles();
    }
}

/*
 * Plays sparks over the car, and a sound for nitro, when a pickup is reported on the context. The
 * abstract base makes the emitter and keeps it with the car, while each concrete view adds its
 * response, called by its own mediator. The coin view is more than an effect: the run's coin count
 * is raised here, so removing it would stop these coins from counting.
 */
using Torvan.Art.Sounds;

namespace Torvan.Game.Race.Pickups;

/// <summary>Sparks that ride with the car when it picks something up.</summary>
public abstract class PickupParticlesView(Colour colour, int burst) : View
{
    const float AboveCar = 1.3f;

    /// <summary>
    /// Null until it is injected, so constructors and field initialisers must not read it.
    /// </summary>
    [Inject] public IVehicleModel vehicleModel { get; init; } = null!;

    protected ParticleEmitter ps { get; } = new()
    {
        Shape = ParticleShape.Chip,
        IsLocal = true,
        Burst = burst,
        Area = new(.3f),
        Spread = .6f,
        Speed = 5,
        Drag = 3,
        Lifetime = .5f,
        Size = (.11f, .03f),
        StartColour = colour,
        EndColour = Colour.White,
        Glow = .3f,
    };

    public SceneObject Build() => new(GetType().Name, this, ps) { LocalEulerAngles = new(-90, 0, 0) };

    protected override void OnLateUpdate()
    {
        // Follows in the late update, after the car's ordinary updates for the frame. The object
        // moves only while particles live and a car exists; as the particles are local, moving it
        // carries them along.
        if (!ps.Particles.IsEmpty && vehicleModel.Vehicle is { } car)
            Object.Position = car.Position + Vector3.UnitY * AboveCar;
    }
}

/// <summary>Counts each coin into the run a moment after its pickup.</summary>
public sealed class CoinParticlesControllerView() : PickupParticlesView(Theme.Gold, burst: 8)
{
    const float CountDelay = .3f;

    [Inject] public IGameModel gameModel { get; init; } = null!;

    public void OnCoinCollected()
    {
        ps.Play();
        // Real seconds do not depend on the time scale, so a pause just after the pickup does not
        // hold the count back. Each coin starts its own wait: three quick coins give three counts.
        After(Wait.RealSeconds(CountDelay), Count);
    }

    void Count()
    {
        ps.Emit(1);
        // Raised before the event, so listeners to CoinChanged read the new total.
        gameModel.LastResult.CollectedCoin++;
        dispatcher.Dispatch(GameEvent.CoinChanged);
    }
}

public sealed class CoinParticlesControllerMediator : EventMediator<CoinParticlesControllerView>
{
    public override void OnRegister()
    {
        OnContext(CollectibleVfxEvents.CoinCollected, view.OnCoinCollected);
        // Passes the view's CoinChanged on to the context; without it the news would not get
        // beyond this mediator.
        DispatchToContext(GameEvent.CoinChanged);
    }
}

public sealed class NosParticlesView() : PickupParticlesView(Theme.Cyan, burst: 30)
{
    readonly SoundSource refill = new() { Clip = Signals.Refill, Volume = .7f };

    public void OnNosCollected()
    {
        ps.Play();
        refill.Play();
    }

    /// <summary>
    /// Build in the base adds only the view and the emitter, so the sound source has to join the
    /// object here.
    /// </summary>
    protected override void OnWake() => Object.Add(refill);
}

public sealed class NosParticlesMediator : EventMediator<NosParticlesView>
{
    public override void OnRegister() => OnContext(CollectibleVfxEvents.NosCollected, view.OnNosCollected);
}

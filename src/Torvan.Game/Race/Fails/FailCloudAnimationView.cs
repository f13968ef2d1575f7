/*
 * Ends a fall: GameEvent.RequestFailAnimation reaches the mediator, which has the view move to the
 * car, play its burst and start to shrink the car. After a short wait the view hides the car and
 * dispatches GameEvent.Failed, which the mediator relays to the context. The car comes from
 * vehicleModel, so it has to be set there when the request arrives.
 */
namespace Torvan.Game.Race.Fails;

/// <summary>The puff of cloud that swallows a fallen car.</summary>
public sealed class FailCloudAnimationView : View
{
    const float ShrinkDelay = .2f, ShrinkTime = .8f, VanishTime = .3f;

    readonly ParticleEmitter failParticleSystem = new()
    {
        Burst = 26,
        Area = new(.7f),
        Spread = .85f,
        Speed = 7,
        Drag = 3,
        Lifetime = 1.2f,
        Size = (.35f, .9f),
        StartColour = Colour.White.WithAlpha(.85f),
        EndColour = Colour.Hex(0x9FB9EC),
    };

    [Inject] public IVehicleModel vehicleModel { get; init; } = null!;

    public static SceneObject Build()
    {
        var view = new FailCloudAnimationView();
        return new("FailCloud", view, view.failParticleSystem) { LocalEulerAngles = new(-90, 0, 0) };
    }

    public void CreateFailAnimation()
    {
        // Held in a local, so the car hidden after the wait is the one that fell, whatever
        // vehicleModel holds by then.
        var car = vehicleModel.Vehicle!;
        Object.Position = car.Position;
        failParticleSystem.Play();
        car.TweenScale(0, ShrinkTime).Delayed(ShrinkDelay);
        After(Wait.RealSeconds(VanishTime), () =>
        {
            car.Active = false;
            dispatcher.Dispatch(GameEvent.Failed, FailType.FellDown);
        });
    }
}

public sealed class FailCloudAnimationMediator : EventMediator<FailCloudAnimationView>
{
    public override void OnRegister()
    {
        OnContext(GameEvent.RequestFailAnimation, view.CreateFailAnimation);
        DispatchToContext(GameEvent.StopAudio);
        DispatchToContext(GameEvent.Failed);
    }
}

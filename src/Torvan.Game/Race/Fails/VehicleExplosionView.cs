/*
 * Blows the car up on its first touch of an exploder and reports the fail a second later. The view
 * does the physical part in one go: it switches off the car's controller and audio, adds the
 * blast, throws the tyres and slows the wreck. Its mediator hears Began at once and marks the
 * crash, then hears ResultEvent after the delay and dispatches the fail.
 */
using Torvan.Art.Props;
using Torvan.Art.Sounds;
using Torvan.Game.Driving.Sound;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Fails;

public enum VehicleExplosionEvent { Began }

/// <summary>On the car: blows it up when it touches an exploder. A car explodes once.</summary>
public sealed class VehicleExplosionView(SceneObject[] tyres, float tyreRadius) : View
{
    const float FailDelay = 1, TyreMass = 3, Scatter = 3;

    // The shares of the car's velocity that its parts keep.
    const float TyreMomentum = .5f, WreckMomentum = .25f;

    static readonly Vector3 Jolt = new(0, 3.5f, 0);

    readonly SoundSource ExplosionSFX = new() { Clip = Impacts.Explosion };

    bool isExploded;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isExploded || other.Tag != CourseTags.Exploder)
            return;
        isExploded = true;
        dispatcher.Dispatch(VehicleExplosionEvent.Began);
        Log.Info("Start Explode");
        Object.Require<VehicleController>().Enabled = Object.Require<VehicleAudio>().Enabled = false;
        var rig = Object.Add(Blast.Build());
        // Has to come before Wreck, which cuts the velocity that the tyres inherit: at 40 forward
        // they keep 20 and the wreck 10, but in the other order they would keep only 5.
        ThrowTyres();
        Wreck();
        Log.Info("End Explode");
        rig.Add(ExplosionSFX).Play();
        Log.Info("End Play");
        After(Wait.Seconds(FailDelay), () => dispatcher.Dispatch(Requests.ResultEvent));
    }

    // The tyres become bodies only now, so that a whole car costs the solver one.
    void ThrowTyres()
    {
        var centre = tyres.Aggregate(Vector3.Zero, (sum, tyre) => sum + tyre.Position) / tyres.Length;
        foreach (var tyre in tyres)
        {
            tyre.SetParent(Object.Root, keepWorldPose: true);
            tyre.Layer = Layers.Debris;
            var body = tyre.With(new RigidBody { Mass = TyreMass, Bounce = .4f }, new SphereCollider(tyreRadius)).Require<RigidBody>();
            // Scatter pushes each tyre away from the common centre: one that sits 1 to the left
            // gets 3 to the left on top of its share of the car's velocity.
            body.Velocity = Object.Require<RigidBody>().Velocity * TyreMomentum + Jolt + (tyre.Position - centre) * Scatter;
            var point = centre + new Vector3(Rng.Range(1, 2), Rng.Range(1, 2), Rng.Range(1, 2));
            body.AddExplosionForce(Rng.Below(10, 20), point, radius: Rng.Below(5, 30), lift: Rng.Below(1, 4), ForceMode.Impulse);
            body.AngularVelocity = (tyre.Position - centre) * Rng.Range(4, 9);
        }
    }

    // Left at full speed, the wreck would slide out of its own fireball.
    void Wreck()
    {
        Object.Require<Suspension>().Enabled = false;
        var body = Object.Require<RigidBody>();
        (body.Velocity, body.Friction) = (body.Velocity * WreckMomentum + Jolt, 1);
    }
}

public sealed class VehicleExplosionMediator : EventMediator<VehicleExplosionView>
{
    [Inject] public required IGameModel gameModel { get; init; }

    public override void OnRegister()
    {
        OnView(VehicleExplosionEvent.Began, () =>
        {
            gameModel.IsCrashing = true;
            dispatcher.Dispatch(CarExhaustEvents.RequestImmediateExit);
        });
        // The finish line and the fail plane send ResultEvent too; coming from this view, it means
        // an explosion.
        OnView(Requests.ResultEvent, () => dispatcher.Dispatch(GameEvent.Failed, FailType.Exploded));
    }
}

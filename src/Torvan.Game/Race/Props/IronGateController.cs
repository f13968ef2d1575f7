using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>A portcullis that is wound up once, when the car first comes near: in time for any car that is not boosting.</summary>
public sealed class IronGateController(ClipPlayer ironGateAnimator) : Component
{
    const string Play = "play";
    const float Reach = 30, OpeningTime = 2.2f, WaitingDistance = 2.6f;

    /// <summary>The share of the opening after which the tallest car fits under it.</summary>
    const float ClearShare = .56f;

    public bool isActive { get; private set; }

    public static SceneObject Build()
    {
        var grille = new SceneObject("Portcullis",
            Prop.Moving(Machines.Portcullis),
            new RigidBody { IsKinematic = true, Friction = 0 },
            new BoxCollider(new(5.1f, Machines.GateHeight, .4f)) { Centre = new(0, Machines.GateHeight / 2, 0) });
        var chains = new PropSound(AudioClipType.Irongate_Opening_01);
        var animator = new ClipPlayer(new Clip(Play, OpeningTime)
            .Keys(height => grille.LocalPosition = new(0, height, 0), (0, 0f), (OpeningTime, Machines.GateHeight))
            .At(0, chains.Play));
        var gate = new IronGateController(animator);
        var crossing = new Crossing(WaitingDistance * 2, seconds => animator.Position + seconds > OpeningTime * ClearShare);
        return Prop.Spanning(
            Prop.Fixed(Machines.Gatehouse), grille, animator, chains,
            new SceneObject("Sensor", gate, new SphereCollider(Reach) { IsTrigger = true }),
            new SceneObject("Crossing", crossing).Placed(new(0, 0, -WaitingDistance)));
    }

    protected override void OnWake() => ironGateAnimator.Stop();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActive || !other.IsPlayer())
            return;
        isActive = true;
        ironGateAnimator.Play(Play);
    }
}

using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Pickups;

public enum BalloonMarkEvent { Slip }

/// <summary>The puddle that a balloon's drop leaves on the road for a moment. It lies in the frame of a road piece.</summary>
public sealed class BalloonMark : View
{
    /// <summary>The height of its origin above the deck.</summary>
    public const float Hover = .1f;

    const float Lifetime = 3;

    public float Drag { get; init; } = 2;
    public float Grip { get; init; } = .4f;

    public static SceneObject Build() => new(CourseNames.BalloonMark,
        new BalloonMark(),
        new BoxCollider(new(1.8f)) { IsTrigger = true },
        new SceneObject("Puddle", new MeshRenderer(PickupModels.Puddle, Shading.Gloss) { CastsShadow = false }).Standing(at: new(0, -Hover, 0)))
    { Tag = CourseTags.Decoration };

    protected override void OnEnable() => After(Wait.Seconds(Lifetime), () => Object.Active = false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        dispatcher.Dispatch(BalloonMarkEvent.Slip);
        Object.Active = false;
    }
}

public sealed class BalloonMarkMediator : EventMediator<BalloonMark>
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void OnRegister() => OnView(BalloonMarkEvent.Slip, () => (vehicleModel.DragAmount, vehicleModel.GripAmount) = (view.Drag, view.Grip));
}

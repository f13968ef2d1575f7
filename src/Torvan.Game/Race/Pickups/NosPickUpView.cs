/*
 * Turns two kinds of contact into nitro events: the player's car taking a bottle, and something
 * passing an unseen gate. Each view dispatches its own event, and its mediator passes it on as a
 * GameEvent for the race; the bottle's mediator also sets off the sparks.
 */
using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Pickups;

public enum NosPickUpEvent { NosCollected }

public enum AttractNosButtonEvent { AttractNosButton }

/// <summary>A bottle that fills the nitro tank.</summary>
public sealed class NosPickUpView : View
{
    const float Delay = .1f;

    /// <summary>
    /// Set at the first contact and never reset, so a bottle is good for one pickup.
    /// </summary>
    bool isCollected;

    public static SceneObject Build() => new(CourseNames.NosPickUp,
        new NosPickUpView(), Pickup.Trigger(), Pickup.Turning(PickupModels.NitroBottle), Pickup.Halo(Theme.Cyan))
    { Tag = CourseTags.NosPickUp };

    protected override void OnTriggerEnter(Collider other)
    {
        // The bottle stays active for Delay after the contact, so the flag and the disabled
        // collider keep a second contact from filling the tank twice.
        if (isCollected || !other.IsPlayer())
            return;
        (isCollected, Object.Require<Collider>().Enabled) = (true, false);
        // The news goes out as the bottle vanishes, .1 seconds after the touch, so the sparks and
        // the refill start then too.
        After(Wait.Seconds(Delay), () =>
        {
            Object.Active = false;
            dispatcher.Dispatch(NosPickUpEvent.NosCollected);
        });
    }
}

public sealed class NosPickUpMediator : EventMediator<NosPickUpView>
{
    public override void OnRegister() => OnView(NosPickUpEvent.NosCollected, () =>
    {
        dispatcher.Dispatch(CollectibleVfxEvents.NosCollected);
        dispatcher.Dispatch(GameEvent.NosCollected);
    });
}

/// <summary>An unseen gate before a stretch that calls for nitro; it makes the nitro button draw the eye.</summary>
public sealed class AttractNosButtonView : View
{
    bool isTriggered;

    /// <summary>In the frame of a road piece.</summary>
    public static SceneObject Build() => new(CourseNames.AttractNos, new AttractNosButtonView(), Gate.Trigger()) { Tag = CourseTags.Decoration };

    protected override void OnTriggerEnter(Collider other)
    {
        // The first collider to enter spends the gate for good, so a car whose parts enter one
        // after another asks for attention only once.
        if (!isTriggered)
            dispatcher.Dispatch(AttractNosButtonEvent.AttractNosButton);
        isTriggered = true;
    }
}

public sealed class AttractNosButtonMediator : EventMediator<AttractNosButtonView>
{
    /// <summary>
    /// The view's event stays between the view and this mediator; the race hears only the GameEvent
    /// of the same name.
    /// </summary>
    public override void OnRegister() => OnView(AttractNosButtonEvent.AttractNosButton, () => dispatcher.Dispatch(GameEvent.AttractNosButton));
}

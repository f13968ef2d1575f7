/*
 * Gives the player time for taking a stopwatch. The view guards against double pickups, shrinks
 * itself and dispatches an event; the mediator changes the run's figures and then tells the sound,
 * the floating text and the context.
 */
using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Pickups;

/// <summary>A stopwatch that puts seconds back on the clock.</summary>
public sealed class TimerPickUpView : View
{
    const float ShrinkTime = .1f, ShrunkSize = .25f;

    bool picked;

    public static SceneObject Build() => new(CourseNames.TimerPickUp,
        new TimerPickUpView(), Pickup.Trigger(), Pickup.Turning(PickupModels.Stopwatch), Pickup.Halo(Tone.Green.Top))
    { Tag = CourseTags.TimerPickUp };

    protected override void OnTriggerEnter(Collider other)
    {
        if (picked || !other.IsPlayer())
            return;
        // The trigger stays live during the shrink, so this flag alone stops a second award.
        picked = true;
        Object.TweenScale(ShrunkSize, ShrinkTime);
        dispatcher.Dispatch(GameEvent.TimerPickUpCollected);
        After(Wait.Seconds(ShrinkTime), () => Object.Active = false);
    }
}

public sealed class TimerPickUpMediator : EventMediator<TimerPickUpView>
{
    [Inject] public required IGameModel gameModel { get; init; }

    /// <summary>
    /// The same event name serves on both sides: this hears it from the view, and OnTimerPickedUp
    /// sends it to the context, so it does not call itself.
    /// </summary>
    public override void OnRegister() => OnView(GameEvent.TimerPickUpCollected, OnTimerPickedUp);

    void OnTimerPickedUp()
    {
        gameModel.LastResult.CollectedTimer++;
        // Both times shift by the same amount in opposite directions, so their sum holds: with a
        // value of 5, 40 and 20 become 35 and 25. This comes before the events so that listeners
        // see the new figures.
        gameModel.CurrentTime -= GameConfig.CollectTimerValue;
        gameModel.RemainingTime += GameConfig.CollectTimerValue;
        dispatcher.Play(AudioClipType.Timer_Pick_Up);
        dispatcher.Dispatch(TimerPickUpEvents.OnPickUp);
        dispatcher.Dispatch(GameEvent.TimerPickUpCollected);
    }
}

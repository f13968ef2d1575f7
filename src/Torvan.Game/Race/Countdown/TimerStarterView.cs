using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Countdown;

/// <summary>Starts the race clock when the car first drives through it.</summary>
public sealed class TimerStarterView : View
{
    bool reached;

    [Inject] public Dispatcher contextDispatcher { get; init; } = null!;

    /// <summary>In the frame of a road piece.</summary>
    public static SceneObject Build() => new("TimerStarter", new TimerStarterView(), Gate.Trigger());

    protected override void OnTriggerEnter(Collider other)
    {
        if (reached || !other.IsPlayer())
            return;
        reached = true;
        contextDispatcher.Dispatch(TimerEvents.RequestDirectStart);
    }
}

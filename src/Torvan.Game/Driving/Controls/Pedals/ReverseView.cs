/*
 * Drives the car backwards for as long as a pointer holds the pedal. ReverseView reports each
 * change of State, and ReverseMediator passes it to the car and to the other mediators, then
 * writes full reverse throttle in each frame of play.
 */
namespace Torvan.Game.Driving.Controls.Pedals;

/// <summary>The separate reverse pedal, which tips away as it is pressed.</summary>
public sealed class ReverseView(SceneObject pedal) : View, IPointerHandler
{
    readonly float pressedTilt = GameConfig.PedalAngle;

    public SceneObject Pedal => pedal;

    public bool State { get; private set; }

    /// <summary>In degrees.</summary>
    public float Tilt { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => Hold(true);

    public void OnPointerUp(PointerEvent pointer) => Hold(false);

    public void OnPointerExit(PointerEvent pointer) => Hold(false);

    protected override void OnUpdate()
    {
        // The share covered each frame grows with Time.Scale, so the pedal stands still when that
        // is 0.
        Tilt = Maths.Lerp(Tilt, State ? pressedTilt : 0, Time.Scale * GameConfig.PedalRotateSpeed);

        // The canvas is flat, so a tilt shows as foreshortening.
        pedal.LocalScale = new(1, MathF.Cos(Tilt * Maths.Degree), 1);
    }

    void Hold(bool held)
    {
        // Only a change is sent, so an exit that follows a release does nothing. State is set
        // before the event goes out.
        if (State != held)
            dispatcher.Dispatch(GameEvent.Reverse, State = held);
    }
}

public sealed class ReverseMediator : CarControlMediator<ReverseView>
{
    public override void OnRegister()
    {
        OnView(GameEvent.Reverse, e => Engage(e.As<bool>()));
        base.OnRegister();
    }

    public override void OnRemove()
    {
        if (view.State)
            Engage(false);
    }

    protected override void OnUpdate()
    {
        // Nothing here writes 0 on release: Engage(false) lets ThrottleMediator write the throttle
        // again.
        if (view.State)
            Driven?.throttleInput = -1;
    }

    void Engage(bool reversing)
    {
        controller?.reverseMode = reversing;
        dispatcher.Dispatch(GameEvent.Reverse, reversing);
    }
}

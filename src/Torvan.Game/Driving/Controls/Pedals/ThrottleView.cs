/*
 * Feeds the throttle pedal, or the W key, to the car as 1 or 0 in each frame of play. ThrottleView
 * reports presses and drags, which ThrottleMediator hands on to the context for tilt steering to
 * use.
 */
namespace Torvan.Game.Driving.Controls.Pedals;

/// <summary>Each carries the pointer event, or nothing for the key.</summary>
public enum ThrottlePedalEvent { Pressed, Released }

public sealed class ThrottleView : BasePedalView
{
    public override void OnDrag(PointerEvent pointer) => dispatcher.Dispatch(ThrottlePedalEvent.Pressed, pointer);

    protected override void OnStateChanged(PointerEvent? pointer)
    {
        dispatcher.Dispatch(GameEvent.Forward, State);
        dispatcher.Dispatch(State ? ThrottlePedalEvent.Pressed : ThrottlePedalEvent.Released, pointer);
    }
}

public sealed class ThrottleMediator : CarControlMediator<ThrottleView>
{
    bool _reverse;

    public override void OnRegister()
    {
        DispatchToContext(ThrottlePedalEvent.Pressed);
        DispatchToContext(ThrottlePedalEvent.Released);
        DispatchToContext(GameEvent.Forward);
        OnContext(GameEvent.Reverse, e => _reverse = e.As<bool>());
        base.OnRegister();
    }

    protected override void OnUpdate()
    {
        if (Driven is not { } car)
            return;
        view.FollowKey(Key.W);
        // During reverse the pedal still follows its key and shows it, but the car's throttle
        // belongs to whoever announced the reverse. A pedal still held afterwards gives 1 again.
        if (!_reverse)
            car.throttleInput = view.State ? 1 : 0;
    }
}

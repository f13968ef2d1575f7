/*
 * Makes one pedal brake or drive backwards, as the car's speed at the press decides. BrakeView
 * sends BrakePress before its State changes, so BrakeMediator settles reverseMode first and then
 * filters the Brake event that follows. While the race is being played, the mediator follows the S
 * key each frame and writes the pedal to the car's brake or throttle.
 */
namespace Torvan.Game.Driving.Controls.Pedals;

/// <summary>Each carries the pointer event, or nothing for the key.</summary>
public enum BrakePedalEvent { Pressed, Released }

public sealed class BrakeView : BasePedalView
{
    /// <summary>
    /// Changes no state; it repeats Pressed with the new position, which lets AccSteerMediator keep
    /// the image under the finger.
    /// </summary>
    public override void OnDrag(PointerEvent pointer) => dispatcher.Dispatch(BrakePedalEvent.Pressed, pointer);

    public override void Press(PointerEvent? pointer)
    {
        dispatcher.Dispatch(GameEvent.BrakePress, State);
        base.Press(pointer);
    }

    public override void Release(PointerEvent? pointer)
    {
        dispatcher.Dispatch(GameEvent.BrakeRelease, State);
        base.Release(pointer);
    }

    protected override void OnStateChanged(PointerEvent? pointer)
    {
        dispatcher.Dispatch(GameEvent.Brake, State);
        dispatcher.Dispatch(State ? BrakePedalEvent.Pressed : BrakePedalEvent.Released, pointer);
    }
}

/// <summary>The pedal brakes a car that is moving when it is pressed, and drives one that is not backwards.</summary>
public sealed class BrakeMediator : CarControlMediator<BrakeView>
{
    const float reverseTreshold = .82f;

    // Boxed once, because they are sent in every frame of braking.
    static readonly object ReverseKey = GameEvent.Reverse, BrakeKey = GameEvent.Brake, Yes = true, No = false;

    bool reverseMode;

    public override void OnRegister()
    {
        OnView(GameEvent.BrakePress, OnPress);
        // A press that chose reverse is passed on as false, so that it does not count as braking.
        OnView(GameEvent.Brake, e => dispatcher.Dispatch(GameEvent.Brake, !reverseMode && e.As<bool>()));
        OnView(GameEvent.BrakeRelease, OnRelease);
        DispatchToContext(BrakePedalEvent.Pressed);
        base.OnRegister();
    }

    // A pause takes the pedal away while it is held.
    public override void OnRemove()
    {
        if (view.State)
            OnRelease();
    }

    protected override void OnUpdate()
    {
        if (Driven is not { } car)
            return;
        view.FollowKey(Key.S);
        // The speed is signed: a car reversing at -5 is under the threshold and goes on reversing.
        // One braked from 10 stays braked below .82 too, because only a press can choose reverse.
        if (view.State && SpeedOf(car) > reverseTreshold)
        {
            Announce(reversing: false, braking: true);
            car.throttleInput = 0;
        }
        if (reverseMode)
            car.throttleInput = view.State ? -1 : 0;
        else
            car.brakeInput = view.State ? 1 : 0;
    }

    static float SpeedOf(VehicleController car) => Vector3.Dot(car.Body.Velocity, car.Object.Forward);

    void OnPress()
    {
        // The sign is dropped here, so a car rolling back at -5 is braked by the press, not
        // driven.
        if (controller is not { } car || MathF.Abs(SpeedOf(car)) > reverseTreshold)
            return;
        Announce(reversing: true, braking: false);
        (car.brakeInput, car.reverseMode) = (0, true);
    }

    void OnRelease()
    {
        Announce(reversing: false, braking: false);
        if (controller is { } car)
            (car.brakeInput, car.throttleInput, car.reverseMode) = (0, 0, false);
    }

    /// <summary>
    /// ThrottleMediator hears Reverse and leaves throttleInput alone while it is true; otherwise it
    /// would overwrite the -1.
    /// </summary>
    void Announce(bool reversing, bool braking)
    {
        reverseMode = reversing;
        dispatcher.Dispatch(ReverseKey, reversing ? Yes : No);
        dispatcher.Dispatch(BrakeKey, braking ? Yes : No);
    }
}

/*
 * Each frame the component compares the camera's heading with the car's, and when the camera comes
 * within a cone behind or before the car, it plays a double blink by sending lamp events. Outside
 * both cones it sends the off event each frame. The mediator passes these events on to the context
 * and switches the checking on, before which updates do nothing.
 */
namespace Torvan.Game.Garage.Showroom;

public enum GarageEvent { ViewCarFront, ViewCarBack, ViewCarNone, TabOpen }

/// <summary>Has the car blink its lamps at a camera that comes to stand behind it or before it. Its object heads the way that the car does.</summary>
public sealed class CarLightBlinker(SceneObject Camera) : View
{
    const float angleTresholdFront = 20, angleTresholdBack = 20;
    const float Flash = .2f, Gap = .1f, Shine = 2, FrontDelay = .2f;

    static readonly object LampsOff = GarageEvent.ViewCarNone;

    bool lastFrameInsideAngle;

    public bool checkAngle { get; set; }

    protected override void OnUpdate()
    {
        if (!checkAngle)
            return;
        // Equal headings mean that the camera looks at the tail. A car at -70 and a camera at 60
        // are 130 apart, which is neither below 20 nor above 160, so no blink starts.
        float yaw = MathF.Abs(Maths.DeltaAngle(Object.EulerAngles.Y, Camera.EulerAngles.Y));
        bool behind = yaw < angleTresholdBack, before = yaw > 180 - angleTresholdFront;
        if (!behind && !before)
            dispatcher.Dispatch(LampsOff);
        else if (!lastFrameInsideAngle)
            Blink(behind ? GarageEvent.ViewCarBack : GarageEvent.ViewCarFront, behind ? 0 : FrontDelay);
        // Remembering this frame makes the blink start on entry only, not again while the camera
        // stays.
        lastFrameInsideAngle = behind || before;
    }

    void Blink(GarageEvent lamps, float delay)
    {
        // Without a delay the lamps go on at 0, off at .2, on at .3 and off at 2.3 seconds.
        new Sequence(this).Pause(delay).Call(On).Pause(Flash).Call(Off).Pause(Gap).Call(On).Pause(Shine).Call(Off);

        void On() => dispatcher.Dispatch(lamps);

        void Off() => dispatcher.Dispatch(LampsOff);
    }
}

public sealed class CarLightBlinkerMediator : EventMediator<CarLightBlinker>
{
    public override void OnRegister()
    {
        DispatchToContext(GarageEvent.ViewCarFront);
        DispatchToContext(GarageEvent.ViewCarBack);
        DispatchToContext(GarageEvent.ViewCarNone);
        view.checkAngle = true;
    }
}

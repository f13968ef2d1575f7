using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>Nudges the car along the world's x axis as it enters.</summary>
[Dormant("A course component that no course uses.")]
public sealed class DrivingAssistController : Component
{
    const float Force = 10;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            other.Body?.AddForce(Vector3.UnitX * Force);
    }
}

/// <summary>While the car is inside, pushes it away from the zone's side of the road and eases its throttle.</summary>
public sealed class DrivingAssistControllerView(bool leftSide) : View
{
    const float force = 1000, Throttle = .4f;

    VehicleController? eased;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer() || other.Object.GetInParents<VehicleController>() is not { } vehicleController)
            return;
        vehicleController.Body.AddForceAt(Vector3.UnitX * (leftSide ? force : -force), Object.Position);
        vehicleController.throttleInput = Throttle;
        eased = vehicleController;
    }

    // The pedals write the throttle once a frame, after the physics steps; easing it again after them holds it
    // for the frame's first step too, so the zone checks a car as much at sixty frames a second as at twenty.
    protected override void OnLateUpdate()
    {
        eased?.throttleInput = Throttle;
        eased = null;
    }
}

[Dormant("No context binds the driving assist's view to it.")]
public sealed class DrivingAssistControllerMediator : EventMediator<DrivingAssistControllerView>;

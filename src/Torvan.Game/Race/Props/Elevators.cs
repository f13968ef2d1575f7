using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>Sends a platform on its round trip whenever the car stands on it.</summary>
public sealed class ElevatorMover(ClipPlayer elevatorAnimator, string AnimationName) : View
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer() && elevatorAnimator.Current != AnimationName)
            elevatorAnimator.Play(AnimationName);
    }
}

/// <summary>Nothing to do: the platform runs its trip by itself.</summary>
public sealed class EvelatorMediator : EventMediator<ElevatorMover>;

/// <summary>Makes the car's tyres hold on while it rides a platform that moves sideways under it.</summary>
public sealed class HorizontalElevatorView : View
{
    const float TireFriction = 3, RollingResistance = 2;

    VehicleController? passenger;
    float DefaultTireFriction, DefaultRollingResistance;

    public void RevertTireFriction()
    {
        if (passenger != null)
            (passenger.tireFriction, passenger.rollingResistance, passenger) = (DefaultTireFriction, DefaultRollingResistance, null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (passenger != null || !other.IsPlayer() || other.Object.GetInParents<VehicleController>() is not { } car)
            return;
        (passenger, DefaultTireFriction, DefaultRollingResistance) = (car, car.tireFriction, car.rollingResistance);
        (car.tireFriction, car.rollingResistance) = (TireFriction, RollingResistance);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            RevertTireFriction();
    }
}

/// <summary>Nothing to do: the platform holds the car itself.</summary>
public sealed class HorizontalElevatorMediator : EventMediator<HorizontalElevatorView>;

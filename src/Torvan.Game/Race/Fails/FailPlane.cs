/*
 * Turns a fall below the course into a fail. FailPlane reports the player's car to its mediator
 * for as long as the two touch, and the mediator decides whether the report counts. TakeFall then
 * marks the crash, hides the car's looks, stops the camera from following and hands over through
 * GameEvent.RequestFailAnimation, whose handler reports the fail itself. Place has to run first,
 * on LevelLoaded, to bring the plane up to the course.
 */
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Fails;

/// <summary>The level below which the car has fallen off the course. The trigger hangs under it, too deep to fall through in a step.</summary>
public sealed class FailPlane : View
{
    const float Width = 20_000, Depth = 200;

    /// <summary>It waits far below until the course stands.</summary>
    public static SceneObject Build() => new(nameof(FailPlane),
        new FailPlane(),
        new BoxCollider(new(Width, Depth, Width)) { IsTrigger = true, Centre = new(0, -Depth / 2, 0) })
    { LocalPosition = new(0, -1000, 0) };

    protected override void OnTriggerEnter(Collider other) => Report(other);

    /// <summary>
    /// A report made while the run is not under way is dropped by TakeFall, so staying inside
    /// repeats it until one counts.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => Report(other);

    void Report(Collider other)
    {
        if (other.IsPlayer())
            dispatcher.Dispatch(Requests.ResultEvent);
    }
}

public sealed class FailPlaneMediator : EventMediator<FailPlane>
{
    // The lowest "road" of a course is a piece of scenery far under the deck.
    const float AboveLowestRoad = 10;

    const float PlainFallTime = .5f;

    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void OnRegister()
    {
        OnContext(LevelEvents.LevelLoaded, Place);
        OnView(Requests.ResultEvent, TakeFall);
    }

    [Dormant("Ends a fall without the puff of cloud, for a scene that has none; nothing starts it.")]
    public void FinishFall() => After(Wait.RealSeconds(PlainFallTime), () =>
    {
        vehicleModel.Vehicle?.Active = false;
        dispatcher.Dispatch(GameEvent.Failed, FailType.FellDown);
    });

    void TakeFall()
    {
        if (!gameModel.IsUnderWay || vehicleModel.Vehicle is not { } car)
            return;
        gameModel.IsCrashing = true;
        if (car.Child(CarTemplate.LooksName) is { } looks)
            looks.Active = false;
        else
            Log.Error($"FailPlaneMediator::TakeFall > {car.Name} has no child named {CarTemplate.LooksName}, so it stays in sight as it falls.");
        // CreateFailAnimation reads vehicleModel.Vehicle after this, so disabling has to leave it
        // set.
        vehicleModel.Disable();
        VehicleCameraController.Main?.Enabled = false;
        PostProcessEffects.Main?.DisableEffects();
        dispatcher.Dispatch(GameEvent.RequestFailAnimation);
    }

    void Place()
    {
        // The collider hangs from the object's Y, so with the lowest road at -60 its top lies at
        // -50 and its bottom at -250. Without a level view the plane stays where it is.
        if (levelModel.LevelView != null)
            Object.Position = Object.Position with { Y = CourseTags.LowestRoad() + AboveLowestRoad };
    }
}

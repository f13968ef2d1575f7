/*
 * Lets the player's car collect a toolbox and lowers the car's damage for it. Build makes a parent
 * that holds the sound and a child that holds the view, trigger and looks. On contact the view
 * animates the child and dispatches an event, and the mediator does the repair and tells the rest
 * of the race. The parent is destroyed when the shrink ends, taking the child with it.
 */
using Torvan.Art;
using Torvan.Art.Props;
using Torvan.Art.Sounds;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Pickups;

public enum FixItemEvents { OnFixItemCollected }

/// <summary>A toolbox that takes damage off the car, and flies to the top left of the screen.</summary>
public sealed class FixItemView : View
{
    /// <summary>
    /// The end of the shrink removes the toolbox, so ShrinkTime, not FlightTime, decides how long
    /// it is seen after the pickup.
    /// </summary>
    const float ShrinkTime = .4f, ShrunkSize = .5f, FlightTime = .5f, FlightDepth = 20;

    static readonly Vector2 FromTopLeft = new(60, -20);

    readonly MeshRenderer Glow = Pickup.Halo(Palette.Orange);
    readonly ParticleEmitter Sparkle = new() { PlaysWhenEnabled = true, Rate = 6, Spread = 1, Area = new(.4f), Speed = .5f, Size = (.08f, .02f), Glow = .7f };

    public static SceneObject Build()
    {
        var view = new FixItemView();
        return new(CourseNames.FixItem,
            new SceneObject("Toolbox", view, Pickup.Trigger(), Pickup.Look(PickupModels.Toolbox), view.Glow, view.Sparkle, new Spinner(Pickup.TurnSpeed)),
            new SoundSource { Clip = Signals.Pop })
        { Tag = CourseTags.FixItem };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        // Without its collider the toolbox cannot be collected a second time while it shrinks.
        Object.Get<Collider>()?.DestroyNow();
        Glow.Enabled = Sparkle.Enabled = false;
        Object.Parent!.Require<SoundSource>().Play();
        Object.TweenScale(ShrunkSize, ShrinkTime).Then(Object.Parent.Destroy);
        // With no main camera only the flight is left out; the shrink and the repair still happen.
        if (Camera.Main is { } camera)
            Object.TweenPosition(CornerOf(camera), FlightTime);
        dispatcher.Dispatch(FixItemEvents.OnFixItemCollected);
    }

    static Vector3 CornerOf(Camera camera)
    {
        // Screen y grows upwards, so the top left is (0, height): on a screen 720 high the ray
        // goes through (60, 700).
        var ray = camera.RayThrough(new Vector2(0, Runtime.Host.ScreenSize.Y) + FromTopLeft);
        // Dividing by the dot product turns a depth along the camera's forward into a length along
        // the slanted ray. With a near plane of .3 and a dot product of .8, 20.3 / .8 = 25.375
        // along the ray lies 20.3 deep.
        return ray.At((camera.Near + FlightDepth) / Vector3.Dot(ray.Direction, camera.Object.Forward));
    }
}

public sealed class FixItemMediator : EventMediator<FixItemView>
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister() => OnView(FixItemEvents.OnFixItemCollected, Repair);

    void Repair()
    {
        // A vehicle id unknown to the player model skips the repair, but both events still go out.
        // Damage stops at 0: with 10 damage and a repair of 25 it becomes 0, not -15.
        if (playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id) is { } car)
            car.Damage = Math.Max(car.Damage - GameConfig.FixItemRepairValue, 0);
        dispatcher.Dispatch(GameEvent.FixItemCollected);
        dispatcher.Dispatch(CollectibleVfxEvents.FixItemCollected);
    }
}

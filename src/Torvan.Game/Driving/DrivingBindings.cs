/*
 * Lists which mediator serves which view, in sets that are built up from smaller ones. Static
 * fields are initialised in the order they are written, so a set must stand below those it is made
 * from, or it would be handed null.
 */
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Driving.Controls.Pedals;
using Torvan.Game.Driving.Controls.Steering;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Race.CheckPoints;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Ghosts;

namespace Torvan.Game.Driving;

/// <summary>The controls on the screen, and the views that a car carries.</summary>
public static class DrivingBindings
{
    /// <summary>What every control scheme has.</summary>
    public static readonly Mediations Pedals = new Mediations()
        .With<ThrottleView, ThrottleMediator>()
        .With<BrakeView, BrakeMediator>()
        .With<NosView, NosMediator>();

    /// <summary>Steering buttons on the left.</summary>
    public static readonly Mediations SchemeA = new Mediations(Pedals).With<ButtonSteeringView, ButtonSteeringMediator>();

    /// <summary>A wheel on the right, and a reverse pedal.</summary>
    public static readonly Mediations SchemeD = new Mediations(Pedals)
        .With<SteerView, SteerMediator>()
        .With<ReverseView, ReverseMediator>();

    /// <summary>
    /// The steering of A and D with tilt added covers all six schemes, since B, C, E and F use the
    /// same views. Pedals comes in twice, through SchemeA and SchemeD.
    /// </summary>
    public static readonly Mediations AllSchemes = new Mediations(SchemeA, SchemeD).With<AccSteerView, AccSteerMediator>();

    public static readonly Mediations Lamps = new Mediations().With<CarLights, CarLightsMediator>();

    /// <summary>A car that drives, with nothing round it.</summary>
    public static readonly Mediations Driven = new Mediations(Lamps).With<CarExhaustControllerView, CarExhaustControllerMediator>();

    public static readonly Mediations Paint = new Mediations().With<VehicleColorController, VehicleColorControllerMediator>();

    /// <summary>
    /// Includes Paint, so a set that takes Livery need not name the colours as well.
    /// </summary>
    public static readonly Mediations Livery = new Mediations(Paint).With<VehicleDecalController, VehicleDecalMediator>();

    public static readonly Mediations Explosion = new Mediations().With<VehicleExplosionView, VehicleExplosionMediator>();

    /// <summary>
    /// Lamps come in through Driven and colours through Livery; only the views that no smaller set
    /// holds are added here.
    /// </summary>
    public static readonly Mediations CarInRace = new Mediations(Driven, Livery, Explosion)
        .With<RespawnEffectView, RespawnEffectMediator>()
        .With<GhostCarView, GhostCarTestingMediator>()
        .With<BlobShadowToggler, BlobShadowTogglerMediator>();
}

/*
 * Pairs each view of the race with the mediator that serves it, in tables that are built from one
 * another. Course takes in Placed and Fall, and Screens takes in Hud and Pause, so a pair added to
 * a smaller table reaches the larger one too. Static fields are initialised from top to bottom, so
 * a table must stand below those that it is made of.
 */
using Torvan.Game.Core.Graphics;
using Torvan.Game.Driving;
using Torvan.Game.Race.CheckPoints;
using Torvan.Game.Race.Countdown;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Finish;
using Torvan.Game.Race.Hud;
using Torvan.Game.Race.Pause;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Run;

namespace Torvan.Game.Race;

/// <summary>The course, and the race's screens.</summary>
public static class RaceBindings
{
    /// <summary>What a course file places, which the editor's test run mediates too.</summary>
    public static readonly Mediations Placed = new Mediations()
        .With<CheckPointViewView, CheckPointViewMediator>()
        .With<FinishPoint, FinishPointMediator>()
        .With<CoinView, CoinMediator>()
        .With<DropCoinView, CoinMediator>()
        .With<CoinControllerView, CoinControllerMediator>()
        .With<TimerPickUpView, TimerPickUpMediator>()
        .With<NosPickUpView, NosPickUpMediator>()
        .With<BalloonMark, BalloonMarkMediator>()
        .With<BoxEffectView, BoxEffectMediator>()
        .With<RockFallView, RockFallMediator>()
        .With<AcceleratorRoadView, AcceleratorRoadMediator>()
        .With<FragileObject, FragileObjectMediator>();

    /// <summary>The plane below the road, and the clouds that a fall goes through.</summary>
    public static readonly Mediations Fall = new Mediations()
        .With<FailPlane, FailPlaneMediator>()
        .With<FailCloudAnimationView, FailCloudAnimationMediator>();

    /// <summary>
    /// Adds what a whole level needs beyond its placed pieces and its fall. A view that a course
    /// file can place belongs in Placed instead, or the editor's test run would not mediate it.
    /// </summary>
    public static readonly Mediations Course = new Mediations(Placed, Fall)
        .With<LevelView, LevelMediator>()
        .With<LevelDataManagerView, LevelDataManagerMediator>()
        .With<Road, RoadMediator>()
        .With<TransitTimeRegistryView, TransitTimeRegistryMediator>()
        .With<FixItemView, FixItemMediator>()
        .With<AttractNosButtonView, AttractNosButtonMediator>()
        .With<LightQualityController, LightQualityControllerMediator>();

    /// <summary>The HUD, with the controls of all six schemes.</summary>
    public static readonly Mediations Hud = new Mediations(DrivingBindings.AllSchemes).With<HudScreenView, HudScreenMediator>();

    public static readonly Mediations Pause = new Mediations().With<PauseScreenView, PauseScreenMediator>();

    /// <summary>
    /// The four pairs added here are for the views that RaceFixtures builds into the main scene,
    /// which outlive the HUD. A new fixture with a mediator would need its pair here as well.
    /// </summary>
    public static readonly Mediations Screens = new Mediations(Hud, Pause)
        .With<StartCountDownView, StartCountDownMediator>()
        .With<CoinParticlesControllerView, CoinParticlesControllerMediator>()
        .With<NosParticlesView, NosParticlesMediator>()
        .With<TimerPickUpTextView, TimerPickUpTextMediator>();
}

using Torvan.Game.Core.Graphics;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Race.CheckPoints;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Finish;
using Torvan.Game.Race.Ghosts;
using Torvan.Game.Race.Pause;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Results;
using Torvan.Game.Race.Run;
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Race;

public sealed class LevelBootstrap : Bootstrap<LevelContext>;

/// <summary>The race's context: the mediators of the course and of the car on it, and the commands of a run.</summary>
public sealed class LevelContext : Context
{
    protected override void MapBindings()
    {
        BindMediators();
        BindCommands();
    }

    void BindMediators()
    {
        // The course
        Mediate<LevelView, LevelMediator>();
        Mediate<LevelDataManagerView, LevelDataManagerMediator>();
        Mediate<Road, RoadMediator>();
        Mediate<TransitTimeRegistryView, TransitTimeRegistryMediator>();
        Mediate<CheckPointViewView, CheckPointViewMediator>();
        Mediate<FinishPoint, FinishPointMediator>();
        Mediate<FailPlane, FailPlaneMediator>();
        Mediate<FailCloudAnimationView, FailCloudAnimationMediator>();

        // Pickups
        Mediate<CoinView, CoinMediator>();
        Mediate<DropCoinView, CoinMediator>();
        Mediate<CoinControllerView, CoinControllerMediator>();
        Mediate<TimerPickUpView, TimerPickUpMediator>();
        Mediate<NosPickUpView, NosPickUpMediator>();
        Mediate<FixItemView, FixItemMediator>();
        Mediate<AttractNosButtonView, AttractNosButtonMediator>();
        Mediate<BalloonMark, BalloonMarkMediator>();

        // Props
        Mediate<BoxEffectView, BoxEffectMediator>();
        Mediate<RockFallView, RockFallMediator>();
        Mediate<AcceleratorRoadView, AcceleratorRoadMediator>();
        Mediate<FragileObject, FragileObjectMediator>();

        // The car
        Mediate<VehicleExplosionView, VehicleExplosionMediator>();
        Mediate<RespawnEffectView, RespawnEffectMediator>();
        Mediate<GhostCarView, GhostCarTestingMediator>();
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        Mediate<VehicleDecalController, VehicleDecalMediator>();
        Mediate<CarLights, CarLightsMediator>();
        Mediate<CarExhaustControllerView, CarExhaustControllerMediator>();

        // Quality
        Mediate<BlobShadowToggler, BlobShadowTogglerMediator>();
        Mediate<LightQualityController, LightQualityControllerMediator>();
    }

    void BindCommands()
    {
        On(ContextEvent.Start).To<InitLevelCommand>();
        On(GameEvent.Pause).To<PauseCommand>();
        On(GameEvent.Resume).To<ResumeCommand>();
        On(GameEvent.Retry).To<RetryCommand>();
        On(GameEvent.Failed).To<FailedCommand>();
        On(GameEvent.Success).To<SuccessCommand>();
        On(GameEvent.CheckPoint).To<CheckPointCommand>();
        On(GameEvent.ChangeCamera).To<ChangeCameraCommand>();
        On(GameEvent.SetReverseCamera).To<SetReverseCameraCommand>();
        On(GameEvent.LogLevelRestartCommand).To<LogLevelRestartCommand>();
        On(GameEvent.LogQuitMainMenu).To<LogQuitMainMenuCommand>();
    }
}

public sealed class InitLevelCommand : Command
{
    public override void Execute()
    {
        dispatcher.Dispatch(GameEvent.CheckCamera);
        if (World.FindWithTag(CourseTags.LevelRoot) == null)
            Log.Error("Level root not found.");
    }
}

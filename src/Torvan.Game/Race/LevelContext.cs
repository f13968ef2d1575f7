using Torvan.Game.Core.Graphics;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Race.CheckPoints;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Run;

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
        Mediate<FailPlane, FailPlaneMediator>();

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
        Mediate<CarLights, CarLightsMediator>();
        Mediate<CarExhaustControllerView, CarExhaustControllerMediator>();

        // Quality
        Mediate<BlobShadowToggler, BlobShadowTogglerMediator>();
        Mediate<LightQualityController, LightQualityControllerMediator>();
    }

    void BindCommands()
    {
        On(ContextEvent.Start).To<InitLevelCommand>();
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

namespace Torvan.Game.Race.Environments;

/// <summary>Makes no context: an environment outlives the races in it, and must not start one. Its views register with the main context.</summary>
public sealed class EnvironmentBootstrap : Bootstrap
{
    protected override Context? CreateContext() => null;
}

/// <summary>For an environment that is to run a level by itself. Those of the game do not.</summary>
public sealed class EnvironmentContext : Context
{
    protected override void MapBindings()
    {
        Mediate(RaceBindings.Fall);
        Mediate<SkyCloudsGeneratorView, SkyCloudsGeneratorMediator>();
        Mediate<SkyCloudsMoverView, SkyCloudsMoverMediator>();

        On(ContextEvent.Start).To<InitEnvironmentCommand>();
    }
}

public sealed class InitEnvironmentCommand : Command
{
    [Inject] public required ISceneModel sceneModel { get; init; }

    public override void Execute()
    {
        sceneModel.EnvironmentLoaded = true;
        dispatcher.Dispatch(GameEvent.StartLevel);
    }
}

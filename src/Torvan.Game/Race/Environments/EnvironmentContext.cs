namespace Torvan.Game.Race.Environments;

/// <summary>Makes no context: an environment outlives the races in it, and must not start one. Its views register with the main context.</summary>
public sealed class EnvironmentBootstrap : Bootstrap
{
    protected override Context? CreateContext() => null;
}

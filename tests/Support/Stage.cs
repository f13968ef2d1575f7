// One game runs in a process at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Torvan.Tests.Support;

static class Stage
{
    /// <summary>A running engine whose only scene holds these parts.</summary>
    public static HeadlessGame With(params IScenePart[] parts) =>
        HeadlessGame.InScene("Stage", new() { Content = catalogue => catalogue.AddScene("Stage", () => new("Stage", parts)) });
}

using System.Diagnostics;
using System.Reflection;

namespace Torvan.Tests.Desktop;

/// <summary>The real program in a process of its own, on the display that the tests were given.</summary>
sealed class RunningProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The program's own build, with its own dependencies: the tests do not reference its code.</summary>
    static readonly string Program = typeof(RunningProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(given => given.Key == "BuiltProgram").Value!;

    readonly Process process;
    readonly Task<string> output, errors;

    /// <param name="variable">Of the environment, as NAME=value.</param>
    public RunningProgram(string[] arguments, string? variable = null, string? workingFolder = null)
    {
        // A shell that runs the tests in the background has them ignore SIGINT, and the program would inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", Program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingFolder ?? "",
        };
        if (variable?.Split('=') is [var name, var value])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public bool HasEnded => process.HasExited;

    public static void Run(string tool, string arguments)
    {
        using var run = Process.Start(tool, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    public void Signal(string name) => Run("sh", $"-c \"kill -{name} {process.Id}\"");

    /// <param name="meanwhile">Done again and again while the condition does not hold.</param>
    public void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            Assert.True(clock.Elapsed < Patience, "The program did not answer.");
            if (HasEnded && !condition())
                Assert.Fail($"The program ended: {errors.Result}");
            meanwhile?.Invoke();
        }
    }

    public (int Code, string Output, string Errors) Ending() => Ending(Patience);

    public (int Code, string Output, string Errors) Ending(TimeSpan patience)
    {
        Assert.True(process.WaitForExit(patience), "The program did not end.");
        return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

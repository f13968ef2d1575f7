using System.Diagnostics;

namespace Torvan.Tests.Support;

/// <summary>What can stand under a file's name in place of a file.</summary>
static class NoFile
{
    public const string Pipe = "a pipe", Endless = "a link to endless zeros";

    public static void Make(string kind, string path)
    {
        if (kind == Endless)
        {
            File.CreateSymbolicLink(path, "/dev/zero");
            return;
        }
        // Opening a pipe that nobody writes to for reading waits until someone does.
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }
}

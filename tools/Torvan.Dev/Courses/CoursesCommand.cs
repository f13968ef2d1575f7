/*
 * Builds the "courses" command, whose single flag picks one of two jobs: Baker.Run without it,
 * Baker.Export with it. A call never does both, since the flag replaces the baking.
 */
using System.CommandLine;
using Torvan.Headless.Courses;

namespace Torvan.Dev.Courses;

/// <summary>The workbench's "courses".</summary>
static class CoursesCommand
{
    public static System.CommandLine.Command Command()
    {
        var command = new System.CommandLine.Command("courses",
            "Bake the course recipes into the levels archive, the level list and the reference times.");
        var documents =
            new Option<bool>("--documents") { Description = "Instead, write the shipped courses as documents for the level editor." };
        command.Add(documents);
        command.SetAction(given => given.GetValue(documents) ? Baker.Export() : Baker.Run());
        return command;
    }
}

/*
 * Gathers the subcommands under one root and returns the chosen command's exit code, or 2 when
 * start-up fails.
 */
using System.CommandLine;
using Torvan.Desktop;
using Torvan.Dev.Courses;
using Torvan.Dev.Driving;
using Torvan.Dev.RandomPlay;
using Torvan.Dev.Shots;
using Torvan.Dev.Sounds;
using Torvan.Dev.Speed;

var workbench = new RootCommand("The team's workbench; no part of the shipped game.")
{
    DriveCommand.Command(),
    CoursesCommand.Command(),
    Studio.Command(),
    SoundsCommand.Command(),
    Bench.Command(),
    MonkeyCommand.Command(),
};
try
{
    // With the library's own handler off, a StartupException gets as far as the catch below.
    return workbench.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

/*
 * Builds the command that plays at random for a stretch of game time and turns the outcome into a
 * line of output and an exit code.
 */
using System.CommandLine;
using Torvan.Headless.RandomPlay;

namespace Torvan.Dev.RandomPlay;

/// <summary>The workbench's "monkey".</summary>
static class MonkeyCommand
{
    public static System.CommandLine.Command Command()
    {
        // The report prints the seed, even one drawn here, so that it can be passed in again.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Random.Shared.Next() };
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new System.CommandLine.Command("monkey", "Play at random, and report what breaks.") { seed, minutes };
        command.SetAction(given =>
        {
            string? fault = new Monkey(given.GetValue(seed)).Play(given.GetValue(minutes));
            Console.WriteLine($"seed {given.GetValue(seed)}: {fault ?? $"nothing broke in {given.GetValue(minutes)} minutes"}");
            return fault == null ? 0 : 1;
        });
        return command;
    }
}

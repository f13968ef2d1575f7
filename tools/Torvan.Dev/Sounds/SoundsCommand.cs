/*
 * Builds the "sounds" command, which writes the game's clips and then the engine recordings into
 * the given folder, each as a WAV named after its key.
 */
using System.CommandLine;
using Torvan.Headless.Sounds;

namespace Torvan.Dev.Sounds;

/// <summary>The workbench's "sounds".</summary>
static class SoundsCommand
{
    public static System.CommandLine.Command Command()
    {
        var folder = new Argument<string>("DIR");
        var command = new System.CommandLine.Command("sounds", "Write a WAV of every sound.") { folder };
        command.SetAction(given =>
        {
            // A clip's samples come from a Result, which is waited for here, so the clips are
            // written one by one; the engine recordings below have theirs at hand.
            foreach (var (name, clip) in SoundExport.AllClips)
                SoundExport.Write(Path.Combine(given.GetValue(folder)!, name + ".wav"), clip.Samples.Result);
            foreach (var (name, samples) in EngineRecording.All)
                SoundExport.Write(Path.Combine(given.GetValue(folder)!, name + ".wav"), samples);
        });
        return command;
    }
}

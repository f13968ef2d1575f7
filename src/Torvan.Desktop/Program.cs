using System.CommandLine;
using System.Runtime.InteropServices;
using Torvan.Game.Core;
using Torvan.Previews;

namespace Torvan.Desktop;

static class Program
{
    public const int CannotStart = 2;

    static int Main(string[] args)
    {
        var scene = new Option<string>("--scene") { Description = "Open one scene directly.", HelpName = "NAME" };
        var list = new Option<bool>("--list-scenes") { Description = "Print the names of the scenes." };
        var data = new Option<string>("--data") { Description = "Use this folder for saves, settings and logs.", HelpName = "DIR" };
        var size = WindowSize.Option();
        var command = new RootCommand("Torvan: stunt driving on narrow roads above the clouds.") { scene, list, data, size };
        command.SetAction(given =>
        {
            var catalogue = Everything.Catalogue();
            if (given.GetValue(list))
                Console.WriteLine(string.Join('\n', catalogue.EntrySceneNames));
            else
                Play(catalogue, given.GetValue(scene) ?? SceneNames.Boot, given.GetValue(data), given.GetValue(size));
        });

        try
        {
            var parsed = command.Parse(args);
            return parsed.Errors.Count > 0
                ? throw new StartupException(parsed.Errors[0].Message)
                : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return CannotStart;
        }
    }

    static void Play(Catalogue catalogue, string scene, string? dataFolder, WindowSize size)
    {
        if (!catalogue.EntrySceneNames.Contains(scene))
            throw new StartupException($"There is no scene \"{scene}\" to open; --list-scenes names them all.");
        bool signalled = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signalled = signal.Cancel = true);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signalled = signal.Cancel = true);
        using var folder = new DataFolder(dataFolder);
        using var scratch = PreviewsContent.SceneNames.Contains(scene) ? new ScratchFolder() : null;
        using var window = new Window(size.Width, size.Height);
        using var sound = new SoundDevice();
        using var host = new DesktopHost(window, scratch?.FullPath ?? folder.FullPath);

        Runtime.Start(host, catalogue, scene);
        var pacer = new FramePacer();
        while (!signalled && !Window.CloseRequested && !Runtime.QuitRequested)
        {
            float seconds = pacer.Next();
            InputReader.Poll(Window.Size);
            Runtime.Frame(seconds);
            Window.Present();
        }
        Runtime.Stop();
    }
}

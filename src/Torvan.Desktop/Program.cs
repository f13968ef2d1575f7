using System.CommandLine;
using System.Runtime.InteropServices;
using Torvan.Game.Core;
using Torvan.Previews;

namespace Torvan.Desktop;

static class Program
{
    public const int CannotStart = 2;

    // What is left of the two seconds that a quit may take, once the process itself has been taken down.
    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(1.5);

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
            if (exception.MustBeSeen && Window.HasDisplay)
                NoticeWindow.Show(exception.Message);
            return CannotStart;
        }
    }

    static void Play(Catalogue catalogue, string scene, string? dataFolder, WindowSize size)
    {
        if (!catalogue.EntrySceneNames.Contains(scene))
            throw new StartupException($"There is no scene \"{scene}\" to open; --list-scenes names them all.");
        // A frame can be long, and so can the last save; the program ends soon after it is asked to all the same.
        // Every save replaces its file whole, so to stop in the middle of one loses nothing that was saved before.
        // The time runs from the first request: a signal, the close button heard in a long frame, or the end of the loop.
        using var deadline = new Timer(_ => Environment.Exit(0));
        int ending = 0;
        void Ending()
        {
            if (Interlocked.Exchange(ref ending, 1) == 0)
                deadline.Change(QuitGrace, Timeout.InfiniteTimeSpan);
        }
        bool signalled = false;
        void OnSignal(PosixSignalContext signal)
        {
            signalled = signal.Cancel = true;
            Ending();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var folder = new DataFolder(dataFolder);
        using var scratch = PreviewsContent.SceneNames.Contains(scene) ? new ScratchFolder() : null;
        using var window = new Window(size.Width, size.Height);
        using var sound = new SoundDevice();
        using var host = new DesktopHost(window, scratch?.FullPath ?? folder.FullPath, closing: Ending);

        Runtime.Start(host, catalogue, scene);
        var frames = new RealTime();
        while (!signalled && !Window.CloseRequested && !Runtime.QuitRequested)
        {
            frames.Frame();
            Window.Present();
        }
        Ending();
        Runtime.Stop();
    }
}

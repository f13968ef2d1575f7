using System.Diagnostics;
using Torvan.Desktop;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Ghosts;

namespace Torvan.Dev.Driving;

/// <summary>
/// The robot plays in a real window, in real time, through the X server: it presses the keys and clicks the buttons as a player
/// does, and the game reads them from the window as the program does. Each level is driven once to store a run, and then once
/// with that run's ghost in each camera, with pictures of the ghost runs.
/// </summary>
/// <param name="ghostByNovice">Whether the novice drives the run that is stored; by default whoever drives the rest.</param>
sealed class WindowDrive(TestDrive drive, WindowSize size, string[] cameras, string? folder, float interval, int tries, bool? ghostByNovice)
{
    /// <summary>The names that --cameras takes, in the order in which the camera key comes to them from the chase camera.</summary>
    public static readonly Dictionary<string, VehicleCameraController.Mode> Cameras = new()
    {
        ["chase"] = VehicleCameraController.Mode.SmoothFollow,
        ["top"] = VehicleCameraController.Mode.MouseOrbit,
        ["look-at"] = VehicleCameraController.Mode.LookAt,
        ["driver"] = VehicleCameraController.Mode.AttachTo,
    };

    // Metres between the two cars within which the pictures come five times as often: there the ghost is in sight of the car.
    const float Near = 20;

    public int Run(IEnumerable<int> levels)
    {
        if (folder != null)
            Directory.CreateDirectory(folder);
        using var window = new Window(size.Width, size.Height);
        using var hands = new XHands();
        HeadlessGame.CreateHost = data => new WindowHost(data, window) { Size = Window.Size };
        bool allFinished = true;
        foreach (int level in levels)
            allFinished &= Play(level, hands);
        return allFinished ? 0 : 1;
    }

    bool Play(int level, XHands hands)
    {
        // A player who has asked never to be asked for a rating, which would stand between a finish and its retry.
        using var game = HeadlessGame.InRace(level, player =>
        {
            drive.OwnCar(player);
            player.NeverShowRate = true;
        });
        var frames = new RealTime();
        Shots? shots = null;
        GhostWatch? watch = null;
        game.RunFrame = () =>
        {
            frames.Frame();
            watch?.Note();
            shots?.Take(game);
            Window.Present();
        };

        // Each run of the novice draws its errors anew.
        int runs = 0;
        DriveResult Drive(bool asNovice)
        {
            var (frame, start, seed) = (Time.FrameCount, Time.RealNow, (drive.NoviceSeed ?? 1) + runs++);
            var result = game.DriveToTheEnd(drive.ThrottleOnly, asNovice ? new Novice(seed) : null, hands);
            Console.Write($"{(Time.FrameCount - frame) / (Time.RealNow - start):0.0} frames a second: ");
            return result;
        }

        DriveResult? stored = null;
        for (int run = 0; run < tries && stored?.Finished != true; run++)
        {
            if (run > 0)
                Retry(game, hands);
            stored = Drive(ghostByNovice ?? drive.NoviceSeed != null);
            Console.WriteLine($"to store a run: {stored}");
        }
        if (stored?.Finished != true)
            return false;

        bool allFinished = true;
        foreach (string camera in cameras)
        {
            Retry(game, hands);
            Choose(game, hands, Cameras[camera]);
            (shots, watch) = (folder == null ? null : new(folder, $"c{level:00}-{camera}", interval), new(game));
            var result = Drive(drive.NoviceSeed != null);
            shots?.Finish();
            Console.WriteLine($"{camera} with its ghost: {result}; {watch}");
            (shots, watch) = (null, null);
            allFinished &= result.Finished;
        }
        return allFinished;
    }

    /// <summary>Clicks the retry button of the screen that ended the run, once it takes a click, and waits for the start.</summary>
    static void Retry(HeadlessGame game, XHands hands)
    {
        game.WaitUntil(() => World.FindAll<Button>().Exists(button => button.Object.Name == "RetryButton" && button.Interactable));
        hands.Point(game.PlaceOf("RetryButton"));
        game.Frames(3);
        hands.Click(down: true);
        game.Frames(2);
        hands.Click(down: false);
        game.WaitUntilDriving();
    }

    /// <summary>Taps the camera key until the camera is the one wanted.</summary>
    static void Choose(HeadlessGame game, XHands hands, VehicleCameraController.Mode camera)
    {
        for (int tap = 0; VehicleCameraController.Main?.mode != camera; tap++)
        {
            if (tap == Cameras.Count * 2)
                throw new InvalidOperationException($"The camera key did not bring the {camera} camera.");
            hands.Set(Key.C, true);
            game.Frames(2);
            hands.Set(Key.C, false);
            game.Frames(2);
        }
    }

    /// <summary>How near the ghost came to the player's car while the race ran, and how much of it was drawn when it was nearest.</summary>
    sealed class GhostWatch(HeadlessGame game)
    {
        // Within this many metres, a ghost that shows is in the way.
        const float Close = 5;

        float nearest = float.PositiveInfinity, farthest, shownClose;
        int frames;

        public void Note()
        {
            // At the finish the camera turns to watch the car stop, and what is near it is seen as from any camera but the driver's.
            if (game.Race.State != GameState.Playing || GhostCarView.instance?.ghostCar is not { HasSetOff: true } ghost)
                return;
            float distance = ghost.distanceBetweenPlayer;
            (nearest, farthest, frames) = (MathF.Min(nearest, distance), MathF.Max(farthest, distance), frames + 1);
            if (distance < Close)
                shownClose = MathF.Max(shownClose, ghost.fadeAlphaValue);
        }

        public override string ToString() => frames == 0
            ? "no ghost"
            : $"the ghost {nearest:0.0} to {farthest:0.0} m from the car, at most {shownClose:0.00} of it shown within {Close} m";
    }

    /// <summary>Pictures of the window, on the race clock, and more often while the ghost is near.</summary>
    sealed class Shots(string folder, string name, float interval)
    {
        readonly List<Task> writes = [];
        float next;

        public void Take(HeadlessGame game)
        {
            float now = game.Race.CurrentTime;
            if (now < next)
                return;
            bool isNear = GhostCarView.instance?.ghostCar is { HasSetOff: true, distanceBetweenPlayer: < Near };
            next = now + (isNear ? interval / 5 : interval);
            var picture = Window.Capture();
            string path = Path.Combine(folder, $"{name}-{MathF.Round(now * 10):0000}.png");
            writes.Add(Task.Run(() => File.WriteAllBytes(path, picture.ToPng())));
        }

        public void Finish() => Task.WaitAll(writes);
    }

    /// <summary>The headless game's folder and clock, drawn in the window.</summary>
    sealed class WindowHost(string folder, Window window) : HeadlessHost(folder)
    {
        public override void Draw() => window.Draw();

        public override Picture Capture() => Window.Capture();

        public override Picture Photograph(Camera camera, int width, int height) => window.Photograph(camera, width, height);
    }

    /// <summary>Presses keys and clicks through the X server, by one xdotool that reads its orders a line at a time.</summary>
    sealed class XHands : Hands, IDisposable
    {
        readonly HashSet<Key> held = [];
        readonly Process xdotool;
        readonly string window;

        public XHands()
        {
            window = Output("search", "--sync", "--name", "^Torvan$").Split('\n')[0];
            xdotool = Start("-");
            Order($"windowfocus --sync {window}");
        }

        public override bool IsDown(Key key) => held.Contains(key);

        public override void Set(Key key, bool down)
        {
            if (down ? held.Add(key) : held.Remove(key))
                Order($"{(down ? "keydown" : "keyup")} {(key == Key.Space ? "space" : key.ToString().ToLowerInvariant())}");
        }

        /// <summary>Moves the pointer to a place in the game's screen, which counts from the bottom left.</summary>
        public void Point(Vector2 place) => Order($"mousemove --window {window} {place.X:0} {Window.Size.Y - place.Y:0}");

        public void Click(bool down) => Order(down ? "mousedown 1" : "mouseup 1");

        public void Dispose()
        {
            foreach (var key in held.ToList())
                Set(key, false);
            xdotool.StandardInput.Close();
            xdotool.WaitForExit();
            xdotool.Dispose();
        }

        void Order(string line)
        {
            xdotool.StandardInput.WriteLine(line);
            xdotool.StandardInput.Flush();
        }

        static Process Start(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
            try
            {
                return Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                throw new StartupException("Driving in the window needs xdotool on the PATH.");
            }
        }

        static string Output(params string[] arguments)
        {
            using var process = Start(arguments);
            string output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return output;
        }
    }
}

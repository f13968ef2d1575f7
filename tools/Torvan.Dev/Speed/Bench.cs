/*
 * Offers the "bench" command, which measures memory, frame times, headless speed and start-up time
 * and prints a line for each figure. Run installs a host that draws into the bench's window, then
 * goes through the groups in a fixed order. The measuring methods steer that host through
 * drawEvery, which they share with it: they raise it when drawing should count and leave it at 0
 * when it should not. Frame figures come from FrameMeter, and repeated runs are reduced to their
 * median, so that one odd run does not decide the result.
 */
using System.CommandLine;
using System.Diagnostics;
using Torvan.Desktop;
using Torvan.Game.Core.StartUp;

namespace Torvan.Dev.Speed;

/// <summary>Measures the real game, driven by the robot in a window of 1280x720.</summary>
sealed class Bench(int level) : IDisposable
{
    const int HeaviestLevel = 100, Runs = 3, Races = 20, MemoryRaces = 50, LongRun = 200;
    const double MiB = 1 << 20;

    readonly Window window = new(1280, 720);

    /// <summary>Only one frame in so many is drawn; 0 for none.</summary>
    int drawEvery;

    public static System.CommandLine.Command Command()
    {
        var level = new Option<int>("--level") { Description = "The course on which frames are timed.", DefaultValueFactory = _ => HeaviestLevel };
        var only = new Option<string[]>("--only") { Description = "Only these groups of figures.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong("memory", "frames", "start", "headless");
        var command = new System.CommandLine.Command("bench", "Measure speed and memory; prints NAME VALUE UNIT.") { level, only };
        command.SetAction(given =>
        {
            using var bench = new Bench(given.GetValue(level));
            bench.Run(given.GetValue(only)!);
        });
        return command;
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Needs at least one value. Of an even number it takes the upper of the two in the middle: of
    /// four sorted values, the one at index 2.
    /// </summary>
    static double Median(IEnumerable<double> values) => values.Order().ToArray() is var sorted ? sorted[sorted.Length / 2] : 0;

    static void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.##} {unit}");

    /// <summary>
    /// The condition never holds, so the drive lasts until the robot ends it for reasons of its
    /// own.
    /// </summary>
    static void Drive(HeadlessGame game) => new Robot(game).DriveUntil(() => false);

    static void MeasureStart()
    {
        // This game is opened for its data folder and the log in it; what is timed is a separate
        // process started on that folder.
        using var game = HeadlessGame.InGarage();
        string log = game.PathOf("torvan.log");
        Print("start", Median(Enumerable.Range(0, Runs).Select(_ =>
        {
            // Emptied before each run, or the ready message of the run before would end the wait
            // at once.
            File.WriteAllText(log, "");
            var clock = Stopwatch.StartNew();
            using var program = Process.Start("dotnet", [typeof(Window).Assembly.Location, "--data", game.Host.DataFolder]);
            // Looks every 10 ms, which also bounds how finely the start is timed. The loop ends
            // too when the program dies, and that is then reported as a failure instead of a time.
            while (!program.HasExited && !File.ReadAllText(log).Contains(SplashScreenComponent.ReadyMessage))
                Thread.Sleep(10);
            double seconds = program.HasExited ? throw new StartupException("The game ended before it had started.") : clock.Elapsed.TotalSeconds;
            program.Kill();
            // Waits for the process to be gone, so that it neither slows the next run nor writes
            // to its log.
            program.WaitForExit();
            return seconds;
        })), "s");
    }

    void Run(string[] only)
    {
        HeadlessGame.CreateHost = folder => new DrawingHost(folder, this);

        // The peak of the process counts, so memory comes first.
        (string, Action)[] groups = [("memory", MeasureMemory), ("frames", MeasureFrames), ("headless", MeasureHeadless), ("start", MeasureStart)];
        foreach (var (name, measure) in groups)
        {
            // Each group begins without drawing, whatever the one before it left behind; those
            // that need frames drawn say so themselves.
            drawEvery = 0;
            if (only.Length == 0 || only.Contains(name))
                measure();
        }
    }

    void MeasureMemory()
    {
        drawEvery = 1;
        using var game = HeadlessGame.InGarage();
        // Spreads the races over the whole level list: with 150 levels the stride is 3, and the
        // races are on levels 3, 6 and so on up to 150.
        int stride = game.Get<ILevelModel>().LevelList.Count / MemoryRaces;
        List<double> loads = [];
        for (int race = 1; race <= MemoryRaces; race++)
        {
            // While a level loads, each frame is drawn, so the cost of its first drawing is
            // counted. The drive afterwards is there for its memory, and one frame in ten is
            // enough for that.
            drawEvery = 1;
            loads.Add(FrameMeter.Measure(game, () => game.StartRace(race * stride)).PacedMilliseconds);
            drawEvery = 10;
            game.DriveToTheEnd();
        }
        Print("memory", Process.GetCurrentProcess().PeakWorkingSet64 / MiB, "MiB");
        Print("level_load", Median(loads), "ms");
    }

    void MeasureFrames()
    {
        drawEvery = 1;
        List<FrameMeter> low = Drawn(Quality.Low), medium = Drawn(Quality.Medium), high = Drawn(Quality.High);
        Print("frame_low", Median(low.Select(run => Median(run.Milliseconds))), "ms");
        Print("frame_medium", Median(medium.Select(run => Median(run.Milliseconds))), "ms");
        Print("frame_high", Median(high.Select(run => Median(run.Milliseconds))), "ms");
        // The slowest frame of each run, and then the median of those, so a single hitch in one
        // run does not become the figure.
        Print("frame_worst", Median(low.Select(run => run.Milliseconds.Max())), "ms");
        Print("allocation", Median(high.Select(run => run.Allocated / 1024.0 / run.Milliseconds.Count)), "KiB");

        List<FrameMeter> Drawn(Quality quality) => [.. Enumerable.Range(0, Runs).Select(_ =>
        {
            // The quality is set on the player before the race opens, so the race is loaded with
            // it.
            using var game = HeadlessGame.InRace(level, player => player.Settings.Quality = (short)quality.Level);
            return FrameMeter.Measure(game, () => Drive(game));
        })];
    }

    void MeasureHeadless()
    {
        using var game = HeadlessGame.InGarage();
        long early = 0;
        for (int race = 1; race <= LongRun; race++)
        {
            // Goes round levels 1 to 20: race 1 is on level 2, race 19 on level 20, and race 20 on
            // level 1.
            game.StartRace(1 + race % Races).DriveToTheEnd();
            // Lines kept from 200 races would otherwise be counted as growth.
            game.Logged.Clear();
            // By now each of the 20 courses has been loaded once, so what is loaded the first time
            // and then kept is in the baseline and not in the growth.
            if (race == Races)
                early = Resident();
        }
        Print("memory_growth", (Resident() - early) / MiB, "MiB");
        Print("headless_speed", Median(Enumerable.Range(0, Runs).Select(_ =>
        {
            game.StartRace(level);
            var meter = FrameMeter.Measure(game, () => Drive(game));
            // Game time per real time: if a frame stood for 20 ms and took .5 ms to run, this
            // would be 40.
            return Time.FrameLength * 1000 / meter.Milliseconds.Average();
        })), "times");

        static long Resident()
        {
            // Collects and compacts first, so that garbage awaiting collection is not taken for
            // growth.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet;
        }
    }

    sealed class DrawingHost(string folder, Bench bench) : HeadlessHost(folder)
    {
        public override void Draw()
        {
            // The test for 0 comes first, as it also guards the remainder from a division by zero.
            // With 10, the frames whose count is a multiple of ten are drawn.
            if (bench.drawEvery == 0 || Time.FrameCount % bench.drawEvery != 0)
                return;
            bench.window.Draw();
            Window.Present();
        }
    }
}

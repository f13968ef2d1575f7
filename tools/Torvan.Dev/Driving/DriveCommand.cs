/*
 * Turns the options of "drive" into a TestDrive and sends it one of two ways: through Report for
 * runs without a window, or into a WindowDrive. Either way Check first opens a garage game to hold
 * the car and the levels against what exists, and closes it before a race begins. Runs without a
 * window are driven lazily, one each time Report asks for the next result, so lines appear as
 * levels end. The exit code is 0 only when every level was finished.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Torvan.Desktop;

namespace Torvan.Dev.Driving;

/// <summary>The workbench's "drive": the robot's or the novice's runs, headless or in a window, and what they came to.</summary>
static class DriveCommand
{
    public static System.CommandLine.Command Command()
    {
        var levels = new Option<int[]>("--levels") { Description = "Such as 7, 1-10 or 3,20-25; by default all.", CustomParser = ParseLevels };
        var car = new Option<int>("--car") { Description = "Its id in the catalogue.", DefaultValueFactory = _ => 1 };
        var throttleOnly = new Option<bool>("--throttle-only") { Description = "Hold W and nothing else." };
        var checkPoint = new Option<int>("--checkpoint") { Description = "Continue from this checkpoint, counted from 1." };
        var novice = new Option<bool>("--novice")
        {
            Description = "Drive as a new player: see the car a quarter of a second late, tap the keys no faster than a person, aim a little off; " +
                "try each level until it is finished, and give the finish rate of each chapter.",
        };
        var seed = new Option<int>("--seed") { Description = "The novice's first try draws its errors from this, each later try from one more.", DefaultValueFactory = _ => 1 };
        var tries = new Option<int>("--tries") { Description = "The novice gives up on a level after this many.", DefaultValueFactory = _ => 10 };
        var window = new Option<bool>("--window")
        {
            Description = "Play in a real window in real time, pressing the keys through the X server: each level once to store a run, " +
                "then again with its ghost in each camera.",
        };
        var cameras = new Option<string[]>("--cameras")
        {
            Description = "In the window, the cameras of the runs with the ghost.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => ["chase", "driver"],
        };
        // The choices are the keys of the table in which WindowDrive looks the mode up, so a name
        // accepted here has an entry there.
        cameras.AcceptOnlyFromAmong([.. WindowDrive.Cameras.Keys]);
        var shots = new Option<string>("--shots") { Description = "In the window, write pictures of the runs with the ghost to this folder.", HelpName = "DIR" };
        var interval = new Option<float>("--interval")
        {
            Description = "Seconds on the race clock between two pictures; while the ghost is near, a fifth of that.",
            DefaultValueFactory = _ => .5f,
        };
        var ghostBy = new Option<string>("--ghost-by")
        {
            Description = "In the window, who drives the run that is stored, whose ghost the later runs race; by default whoever drives them.",
        };
        ghostBy.AcceptOnlyFromAmong("robot", "novice");
        var size = WindowSize.Option();
        var command = new System.CommandLine.Command("drive", "Let the robot play levels by the keys.")
        {
            levels, car, throttleOnly, checkPoint, novice, seed, tries, window, cameras, shots, interval, ghostBy, size,
        };
        command.SetAction(given =>
        {
            // The seed alone tells the robot from the novice: null means the robot, so --seed has
            // no effect on who drives unless --novice is given too.
            var drive = new TestDrive
            {
                CarId = given.GetValue(car),
                ThrottleOnly = given.GetValue(throttleOnly),
                CheckPoint = given.GetValue(checkPoint),
                NoviceSeed = given.GetValue(novice) ? given.GetValue(seed) : null,
            };
            int[] chosen = given.GetValue(levels) ?? [];
            // At least one try, because Tries reads its last run and would throw on an empty list.
            int most = Math.Max(given.GetValue(tries), 1);
            if (!given.GetValue(window))
                return Report(drive, chosen, most);
            float every = MathF.Max(given.GetValue(interval), Time.FrameLength);
            // Three answers: true for the novice, false for the robot, and null when the option is
            // absent, on which WindowDrive falls back to whoever drives the other runs.
            bool? ghostByNovice = given.GetValue(ghostBy) is { } driver ? driver == "novice" : null;
            var inWindow = new WindowDrive(drive, given.GetValue(size), given.GetValue(cameras)!, given.GetValue(shots), every, most, ghostByNovice);
            // Check runs before Run is entered, so a wrong car or level fails before a window
            // opens or HeadlessGame.CreateHost is replaced.
            return inWindow.Run(Check(drive, chosen));
        });
        return command;
    }

    /// <summary>
    /// Reads "3,20-25" as 3, 20, 21, 22, 23, 24, 25, in the order given and with repeats kept. Each
    /// bad part adds its own error, and the loop goes on to the next.
    /// </summary>
    static int[] ParseLevels(ArgumentResult given)
    {
        List<int> levels = [];
        foreach (string range in given.Tokens.SelectMany(token => token.Value.Split(',')))
        {
            string[] ends = range.Split('-', 2);
            // A part without a hyphen has one element, so ends[^1] is ends[0] and "7" becomes 7 to
            // 7. "25-20" fails on the order, "1-2-3" on its second half "2-3". A ushort ends at
            // 65535, which bounds the length of a range; 0 passes here and is refused by Check.
            if (ushort.TryParse(ends[0], out ushort first) && ushort.TryParse(ends[^1], out ushort last) && first <= last)
                levels.AddRange(Enumerable.Range(first, last - first + 1));
            else
                given.AddError($"\"{range}\" is neither a level nor a range of levels.");
        }
        return [.. levels];
    }

    /// <summary>The levels asked for, or all when none are; fails where the car or a level is not in the game.</summary>
    static IEnumerable<int> Check(TestDrive drive, int[] levels)
    {
        using var game = HeadlessGame.InGarage();
        int count = game.Get<ILevelModel>().LevelList.Count;
        if (game.Get<IVehicleModel>().GetVehicleById(drive.CarId) == null || levels.Any(level => level < 1 || level > count))
            throw new StartupException($"There are cars 1 to {game.Get<IVehicleModel>().Count} and levels 1 to {count}.");
        return levels.Length > 0 ? levels : Enumerable.Range(1, count);
    }

    /// <summary>
    /// The seed chooses the overload: one DriveResult a level for the robot, or one Tries a level
    /// for the novice, to whom alone the number of tries matters.
    /// </summary>
    static int Report(TestDrive drive, int[] levels, int tries)
    {
        var driven = Check(drive, levels);
        return drive.NoviceSeed == null ? Report(driven.Select(level => drive.Run(level))) : Report(driven.Select(level => drive.TryUntilFinished(level, tries)));
    }

    static int Report(IEnumerable<DriveResult> results)
    {
        bool allFinished = true;
        foreach (var result in results)
        {
            Console.WriteLine(result);
            // No early exit, so the levels after a failed one are still driven and printed.
            allFinished &= result.Finished;
        }
        return allFinished ? 0 : 1;
    }

    /// <summary>Each level's tries as they come, and then each chapter's share of tries that finished.</summary>
    static int Report(IEnumerable<Tries> levels)
    {
        // Kept because the chapter rates need all levels at once, and going through the lazy
        // sequence a second time would drive them again.
        List<Tries> all = [];
        foreach (var tries in levels)
        {
            Console.WriteLine(tries);
            all.Add(tries);
        }
        ChapterRate.Of(all).ForEach(Console.WriteLine);
        return all.TrueForAll(tries => tries.Finished) ? 0 : 1;
    }
}

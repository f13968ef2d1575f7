/*
 * Drives levels in a HeadlessGame and records how each run ended. Run opens a race with the chosen
 * car, plays on to a checkpoint if one is asked for, and then drives to the end; TryUntilFinished
 * repeats Run with rising seeds until one finishes. DriveResult, Tries and ChapterRate each print
 * themselves as one line of the report. Command builds the options, checks the levels against the
 * game, and passes the drive to Report or to a WindowDrive.
 */
using System.CommandLine;
using Torvan.Desktop;

namespace Torvan.Dev.Driving;

/// <param name="Cause">Why and where the run failed; null when it was finished.</param>
/// <param name="Seconds">On the race clock, without what time pickups gave back.</param>
public sealed record DriveResult(int Level, string? Cause, float Seconds, int Stars, int Coins, int TotalCoins)
{
    /// <summary>
    /// Derived from the cause, so a result cannot claim a finish and a failure at once.
    /// </summary>
    public bool Finished => Cause == null;

    /// <summary>
    /// Level 7 with 3 stars and 12 of 15 coins after 41.5 seconds gives "7 finished 41.50 3 12/15";
    /// the trim removes the space that a null cause leaves behind.
    /// </summary>
    public override string ToString() => $"{Level} {(Finished ? "finished" : "failed")} {Seconds:0.00} {Stars} {Coins}/{TotalCoins} {Cause}".TrimEnd();
}

/// <summary>A novice's tries at a level, up to the first that finished.</summary>
public sealed record Tries(int Level, List<DriveResult> Runs)
{
    /// <summary>
    /// The last run is enough, since TryUntilFinished stops at the first finish. The list must hold
    /// at least one run, or the index throws.
    /// </summary>
    public bool Finished => Runs[^1].Finished;

    public override string ToString() =>
        $"{Level} {(Finished ? $"finished on try {Runs.Count} in {Runs[^1].Seconds:0.00} s" : $"not finished in {Runs.Count} tries")}" +
        string.Concat(Runs.Where(run => !run.Finished).Select(run => $"; {run.Cause}"));
}

/// <summary>How often a novice's tries at a chapter's levels finished.</summary>
public sealed record ChapterRate(int Chapter, int Levels, int Finished, int Tries)
{
    /// <summary>
    /// Finished counts levels, yet it also counts the tries that finished, as a level's tries end
    /// with its first finish. The cast comes before the division, which would otherwise drop the
    /// fraction: 3 finished in 4 tries gives 0.75, not 0.
    /// </summary>
    public float Rate => (float)Finished / Tries;

    /// <summary>One to each chapter that the levels come from, in their order.</summary>
    public static List<ChapterRate> Of(IEnumerable<Tries> levels) =>
    [
        .. levels.GroupBy(tries => (tries.Level - 1) / Courses.Campaign.ChapterLength + 1).Select(chapter =>
            new ChapterRate(chapter.Key, chapter.Count(), chapter.Count(tries => tries.Finished), chapter.Sum(tries => tries.Runs.Count))),
    ];

    /// <summary>
    /// With 8 of 10 levels finished in 16 tries, this reads "8 of 10 levels finished, 8 of 16
    /// tries, 50% finish rate".
    /// </summary>
    public override string ToString() =>
        $"chapter {Chapter}: {Finished} of {Levels} levels finished, {Finished} of {Tries} tries, {100 * Rate:0}% finish rate";
}

/// <summary>The robot's runs through whole levels, each in a game of its own.</summary>
public sealed record TestDrive
{
    /// <summary>
    /// Has to be in the catalogue. Check tests that, but Run does not, so a caller that goes
    /// straight to Run must pass an id that exists.
    /// </summary>
    public int CarId { get; init; } = 1;

    public bool ThrottleOnly { get; init; }

    /// <summary>Drives with a novice's limits, whose errors this seed draws.</summary>
    public int? NoviceSeed { get; init; }

    /// <summary>Above 0, the run is continued from that checkpoint, or from the last if the course has fewer, as after a fall.</summary>
    public int CheckPoint { get; init; }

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
        // Taken from WindowDrive's own table, so a camera added there is accepted here without
        // another change.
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
            // With --novice absent the seed stays null even if --seed was typed, and a null seed
            // is what makes Run pass no novice.
            var drive = new TestDrive
            {
                CarId = given.GetValue(car),
                ThrottleOnly = given.GetValue(throttleOnly),
                CheckPoint = given.GetValue(checkPoint),
                NoviceSeed = given.GetValue(novice) ? given.GetValue(seed) : null,
            };
            // Null and an empty array both mean all levels; Check puts in the numbers.
            int[] chosen = given.GetValue(levels) ?? [];
            // Zero or a negative number of tries becomes 1, so that Tries has a last run to read.
            int most = Math.Max(given.GetValue(tries), 1);
            if (!given.GetValue(window))
                return drive.Report(chosen, most);
            // An interval shorter than Time.FrameLength, zero and negatives included, is raised to
            // it.
            float every = MathF.Max(given.GetValue(interval), Time.FrameLength);
            bool? ghostByNovice = given.GetValue(ghostBy) is { } driver ? driver == "novice" : null;
            var inWindow = new WindowDrive(drive, given.GetValue(size), given.GetValue(cameras)!, given.GetValue(shots), every, most, ghostByNovice);
            // The levels are checked, and the garage game closed, before the window opens.
            return inWindow.Run(drive.Check(chosen));
        });
        return command;
    }

    /// <param name="course">Raced in place of the level's own.</param>
    public DriveResult Run(int level, Torvan.Game.Race.Courses.LevelData? course = null)
    {
        // OwnCar is handed over as the step that prepares the player, and the game is disposed
        // however the run ends.
        using var game = HeadlessGame.InRace(level, OwnCar, course);
        // Has to come before the drive to the end, which would otherwise use up the race.
        if (CheckPoint > 0)
            ContinueFromCheckPoint(game);
        // A new Novice for each run, so its errors start from the seed and do not depend on
        // earlier runs.
        return game.DriveToTheEnd(ThrottleOnly, NoviceSeed is int seed ? new Novice(seed) : null);
    }

    /// <summary>Runs the level with the novice's seed, then with the next one and so on, until a run finishes or <paramref name="most"/> have not.</summary>
    public Tries TryUntilFinished(int level, int most)
    {
        List<DriveResult> runs = [];
        // Without a seed the tries count from 0, and are a novice's all the same, because each
        // copy below is given a seed.
        int first = NoviceSeed ?? 0;
        // Before the first run there is no last result, and null differs from true, so the loop
        // starts. With seed 5 the tries use 5, 6, 7; each runs on a copy of this record, whose own
        // seed stays as it was.
        while (runs.Count < most && runs.LastOrDefault()?.Finished != true)
            runs.Add((this with { NoviceSeed = first + runs.Count }).Run(level));
        return new(level, runs);
    }

    static int[] ParseLevels(System.CommandLine.Parsing.ArgumentResult given)
    {
        List<int> levels = [];
        foreach (string range in given.Tokens.SelectMany(token => token.Value.Split(',')))
        {
            string[] ends = range.Split('-', 2);
            // Both ends of "1-10" must parse and stand in order; for a lone number both are the
            // same element. An empty part, as in "3,,5", is an error too.
            if (ushort.TryParse(ends[0], out ushort first) && ushort.TryParse(ends[^1], out ushort last) && first <= last)
                levels.AddRange(Enumerable.Range(first, last - first + 1));
            else
                given.AddError($"\"{range}\" is neither a level nor a range of levels.");
        }
        return [.. levels];
    }

    /// <summary>The levels asked for, or all when none are; fails where the car or a level is not in the game.</summary>
    IEnumerable<int> Check(int[] levels)
    {
        // Opened just to read the catalogue and the level list. What is returned holds plain
        // numbers, so it outlives this game.
        using var game = HeadlessGame.InGarage();
        int count = game.Get<ILevelModel>().LevelList.Count;
        if (game.Get<IVehicleModel>().GetVehicleById(CarId) == null || levels.Any(level => level < 1 || level > count))
            throw new StartupException($"There are cars 1 to {game.Get<IVehicleModel>().Count} and levels 1 to {count}.");
        return levels.Length > 0 ? levels : Enumerable.Range(1, count);
    }

    int Report(int[] levels, int tries)
    {
        var driven = Check(levels);
        // Select drives nothing yet: each level is run when the loop in Report reaches it, after
        // Check has passed them all.
        return NoviceSeed == null ? Report(driven.Select(level => Run(level))) : Report(driven.Select(level => TryUntilFinished(level, tries)));
    }

    static int Report(IEnumerable<DriveResult> results)
    {
        bool allFinished = true;
        foreach (var result in results)
        {
            Console.WriteLine(result);
            allFinished &= result.Finished;
        }
        return allFinished ? 0 : 1;
    }

    /// <summary>Each level's tries as they come, and then each chapter's share of tries that finished.</summary>
    static int Report(IEnumerable<Tries> levels)
    {
        // Holds the tries for the chapter rates below; a second pass over the sequence would drive
        // the levels again.
        List<Tries> all = [];
        foreach (var tries in levels)
        {
            Console.WriteLine(tries);
            all.Add(tries);
        }
        ChapterRate.Of(all).ForEach(Console.WriteLine);
        return all.TrueForAll(tries => tries.Finished) ? 0 : 1;
    }

    internal void OwnCar(PlayerModel player)
    {
        // A car that the player has already keeps its entry; only a missing one is added.
        // Selecting it comes second, so the selected id is in the map.
        player.VehicleMap.TryAdd(CarId, new(CarId));
        player.SelectedCarId = CarId;
    }

    /// <summary>
    /// Plays up to the checkpoint and then loads the level again, so that the run proper starts
    /// there.
    /// </summary>
    void ContinueFromCheckPoint(HeadlessGame game)
    {
        // Asking for 5 on a course with 3 gives 3. On a course with none it gives 0: the loop is
        // skipped and the level is loaded again from its start.
        int wanted = Math.Min(CheckPoint, game.Get<ILevelModel>().CurrentLevel!.CheckPointCount);
        // This stretch is driven by the robot, even when a novice or the throttle alone drives the
        // rest.
        var robot = new Robot(game);
        for (int passed = 0; passed < wanted; passed++)
        {
            // Read afresh on each pass, as the wait ends when the checkpoint differs from this
            // one.
            var last = game.Race.LastCheckPoint;
            // If the robot does not get there, the level is not loaded again and Run goes on from
            // the race as it stands.
            if (!robot.DriveUntil(() => game.Race.LastCheckPoint != last))
                return;
        }
        // Set before the load is dispatched, so that it is in place when the level loads.
        game.Race.CheckPointUsed = wanted > 0;
        game.Dispatch(GameEvent.LoadLevel).WaitUntilDriving();
    }
}

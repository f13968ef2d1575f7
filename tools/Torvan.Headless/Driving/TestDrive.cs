namespace Torvan.Headless.Driving;

/// <param name="Cause">Why and where the run failed; null when it was finished.</param>
/// <param name="Seconds">On the race clock, without what time pickups gave back.</param>
public sealed record DriveResult(int Level, string? Cause, float Seconds, int Stars, int Coins, int TotalCoins)
{
    public bool Finished => Cause == null;

    public override string ToString() => $"{Level} {(Finished ? "finished" : "failed")} {Seconds:0.00} {Stars} {Coins}/{TotalCoins} {Cause}".TrimEnd();
}

/// <summary>A novice's tries at a level, up to the first that finished.</summary>
public sealed record Tries(int Level, List<DriveResult> Runs)
{
    public bool Finished => Runs[^1].Finished;

    public override string ToString() =>
        $"{Level} {(Finished ? $"finished on try {Runs.Count} in {Runs[^1].Seconds:0.00} s" : $"not finished in {Runs.Count} tries")}" +
        string.Concat(Runs.Where(run => !run.Finished).Select(run => $"; {run.Cause}"));
}

/// <summary>How often a novice's tries at a chapter's levels finished.</summary>
public sealed record ChapterRate(int Chapter, int Levels, int Finished, int Tries)
{
    public float Rate => (float)Finished / Tries;

    /// <summary>One to each chapter that the levels come from, in their order.</summary>
    public static List<ChapterRate> Of(IEnumerable<Tries> levels) =>
    [
        .. levels.GroupBy(tries => (tries.Level - 1) / Courses.Campaign.ChapterLength + 1).Select(chapter =>
            new ChapterRate(chapter.Key, chapter.Count(), chapter.Count(tries => tries.Finished), chapter.Sum(tries => tries.Runs.Count))),
    ];

    public override string ToString() =>
        $"chapter {Chapter}: {Finished} of {Levels} levels finished, {Finished} of {Tries} tries, {100 * Rate:0}% finish rate";
}

/// <summary>The robot's runs through whole levels, each in a game of its own.</summary>
public sealed record TestDrive
{
    public int CarId { get; init; } = 1;

    public bool ThrottleOnly { get; init; }

    /// <summary>Drives with a novice's limits, whose errors this seed draws.</summary>
    public int? NoviceSeed { get; init; }

    /// <summary>Above 0, the run is continued from that checkpoint, or from the last if the course has fewer, as after a fall.</summary>
    public int CheckPoint { get; init; }

    /// <param name="course">Raced in place of the level's own.</param>
    public DriveResult Run(int level, Torvan.Game.Race.Courses.LevelData? course = null)
    {
        using var game = HeadlessGame.InRace(level, OwnCar, course);
        if (CheckPoint > 0)
            ContinueFromCheckPoint(game);
        return game.DriveToTheEnd(ThrottleOnly, NoviceSeed is int seed ? new Novice(seed) : null);
    }

    /// <summary>Runs the level with the novice's seed, then with the next one and so on, until a run finishes or <paramref name="most"/> have not.</summary>
    public Tries TryUntilFinished(int level, int most)
    {
        List<DriveResult> runs = [];
        int first = NoviceSeed ?? 0;
        while (runs.Count < most && runs.LastOrDefault()?.Finished != true)
            runs.Add((this with { NoviceSeed = first + runs.Count }).Run(level));
        return new(level, runs);
    }

    public void OwnCar(PlayerModel player)
    {
        player.VehicleMap.TryAdd(CarId, new(CarId));
        player.SelectedCarId = CarId;
    }

    void ContinueFromCheckPoint(HeadlessGame game)
    {
        int wanted = Math.Min(CheckPoint, game.Get<ILevelModel>().CurrentLevel!.CheckPointCount);
        var robot = new Robot(game);
        for (int passed = 0; passed < wanted; passed++)
        {
            var last = game.Race.LastCheckPoint;
            if (!robot.DriveUntil(() => game.Race.LastCheckPoint != last))
                return;
        }
        game.Race.CheckPointUsed = wanted > 0;
        game.Dispatch(GameEvent.LoadLevel).WaitUntilDriving();
    }
}

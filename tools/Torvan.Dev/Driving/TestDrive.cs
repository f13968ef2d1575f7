using System.CommandLine;

namespace Torvan.Dev.Driving;

/// <param name="Cause">Why and where the run failed; null when it was finished.</param>
/// <param name="Seconds">On the race clock, without what time pickups gave back.</param>
public sealed record DriveResult(int Level, string? Cause, float Seconds, int Stars, int Coins, int TotalCoins)
{
    public bool Finished => Cause == null;

    public override string ToString() => $"{Level} {(Finished ? "finished" : "failed")} {Seconds:0.00} {Stars} {Coins}/{TotalCoins} {Cause}".TrimEnd();
}

/// <summary>The robot's runs through whole levels, each in a game of its own.</summary>
public sealed record TestDrive
{
    public int CarId { get; init; } = 1;

    public bool ThrottleOnly { get; init; }

    /// <summary>Above 0, the run is continued from that checkpoint, or from the last if the course has fewer, as after a fall.</summary>
    public int CheckPoint { get; init; }

    public static System.CommandLine.Command Command()
    {
        var levels = new Option<int[]>("--levels") { Description = "Such as 7, 1-10 or 3,20-25; by default all.", CustomParser = ParseLevels };
        var car = new Option<int>("--car") { Description = "Its id in the catalogue.", DefaultValueFactory = _ => 1 };
        var throttleOnly = new Option<bool>("--throttle-only") { Description = "Hold W and nothing else." };
        var checkPoint = new Option<int>("--checkpoint") { Description = "Continue from this checkpoint, counted from 1." };
        var command = new System.CommandLine.Command("drive", "Let the robot play levels by the keys.") { levels, car, throttleOnly, checkPoint };
        command.SetAction(given =>
            new TestDrive { CarId = given.GetValue(car), ThrottleOnly = given.GetValue(throttleOnly), CheckPoint = given.GetValue(checkPoint) }
                .Report(given.GetValue(levels) ?? []));
        return command;
    }

    /// <param name="course">Raced in place of the level's own.</param>
    public DriveResult Run(int level, Torvan.Game.Race.Courses.LevelData? course = null)
    {
        using var game = HeadlessGame.InRace(level, OwnCar, course);
        if (CheckPoint > 0)
            ContinueFromCheckPoint(game);
        return game.DriveToTheEnd(ThrottleOnly);
    }

    static int[] ParseLevels(System.CommandLine.Parsing.ArgumentResult given)
    {
        List<int> levels = [];
        foreach (string range in given.Tokens.SelectMany(token => token.Value.Split(',')))
        {
            string[] ends = range.Split('-', 2);
            if (ushort.TryParse(ends[0], out ushort first) && ushort.TryParse(ends[^1], out ushort last) && first <= last)
                levels.AddRange(Enumerable.Range(first, last - first + 1));
            else
                given.AddError($"\"{range}\" is neither a level nor a range of levels.");
        }
        return [.. levels];
    }

    int Report(int[] levels)
    {
        int count;
        using (var game = HeadlessGame.InGarage())
        {
            count = game.Get<ILevelModel>().LevelList.Count;
            if (game.Get<IVehicleModel>().GetVehicleById(CarId) == null || levels.Any(level => level < 1 || level > count))
                throw new Torvan.Desktop.StartupException($"There are cars 1 to {game.Get<IVehicleModel>().Count} and levels 1 to {count}.");
        }
        bool allFinished = true;
        foreach (var result in (levels.Length > 0 ? levels : Enumerable.Range(1, count)).Select(level => Run(level)))
        {
            Console.WriteLine(result);
            allFinished &= result.Finished;
        }
        return allFinished ? 0 : 1;
    }

    void OwnCar(PlayerModel player)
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

namespace Torvan.Headless.Driving;

/// <summary>The robot at the wheel of a headless game.</summary>
public static class RobotRuns
{
    /// <summary>Lets the robot drive until something has happened, and fails if the run ends before it does.</summary>
    public static HeadlessGame DriveUntil(this HeadlessGame game, Func<bool> condition)
    {
        var robot = new Robot(game);
        return robot.DriveUntil(condition) ? game : throw new InvalidOperationException($"The robot's run ended on {robot.Piece} at {robot.Distance:0} m.");
    }

    /// <summary>Lets the robot drive until the run is over; after a finish, until the success screen is up.</summary>
    /// <param name="novice">The limits of a person, which it drives with.</param>
    /// <param name="hands">What presses its keys, if not the game's keyboard itself.</param>
    public static DriveResult DriveToTheEnd(this HeadlessGame game, bool throttleOnly = false, Novice? novice = null, Hands? hands = null)
    {
        var (level, robot) = (game.Get<ILevelModel>().CurrentLevel!, new Robot(game, novice) { ThrottleOnly = throttleOnly, Hands = hands ?? new() });
        FailType? fail = null;
        void NoteFail(Event e) => fail ??= e.As<FailType>();
        game.Dispatcher.AddListener(GameEvent.Failed, NoteFail);
        robot.DriveUntil(() => fail != null);

        // A fall or an explosion is shown before it is reported.
        if (!robot.HasStalled)
            game.WaitUntil(() => fail != null || game.Screen == GameElement.SuccessScreen);
        game.Dispatcher.RemoveListener(GameEvent.Failed, NoteFail);

        var result = game.Race.LastResult;
        bool finished = game.Screen == GameElement.SuccessScreen;
        string? cause = finished ? null : $"{fail?.ToString() ?? "Stalled"} on {robot.Piece} at {robot.Distance:0} m";
        return new(level.Id, cause, finished ? result.ElapsedTime : game.Race.CurrentTime, finished ? result.StarCount : 0, result.CollectedCoin, level.CollectableCoinCount);
    }
}

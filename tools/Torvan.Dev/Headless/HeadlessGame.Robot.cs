using Torvan.Dev.Driving;

namespace Torvan.Dev.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Lets the robot drive until something has happened, and fails if the run ends before it does.</summary>
    public HeadlessGame DriveUntil(Func<bool> condition)
    {
        var robot = new Robot(this);
        return robot.DriveUntil(condition) ? this : throw new InvalidOperationException($"The robot's run ended on {robot.Piece} at {robot.Distance:0} m.");
    }

    /// <summary>Lets the robot drive until the run is over; after a finish, until the success screen is up.</summary>
    /// <param name="novice">The limits of a person, which it drives with.</param>
    public DriveResult DriveToTheEnd(bool throttleOnly = false, Novice? novice = null)
    {
        var (level, robot) = (Get<ILevelModel>().CurrentLevel!, new Robot(this, novice) { ThrottleOnly = throttleOnly });
        FailType? fail = null;
        void NoteFail(Event e) => fail ??= e.As<FailType>();
        Dispatcher.AddListener(GameEvent.Failed, NoteFail);
        robot.DriveUntil(() => fail != null);

        // A fall or an explosion is shown before it is reported.
        if (!robot.HasStalled)
            WaitUntil(() => fail != null || Screen == GameElement.SuccessScreen);
        Dispatcher.RemoveListener(GameEvent.Failed, NoteFail);

        var result = Race.LastResult;
        bool finished = Screen == GameElement.SuccessScreen;
        string? cause = finished ? null : $"{fail?.ToString() ?? "Stalled"} on {robot.Piece} at {robot.Distance:0} m";
        return new(level.Id, cause, finished ? result.ElapsedTime : Race.CurrentTime, finished ? result.StarCount : 0, result.CollectedCoin, level.CollectableCoinCount);
    }
}

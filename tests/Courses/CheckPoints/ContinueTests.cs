/*
 * Proves that a run can be continued from every checkpoint. For each one, a fresh race puts the
 * car at the arch, fails it, pays to continue, and drives to the finish from there. Only levels
 * that have checkpoints are tried.
 */
using Torvan.Game.Race.Courses;

namespace Torvan.Tests.Courses.CheckPoints;

public class ContinueTests
{
    public static TheoryData<int> Levels { get; } =
        [.. LevelInfoLoaer.Load<LevelInfoData>(LevelModel.LEVEL_INFO_PATH).LevelInfoElements.Where(level => level.checkPointCount > 0)
            .Select(level => level.levelIndex)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_first_car_finishes_from_a_standstill_at_every_checkpoint(int level)
    {
        // Coins enough to pay for the continues, as one game serves all checkpoints of the level.
        using var game = HeadlessGame.InRace(level, player => player.CashIn(100_000));
        // Positions and rotations are copied out first, because the loop starts new races and
        // leaves for the garage while it goes through them.
        foreach (var (position, rotation) in World.FindAllWithTag(CourseTags.CheckPoint)
            .ConvertAll(arch => (arch.Position, arch.Child(CourseNames.StartPoint)!.Rotation)))
        {
            // The playthrough proves the way there.
            game.StartRace(level).Car.SetPose(position + Vector3.UnitY * .3f, rotation);
            // The checkpoint has to be registered before the failure, or there would be none to
            // continue from.
            game.WaitUntil(() => game.Race.LastCheckPoint != null)
                .Dispatch(GameEvent.Failed, FailType.Stuck).Click("PayButton").WaitUntilDriving();
            // Continuing must put the car back within 6 units of the arch.
            Assert.InRange(Vector3.Distance(game.Car.Position, position), 0, 6);

            var run = game.DriveToTheEnd();
            Assert.True(run.Finished, run.ToString());
            // Back to the garage, so the next checkpoint starts its race from the same place.
            game.Dispatch(GameEvent.LoadGarage).WaitForGarage();
        }
    }
}

using Torvan.Dev.Driving;

namespace Torvan.Tests.Courses.CheckPoints;

public class ContinueTests
{
    [Fact]
    public void The_first_car_finishes_from_a_standstill_at_every_checkpoint() => Assert.Empty(
        from level in LevelInfoLoaer.Load(LevelModel.LEVEL_INFO_PATH).LevelInfoElements
        from checkPoint in Enumerable.Range(1, level.checkPointCount)
        let run = new TestDrive { CheckPoint = checkPoint }.Run(level.levelIndex)
        where !run.Finished
        select $"{run}, from checkpoint {checkPoint}");
}

using Torvan.Headless.Courses;

namespace Torvan.Tests.Courses.Difficulty;

public class DifficultyTests
{
    [Fact]
    public void Three_stars_take_about_a_clean_run_in_the_car_that_a_player_can_afford() => Assert.All(ReferenceTimes.Drive(), run =>
    {
        Assert.True(run.Stars == 3, run.ToString());

        // The slack is for the wait at a hammer or a gate, which any change to the game's random draws shifts.
        Assert.InRange(GameConfig.LevelTimes!.list[run.Level - 1].t, 0, run.Seconds * 1.1f + 1);
    });

    // One novice's errors can miss a spot that trips most others up: with 2, course 6 once took four tries, and course 8 six with 11 and more than ten with 5.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(11)]
    public void A_novice_finishes_each_of_the_first_ten_levels_within_three_tries(int seed) => Assert.All(Enumerable.Range(1, 10), level =>
    {
        var tries = new TestDrive { NoviceSeed = seed }.TryUntilFinished(level, 3);
        Assert.True(tries.Finished, tries.ToString());
    });

    [Fact]
    public void The_throttle_alone_finishes_no_level_after_the_third() =>
        Assert.All(Enumerable.Range(4, 102), level => Assert.False(new TestDrive { ThrottleOnly = true }.Run(level).Finished));
}

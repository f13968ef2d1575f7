namespace Torvan.Tests.Courses.Chapters;

public class ChapterTests
{
    [Fact]
    public void A_novice_finishes_every_level_within_ten_tries_and_each_chapter_a_little_less_often_than_the_one_before()
    {
        var drive = new TestDrive { NoviceSeed = 1 };
        var levels = Enumerable.Range(1, 105).Select(level => drive.TryUntilFinished(level, 10)).ToList();

        Assert.All(levels, tries => Assert.True(tries.Finished, tries.ToString()));

        // A step much smaller than the others is a chapter that plays like its neighbour; a much larger one is a wall.
        var chapters = ChapterRate.Of(levels);
        Assert.All(chapters.Zip(chapters.Skip(1)), pair => Assert.True(pair.First.Rate - pair.Second.Rate is >= .05f and <= .15f, $"{pair.First}; {pair.Second}"));
    }
}

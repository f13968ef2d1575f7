/*
 * Tests three small parts of the interface: the clock text, a score that counts up and the swipe
 * detector. The clock is a plain function, while the other two run on a bare stage where frames
 * and drags are played by hand.
 */
using Torvan.Game.Core.UiKit;

namespace Torvan.Tests.Game.Core;

public class UiKitTests
{
    /// <summary>
    /// Hours are dropped: 3725 s is 62 minutes and 5 seconds, shown as 02:05. Negative, infinite,
    /// NaN and overlarge times read as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00.000")]
    [InlineData(12.345f, "00:12.345")]
    [InlineData(59.99f, "00:59.990")]
    [InlineData(3725, "02:05.000")]
    [InlineData(float.NaN, "00:00.000")]
    [InlineData(float.PositiveInfinity, "00:00.000")]
    [InlineData(float.NegativeInfinity, "00:00.000")]
    [InlineData(float.MaxValue, "00:00.000")]
    [InlineData(-7.5f, "00:00.000")]
    [InlineData(-.0004f, "00:00.000")]
    public void A_time_shows_its_real_milliseconds_and_one_that_no_clock_holds_shows_none(float seconds, string shown) =>
        Assert.Equal(shown, TimeHelper.ConvertFloatToMMSSssFormat(seconds));

    /// <summary>
    /// Near 3,000,000 floats lie .25 apart, so a step below half of that would vanish in the sum
    /// and the score would never arrive.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(3_000_000)]
    public void A_score_counts_up_and_arrives_even_where_floats_are_coarse(int target)
    {
        var (score, label) = (new ScoreText { AutoPlay = true }, Theme.Display(30));
        using var game = Stage.With(Canvas.Create("Canvas", 0, label.With(score)));

        score.Value = target;
        game.Frames(3);
        // After three frames the number must be under way, neither still at 0 nor already at the
        // target.
        Assert.InRange(int.Parse(label.Text), 1, target - 1);
        game.Seconds(3);
        Assert.Equal($"{target}", label.Text);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 31)]
    [InlineData(-80, -80)]
    public void A_swipe_is_longer_than_thirty_pixels(float drag, float reported)
    {
        float swiped = 0;
        using var game = Stage.With(new SwipeDetector { OnSwipe = distance => swiped = distance }).Drag(new(400, 300), new(400 + drag, 300));

        Assert.Equal(reported, swiped);
    }
}

/*
 * Lets the monkey play 12 minutes from each of two fixed seeds; any fault it returns becomes the
 * failure message.
 */
using Torvan.Headless.RandomPlay;

namespace Torvan.Tests.RandomPlay;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing_in_the_game_or_the_editor(int seed)
    {
        string? fault = new Monkey(seed).Play(minutes: 12);

        Assert.True(fault == null, fault);
    }
}

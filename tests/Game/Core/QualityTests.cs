using Torvan.Game.Core.Graphics;

namespace Torvan.Tests.Game.Core;

public class QualityTests
{
    [Theory]
    [InlineData(30, 18.1f, 2)]
    [InlineData(15.1f, 17.9f, 1)]
    [InlineData(14.9f, 17.9f, 0)]
    public void A_first_start_keeps_the_best_level_that_ran_fast_enough_even_through_a_crash(float onMedium, float onHigh, int level)
    {
        using var game = HeadlessGame.FirstStart();
        for (int frame = 0; frame < 200 && !StoredSettings.Has(AutoQualityIdentifierView.StoredKey); frame++)
            Runtime.Frame(1 / (Quality.Current == Quality.High ? onHigh : onMedium));

        game.Restart(crash: true).Seconds(1.5f);

        Assert.Equal(level, Quality.Current.Level);
        Assert.False(game.Find<AutoQualityIdentifierView>().IsSampling);
    }
}

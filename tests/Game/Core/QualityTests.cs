/*
 * Drives the choice of picture quality in a headless game by its three ways in: frames timed on a
 * first start, a request that puts up a panel, and a benchmark that goes by a processor frequency.
 * The first test feeds frame lengths by hand until a result is stored, while the others dispatch
 * an event. The outcome is read from Quality.Current or from the player's settings.
 */
using Torvan.Game.Core.Graphics;
using Torvan.Game.Panels.Dialogs;

namespace Torvan.Tests.Game.Core;

public class QualityTests
{
    [Theory]
    [InlineData(30, 18.1f, 2)]
    [InlineData(15.1f, 17.9f, 1)]
    [InlineData(14.9f, 17.9f, 0)]
    public void A_first_start_keeps_the_best_level_that_ran_fast_enough_even_through_a_crash(float onMedium, float onHigh, int level)
    {
        using var game = new HeadlessGame(new());
        // The frame length follows the level in force, so the sampler meets a new rate as soon as
        // the level changes: with onHigh at 18.1 level 2 is kept, with 17.9 it is not. The cap of
        // 200 frames ends the loop even if no result is stored.
        for (int frame = 0; frame < 200 && !StoredSettings.Has(AutoQualityIdentifierView.StoredKey); frame++)
            Runtime.Frame(1 / (Quality.Current == Quality.High ? onHigh : onMedium));

        game.Restart(crash: true).Seconds(1.5f);

        Assert.Equal(level, Quality.Current.Level);
        Assert.False(game.Find<AutoQualityIdentifierView>().IsSampling);
    }

    [Fact]
    public void Identifying_on_request_shows_a_panel_until_the_level_is_chosen()
    {
        using var game = HeadlessGame.InGarage();

        game.Find<AutoQualityIdentifierView>().dispatcher.Dispatch(AutoQualityIdentifierEvents.IdentifiyQualityLevel);
        var panel = game.Frames(2).Find<AlertPanelView>();
        Assert.Equal((Quality.Low, true), (Quality.Current, panel.LoadingIndicator.Active));
        Assert.DoesNotContain("IdentifyQuality", panel.TitleLabel.Text + panel.DescriptionLabel.Text);

        game.WaitUntil(() => panel.IsDestroyed, seconds: 3.5f);
        Assert.Equal(2, game.SavedPlayer.Settings.Quality);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("AverageFPSOnMedium = "));
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    public void The_benchmark_chooses_only_for_a_player_who_has_no_level_and_then_goes(short before, int after)
    {
        using var game = HeadlessGame.InGarage();
        var selector = new AutoQualitySelectorView { processorFrequency = 2100 };
        var bootstrap = new Bootstrap<SelectorContext>();
        World.ActiveScene.Add(new SceneObject("Selector", bootstrap, selector));
        // -1 means no level yet, so the benchmark fills in 2; 0 is a level already held and must
        // come through untouched.
        game.Player.Settings.Quality = before;

        bootstrap.Context!.Dispatcher.Dispatch(QualityEvents.DetermineQuality);

        Assert.Equal(after, game.Frames().Player.Settings.Quality);
        Assert.True(selector.IsDestroyed);
    }

    sealed class SelectorContext : Context
    {
        protected override void MapBindings() => Mediate<AutoQualitySelectorView, AutoQualitySelectorMediator>();
    }
}

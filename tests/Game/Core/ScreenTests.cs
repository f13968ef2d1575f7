/*
 * Follows the game from screen to screen through dispatched events, and checks what has to go
 * along: open panels, the way back, the music and the answer to the rating request. Each test
 * starts in the garage and looks at the panels shown, the current screen, the audio sources or the
 * player after a restart.
 */
using Torvan.Game.Core.Sounds;
using Torvan.Game.Panels.Dialogs;

namespace Torvan.Tests.Game.Core;

public class ScreenTests
{
    [Fact]
    public void A_screen_change_takes_the_panels_along_and_back_skips_the_loading_screen()
    {
        using var game = HeadlessGame.InGarage();
        game.Get<IScreenModel>().ShowAlert("QuitGame", "Sure", DialogIcons.Info);

        Assert.True(game.Dispatch(ScreenEvent.ChangeScreen, GameElement.GarageScreen).Shows<AlertPanelView>());
        Assert.False(game.Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen).Shows<AlertPanelView>());
        // The history now holds the garage, the loading screen and the rating panel; Back must
        // pass over the loading screen and land in the garage.
        game.Dispatch(ScreenEvent.ChangeScreen, GameElement.RateUsPanel).Dispatch(ScreenEvent.ChangeScreen, GameElement.Back);
        Assert.Equal(GameElement.GarageScreen, game.Screen);
    }

    [Fact]
    public void A_screen_that_is_missing_leaves_the_current_one_usable()
    {
        using var game = HeadlessGame.InGarage().Dispatch(ScreenEvent.ChangeScreen, GameElement.None).Frames();

        Assert.Equal(GameElement.GarageScreen, game.Screen);
        // The garage must still answer the back key, which shows that the failed change did not
        // half leave it.
        Assert.True(game.Tap(Key.Escape).Shows<ConfirmPanelView>());
    }

    [Fact]
    public void The_music_waits_under_a_purchase_panel_and_follows_its_own_level()
    {
        using var game = HeadlessGame.InGarage(player => player.Settings.Music = 0);
        var sources = game.Find<AudioManager>().sourceList;
        var music = sources[(int)AudioClipType.Background];
        // Music at 0 keeps playing silently, while the click sound stays at 1 because it does not
        // follow the music level.
        Assert.Equal((true, 0, 1), (music.IsPlaying, music.Volume, sources[(int)AudioClipType.Click].Volume));

        game.Dispatch(ScreenEvent.ChangeScreen, GameElement.PurchasePanel);
        Assert.True(music.IsPaused);
        game.Dispatch(PopupEvents.ClosePopupRequest, new SceneObject("Popup"));
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// Rating pays 5000 coins on top of the starting 5000. Rating and refusing both end the
    /// requests, while putting it off does not.
    /// </summary>
    [Theory]
    [InlineData("RateButton", 10_000, true)]
    [InlineData("DontAskButton", 5000, true)]
    [InlineData("LaterButton", 5000, false)]
    public void An_answer_to_the_rating_request_is_saved_at_once(string button, int coins, bool neverAgain)
    {
        using var game = HeadlessGame.InGarage().Dispatch(PopupEvents.ShowPopupRequest, Popups.RateUsFirstStep).Seconds(.3f);

        // The crash allows no save on the way out, so what comes back must have been stored by the
        // click itself.
        game.Click("YesButton").Click(button).Restart(crash: true);

        Assert.Equal((coins, neverAgain), (game.Player.Coin, game.Player.NeverShowRate));
    }
}

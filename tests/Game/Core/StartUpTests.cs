/*
 * Walks through starting, quitting, starting over and logging in again, as a player would meet
 * them. Each test brings up a headless game, at the first start or in the garage, acts through
 * buttons, keys or events, and then checks the panels shown and the player held or saved. Restart
 * runs the start once more on the same data folder, so what was saved has to come back.
 */
using Torvan.Game.Core.Saving;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.Privacy;

namespace Torvan.Tests.Game.Core;

public class StartUpTests
{
    [Fact]
    public void A_first_start_asks_for_consent_once_and_a_second_brings_the_same_player_back()
    {
        using var game = HeadlessGame.FirstStart();
        Assert.True(game.Shows<PrivacyPolicyController>());
        Assert.Equal("5000", game.Find<GarageScreenView>().SoftCurrencyLabel.Text);
        Assert.Equal("Ridgeback(Clone)", game.Get<IVehicleModel>().Vehicle?.Name);
        // The boot scene has to be unloaded once the garage is up.
        Assert.Null(World.Scene(SceneNames.Boot));

        // Consent comes before the coins are added: the 123 on top of 5000 make the 5123 that the
        // second start must bring back.
        game.Click("AcceptButton").Player.CashIn(123);
        game.Restart();

        Assert.False(game.Shows<PrivacyPolicyController>());
        Assert.Equal(5123, game.Player.Coin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_privacy_policy_opens_in_the_browser_or_else_the_game_says_where_it_is(bool hasBrowser)
    {
        // The host decides whether a link can be opened, so both outcomes can be tried without a
        // real browser.
        using var game = HeadlessGame.FirstStart(new() { Host = host => host.CanOpen = hasBrowser });
        game.Click("PrivacyPolicyButton").Frames();

        Assert.Equal(hasBrowser ? 1 : 0, game.Host.Opened.Count);
        Assert.Equal(!hasBrowser, game.Shows<PrivacyPolicyPlace>());
        if (hasBrowser)
            return;
        Assert.Contains(Path.Combine(Resources.Folder, "privacy.html"), game.ShownTexts);
        // The panel that names the place stands in front of the consent request, which must return
        // once it is confirmed, since the player has not agreed yet.
        Assert.False(game.Shows<PrivacyPolicyController>());
        Assert.False(game.Click("ConfirmButton").Frames().Shows<PrivacyPolicyPlace>());
        Assert.True(game.Shows<PrivacyPolicyController>());
    }

    [Fact]
    public void The_back_key_opens_the_quit_dialog_and_closes_it_without_opening_it_again()
    {
        using var game = HeadlessGame.InGarage();

        Assert.True(game.Tap(Key.Escape).Shows<ConfirmPanelView>());
        // The three extra frames would reveal the same key press closing the dialog and then
        // opening it again.
        Assert.False(game.Tap(Key.Escape).Frames(3).Shows<ConfirmPanelView>());
        Assert.False(Runtime.QuitRequested);
        game.Tap(Key.Escape).Click("ConfirmButton");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void Starting_over_returns_to_the_garage_with_a_fresh_player()
    {
        // Coins and level are both moved off their starting values, so a reset that forgets one of
        // them is caught.
        using var game = HeadlessGame.InGarage(player => (player.Coin, player.LastLevelIndex) = (7, 9));

        game.Dispatch(GameEvent.Restart).WaitForGarage();

        Assert.Equal((5000, 1), (game.SavedPlayer.Coin, game.SavedPlayer.LastLevelIndex));
    }

    [Fact]
    public void A_logout_is_announced_and_a_new_login_brings_the_player_back()
    {
        using var game = HeadlessGame.InGarage(player => player.Coin = 7);
        var saves = game.Get<IBackEndService>();
        bool announced = false;
        game.Dispatcher.AddListener(BackEndEvent.Logout, () => announced = true);

        saves.Logout();
        Assert.True(announced);
        // With nobody logged in there is no one to save for, so the call must throw and not drop
        // the save quietly.
        Assert.Throws<InvalidOperationException>(() => saves.SaveGame(game.Player));

        saves.Login();
        // The 7 coins differ from the 5000 of a new player, so they must come from the stored
        // record.
        Assert.Equal(7, game.WaitForGarage().Player.Coin);
    }
}

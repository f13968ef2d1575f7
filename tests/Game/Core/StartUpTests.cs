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
        Assert.Null(World.Scene(SceneNames.Boot));

        game.Click("AcceptButton").Player.CashIn(123);
        game.Restart();

        Assert.False(game.Shows<PrivacyPolicyController>());
        Assert.Equal(5123, game.Player.Coin);
    }

    [Fact]
    public void The_back_key_opens_the_quit_dialog_and_closes_it_without_opening_it_again()
    {
        using var game = HeadlessGame.InGarage();

        Assert.True(game.Tap(Key.Escape).Shows<ConfirmPanelView>());
        Assert.False(game.Tap(Key.Escape).Frames(3).Shows<ConfirmPanelView>());
        Assert.False(Runtime.QuitRequested);
        game.Tap(Key.Escape).Click("ConfirmButton");
        Assert.True(Runtime.QuitRequested);
    }
}

/*
 * Checks how dialogs are answered and closed: by the back key, by an event from elsewhere or by
 * the repair offer's buttons. Panels are opened by dispatching the event directly, without the
 * clicks that lead to them in play. Answers arrive through the callbacks of the screen model,
 * which have to be set before the panel is opened.
 */
using Torvan.Game.Panels.Dialogs;

namespace Torvan.Tests.Game.Panels;

public class DialogTests
{
    [Theory]
    [InlineData(GameElement.ConfirmPanel, "cancel")]
    [InlineData(GameElement.AlertPanel, "confirm")]
    [InlineData(GameElement.PurchasePanel, "")]
    [InlineData(GameElement.WatchAdPanel, "")]
    [InlineData(GameElement.RewardPanel, "")]
    public void The_back_key_answers_some_panels_once_and_leaves_the_others_open(GameElement panel, string expected)
    {
        using var game = HeadlessGame.InGarage();
        var model = game.Get<IScreenModel>();
        // Answers are appended, so a panel that answered twice would give cancelcancel and fail.
        string answers = "";
        (model.OnConfirm, model.OnCancel) = (() => answers += "confirm", () => answers += "cancel");

        game.Dispatch(ScreenEvent.OpenPanel, panel).Tap(Key.Escape);

        Assert.Equal((expected, expected == ""), (answers, game.Shows<Overlay>()));
    }

    [Fact]
    public void Every_open_alert_can_be_closed_from_elsewhere()
    {
        using var game = HeadlessGame.InGarage();
        // Two alerts lie on top of each other, and a single close event has to remove both.
        game.Dispatch(ScreenEvent.OpenPanel, GameElement.AlertPanel).Dispatch(ScreenEvent.OpenPanel, GameElement.AlertPanel);
        Assert.Equal(2, World.FindAll<AlertPanelView>().Count);

        Assert.False(game.Dispatch(AlertPanelEvent.Close).Shows<AlertPanelView>());
    }

    [Theory]
    [InlineData("RepairButton", GameElement.HudScreen, 0, 0)]
    [InlineData("GarageButton", GameElement.GarageScreen, 10, 300)]
    public void The_repair_offer_of_a_race_starts_it_again_or_leads_to_the_garage(string button, GameElement screen, int damage, int coins)
    {
        using var game = HeadlessGame.InRace(player: player => (player.Coin, player.VehicleMap[1].Damage) = (300, 10), course: new StraightCourse());
        var car = game.Car;

        game.Dispatch(PopupEvents.ShowPopupRequest, Popups.VehicleDamagedInGame).Seconds(.2f).Click(button);
        // The race already runs on the HUD screen, so waiting for that screen alone could end
        // before the restart. The destroyed car proves that the old race is gone.
        game.WaitUntil(() => car.IsDestroyed).WaitFor(screen);

        Assert.Equal((damage, coins), (game.SavedPlayer.VehicleMap[1].Damage, game.SavedPlayer.Coin));
    }
}

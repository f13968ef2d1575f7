/*
 * Photographs the panels that end a race and the menus of the garage. ResultAlbum brings about two
 * failures by event, retries after each, and lets the robot drive the last run to the success
 * screen. MenuAlbum goes from menu to menu by their buttons. Each album is a single game, so a
 * click relies on the panel that the step before left open.
 */
using Torvan.Game.Garage.Messages;

namespace Torvan.Dev.Shots;

sealed class ResultAlbum : IAlbum
{
    public string Name => "result";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InRace(player: player => player.NeverShowRate = true, setup: new() { Host = host => host.Online = true });
        game.Seconds(1).Dispatch(GameEvent.Failed, FailType.FellDown).Seconds(.5f);
        studio.Snap("fail");
        game.Race.CheckPointTimeRemaining = 21.36f;
        game.Dispatch(ScreenEvent.ChangeScreen, GameElement.ContinuePanel).Seconds(2.5f);
        studio.Snap("continue");
        game.Click("RetryButton").WaitUntilDriving().MoveTo(default).Dispatch(GameEvent.Failed, FailType.TimeisUp).Seconds(.5f);
        studio.Snap("time-is-up");
        // DriveToTheEnd also returns when a run fails, and then no success screen would come, so
        // this course must be one that the robot finishes.
        game.Click("RetryButton").WaitUntilDriving().MoveTo(default).DriveToTheEnd();
        // Early enough to catch the stars coming in; the picture four seconds later has the
        // settled screen.
        game.WaitFor(GameElement.SuccessScreen).Seconds(.55f);
        studio.Snap("success-stars");
        game.Seconds(4);
        studio.Snap("success");
    }
}

sealed class MenuAlbum : IAlbum
{
    public string Name => "menu";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InGarage(player =>
            (player.RewardData.SuccessiveSessionCount, player.RewardData.LastSessionTime, player.RewardData.NextRewardTime) = (2, int.MaxValue, default));

        // The clicks in the argument are made before Show runs, so passing the bare game only
        // waits and takes another picture of what is up.
        void Show(string name, HeadlessGame opened, float seconds = .4f)
        {
            opened.MoveTo(default).Seconds(seconds);
            studio.Snap(name);
        }

        Show("daily", game);
        Show("daily-claimed", game.Click("Day3"));
        Show("settings", game.Click("CloseButton").Click("GearButton"));
        Show("controls", game.Click("ControllersButton"));
        game.Click("ConfirmButton").Seconds(.3f).Click("DoneButton");
        Show("damaged", game.Dispatch(PopupEvents.ShowPopupRequest, Popups.VehicleDamaged));
        Show("profile", game.Click("CancelButton").Click("PersonButton"));
        Show("messages-empty", game.Click("BackButton").Click("MailButton"));
        // The mailbox is left and opened again below, so that it is shown afresh with the message
        // in it.
        game.Get<IMessageModel>().AddMessage(new(Product.Name, Texts.Get("DailyRewardDescription")));
        Show("messages", game.Click("BackButton").Click("MailButton"));
        Show("photo", game.Click("BackButton").Click("PhotoButton"));
        Show("photo-print", game.Click("ShootButton"), 1.5f);
        Show("photo-saved", game, 1);
    }
}

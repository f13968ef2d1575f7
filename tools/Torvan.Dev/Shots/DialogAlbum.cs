/*
 * Photographs the first start of the game and the dialogs that open over the garage. StartAlbum
 * follows one start from the splash to the loading screen. DialogAlbum passes each dialog to Show,
 * which opens it, snaps it and clicks a way out, all in one game.
 */
namespace Torvan.Dev.Shots;

sealed class StartAlbum : IAlbum
{
    public string Name => "start";

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(new()).Frames();
        studio.Snap("splash");
        game.WaitForGarage();
        studio.Snap("privacy");
        game.Click("AcceptButton").Seconds(4);
        studio.Snap("garage");
        game.Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen).Seconds(.6f);
        studio.Snap("loading");
    }
}

sealed class DialogAlbum : IAlbum
{
    public string Name => "dialog";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InGarage();
        var screens = game.Get<IScreenModel>();
        // The button named by wayOut has to be on the open dialog, as clicking it clears the way
        // for the next. Moving the pointer off keeps it from resting on a button.
        void Show(string name, Action open, string wayOut)
        {
            open();
            game.Seconds(.3f);
            studio.Snap(name);
            game.Click(wayOut).MoveTo(default);
        }
        void Open(GameElement panel, string description, string label)
        {
            // The model is shared between dialogs, so old callbacks go first, and the texts are in
            // place before the panel opens.
            screens.ClearCallbacks();
            (screens.Title, screens.Description, screens.ButtonLabel) = ("RIDGEBACK", description, label);
            game.Dispatcher.OpenPanel(panel);
        }

        Show("quit", () => game.Tap(Key.Escape), "CancelButton");
        Show("alert", () => screens.ShowAlert("SaveDamaged", "SaveRestored", DialogIcons.Error), "ConfirmButton");
        Show("watch", () => screens.ShowEarnCoinPanel(), "CancelButton");
        Show("purchase", () => Open(GameElement.PurchasePanel, Texts.Get("Sure"), "4500"), "CancelButton");
        Show("reward", () => Open(GameElement.RewardPanel, "2500", ""), "ConfirmButton");
        Show("like", () => game.Dispatcher.ShowPopup(Popups.RateUsFirstStep), "YesButton");
        // Nothing to open: the YesButton of the popup before has already led here.
        Show("rate", () => { }, "LaterButton");
        // Thrown a frame later inside the game, since an exception thrown here would end the
        // album.
        Show("error", () => game.Find<Component>().After(Wait.Frame, () => throw new IOException("The disk is full.")), "ConfirmButton");
        game.TakeErrors();
    }
}

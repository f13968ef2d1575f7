namespace Torvan.Game.Services.Advertising;

/// <summary>The two ways in which an offer of coins ends.</summary>
public static class AdDialogs
{
    public static void ShowTryLater(this IScreenModel screenModel)
    {
        screenModel.PanelName = PanelName.TryLaterWarning;
        screenModel.ShowAlert("TryLaterTitle", "TryLaterDescription", DialogIcons.Info);
    }

    /// <summary>Pays the coins, shows them on the reward panel and saves.</summary>
    public static void PayPrize(this Dispatcher dispatcher, int prize, IPlayerModel playerModel, IScreenModel screenModel, PanelCallback? onConfirm = null)
    {
        playerModel.CashIn(prize);
        dispatcher.Play(AudioClipType.CashIn);
        screenModel.ClearCallbacks();
        (screenModel.Description, screenModel.OnConfirm) = (prize.ToString(), onConfirm);
        dispatcher.OpenPanel(GameElement.RewardPanel);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }
}

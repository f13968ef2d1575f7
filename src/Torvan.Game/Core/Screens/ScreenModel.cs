/*
 * Holds the state that screens and dialogs share and opens dialogs with it. Each Show method sets
 * its callbacks and texts first and calls OpenPanel last, because a panel copies its texts while
 * it is created. There is one set of content for all dialogs, so a second dialog replaces the
 * callbacks of one still open.
 */
namespace Torvan.Game.Core.Screens;

public sealed class ScreenModel : IScreenModel
{
    [Inject] public required Dispatcher dispatcher { get; init; }

    public GameElement Current { get; set; }
    public GameElement Previous { get; set; }
    public bool ShowSuccessAd { get; set; }
    public bool RateUsAdviced { get; set; }
    public PanelCallback? OnConfirm { get; set; }
    public PanelCallback? OnCancel { get; set; }
    public PanelName PanelName { get; set; }
    public bool FirstLevel { get; set; }
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public string ButtonLabel { get; set; } = "";
    [Dormant("Part of a dialog's content; no dialog shows an icon on its button.")]
    public string ButtonIcon { get; set; } = "";
    public string Icon { get; set; } = "";
    public bool LoadLevel { get; set; }
    public bool HUDCounter { get; set; }
    public string CancelButtonLabel { get; set; } = "";
    public Sprite? Sprite { get; set; }
    public Canvas? Canvas { get; set; }

    /// <summary>
    /// The button label becomes the ConfirmButton text, so a caller that wants another one has to
    /// set it after Fill.
    /// </summary>
    public void Fill(string titleKey, string descriptionKey, string icon) =>
        (Icon, Title, Description, ButtonLabel) = (icon, Texts.Get(titleKey), Texts.Get(descriptionKey), Texts.Get("ConfirmButton"));

    public void ShowAlert(string titleKey, string descriptionKey, string icon)
    {
        // Without this, the alert's button could run a callback left by an earlier dialog.
        ClearCallbacks();
        Fill(titleKey, descriptionKey, icon);
        dispatcher.OpenPanel(GameElement.AlertPanel);
    }

    [Dormant("Part of the screen model's interface; no screen opens the two-button panel yet.")]
    public void ShowBasicAlert(string titleKey, string descriptionKey, string icon = DialogIcons.Info, PanelCallback? onConfirmCallback = null)
    {
        (OnConfirm, OnCancel, CancelButtonLabel) = (onConfirmCallback, null, Texts.Get("ThanksButton"));
        Fill(titleKey, descriptionKey, icon);
        dispatcher.OpenPanel(GameElement.ConfirmPanel);
    }

    /// <summary>
    /// A callback left out is stored as null and so also removes the one from an earlier dialog.
    /// </summary>
    public void ShowEarnCoinPanel(PanelCallback? onConfirmCallback = null, PanelCallback? onCancelCallback = null)
    {
        (OnConfirm, OnCancel, PanelName) = (onConfirmCallback, onCancelCallback, PanelName.WatchVideo);
        dispatcher.OpenPanel(GameElement.WatchAdPanel);
    }

    public void ClearCallbacks() => (OnConfirm, OnCancel) = (null, null);

    /// <summary>
    /// The price itself becomes the button label, so 250 gives the text 250. Cancelling raises
    /// LoadGarage.
    /// </summary>
    public void ShowBuyFuelPanel(int fuelPrice, PanelCallback onConfirmCallback)
    {
        (OnConfirm, OnCancel) = (onConfirmCallback, () => dispatcher.Dispatch(GameEvent.LoadGarage));
        (PanelName, ButtonLabel) = (PanelName.BuyFuel, fuelPrice.ToString());
        dispatcher.OpenPanel(GameElement.FillTankPanel);
    }

    /// <summary>
    /// Confirming raises BuyFuel with followUp as its data.
    /// </summary>
    public void ShowBuyFuelPanel(int fuelPrice, GameEvent followUp) =>
        ShowBuyFuelPanel(fuelPrice, () => dispatcher.Dispatch(GameEvent.BuyFuel, followUp));
}

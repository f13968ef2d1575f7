namespace Torvan.Game.Core.Screens;

public delegate void PanelCallback();

/// <summary>What a dialog is for.</summary>
public enum PanelName
{
    RewardInfo, NoConnectionWarning, TryLaterWarning, QuitAppInfo, UpgradeAdvice, PurchaseCarAdvice, WatchVideo, BuyFuel, InHouseAd,
    Continue, GameOver, RateUs, PurchaseCar, PurchaseUpgrade, IdentifyQuality,
}

/// <summary>The names of the sprites that a dialog can show.</summary>
public static class DialogIcons
{
    public const string Info = "infoIcon", Error = "errorIcon", Like = "likeIcon";

    public static string PathOf(string? name) => "GUI/Sprites/" + name;
}

/// <summary>
/// Which screen is current, and the content of the next dialog. A panel copies the texts when it is created,
/// and reads the callbacks when a button is pressed.
/// </summary>
public interface IScreenModel
{
    GameElement Current { get; set; }

    /// <summary>Never the loading screen.</summary>
    GameElement Previous { get; set; }

    bool ShowSuccessAd { get; set; }

    /// <summary>The player has chosen to rate in this run.</summary>
    bool RateUsAdviced { get; set; }

    PanelCallback? OnConfirm { get; set; }

    PanelCallback? OnCancel { get; set; }

    PanelName PanelName { get; set; }

    /// <summary>The controller chooser was opened on the way to a first race, and starts it when it closes.</summary>
    bool FirstLevel { get; set; }

    string Title { get; set; }

    string Description { get; set; }

    string ButtonLabel { get; set; }

    [Dormant("Part of a dialog's content; no dialog shows an icon on its button.")]
    string ButtonIcon { get; set; }

    /// <summary>One of <see cref="DialogIcons"/>.</summary>
    string Icon { get; set; }

    bool LoadLevel { get; set; }

    bool HUDCounter { get; set; }

    string CancelButtonLabel { get; set; }

    Sprite? Sprite { get; set; }

    Canvas? Canvas { get; set; }

    /// <summary>Sets the icon, and the title, description and button label from the texts of their keys.</summary>
    void Fill(string titleKey, string descriptionKey, string icon);

    /// <summary>Opens the one-button alert.</summary>
    void ShowAlert(string titleKey, string descriptionKey, string icon);

    /// <summary>Opens the two-button panel.</summary>
    [Dormant("Part of the screen model's interface; no screen opens the two-button panel yet.")]
    void ShowBasicAlert(string titleKey, string descriptionKey, string icon = DialogIcons.Info, PanelCallback? onConfirmCallback = null);

    void ShowEarnCoinPanel(PanelCallback? onConfirmCallback = null, PanelCallback? onCancelCallback = null);

    void ClearCallbacks();

    void ShowBuyFuelPanel(int fuelPrice, PanelCallback onConfirmCallback);

    /// <param name="followUp">To be raised once the fuel is bought.</param>
    void ShowBuyFuelPanel(int fuelPrice, GameEvent followUp);
}

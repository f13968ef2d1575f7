namespace Torvan.Game.Core.Events;

/// <summary>ChangeScreen and OpenPanel carry a <see cref="GameElement"/>; OpenTab and CloseTab a <see cref="ShopType"/>.</summary>
public enum ScreenEvent
{
    ChangeScreen,
    ShowLoader,
    HideLoader,
    OpenPanel,
    RateUsClosed,
    OpenTab,
    [Dormant("The garage screen sends it on its own dispatcher only, and its mediator relays OpenTab alone, so the car's properties panel never hears it.")]
    CloseTab,
}

/// <summary>The screens and panels. A name is also the name of the template; Back stands for the previous screen.</summary>
public enum GameElement
{
    None, PauseScreen, RateUsPanel, SuccessScreen, LoadingScreen, FailScreen, SettingsScreen, Back, LevelScreen, GarageScreen, HudScreen,
    SelectControlScreen, AlertPanel, ConfirmPanel, ExtraSettingsScreen, AdPanel, ContinuePanel, ProfileScreen, MessagesScreen,
    RewardPanel = 20, WatchAdPanel, FillTankPanel, PurchasePanel, PhotoScreen, DailyRewardScreen,
}

/// <summary>ShowPopupRequest carries a <see cref="Popups"/> value; the others the popup's object.</summary>
public enum PopupEvents { ShowPopupRequest, ClosePopupRequest, PopupClosed, PopupOpened }

public enum Popups { DailyReward, Settings, Controls, VehicleDamaged, VehicleDamagedInGame, RateUsFirstStep, TimeIsUp }

/// <summary>The garage's tabs, in the order of their pages and buttons.</summary>
public enum ShopType { Car, Upgrade, Paint, Rim, Vinyl }

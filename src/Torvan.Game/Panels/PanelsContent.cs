/*
 * Registers the panels' artwork and builders in a catalogue, under the keys that name them.
 * AddPanels returns the result of one chain of calls: three dialog icons by path, then screens by
 * GameElement, popups by Popups key, and the privacy panel by its template path. A new panel needs
 * an entry here, and a pair in PanelsBindings if it has a mediator.
 */
using Torvan.Game.Panels.Damage;
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.Fail;
using Torvan.Game.Panels.Loading;
using Torvan.Game.Panels.Offers;
using Torvan.Game.Panels.Privacy;
using Torvan.Game.Panels.RateUs;
using Torvan.Game.Panels.Settings;
using Torvan.Game.Panels.Success;

namespace Torvan.Game.Panels;

static class PanelsContent
{
    /// <summary>
    /// Matches the 76 that the rating question and the privacy panel pass to Theme.Symbol for their
    /// own icons.
    /// </summary>
    const float IconSize = 76;

    /// <summary>
    /// The icon sprites are made while the chain runs, but the Build methods are handed over as
    /// delegates and not called here. The first rating question is a popup, closed with ClosePopup,
    /// whereas the rating panel it leads to is a screen opened with OpenPanel.
    /// </summary>
    public static Catalogue AddPanels(this Catalogue catalogue) => catalogue
        .Add(DialogIcons.PathOf(DialogIcons.Info), Sprites.Icon(Icon.Info, Theme.Cyan, Theme.Ink, IconSize))
        .Add(DialogIcons.PathOf(DialogIcons.Error), Sprites.Icon(Icon.Warning, Theme.Gold, Theme.Ink, IconSize))
        .Add(DialogIcons.PathOf(DialogIcons.Like), Sprites.Icon(Icon.Heart, Tone.Red.Top, Theme.Ink, IconSize))
        .AddScreen(GameElement.LoadingScreen, LoadingScreenView.Build)
        .AddScreen(GameElement.AlertPanel, AlertPanelView.Build)
        .AddScreen(GameElement.RewardPanel, RewardPanelView.Build)
        .AddScreen(GameElement.ConfirmPanel, ConfirmPanelView.Build)
        .AddScreen(GameElement.PurchasePanel, PurchasePanelView.Build)
        .AddScreen(GameElement.WatchAdPanel, WatchAdPanelView.Build)
        .AddScreen(GameElement.FillTankPanel, FillTankPanelView.Build)
        .AddScreen(GameElement.AdPanel, AdPanelView.Build)
        .AddScreen(GameElement.RateUsPanel, RateUsPanelView.Build)
        .AddScreen(GameElement.SuccessScreen, SuccessScreenTemplate.Build)
        .AddScreen(GameElement.FailScreen, FailScreenView.Build)
        .AddScreen(GameElement.ContinuePanel, ContinuePanelView.Build)
        .AddScreen(GameElement.SettingsScreen, SettingsScreenView.Build)
        .AddScreen(GameElement.SelectControlScreen, SelectControlScreenView.Build)
        .AddPopup(Popups.Settings, SettingsPopupView.Build)
        .AddPopup(Popups.Controls, ControlsPopupView.Build)
        .AddPopup(Popups.TimeIsUp, TimeIsUpPopupView.Build)
        .AddPopup(Popups.VehicleDamaged, VehicleDamagedPopupView.Build)
        .AddPopup(Popups.VehicleDamagedInGame, VehicleDamagedInGamePopupView.Build)
        .AddPopup(Popups.RateUsFirstStep, RateUsFirstStepView.Build)
        .AddTemplate(PrivacyPolicyController.TemplatePath, PrivacyPolicyController.Build);
}

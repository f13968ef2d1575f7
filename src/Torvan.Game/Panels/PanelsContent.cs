using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.Loading;
using Torvan.Game.Panels.Privacy;
using Torvan.Game.Panels.RateUs;

namespace Torvan.Game.Panels;

static class PanelsContent
{
    const float IconSize = 76;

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
        .AddPopup(Popups.RateUsFirstStep, RateUsFirstStepView.Build)
        .AddTemplate(PrivacyPolicyController.TemplatePath, PrivacyPolicyController.Build);
}

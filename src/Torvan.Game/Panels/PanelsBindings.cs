/*
 * Pairs views with the mediators that serve them, in Mediations sets that are built up into larger
 * ones. The small sets hold one pair each, Settings and Dialogs combine some of them and add
 * further pairs, and All joins those groups with the result screens and the popups. Static fields
 * are initialised from top to bottom, so a set must be declared above the set that takes it as an
 * argument; declared below, it would still be null when it is read.
 */
using Torvan.Game.Panels.Damage;
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.Fail;
using Torvan.Game.Panels.Loading;
using Torvan.Game.Panels.Offers;
using Torvan.Game.Panels.RateUs;
using Torvan.Game.Panels.Settings;
using Torvan.Game.Panels.Success;

namespace Torvan.Game.Panels;

/// <summary>The dialogs, the result screens and their offers, and the settings.</summary>
public static class PanelsBindings
{
    public static readonly Mediations Loading = new Mediations().With<LoadingScreenView, LoadingScreenMediator>();

    public static readonly Mediations Alert = new Mediations().With<AlertPanelView, AlertPanelMediator>();

    public static readonly Mediations Reward = new Mediations().With<RewardPanelView, RewardPanelMeditor>();

    public static readonly Mediations Confirm = new Mediations().With<ConfirmPanelView, ConfirmPanelMediator>();

    /// <summary>
    /// Shares ConfirmPanelMediator with Confirm, WatchAd and FillTank, so a change to that mediator
    /// reaches all four panels.
    /// </summary>
    public static readonly Mediations Purchase = new Mediations().With<PurchasePanelView, ConfirmPanelMediator>();

    public static readonly Mediations WatchAd = new Mediations().With<WatchAdPanelView, ConfirmPanelMediator>();

    /// <summary>Only its preview opens it.</summary>
    public static readonly Mediations FillTank = new Mediations().With<FillTankPanelView, ConfirmPanelMediator>();

    public static readonly Mediations RateUs = new Mediations().With<RateUsPanelView, RateUsPanelMediator>();

    public static readonly Mediations Success = new Mediations().With<SuccessScreenView, SuccessScreenMediator>();

    public static readonly Mediations Fail = new Mediations().With<FailScreenView, FailScreenMediator>();

    public static readonly Mediations Continue = new Mediations().With<ContinuePanelView, ContinuePanelMediator>();

    /// <summary>
    /// Pairs the screen alone; the volume, music, language, quality and camera widgets get their
    /// mediators through Settings.
    /// </summary>
    public static readonly Mediations SettingsScreen = new Mediations().With<SettingsScreenView, SettingsScreenMediator>();

    public static readonly Mediations ControlChooser = new Mediations().With<SelectControlScreenView, SelectControlScreenMediator>();

    /// <summary>The settings screen with its widgets, and the controller chooser that it opens.</summary>
    public static readonly Mediations Settings = new Mediations(SettingsScreen, ControlChooser)
        .With<VolumeControlView, VolumeControlMediator>()
        .With<MusicControlView, MusicControlMediator>()
        .With<LanguageSelectorView, LanguageSelectorMediator>()
        .With<QualitySelectorView, QualitySelectorMediator>()
        .With<ReverseCameraSelectorView, ReverseCameraSelectorMediator>();

    /// <summary>
    /// FillTank is left out here, and so out of All as well. RateUs brings the rating panel, while
    /// the question asked before it is paired on this set directly.
    /// </summary>
    public static readonly Mediations Dialogs = new Mediations(Loading, Alert, Reward, Confirm, Purchase, WatchAd, RateUs)
        .With<RateUsFirstStepView, RateUsFirstStepMediator>();

    /// <summary>Every panel that the game opens.</summary>
    public static readonly Mediations All = new Mediations(Dialogs, Settings, Success, Fail, Continue)
        .With<SettingsPopupView, SettingsPopupMediator>()
        .With<ControlsPopupView, ControlsPopupMediator>()
        .With<TimeIsUpPopupView, TimeIsUpPopupMediator>()
        .With<VehicleDamagedPopupView, VehicleDamagedPopupMediator>()
        .With<VehicleDamagedInGamePopupView, VehicleDamagedInGamePopupMediator>();
}

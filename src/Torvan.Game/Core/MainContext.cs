using Torvan.Game.Core.Graphics;
using Torvan.Game.Core.Rewards;
using Torvan.Game.Core.Saving;
using Torvan.Game.Core.Sounds;
using Torvan.Game.Core.StartUp;
using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Driving.Controls.Pedals;
using Torvan.Game.Driving.Controls.Steering;
using Torvan.Game.Garage.CarShop;
using Torvan.Game.Garage.DailyReward;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Garage.Map;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Garage.PaintShop;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Garage.Profile;
using Torvan.Game.Garage.UpgradeShop;
using Torvan.Game.Garage.VinylShop;
using Torvan.Game.Panels.Damage;
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.Fail;
using Torvan.Game.Panels.Loading;
using Torvan.Game.Panels.Offers;
using Torvan.Game.Panels.RateUs;
using Torvan.Game.Panels.Settings;
using Torvan.Game.Panels.Success;
using Torvan.Game.Race.Countdown;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Hud;
using Torvan.Game.Race.Pause;
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Run;
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Game.Services.Connection;
using Torvan.Game.Services.OlderAds;
using Torvan.Game.Services.Sharing;
using Torvan.Game.Services.Social;

namespace Torvan.Game.Core;

/// <summary>The root context: the models and services that every scene shares, and the mediators of every screen, panel and popup.</summary>
public sealed class MainContext : Context
{
    protected override void MapBindings()
    {
        new CrossContextBinder(crossContextBridge)
            .BindEvents<GameEvent>().BindEvents<ScreenEvent>().BindEvents<AdEvent>().BindEvents<AdResultEvent>()
            .BindEvents<PaintShopEvent>().BindEvents<VinylShopEvent>().BindEvents<PopupEvents>().BindEvents<PhotoEffectEvent>()
            .BindEvents<RouteCameraEvents>().BindEvents<QualitySelectorEvent>().BindEvents<TimerEvents>()
            .BindEvents<TimerPickUpEvents>().BindEvents<CarExhaustEvents>().BindEvents<CollectibleVfxEvents>();
        BindSingletons();
        BindMediators();
        BindCommands();
    }

    void BindSingletons()
    {
        Singleton<IVehicleModel, VehicleModel>();
        Singleton<IPlayerModel, PlayerModel>();
        Singleton<ILevelModel, LevelModel>();
        Singleton<IGameModel, GameModel>();
        Singleton<ISceneModel, SceneModel>();
        Singleton<IScreenModel, ScreenModel>();
        Singleton<IMessageModel, MessageModel>();
        Singleton<IRewardModel, RewardModel>();
        Singleton<IApplicationLogger, ApplicationLogger>();
        Singleton<IShareService, NativeShareService>();
        Singleton<IBackEndService, LocalSaveService>();
        Singleton<SaveRecovery, SaveRecovery>();
        Singleton<InventoryService, InventoryService>();
        Singleton<ISocialService, TestSocialService>();
        Singleton<INetConnectionService, NetConnectionService>();
    }

    void BindMediators()
    {
        // Managers
        Mediate<ScreenManager, ScreenManagerMediator>();
        Mediate<PopupManagerView, PopupManagerMediator>();
        Mediate<AudioManager, AudioManagerMediator>();
        Mediate<RemoteConfig, RemoteConfigMediator>();
        Mediate<AutoQualityIdentifierView, AutoQualityIdentifierMediator>();

        // Dialogs
        Mediate<LoadingScreenView, LoadingScreenMediator>();
        Mediate<AlertPanelView, AlertPanelMediator>();
        Mediate<RewardPanelView, RewardPanelMeditor>();
        Mediate<WatchAdPanelView, ConfirmPanelMediator>();
        Mediate<ConfirmPanelView, ConfirmPanelMediator>();
        Mediate<PurchasePanelView, ConfirmPanelMediator>();
        Mediate<RateUsFirstStepView, RateUsFirstStepMediator>();
        Mediate<RateUsPanelView, RateUsPanelMediator>();

        // Garage
        Mediate<GarageScreenView, GarageScreenMediator>();
        Mediate<CarShopView, CarShopMediator>();
        Mediate<VehiclePropertiesUIView, VehiclePropertiesUIMediator>();
        Mediate<UpgradeShopView, UpgradeShopMediator>();
        Mediate<UpgradeButtonView, UpgradeButtonMediator>();
        Mediate<PaintShopView, PaintShopMediator>();
        Mediate<VinylShopView, VinylShopMediator>();
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        Mediate<VehicleDecalController, VehicleDecalMediator>();

        // Level map and menus
        Mediate<LevelScreenView, LevelScreenMediator>();
        Mediate<LevelButtonView, LevelButtonMediator>();
        Mediate<NavigatorButtonGroupView, NavigationButtonGroupMediator>();
        Mediate<MapNavigationButtonView, MapNavigationButtonMediator>();
        Mediate<DailyRewardScreenView, DailyRewardScreenMediator>();
        Mediate<DailyRewardButtonView, DailyRewardButtonMediator>();
        Mediate<PhotoScreenView, PhotoScreenMediator>();
        Mediate<MessagesScreenView, MessagesScreenMediator>();
        Mediate<ProfileScreenView, ProfileScreenMediator>();
        Mediate<ProfileTabView, ProfileTabMediator>();

        // Settings
        Mediate<SettingsScreenView, SettingsScreenMediator>();
        Mediate<SettingsPopupView, SettingsPopupMediator>();
        Mediate<SelectControlScreenView, SelectControlScreenMediator>();
        Mediate<ControlsPopupView, ControlsPopupMediator>();
        Mediate<VolumeControlView, VolumeControlMediator>();
        Mediate<MusicControlView, MusicControlMediator>();
        Mediate<LanguageSelectorView, LanguageSelectorMediator>();
        Mediate<QualitySelectorView, QualitySelectorMediator>();
        Mediate<ReverseCameraSelectorView, ReverseCameraSelectorMediator>();

        // Driving controls
        Mediate<BrakeView, BrakeMediator>();
        Mediate<ThrottleView, ThrottleMediator>();
        Mediate<ReverseView, ReverseMediator>();
        Mediate<SteerView, SteerMediator>();
        Mediate<AccSteerView, AccSteerMediator>();
        Mediate<NosView, NosMediator>();
        Mediate<ButtonSteeringView, ButtonSteeringMediator>();

        // The race
        Mediate<HudScreenView, HudScreenMediator>();
        Mediate<PauseScreenView, PauseScreenMediator>();
        Mediate<StartCountDownView, StartCountDownMediator>();
        Mediate<CoinParticlesControllerView, CoinParticlesControllerMediator>();
        Mediate<NosParticlesView, NosParticlesMediator>();
        Mediate<TimerPickUpTextView, TimerPickUpTextMediator>();
        Mediate<VehicleExplosionView, VehicleExplosionMediator>();

        // Race screens and offers
        Mediate<SuccessScreenView, SuccessScreenMediator>();
        Mediate<FailScreenView, FailScreenMediator>();
        Mediate<ContinuePanelView, ContinuePanelMediator>();
        Mediate<TimeIsUpPopupView, TimeIsUpPopupMediator>();
        Mediate<VehicleDamagedPopupView, VehicleDamagedPopupMediator>();
        Mediate<VehicleDamagedInGamePopupView, VehicleDamagedInGamePopupMediator>();
    }

    void BindCommands()
    {
        On(ContextEvent.Start).To<LoadDataCommand>().To<AuthCommand>().InSequence().Once();
        On(BackEndEvent.LoggedIn).To<LoggedInCommand>();
        On(BackEndEvent.DataReady).To<InitMainCommand>();
        On(GameEvent.LoadCar).To<LoadCarCommand>();
        On(GameEvent.LoadAllCars).To<LoadAllCarsCommand>();
        On(GameEvent.LoadLevel).To<LoadLevelCommand>();
        On(GameEvent.LoadGarage).To<LoadGarageCommand>();
        On(GameEvent.LoadLevelEditor).To<LoadLevelEditorCommand>();
        On(GameEvent.SaveGame).To<SaveCommand>();
        On(GameEvent.StartLevel).To<StartLevelCommand>();
        On(GameEvent.SetReverseCamera).To<SetReverseCameraCommand>();
        On(GameEvent.Quit).To<QuitCommand>();
        On(GameEvent.Restart).To<RestartCommand>();
        On(AdEvent.AdClosed).To<AdClosedCommand>();
        On(AdEvent.ShowRewardedAd).To<ShowRewardedAdCommand>();
    }
}

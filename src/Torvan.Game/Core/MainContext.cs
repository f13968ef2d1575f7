/*
 * Wires the game together: the event types that contexts share, the single instances behind the
 * service interfaces, the mediators of the screens and the commands that events run. MapBindings
 * sets up the event bridge first and then calls the three Bind methods. After that, control comes
 * from events: the context's start runs the loading of data and the login, LoggedIn and DataReady
 * carry the start-up on, and the GameEvent keys run loading, saving and the race.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Core.Saving;
using Torvan.Game.Core.StartUp;
using Torvan.Game.Driving;
using Torvan.Game.Garage;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Panels;
using Torvan.Game.Race;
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
        // A type has to be listed here for its events to go over the bridge between contexts.
        // ContextEvent, BackEndEvent and DailyRewardScreenEvent are not on the list.
        new CrossContextBinder(crossContextBridge)
            .BindEvents<GameEvent>().BindEvents<ScreenEvent>().BindEvents<AdEvent>().BindEvents<AdResultEvent>()
            .BindEvents<PaintShopEvent>().BindEvents<VinylShopEvent>().BindEvents<PopupEvents>().BindEvents<PhotoEffectEvent>()
            .BindEvents<RouteCameraEvents>().BindEvents<QualitySelectorEvent>().BindEvents<TimerEvents>()
            .BindEvents<TimerPickUpEvents>().BindEvents<CarExhaustEvents>().BindEvents<CollectibleVfxEvents>();
        BindSingletons();
        BindMediators();
        BindCommands();
    }

    /// <summary>
    /// Classes ask for the type on the left, so an implementation is exchanged here alone. The
    /// models carry state from scene to scene, such as the layers in SceneModel, which a second
    /// instance would not know.
    /// </summary>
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

    void BindMediators() => Mediate(
        CoreBindings.Managers,
        PanelsBindings.All,
        GarageBindings.Screens,
        RaceBindings.Screens,
        DrivingBindings.Livery,
        DrivingBindings.Explosion);

    void BindCommands()
    {
        // The order matters: LoadDataCommand comes before AuthCommand, and the binding serves one
        // start only.
        On(ContextEvent.Start).To<LoadDataCommand>().To<AuthCommand>().InSequence().Once();
        On(BackEndEvent.LoggedIn).To<LoggedInCommand>();
        On(BackEndEvent.DataReady).To<InitMainCommand>();
        // LoadCar finds its template only if LoadAllCars has been sent before it; the order of
        // these two bindings has no part in that.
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
        // Only the older ad service sends AdClosed, and this context binds no IAdService: were the key ever sent, the command
        // could not be made, and the dispatch would throw "AdClosedCommand needs IAdService, which is not bound."
        On(AdEvent.AdClosed).To<AdClosedCommand>();
        On(AdEvent.ShowRewardedAd).To<ShowRewardedAdCommand>();
    }
}

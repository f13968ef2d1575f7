using Torvan.Game.Garage.CarShop;
using Torvan.Game.Garage.DailyReward;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Garage.Map;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Garage.PaintShop;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Garage.Profile;
using Torvan.Game.Garage.Showroom;
using Torvan.Game.Garage.UpgradeShop;
using Torvan.Game.Garage.VinylShop;

namespace Torvan.Game.Garage;

/// <summary>The garage screen and its shops, the screens that it leads to, the level map and the garage's set.</summary>
public static class GarageBindings
{
    /// <summary>The garage screen with its tabs. The game leaves the rim tab without a mediator.</summary>
    public static readonly Mediations Shops = new Mediations()
        .With<GarageScreenView, GarageScreenMediator>()
        .With<CarShopView, CarShopMediator>()
        .With<VehiclePropertiesUIView, VehiclePropertiesUIMediator>()
        .With<UpgradeShopView, UpgradeShopMediator>()
        .With<UpgradeButtonView, UpgradeButtonMediator>()
        .With<PaintShopView, PaintShopMediator>()
        .With<VinylShopView, VinylShopMediator>();

    public static readonly Mediations RimShop = new Mediations().With<RimShopView, RimShopMediator>();

    public static readonly Mediations Photo = new Mediations().With<PhotoScreenView, PhotoScreenMediator>();

    /// <summary>The filter that a photo is taken through, which sits on the garage's camera.</summary>
    public static readonly Mediations PhotoEffect = new Mediations().With<PhotoEffectView, PhotoEffectMediator>();

    public static readonly Mediations Messages = new Mediations().With<MessagesScreenView, MessagesScreenMediator>();

    public static readonly Mediations Profile = new Mediations()
        .With<ProfileScreenView, ProfileScreenMediator>()
        .With<ProfileTabView, ProfileTabMediator>();

    public static readonly Mediations DailyReward = new Mediations()
        .With<DailyRewardScreenView, DailyRewardScreenMediator>()
        .With<DailyRewardButtonView, DailyRewardButtonMediator>();

    public static readonly Mediations MapScreen = new Mediations()
        .With<LevelScreenView, LevelScreenMediator>()
        .With<NavigatorButtonGroupView, NavigationButtonGroupMediator>()
        .With<MapNavigationButtonView, MapNavigationButtonMediator>();

    public static readonly Mediations LevelMarkers = new Mediations().With<LevelButtonView, LevelButtonMediator>();

    /// <summary>The level map's scene.</summary>
    public static readonly Mediations Route = new Mediations(LevelMarkers)
        .With<RouteCamera, RouteCameraMediator>()
        .With<RouteLineView, RouteLineMediator>();

    /// <summary>The root of the garage's set, which loads the car.</summary>
    public static readonly Mediations Showroom = new Mediations().With<Garage.Showroom.Garage, GarageMediator>();

    /// <summary>Every screen of the garage and the map.</summary>
    public static readonly Mediations Screens = new Mediations(Shops, Photo, Messages, Profile, DailyReward, MapScreen, LevelMarkers);
}

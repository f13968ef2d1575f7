using Torvan.Game.Core.Rewards;
using Torvan.Game.Garage.CarShop;
using Torvan.Game.Garage.Hub;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Garage.PaintShop;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Garage.Profile;
using Torvan.Game.Garage.UpgradeShop;
using Torvan.Game.Garage.VinylShop;
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.RateUs;
using Torvan.Game.Services.Sharing;
using Torvan.Game.Services.Social;

namespace Torvan.Previews.Shops;

public abstract class ShopsPreviewContext : ScreenPreviewContext
{
    /// <summary>The garage screen with its tabs.</summary>
    protected void BindShops<TConnection>() where TConnection : INetConnectionService
    {
        Singleton<IMessageModel, MessageModel>();
        Singleton<ISceneModel, SceneModel>();
        Singleton<IRewardModel, RewardModel>();
        Singleton<INetConnectionService, TConnection>();
        Singleton<InventoryService, InventoryService>();
        BindLevelsAndAnalytics();
        Mediate<GarageScreenView, GarageScreenMediator>();
        Mediate<CarShopView, CarShopMediator>();
        Mediate<VehiclePropertiesUIView, VehiclePropertiesUIMediator>();
        Mediate<PaintShopView, PaintShopMediator>();
        Mediate<RimShopView, RimShopMediator>();
        Mediate<UpgradeShopView, UpgradeShopMediator>();
        Mediate<UpgradeButtonView, UpgradeButtonMediator>();
        Mediate<VinylShopView, VinylShopMediator>();
        BindWaysBack();
    }

    /// <summary>The panels and pages that the garage screen opens, which could not be closed without their mediators.</summary>
    void BindWaysBack()
    {
        Singleton<IShareService, NativeShareService>();
        Singleton<ISocialService, TestSocialService>();
        Mediate<PurchasePanelView, ConfirmPanelMediator>();
        Mediate<WatchAdPanelView, ConfirmPanelMediator>();
        Mediate<RateUsPanelView, RateUsPanelMediator>();
        Mediate<RewardPanelView, RewardPanelMeditor>();
        Mediate<PhotoScreenView, PhotoScreenMediator>();
        Mediate<MessagesScreenView, MessagesScreenMediator>();
        Mediate<ProfileScreenView, ProfileScreenMediator>();
        Mediate<ProfileTabView, ProfileTabMediator>();
    }
}

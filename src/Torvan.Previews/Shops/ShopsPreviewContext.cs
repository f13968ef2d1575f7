/*
 * Holds the bindings that the garage previews have in common. A derived context calls BindShops
 * once from its own binding step and picks the connection service by type argument. That call also
 * binds the panels and pages reachable from the garage, so a preview needs no list of its own for
 * them.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Garage;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Panels;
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
        // The caller's choice: GarageScreenTestContext passes NetConnectionService, and
        // GarageTestContext passes TestNetConnectionService.
        Singleton<INetConnectionService, TConnection>();
        Singleton<InventoryService, InventoryService>();
        BindLevelsAndAnalytics();
        Mediate(GarageBindings.Shops, GarageBindings.RimShop);
        BindWaysBack();
    }

    /// <summary>The panels and pages that the garage screen opens, which could not be closed without their mediators.</summary>
    void BindWaysBack()
    {
        // Bound here rather than in BindShops because these services belong with the panels and
        // pages below.
        Singleton<IShareService, NativeShareService>();
        Singleton<ISocialService, TestSocialService>();
        Mediate(PanelsBindings.Purchase, PanelsBindings.WatchAd, PanelsBindings.RateUs, PanelsBindings.Reward);
        Mediate(GarageBindings.Photo, GarageBindings.Messages, GarageBindings.Profile);
    }
}

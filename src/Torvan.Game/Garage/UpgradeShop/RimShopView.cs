using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.UpgradeShop;

/// <summary>The rim tab, which has nothing to sell and so no button in the game.</summary>
public sealed class RimShopView : View;

public sealed class RimShopMediator : ShopMediator<RimShopView>;

namespace Torvan.Game.Garage.Hub;

/// <summary>The rim tab, which has nothing to sell and so no button in the game.</summary>
public sealed class RimShopView : View;

public sealed class RimShopMediator : ShopMediator<RimShopView>;

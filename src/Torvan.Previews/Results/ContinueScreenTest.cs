/*
 * Previews the panel that offers to continue a failed run for coins. Each case writes a purse, a
 * run time and a checkpoint price through the shared base, then sets up the connection, and opens
 * the panel. The cases differ in whether the price can be paid and whether the network is
 * reachable.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Results;

public sealed class ContinueScreenTestBootstrap : PreviewBootstrap<ContinueScreenTestContext>;

public sealed class ContinueScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Singleton<INetConnectionService, TestNetConnectionService>();
        BindLevelsAndAnalytics();
        Mediate(PanelsBindings.Continue, PanelsBindings.Fail);
        StartWith<InitContinueScreenTestCommand>("60 coins");
        OnKey<NoConnectionCommand>("2", "no connection");
        OnKey<NotEnoughCashCommand>("3", "no coins");
    }
}

/// <summary>
/// With 60 coins against a price of 54 the player can pay and keep 6; with 0 against 124 the player
/// cannot.
/// </summary>
public abstract class ContinueCase(int coins, int price) : CannedCase(GameElement.ContinuePanel)
{
    [Inject] public required INetConnectionService netConnectionService { get; init; }

    protected override void Write() => (playerModel.Coin, gameModel.CurrentTime, gameModel.CheckPointPrice) = (coins, 15.568f, price);
}

public sealed class InitContinueScreenTestCommand() : ContinueCase(coins: 60, price: 54)
{
    protected override void Write()
    {
        // Only this case also loads the catalogue and gives a car; the other two leave both as
        // they are.
        base.Write();
        vehicleModel.LoadCatalogue();
        playerModel.GiveFirstCar(0, 0, 0, 0);
        netConnectionService.Check();
    }
}

public sealed class NoConnectionCommand() : ContinueCase(coins: 60, price: 54)
{
    protected override void Write()
    {
        // The status is written directly instead of calling Check. The cast holds because the
        // context binds TestNetConnectionService.
        base.Write();
        ((TestNetConnectionService)netConnectionService).Status = NetConnectionStatus.NotReachable;
    }
}

public sealed class NotEnoughCashCommand() : ContinueCase(coins: 0, price: 124)
{
    protected override void Write()
    {
        base.Write();
        netConnectionService.Check();
    }
}

/*
 * Previews the HUD on canned player, vehicle and level state. The start command fills the models
 * once and then switches to the HUD screen. After that the keys either reopen the screen, with or
 * without changed settings, or alter or announce a value while it stays open. The commands share
 * the injected models, so each key works on what the earlier ones left there.
 */
namespace Torvan.Previews.Racing;

public sealed class HUDScreenTestBootstrap : PreviewBootstrap<HUDScreenTestContext>;

public sealed class HUDScreenTestContext : RaceScreensPreviewContext
{
    protected override void BindPreview()
    {
        BindHud();
        // Runs a single time, so reopening with key 1 does not seed the models again.
        OnStart().To<InitHudScreenTestCommand>().Once();
        OnKey<StartCounterCommand>("1", "open again");
        OnKey<ChangeCoinCommand>("2", "collect a coin");
        OnKey<ChangeControllerCommand>("3", "next scheme");
        OnKey<LowFuelCommand>("4", "low fuel");
    }
}

public sealed class InitHudScreenTestCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    [Inject] public required IVehicleModel vehicleModel { get; init; }

    [Inject] public required ILevelModel levelModel { get; init; }

    [Inject] public required IGameModel gameModel { get; init; }

    public override void Execute()
    {
        playerModel.CashIn(Canned.Coins);
        vehicleModel.LoadCatalogue();
        levelModel.LoadData();
        playerModel.GiveFirstCar();
        (gameModel.State, levelModel.CurrentLevelIndex) = (GameState.NotStarted, 5);
        // ChangeCoinCommand counts up on this object, so it has to exist before key 2 is pressed.
        gameModel.LastResult = new(1) { CollectedCoin = 5 };
        playerModel.Settings.ControllerType = ControlType.B;
        dispatcher.ChangeScreen(GameElement.HudScreen);
    }
}

public sealed class StartCounterCommand() : CannedCase(GameElement.HudScreen);

public sealed class ChangeCoinCommand : Command
{
    [Inject] public required IGameModel gameModel { get; init; }

    public override void Execute()
    {
        // The first press takes the canned 5 coins to 6. The event is sent after the change, so
        // listeners read the new count.
        gameModel.LastResult.CollectedCoin++;
        dispatcher.Dispatch(GameEvent.CoinChanged);
    }
}

public sealed class ChangeControllerCommand() : CannedCase(GameElement.HudScreen)
{
    protected override void Write()
    {
        // Steps to the next enum value and wraps to A once the result is not defined. This relies
        // on the values being consecutive, since a gap would also send it back to A.
        var next = playerModel.Settings.ControllerType + 1;
        playerModel.Settings.ControllerType = Enum.IsDefined(next) ? next : ControlType.A;
    }
}

public sealed class LowFuelCommand : Command
{
    public override void Execute()
    {
        dispatcher.Dispatch(GameEvent.VehicleStateChanged);
        dispatcher.Dispatch(GameEvent.CoinChanged);
    }
}

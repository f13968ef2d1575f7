using Torvan.Game.Race.Run;

namespace Torvan.Game.Race.Pause;

public sealed class PauseCommand : Command
{
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void Execute()
    {
        // Resuming would revive a run that has ended, or is about to.
        if (!gameModel.IsUnderWay)
            return;

        // The pause screen stops both too, but the HUD's settings button replaces that screen before it has registered.
        dispatcher.Dispatch(TimerEvents.CancelRSGTimer);
        dispatcher.Dispatch(CarExhaustEvents.RequestImmediateExit);
        vehicleModel.StopEngine();
        (gameModel.State, Time.Scale) = (GameState.Pause, 0);
        dispatcher.ChangeScreen(GameElement.PauseScreen);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }
}

public sealed class ResumeCommand : Command
{
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void Execute()
    {
        screenModel.HUDCounter = false;
        if (screenModel.Current != GameElement.HudScreen)
            dispatcher.ChangeScreen(GameElement.HudScreen);
    }
}

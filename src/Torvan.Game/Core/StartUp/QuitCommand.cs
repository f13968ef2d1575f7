/*
 * Fills the screen model with the quit question and opens the confirm panel, which reads it.
 */
namespace Torvan.Game.Core.StartUp;

/// <summary>Asks before the game ends.</summary>
public sealed class QuitCommand : Command
{
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void Execute()
    {
        screenModel.PanelName = PanelName.QuitAppInfo;
        // Clearing comes first, or it would drop the quit callback set next.
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = Runtime.Quit;
        screenModel.Fill("QuitGame", "Sure", DialogIcons.Error);
        screenModel.CancelButtonLabel = Texts.Get("CancelButton");
        dispatcher.OpenPanel(GameElement.ConfirmPanel);
    }
}

/*
 * Listens to the log and opens a dialog for entries that carry an exception. Build makes the
 * component and its panel, hidden at first, and puts both on one canvas; confirming only hides the
 * panel, so the next exception can show it again.
 */
namespace Torvan.Game.Core.StartUp;

/// <summary>Shows the player every exception that reaches the log, above everything else.</summary>
public sealed class GlobalErrorHandler : Component
{
    const int CanvasOrder = 40;

    public SceneObject ErrorPanel { get; private set; } = null!;

    public Label ErrorDescription { get; } = Theme.Body(15).Aligned(0);

    public static SceneObject Build()
    {
        var handler = new GlobalErrorHandler();
        handler.ErrorPanel = Theme.Dialog(new Overlay(Overlay.Layer.Error), Theme.Heading().Translated("ErrorTitle"),
            Theme.Scroll(516, 260, Theme.Column(handler.ErrorDescription).Sized(490, 0)),
            Theme.PrimaryButton("ConfirmButton", handler.OnConfirm)).Named(nameof(ErrorPanel)).Inactive();
        return Canvas.Create("Errors", CanvasOrder, handler, handler.ErrorPanel);
    }

    public void OnConfirm() => ErrorPanel.Active = false;

    // Subscribed on waking, because the whole start-up runs before anything else starts.
    protected override void OnWake() => Log.Written += Show;

    /// <summary>
    /// The log outlives this component and would go on calling Show on it.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Show;

    void Show(LogEntry entry)
    {
        if (entry.Exception is not { } exception)
            return;
        // A later exception overwrites the text of the one before.
        ErrorDescription.Text = $"{entry.Message}STACK: {exception.StackTrace}";
        ErrorPanel.Active = true;
    }
}

/*
 * Fills any two-button panel from the screen model and runs the callback for the button that was
 * chosen, knowing the panel only by its interface.
 */
namespace Torvan.Game.Panels.Dialogs;

public enum ConfirmPanelEvent { Cancel, Confirm }

/// <summary>A two-button panel. It ignores a text that it has no widget for.</summary>
public interface IConfirmPanelView : IView
{
    /// <summary>
    /// The empty setter is a default that a view replaces with a public property of the same name
    /// and type. If a view's property is misnamed, its text is dropped without an error.
    /// </summary>
    string Title { set { } }

    string Description { set { } }

    string ConfirmButtonLabel { set { } }

    string CancelButtonLabel { set { } }

    string IconName { set { } }
}

public sealed class ConfirmPanelMediator : DialogMediator<IConfirmPanelView>
{
    public override void OnRegister()
    {
        OnView(ConfirmPanelEvent.Confirm, () => Answer(screenModel.OnConfirm));
        OnView(ConfirmPanelEvent.Cancel, () => Answer(screenModel.OnCancel));
        view.Title = screenModel.Title;
        view.Description = screenModel.Description;
        view.ConfirmButtonLabel = screenModel.ButtonLabel;
        view.CancelButtonLabel = screenModel.CancelButtonLabel;
        view.IconName = screenModel.Icon;
    }
}

/*
 * Holds the editor's save and load popups above a shared scrim and opens or closes them on context
 * events. The mediator shows the popup that was asked for and then dispatches the matching
 * EditorPopupEvents key; PopupClose undoes both.
 */
namespace Torvan.Editor.Shell;

public sealed class EditorPopupManagerView : View
{
    public SceneObject fade { get; } = Theme.Screen(new Image(Sprites.Scrim)).Blocking().Inactive();

    public LoadLevelPopupView loadLevelPopup { get; } = LoadLevelPopupView.Build();

    public SaveLevelPopupView saveLevelPopup { get; } = SaveLevelPopupView.Build();

    public static SceneObject Build()
    {
        var view = new EditorPopupManagerView();
        return Theme.Screen(view, view.fade, view.loadLevelPopup, view.saveLevelPopup);
    }
}

/// <summary>Opens the save and load popups, and locks the placement input and the camera while one is open.</summary>
public sealed class EditorPopupManagerMediator : EventMediator<EditorPopupManagerView>
{
    public override void OnRegister()
    {
        OnContext(EditorEvents.ShowLoadPopup, () => Open(view.loadLevelPopup, EditorPopupEvents.ShowLoadPopup));
        OnContext(EditorEvents.ShowSavePopup, e =>
        {
            // Set before opening, so that the choice is in place when ShowSavePopup goes out.
            view.saveLevelPopup.SaveAsGZip = e.As<bool>();
            Open(view.saveLevelPopup, EditorPopupEvents.ShowSavePopup);
        });
        OnContext(EditorPopupEvents.PopupClose, Close);
    }

    /// <summary>
    /// Input is disabled first, and the popup is active before its event is dispatched.
    /// </summary>
    void Open(View popup, EditorPopupEvents opened)
    {
        dispatcher.Dispatch(EditorEvents.DisableInputRequest);
        popup.Object.Active = view.fade.Active = true;
        dispatcher.Dispatch(opened);
    }

    /// <summary>
    /// Hides both popups whichever was open, so the sender of PopupClose need not say which it was.
    /// </summary>
    void Close()
    {
        dispatcher.Dispatch(EditorEvents.EnableInputRequest);
        view.loadLevelPopup.Object.Active = view.saveLevelPopup.Object.Active = view.fade.Active = false;
    }
}

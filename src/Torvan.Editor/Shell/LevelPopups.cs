/*
 * Asks for a level name in a popup and turns it into the events that save or load that level.
 * Confirm, from the button or the Enter key, checks the name with LevelFiles.FaultOf and then
 * hands it to the subclass's Accept. Null from both closes the popup, while any text becomes the
 * complaint and leaves it open. The mediators pass the views' events on to the context and call
 * Open when the matching show event arrives.
 */
using Torvan.Editor.Document;

namespace Torvan.Editor.Shell;

/// <summary>Asks for a level's name, and stays open to say so when it will not do.</summary>
public abstract class LevelPopupView : View
{
    protected const float FieldWidth = 500;

    readonly Label complaint = Theme.Body(16);

    public TextField inputField { get; } = Theme.TextField(FieldWidth, height: 48).Named("LevelName");

    /// <summary>
    /// Hides the complaint left by an earlier attempt but keeps the typed name. Overrides prepare
    /// their own parts first and call this last.
    /// </summary>
    public virtual void Open()
    {
        complaint.Object.Active = false;
        inputField.Focus();
    }

    public void Confirm()
    {
        // Accept runs only when FaultOf finds nothing, so a faulty name raises no save or load
        // event.
        if ((LevelFiles.FaultOf(inputField.Text) ?? Accept(inputField.Text)) is not { } fault)
        {
            Cancel();
            return;
        }
        (complaint.Text, complaint.Colour, complaint.Object.Active) = (fault, Theme.Gold, true);
        inputField.Focus();
    }

    public void Cancel() => dispatcher.Dispatch(EditorPopupEvents.PopupClose);

    /// <returns>What kept it from being done, if anything did.</returns>
    protected abstract string? Accept(string levelName);

    protected void Assemble(Label heading, string verb, params ReadOnlySpan<IScenePart> extras) => Theme.Popup(this, heading,
    [
        .. extras, inputField, complaint,
        Theme.Row(
            Theme.LabelButton(Tone.Slate, Theme.Display(24, text: "CANCEL"), Cancel, width: 200, height: 58).Named("CancelButton"),
            Theme.LabelButton(Tone.Green, Theme.Display(24, text: verb), Confirm, width: 200, height: 58).Named("ConfirmButton")),
    ]);

    protected override void OnLateUpdate()
    {
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.KpEnter))
            Confirm();
        else if (Keyboard.WentDown(Key.Escape))
            Cancel();
    }
}

public sealed class SaveLevelPopupView : LevelPopupView
{
    readonly Label heading = Theme.Heading();

    [Inject] public LevelInfoModel levelInfoModel { get; init; } = null!;

    public bool SaveAsGZip { get; set; }

    public static SaveLevelPopupView Build()
    {
        var view = new SaveLevelPopupView();
        view.Assemble(view.heading, "SAVE", Theme.Text(17, Theme.Muted, "The level's name or number"));
        return view;
    }

    public override void Open()
    {
        // Set at each opening, because SaveAsGZip can change between one opening and the next.
        heading.Text = SaveAsGZip ? "SAVE AS GZIP" : "SAVE LEVEL";
        base.Open();
    }

    protected override string? Accept(string levelName)
    {
        dispatcher.Dispatch(SaveAsGZip ? EditorEvents.RequestSaveAsGZip : EditorEvents.RequestSave, levelName);
        // Read straight after the dispatch, so the save has to run and set LastSaveFailed before
        // Dispatch returns; otherwise this would report an earlier save.
        return levelInfoModel.LastSaveFailed ? "The level could not be saved." : null;
    }
}

public sealed class LoadLevelPopupView : LevelPopupView
{
    readonly SceneObject levels = UiNode.Create("Levels", new GridLayout(4, new(116, ToolTheme.RowHeight)) { Spacing = 6, Padding = new(0, 4) });
    readonly Label hint = Theme.Text(17, Theme.Muted);
    ScrollView list = null!;

    public static LoadLevelPopupView Build()
    {
        var view = new LoadLevelPopupView();
        view.list = Theme.Scroll(FieldWidth + 8, 168, view.levels);
        view.Assemble(Theme.Display(38, text: "LOAD LEVEL"), "LOAD", view.hint, view.list);
        return view;
    }

    public override void Open()
    {
        // The buttons are made anew at each opening, so that levels saved since the last one
        // appear. ToList takes a copy, which lets the children be destroyed during the walk.
        levels.Children.ToList().ForEach(button => button.DestroyNow());
        foreach (string name in LevelFiles.Names())
            levels.Add(ToolTheme.Button(name, () => inputField.Text = name, Tone.Blue));
        list.Object.Active = levels.Children.Count > 0;
        hint.Text = list.Object.Active ? "Pick a level, or type its name" : "No level has been saved yet";
        base.Open();
    }

    // The file is read once before the level is cleared, so that a load that fails costs nothing.
    protected override string? Accept(string levelName)
    {
        try
        {
            string path = LevelFiles.PathToLoad(levelName);
            if (!ToolFiles.Exists(path))
                return $"There is no level \"{levelName}\".";
            // Only whether this throws matters. The data is dropped, and RequestLoad below carries
            // the name alone.
            ToolFiles.Load<LevelData>(path);
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            return $"That level cannot be read: {exception.Message}";
        }

        // The order matters: the undo state is taken while the old level still stands, and the
        // load comes last so that clearing does not wipe what it brings in.
        dispatcher.Dispatch(EditorEvents.SaveForUndo);
        dispatcher.Dispatch(EditorEvents.ClearLevel);
        dispatcher.Dispatch(EditorEvents.RequestLoad, levelName);
        return null;
    }
}

public abstract class BasePopupMediator<T> : EventMediator<T> where T : LevelPopupView
{
    /// <summary>
    /// The relayed list has to name each event that the view's Accept dispatches, since those are
    /// what get passed on to the context; PopupClose is added for every popup. The object is left
    /// inactive, so the popup starts out hidden.
    /// </summary>
    protected void Register(EditorPopupEvents opened, params object[] relayed)
    {
        Array.ForEach([EditorPopupEvents.PopupClose, .. relayed], DispatchToContext);
        OnContext(opened, view.Open);
        Object.Active = false;
    }
}

public sealed class SaveLevelPopupMediator : BasePopupMediator<SaveLevelPopupView>
{
    public override void OnRegister() => Register(EditorPopupEvents.ShowSavePopup, EditorEvents.RequestSave, EditorEvents.RequestSaveAsGZip);
}

public sealed class LoadLevelPopupMediator : BasePopupMediator<LoadLevelPopupView>
{
    public override void OnRegister() =>
        Register(EditorPopupEvents.ShowLoadPopup, EditorEvents.SaveForUndo, EditorEvents.ClearLevel, EditorEvents.RequestLoad);
}

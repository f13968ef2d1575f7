/*
 * Links editor events to the view that lists, saves and loads levels, and keeps the undo history
 * and the shelved level. A snapshot for undo is taken only on SaveForUndo, so that event has to
 * precede the edit it covers. History and shelf both restore a level through Show.
 */
namespace Torvan.Editor.Document;

/// <summary>Answers the requests for files, and keeps the history as snapshots of the whole level.</summary>
public sealed class LELevelDataManagerMediator : EventMediator<LELevelDataManagerView>
{
    readonly Stack<LevelData> undoStack = [], redoStack = [];

    [Inject] public required LevelInfoModel levelInfoModel { get; init; }

    public override void OnRegister()
    {
        DispatchToContext(EditorEvents.CreatePieceRequest);
        DispatchToContext(EditorEvents.UpdateCoinCountText);
        DispatchToContext(EditorEvents.LevelLoaded);

        OnContext(EditorEvents.RequestLevelNames, () => dispatcher.Dispatch(EditorEvents.ResponseLevelNames, view.GetLevelNames()));
        // The view reports success, while the model records failure, hence the negation.
        OnContext(EditorEvents.RequestSave, e => levelInfoModel.LastSaveFailed = !view.SaveLevelToFile(e.As<string>()));
        OnContext(EditorEvents.RequestSaveAsGZip, e => levelInfoModel.LastSaveFailed = !view.SaveLevelAsGZipFile(e.As<string>()));
        OnContext(EditorEvents.RequestLoad, e => view.LoadLevel(e.As<string>()));
        OnContext(EditorEvents.RequestLoadFromPath, e => view.LoadLevelFromPath(e.As<string>()));
        OnContext(EditorEvents.SaveForUndo, () => undoStack.Push(view.SaveLevelToLevelData()));
        OnContext(EditorEvents.Undo, () => Step(undoStack, redoStack));
        OnContext(EditorEvents.Redo, () => Step(redoStack, undoStack));
        // A second Borrow before the Return keeps the first snapshot, so the borrowed content
        // cannot replace the real level.
        OnContext(ContainerEvents.Borrow, () => view.Shelved ??= view.SaveLevelToLevelData());
        OnContext(ContainerEvents.Return, Unshelve);
    }

    /// <summary>
    /// Undo and redo are the same move with the stacks swapped. With A and B on the undo stack and
    /// C on show, undo pushes C for redo and shows B. An empty stack changes nothing.
    /// </summary>
    void Step(Stack<LevelData> from, Stack<LevelData> to)
    {
        if (!from.TryPop(out var level))
            return;
        // Has to happen before Show, which clears the level being recorded.
        to.Push(view.SaveLevelToLevelData());
        Show(level);
    }

    void Unshelve()
    {
        if (view.Shelved is { } level)
            Show(level);
        // Emptied so that the next Borrow takes a fresh snapshot.
        view.Shelved = null;
    }

    void Show(LevelData level)
    {
        dispatcher.Dispatch(EditorEvents.ClearLevel);
        view.LoadLevelFromLevelData(level);
    }
}

/*
 * Connects the left menu to the rest of the editor. Most of the view's events pass unchanged to
 * the context, leaving for the generator or quitting is handled here after a save, and shortcuts
 * from the context call the view's own methods. Registration ends by asking for the working level.
 */
using Torvan.Editor.Document;

namespace Torvan.Editor.Shell;

public sealed class LeftMenuMediator : EventMediator<LeftMenuView>
{
    /// <summary>
    /// A new menu event reaches the context only if it is listed here.
    /// </summary>
    static readonly object[] Relayed =
    [
        EditorEvents.ClearLevel, EditorEvents.ShowHelp, EditorEvents.ShowSavePopup, EditorEvents.ShowLoadPopup, EditorEvents.TestLevel,
        EditorEvents.FilterRoads, EditorEvents.CameraModeChanged, EditorEvents.RequestSave, EditorEvents.PlacementModeChanged,
        EditorEvents.RandomBeautify, EditorEvents.RandomCoins, EditorEvents.AnalyzeLevels, EditorEvents.AlignRoads, EditorEvents.ReorganizeRoads,
        EditorEvents.RequestSaveEditorSettings, EditorEvents.DetermineDifficulty, EditorEvents.ToggleHeatmap,
    ];

    [Inject] public required LevelInfoModel levelInfoModel { get; init; }

    public override void OnRegister()
    {
        // Ahead of the relay, so that a slip of the mouse can be undone.
        OnView(EditorEvents.ClearLevel, SaveForUndo);
        OnView(EditorEvents.RandomBeautify, SaveForUndo);
        Array.ForEach(Relayed, DispatchToContext);
        OnView(LeftMenuView.InternalEvents.OpenGenerator, () => LeaveBy(() => World.Replace(EditorScenes.Generator)));
        OnView(LeftMenuView.InternalEvents.Quit, () => LeaveBy(Runtime.Quit));

        OnContext(EditorEvents.LoadLevelShortcut, view.LoadLevel);
        OnContext(EditorEvents.SaveLevelShortcut, view.SaveLevel);
        OnContext(EditorEvents.SetPlacementMode, e => view.SetPlacementMode(e.As<PlacementMode>()));
        OnContext(EditorEvents.ChangePlacementModeRequest, view.ChangePlacementMode);

        // Comes last, once the handlers above are in place.
        dispatcher.Dispatch(EditorEvents.RequestLoad, LevelFiles.WorkingLevel);
    }

    void SaveForUndo() => dispatcher.Dispatch(EditorEvents.SaveForUndo);

    /// <summary>
    /// The way out is taken only when the save succeeds; otherwise the editor stays open with the
    /// level still in it.
    /// </summary>
    void LeaveBy(Action wayOut)
    {
        if (levelInfoModel.TrySave())
            wayOut();
    }
}

/*
 * Builds the editor's left-hand menu and turns its buttons into events on the view's dispatcher,
 * which LeftMenuMediator relays or handles. The view itself keeps just the camera choice and the
 * placement mode, together with the labels that show them. Shortcuts arrive through the mediator
 * at the same public methods as the clicks, so both routes behave alike.
 */
using Torvan.Editor.Document;
using Torvan.Editor.Placement;
using Torvan.Editor.Settings;
using static Torvan.Editor.Shared.ToolTheme;

namespace Torvan.Editor.Shell;

public sealed class LeftMenuView : View
{
    /// <summary>
    /// Kept apart from EditorEvents because the mediator acts on these itself and does not relay
    /// them.
    /// </summary>
    public enum InternalEvents { OpenGenerator, Quit }

    /// <summary>
    /// Indexed by the value of PlacementMode, so the order must follow the enum, and a new mode
    /// needs a name here.
    /// </summary>
    static readonly string[] ModeNames = ["Sequential Mode", "Free Placement", "Decorator Mode"];

    /// <summary>
    /// The category buttons, kept so that SetPlacementMode can switch them on and off together.
    /// </summary>
    SceneObject categories = null!;
    /// <summary>
    /// False matches the label's initial "Follower Camera".
    /// </summary>
    bool freeCamera;

    public Label cameraModeText { get; } = Text("Follower Camera");

    public Label placementModeText { get; } = Text(ModeNames[0]);

    /// <summary>
    /// Starts at SequentialMode, the enum's zero, which agrees with the label's initial text.
    /// </summary>
    public PlacementMode placementMode { get; private set; }

    /// <summary>The difficulty walk, which no event starts, is bound to its button by the scene.</summary>
    public static SceneObject Build(Action startWalk)
    {
        var view = new LeftMenuView();
        view.categories = Pairs(
            view.Category("All roads", RoadCategories.AllRoads), view.Category("Straights", RoadCategories.StraightRoads),
            view.Category("Curves", RoadCategories.SpecialCurves), view.Category("Bridges", RoadCategories.LargeBridges),
            view.Category("Rope bridges", RoadCategories.CableBridges), view.Category("Dynamic", RoadCategories.DynamicObjects),
            view.Category("Spirals up", RoadCategories.UpSpirals), view.Category("Spirals down", RoadCategories.DownSpirals));
        view.categories.Tag = InputView.CategoriesTag;

        return Menu("LEVEL EDITOR",
            Pairs(
                Button("Save", view.SaveLevel), Button("Load", view.LoadLevel),
                Button("Save as GZip", view.SaveLevelAsGZip), Button("Clear", view.ClearLevel)),
            Section("MODE"),
            Switch(Icon.Wrench, view.placementModeText, view.ChangePlacementMode).Named("PlacementMode"),
            Switch(Icon.Camera, view.cameraModeText, view.ChangeCameraMode).Named("CameraMode"),
            Section("PIECES"),
            view.categories,
            Section("TOOLS"),
            Pairs(
                Button("Align", view.AlignRoads), Button("Reorganize", view.ReorganizeRoads),
                Button("Beautify", view.RandomBeautify), Button("Random coins", view.RandomCoins),
                Button("Heat map", view.ToggleHeatMap), Button("Generator", view.OpenGenerator),
                Button("Difficulty walk", startWalk), Button("Analyze levels", view.AnalyzeLevels),
                Button("Help", view.ShowHelp, Tone.Violet), Button("Quit", view.Quit, Tone.Violet)),
            MainButton("TEST", Icon.Play, view.TestLevel).Shifted(0, -2)).With(view);
    }

    public void ClearLevel() => dispatcher.Dispatch(EditorEvents.ClearLevel);

    public void ShowHelp() => dispatcher.Dispatch(EditorEvents.ShowHelp);

    /// <summary>
    /// The value says whether the save is to be compressed; SaveLevelAsGZip sends true.
    /// </summary>
    public void SaveLevel() => dispatcher.Dispatch(EditorEvents.ShowSavePopup, false);

    public void SaveLevelAsGZip() => dispatcher.Dispatch(EditorEvents.ShowSavePopup, true);

    public void LoadLevel()
    {
        // The flag is set before the settings are asked to be saved, and both come before the
        // popup opens.
        LevelEditorSettings.isSendFromEditor = true;
        dispatcher.Dispatch(EditorEvents.RequestSaveEditorSettings);
        dispatcher.Dispatch(EditorEvents.ShowLoadPopup);
    }

    /// <summary>
    /// Sets the three static settings before the event goes out, so that its handlers already see
    /// them.
    /// </summary>
    public void TestLevel()
    {
        (LevelEditorSettings.isSendFromEditor, LevelEditorSettings.isCarSelected, LevelEditorSettings.isInfiniteTimeSelected) = (false, false, true);
        dispatcher.Dispatch(EditorEvents.TestLevel);
    }

    public void OpenGenerator() => dispatcher.Dispatch(InternalEvents.OpenGenerator);

    public void Quit() => dispatcher.Dispatch(InternalEvents.Quit);

    public void AlignRoads() => dispatcher.Dispatch(EditorEvents.AlignRoads);

    public void ReorganizeRoads() => dispatcher.Dispatch(EditorEvents.ReorganizeRoads);

    public void AnalyzeLevels() => dispatcher.Dispatch(EditorEvents.AnalyzeLevels);

    public void RandomBeautify() => dispatcher.Dispatch(EditorEvents.RandomBeautify);

    /// <summary>The placement input answers with GenerateRandomCoins, which only logs; coins are laid by hand, with C.</summary>
    public void RandomCoins() => dispatcher.Dispatch(EditorEvents.RandomCoins);

    [Dormant("Sends the difficulty walk's key; no button of the menu is bound to it.")]
    public void DetermineDifficulties() => dispatcher.Dispatch(EditorEvents.DetermineDifficulty);

    public void ToggleHeatMap() => dispatcher.Dispatch(EditorEvents.ToggleHeatmap);

    /// <summary>
    /// The value sent is the new state, true for the free camera, and the label has changed by
    /// then.
    /// </summary>
    public void ChangeCameraMode()
    {
        freeCamera = !freeCamera;
        cameraModeText.Text = freeCamera ? "Free Camera" : "Follower Camera";
        dispatcher.Dispatch(EditorEvents.CameraModeChanged, freeCamera);
    }

    /// <summary>
    /// Steps through the modes and wraps at Size: from DecorationMode, (2 + 1) % 3 = 0 leads back
    /// to SequentialMode.
    /// </summary>
    public void ChangePlacementMode() => SetPlacementMode((PlacementMode)((int)(placementMode + 1) % (int)PlacementMode.Size));

    /// <summary>
    /// Both the button and the context's SetPlacementMode event end here, so label, stored mode and
    /// category buttons change together. Size is no valid argument, since it has no entry in
    /// ModeNames.
    /// </summary>
    public void SetPlacementMode(PlacementMode mode)
    {
        (placementMode, placementModeText.Text) = (mode, ModeNames[(int)mode]);
        // Road categories have no use while decorating, so their buttons are greyed out in that
        // mode and come back in the other two.
        categories.GetAllInChildren<Button>().ForEach(button => button.Interactable = mode != PlacementMode.DecorationMode);
        // Sent even when the mode is the one already set.
        dispatcher.Dispatch(EditorEvents.PlacementModeChanged, mode);
    }

    /// <summary>
    /// Asks for a save under the working level's name, the same name that the mediator loads on
    /// registering, so the next session resumes from it.
    /// </summary>
    protected override void OnQuit() => dispatcher.Dispatch(EditorEvents.RequestSave, LevelFiles.WorkingLevel);

    /// <summary>
    /// The object is named after the enum value and not its caption, so the button "Curves" is
    /// named "SpecialCurves" and a caption can change without changing the name.
    /// </summary>
    Button Category(string text, RoadCategories category) =>
        Button(text, () => dispatcher.Dispatch(EditorEvents.FilterRoads, category)).Named(category.ToString());
}

/*
 * Keeps the current choice of template as a category and an index into it, along with the mode,
 * the grid snap and the labels that show them. A choice passes through FilterRoads, which settles
 * the category, and then ChooseVariant, which sets the index and dispatches PieceChanged.
 * CurrentTemplate is worked out from the two on each read, so the index must stay within the
 * category. On start a default choice is made first, and saved settings then replace it if they
 * are usable.
 */
using Torvan.Editor.Document;
using Torvan.Editor.Generator;
using Torvan.Editor.Settings;

namespace Torvan.Editor.Placement;

/// <summary>
/// Builds the course as the keys and the mouse say. This part holds what is being placed and how: mode, category, variant and grid snap.
/// </summary>
public sealed partial class InputView(SceneObject levelContainer, PieceKit kit) : View
{
    public const string CategoriesTag = "Categories";
    const float FineSnapStep = .01f, CoarseSnapStep = 1;

    /// <summary>
    /// Stays empty when nothing carries the tag; FilterRoads then has no buttons to colour.
    /// </summary>
    List<Button> categoryButtons = [];
    /// <summary>
    /// Changes together with its label in UpdateCoinCountText, which Remove calls with one less.
    /// </summary>
    int coinCount;

    [Inject] public LevelInfoModel levelInfoModel { get; init; } = null!;

    [Inject] public GeneratorParametersModel generatorParameters { get; init; } = null!;

    public Label levelInfoText { get; } = ToolTheme.Text().AtMost(190);

    public Label informationAngleText { get; } = ToolTheme.Text("Ramp: 0°");

    public Label gridSnapText { get; } = ToolTheme.Text();

    public Label CoinCountText { get; } = ToolTheme.Text("Coin Count: 0");

    public bool inputDisabled { get; set; }

    public PlacementMode placementMode { get; private set; }

    public RoadCategories roadCategory { get; private set; }

    /// <summary>The current template's place in its category.</summary>
    public int roadVariant { get; private set; }

    /// <summary>The step of a free move in metres, and of a free turn in degrees.</summary>
    public float gridSnap { get; private set; } = FineSnapStep;

    public IReadOnlyList<Template> filteredItems => kit.Of(roadCategory);

    public Template CurrentTemplate => filteredItems[roadVariant];

    /// <summary>The readouts, and the box of a box selection.</summary>
    public SceneObject BuildOverlay() => Theme.Screen(
        selectionBox.Object,
        Theme.Row(ToolTheme.Readout(levelInfoText), ToolTheme.Readout(informationAngleText), ToolTheme.Readout(gridSnapText), ToolTheme.Readout(CoinCountText))
            .Spaced(6).At(Anchors.Top, 10, -ToolTheme.Margin));

    public void ChangePlacementMode(PlacementMode mode)
    {
        placementMode = mode;
        // Runs after the mode is set, since pickers are shown only in decoration mode.
        foreach (var placed in objects)
            ShowPicker(placed);
        if (mode == PlacementMode.DecorationMode)
            OnFilterDecorations();
        else
            OnFilterRoads(RoadCategories.AllRoads);
    }

    public void OnFilterDecorations()
    {
        ClearSelections();
        OnFilterRoads(RoadCategories.Decorations);
    }

    /// <summary>
    /// If FilterRoads refuses the category, the old one stays and its variant still goes back to 0.
    /// </summary>
    public void OnFilterRoads(RoadCategories category)
    {
        FilterRoads(category);
        ChooseVariant(0);
    }

    /// <summary>
    /// Dispatches nothing itself; OnFilterRoads and Apply follow it with ChooseVariant to announce
    /// the piece.
    /// </summary>
    public void FilterRoads(RoadCategories category)
    {
        if (!Enum.IsDefined(category))
            return;
        // An empty category is refused because CurrentTemplate would have nothing to index and
        // StepVariant would divide by zero.
        if (kit.Of(category).Count == 0)
        {
            Log.Warning($"There are no pieces among the {category}.");
            return;
        }

        roadCategory = category;
        // Needs the new roadCategory, which filteredItems reads. Index 12 becomes 4 in a category
        // of five.
        roadVariant = Math.Min(roadVariant, filteredItems.Count - 1);
        // A button belongs to a category by its object's name, which must equal the enum member's.
        foreach (var button in categoryButtons)
            button.Object.Require<Image>().Sprite = Sprites.Button(button.Object.Name == category.ToString() ? Tone.Red : Tone.Slate);
    }

    /// <summary>Steps through the category, round and round.</summary>
    public void StepVariant(int step) => ChooseVariant((roadVariant + step + filteredItems.Count) % filteredItems.Count);

    public void UpdateCoinCountText(int count) => CoinCountText.Text = $"Coin Count: {coinCount = count}";

    public void ShowLevelName() => levelInfoText.Text = "Level : " + LevelEditorSettings.LevelInfo;

    public void SaveEditorSettings()
    {
        try
        {
            EditorSettings.SaveEditorSettings(new(LevelEditorSettings.LevelInfo, placementMode, roadCategory, roadVariant, gridSnap));
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error("The editor's settings could not be saved: " + exception.Message);
        }
    }

    /// <summary>
    /// The buttons are gathered here because OnStart already colours them through FilterRoads.
    /// </summary>
    protected override void OnWake() => categoryButtons = World.FindWithTag(CategoriesTag)?.GetAllInChildren<Button>() ?? [];

    protected override void OnStart()
    {
        // Leaves a valid choice standing if there are no settings or they are rejected.
        OnFilterRoads(RoadCategories.AllRoads);
        try
        {
            if (EditorSettings.LoadEditorSettings() is { } settings)
                Apply(settings);
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error($"{EditorSettings.settingsPath} is not used: {exception.Message}");
        }
        ShowLevelName();
        // Apply stores the snap without touching the label, so this call fills it in and raises a
        // negative saved value to 0.
        SetGridSnap(gridSnap);
        if (!inputDisabled && !objects.Any())
            Notices.Hint("Home places the start line; Space and the arrows add road.");
    }

    /// <summary>
    /// Both checks come before the first assignment, so rejected settings change nothing.
    /// </summary>
    void Apply(EditorSettingsData settings)
    {
        // NaN and infinity must be stopped here, as the MathF.Max in SetGridSnap would let them
        // through.
        if (settings.placementMode == PlacementMode.Size || !float.IsFinite(settings.gridSnap))
            throw new InvalidDataException("Its mode or its grid snap makes no sense.");
        // A category that the kit doesn't know has a count of 0, so this refuses it whatever the
        // index.
        if (settings.roadVariantIndex < 0 || settings.roadVariantIndex >= kit.Of(settings.roadCategory).Count)
            throw new InvalidDataException($"There is no piece {settings.roadVariantIndex} among the {settings.roadCategory}.");

        (LevelEditorSettings.LevelInfo, LevelEditorSettings.isInfiniteTimeSelected, gridSnap) = (settings.levelInfo, false, settings.gridSnap);
        // The mode goes first because ChangePlacementMode resets category and variant, and would
        // undo the saved choice if it ran after them.
        dispatcher.Dispatch(EditorEvents.SetPlacementMode, settings.placementMode);
        FilterRoads(settings.roadCategory);
        ChooseVariant(settings.roadVariantIndex);
    }

    /// <summary>
    /// The index is not checked, so callers must pass a valid one. StepVariant wraps its own: from
    /// 0 in a category of five, a step of -1 gives (0 - 1 + 5) % 5 = 4.
    /// </summary>
    void ChooseVariant(int index)
    {
        roadVariant = index;
        dispatcher.Dispatch(EditorEvents.PieceChanged, CurrentTemplate);
    }

    // Five decimals hide what single precision adds to a sum of hundredths.
    void SetGridSnap(float snap) => gridSnapText.Text = $"Grid Snap : {gridSnap = MathF.Max(snap, 0):0.#####}";
}

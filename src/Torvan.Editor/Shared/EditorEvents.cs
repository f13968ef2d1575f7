namespace Torvan.Editor.Shared;

/// <summary>What the editor's views say to each other. None of these keys leaves its context.</summary>
public enum EditorEvents
{
    /// <summary>Carries the placed object.</summary>
    PieceCreated,
    ClearLevel,
    ShowHelp,

    /// <summary>Carries the template that is to be placed next.</summary>
    PieceChanged,

    // These three carry a level's name.
    RequestSave,
    RequestSaveAsGZip,
    RequestLoad,

    /// <summary>Carries an object that a load has just rebuilt.</summary>
    CreatePieceRequest,

    /// <summary>Carries true for a compressed save.</summary>
    ShowSavePopup,
    ShowLoadPopup,
    TestLevel,
    FilterRoads,

    /// <summary>Carries true for the free camera.</summary>
    CameraModeChanged,
    PlacementModeChanged,
    DisableInputRequest,
    EnableInputRequest,
    RandomBeautify,
    RandomCoins,
    AnalyzeLevels,

    /// <summary>Carries the document, or nothing when the file could not be loaded.</summary>
    LevelLoaded,

    /// <summary>Carries the paths of the level files, or nothing when there is no level folder.</summary>
    ResponseLevelNames,
    RequestLevelNames,
    RequestLoadFromPath,
    AddRandomCoinsToAll,
    ChangePlacementModeRequest,
    RequestSaveEditorSettings,
    SaveForUndo,
    Undo,
    Redo,
    LoadLevelShortcut,
    SaveLevelShortcut,
    AlignRoads,
    ReorganizeRoads,
    DetermineDifficulty,
    SetPlacementMode,
    IsCameraInputDisabled,
    UpdateCoinCountText,
    ToggleHeatmap,
}

public enum EditorPopupEvents { ShowSavePopup, ShowLoadPopup, PopupClose }

/// <summary>A tool that loads other levels borrows the level container, and the level being edited is back when it is returned.</summary>
public enum ContainerEvents { Borrow, Return }

/// <summary>The preview's buttons, which do what the keypad's minus and plus do.</summary>
public enum PreviewEvents { PreviousPiece, NextPiece }

/// <summary>FocusToTarget carries an object.</summary>
public enum CameraEvent
{
    FocusToTarget,
    [Dormant("Nothing turns the editor's camera to the map by this key; the editor's camera waits for it.")]
    CameraTypeChanged,
}

/// <summary>Size counts the modes.</summary>
public enum PlacementMode { SequentialMode, FreePlacementMode, DecorationMode, Size }

public enum RoadCategories { AllRoads, StraightRoads, LargeBridges, CableBridges, DynamicObjects, SpecialCurves, UpSpirals, DownSpirals, Decorations }

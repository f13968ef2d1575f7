/*
 * Connects the input view to the rest of the editor in both directions. The events in Relayed go
 * from the view to the context, while each OnContext line turns an event from the context into a
 * call on the view. Where an event carries data, As names the type the view expects, so the sender
 * must dispatch that same type.
 */
using Torvan.Editor.Generator;

namespace Torvan.Editor.Placement;

public sealed class InputMediator : EventMediator<InputView>
{
    static readonly object[] Relayed =
    [
        EditorEvents.PieceCreated, EditorEvents.PieceChanged, EditorEvents.RequestSave, EditorEvents.RequestLoad, EditorEvents.TestLevel,
        EditorEvents.ChangePlacementModeRequest, EditorEvents.SaveForUndo, EditorEvents.Undo, EditorEvents.Redo,
        EditorEvents.LoadLevelShortcut, EditorEvents.SaveLevelShortcut, EditorEvents.SetPlacementMode, EditorEvents.IsCameraInputDisabled,
        CameraEvent.FocusToTarget, CameraEvent.CameraTypeChanged,
    ];

    public override void OnRegister()
    {
        Array.ForEach(Relayed, DispatchToContext);

        OnContext(EditorEvents.ClearLevel, view.ClearLevel);
        OnContext(EditorEvents.CreatePieceRequest, e => view.CreatePiece(e.As<SceneObject>()));
        OnContext(EditorEvents.FilterRoads, e => view.OnFilterRoads(e.As<RoadCategories>()));
        OnContext(EditorEvents.PlacementModeChanged, e => view.ChangePlacementMode(e.As<PlacementMode>()));
        // The difficulty walk sends this before its first level and the opposite after its last,
        // so clicks and keys do not disturb the levels it loads.
        OnContext(EditorEvents.DisableInputRequest, () => view.inputDisabled = true);
        OnContext(EditorEvents.EnableInputRequest, () => view.inputDisabled = false);
        OnContext(EditorEvents.LevelLoaded, view.ShowLevelName);
        // The markers were chosen for the level that was current when they were shown, so they
        // must go when another is loaded. The call also resets HeatmapActive, and the next toggle
        // therefore shows the map again.
        OnContext(EditorEvents.LevelLoaded, view.RemoveHeatmapData);
        OnContext(EditorEvents.RequestSaveEditorSettings, view.SaveEditorSettings);
        OnContext(EditorEvents.UpdateCoinCountText, e => view.UpdateCoinCountText(e.As<int>()));
        // Both preview events share one method; the sign gives the direction of the step.
        OnContext(PreviewEvents.PreviousPiece, () => view.StepVariant(-1));
        OnContext(PreviewEvents.NextPiece, () => view.StepVariant(1));

        OnContext(EditorEvents.RandomBeautify, view.RandomBeautify);
        OnContext(EditorEvents.RandomCoins, view.GenerateRandomCoins);
        OnContext(EditorEvents.AlignRoads, view.AlignRoads);
        OnContext(EditorEvents.ReorganizeRoads, view.ReorganizeRoadPieces);
        OnContext(EditorEvents.ToggleHeatmap, view.OnToggleHeatmap);

        OnContext(GeneratorEvents.RequestCreatePiece, e => view.InstantiateGeneratorRoad(e.As<GeneratorPieceTypes>()));
        OnContext(GeneratorEvents.RequestStartPiece, view.InstantiteStartLine);
        OnContext(GeneratorEvents.RequestFinishPiece, view.InstantiateEndLine);
        OnContext(GeneratorEvents.GenerationComplete, view.ClearSelectedItems);
        OnContext(GeneratorEvents.BuildRopeBridge, e => view.BuildRopeBridge(e.As<int>()));
        OnContext(GeneratorEvents.BuildBridge, e => view.BuildBridge(e.As<int>()));
    }
}

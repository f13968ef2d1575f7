using Torvan.Editor.Document;

namespace Torvan.Editor.Placement;

// The two selections, which exclude each other, and the ways to change them with the mouse.
public sealed partial class InputView
{
    const float LevelPitch = 270;

    readonly SelectionBox selectionBox = SelectionBox.Build();

    /// <summary>Placements attach to the first of these.</summary>
    public List<SceneObject> selectedRoads { get; } = [];

    /// <summary>Only coins placed with the coin key; loaded ones are selected as roads are.</summary>
    public List<SceneObject> selectedCoins { get; } = [];

    public bool allowMultipleItemSelect { get; set; }

    public bool isMouseSelectionActive => selectionBox.Object.Active;

    /// <summary>The pitch that the ramp label shows, in degrees from level.</summary>
    public float angle { get; private set; }

    /// <summary>Selects the placed object that <paramref name="part"/> is or belongs to.</summary>
    public void SelectItem(SceneObject part)
    {
        var coin = part.GetInParents<CoinItemSelectingComponent>()?.Object;
        if ((coin ?? part.GetInParents<DecorationBaseSelector>()?.Object ?? part.GetInParents<RoadItemSelectingComponent>()?.Object) is not { } target)
            return;
        dispatcher.Dispatch(CameraEvent.FocusToTarget, target);
        if (target.Get<SelectedItemComponent>() != null)
            return;

        var (own, other) = coin == null ? (selectedRoads, selectedCoins) : (selectedCoins, selectedRoads);
        ClearSelectedList(other);
        if (!allowMultipleItemSelect)
            ClearSelectedList(own);
        own.Add(target.With(new SelectedItemComponent()));
        if (coin == null)
            UpdateInformationText(target);
    }

    public void MouseSelection(bool allowMultiple)
    {
        if (Pointed() is not var (placed, _))
            return;
        allowMultipleItemSelect = allowMultiple;
        SelectItem(placed);
    }

    public void ClearSelectedItems() => ClearSelectedList(selectedRoads);

    public void ClearSelectedCoins() => ClearSelectedList(selectedCoins);

    public void UpdateInformationText(SceneObject? shown)
    {
        if (shown == null)
            return;
        angle = shown.EulerAngles.X - LevelPitch;
        informationAngleText.Text = $"Ramp: {angle:0.##}°";
    }

    static void ClearSelectedList(List<SceneObject> selection)
    {
        selection.ForEach(Unlight);
        selection.Clear();
    }

    static void Unlight(SceneObject placed) => placed.Get<SelectedItemComponent>()?.DestroyNow();

    /// <summary>The placed object under the pointer, and where the pointer meets it.</summary>
    static (SceneObject Placed, Vector3 Point)? Pointed(bool hitsTriggers = true)
    {
        if (Mouse.IsOverUi || Camera.Main is not { } camera)
            return null;
        var hit = PhysicsWorld.Raycast(camera.RayThrough(Mouse.Position), camera.Far, hitsTriggers: hitsTriggers);
        return hit?.Collider.Object.GetInParents<ItemOriginComponent>() is { } origin ? (origin.Object, hit.Value.Point) : null;
    }

    void ClearSelections()
    {
        ClearSelectedCoins();
        ClearSelectedItems();
    }

    void Deselect()
    {
        if (Pointed() is ({ Tag: not (CourseTags.Decoration or CourseTags.LargeScenery) } placed, _) && selectedRoads.Remove(placed))
            Unlight(placed);
    }

    void StartBoxSelection()
    {
        selectionBox.mouseSelectionStart = Mouse.Position;
        SetBoxActive(true);
    }

    void FinishBoxSelection()
    {
        foreach (var placed in objects)
        {
            if (selectionBox.Holds(placed.Position, Camera.Main!))
                SelectItem(placed);
        }
        SetBoxActive(false);
    }

    void SetBoxActive(bool active) => dispatcher.Dispatch(EditorEvents.IsCameraInputDisabled, selectionBox.Object.Active = active);
}

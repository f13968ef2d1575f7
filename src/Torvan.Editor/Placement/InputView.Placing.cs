using Torvan.Editor.Document;

namespace Torvan.Editor.Placement;

// Attaching, moving and removing pieces.
public sealed partial class InputView
{
    /// <summary>Named for a piece's own frame, in which z is up; they act along the world's axes.</summary>
    public enum MoveDirection { Left, Right, Up, Down, Foward, Backward }

    const float CoinMoveShare = .1f;

    static readonly Vector3[] Axes = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitY];

    readonly List<SceneObject> placedObjects = [];

    /// <summary>Everything that has been placed or loaded and is still there, in that order.</summary>
    public IEnumerable<SceneObject> objects => placedObjects.Where(placed => !placed.IsDoomed);

    public SceneObject? lastPiece { get => field.IfAlive(); private set; }

    /// <summary>Attaches a piece to the end of the first selected one, and selects it.</summary>
    /// <param name="noNeedTip">Attach it to the piece placed last instead, or begin at the origin.</param>
    public void InstantiateNewObject(Template template, bool noNeedTip = false)
    {
        var anchor = noNeedTip ? lastPiece : Anchor();
        var tip = anchor == null ? null : EndOf(anchor);
        if ((tip == null && (anchor != null || !noNeedTip)) || !levelContainer.HasRoomFor(1))
            return;

        lastPiece = anchor;
        dispatcher.Dispatch(EditorEvents.SaveForUndo);
        Continue(Add(template, tip?.Position ?? levelContainer.Position, tip?.Rotation ?? PieceFrame.Level));
    }

    /// <summary>Puts a piece before the first selected one, and selects it.</summary>
    public void InstantiateNewObjectBackwards(Template template)
    {
        if (Anchor() is not { } anchor || EndOf(anchor) is not { } tip || !levelContainer.HasRoomFor(1))
            return;
        dispatcher.Dispatch(EditorEvents.SaveForUndo);

        // Laid out backwards from the anchor's start, then swung round so that it runs the same way.
        var piece = Add(template, anchor.Position, tip.Rotation * Maths.Euler(180, 180, 0));
        piece.RotateAround((piece.Position + (piece.Tip() ?? piece).Position) / 2, Vector3.UnitY, 180);
        Continue(piece);
    }

    [Dormant("An editing step that no key or button is bound to.")]
    public void InstantiateStraightRoad() => InstantiateNewObject(kit.straightRoads[0]);

    public void InstantiteStartLine() => InstantiateNewObject(kit.startLine, noNeedTip: true);

    public void InstantiateEndLine() => InstantiateNewObject(kit.endLine, noNeedTip: true);

    /// <summary>Takes over an object that a load has rebuilt.</summary>
    public void CreatePiece(SceneObject rebuilt) => Register(rebuilt).With(new RoadItemSelectingComponent());

    public void MoveItems(MoveDirection direction, float step)
    {
        Vector3 offset = Axes[(int)direction] * step;
        selectedCoins.ForEach(coin => coin.Position += offset * CoinMoveShare);
        selectedRoads.ForEach(road => road.Position += offset);
    }

    /// <summary>Coins turn where they stand; roads turn together, about the first of them.</summary>
    public void RotateItems(MoveDirection direction, float degrees)
    {
        Vector3 axis = Axes[(int)direction];
        selectedCoins.ForEach(coin => coin.RotateAround(coin.Position, axis, degrees));
        if (selectedRoads is not [{ Position: var pivot } first, ..])
            return;
        selectedRoads.ForEach(road => road.RotateAround(pivot, axis, degrees));
        UpdateInformationText(first);
    }

    /// <summary>Removes what is selected, closes the gaps in the chain, and selects the piece before the last gap.</summary>
    public void DeleteSelected()
    {
        dispatcher.Dispatch(EditorEvents.SaveForUndo);
        SceneObject? next = null;
        foreach (var placed in selectedRoads.Concat(selectedCoins).ToList())
        {
            var (before, after) = (placed.Origin().previousPiece, placed.Origin().nextPiece);
            if (before != null && after != null)
                (before.Origin().nextPiece, after.Origin().previousPiece) = (after, before);
            next = before ?? next;
            Remove(placed);
        }
        if (next is { IsDestroyed: false })
            SelectItem(next);
    }

    /// <summary>Removes the object placed last.</summary>
    [Dormant("An editing step that no key or button is bound to.")]
    public void DeleteObject()
    {
        if (objects.LastOrDefault() is { } last)
            Remove(last);
        lastPiece = objects.LastOrDefault();
    }

    public void ClearLevel()
    {
        ClearSelections();
        placedObjects.ForEach(placed => placed.DestroyNow());
        placedObjects.Clear();
    }

    static SceneObject? EndOf(SceneObject piece)
    {
        var tip = piece.Tip();
        if (tip == null)
            Log.Warning($"Nothing can be attached to {piece.Origin().prefabName}: it has no end point. Select a road piece.");
        return tip;
    }

    SceneObject? Anchor()
    {
        if (selectedRoads is [{ IsDestroyed: true }, ..])
            ClearSelectedItems();
        if (selectedRoads.Count == 0)
            Notices.Hint("Click the piece that the road is to go on from.");
        return selectedRoads.FirstOrDefault();
    }

    SceneObject Add(Template template, Vector3 position, Quaternion rotation) => Register(levelContainer.Place(template, position, rotation));

    SceneObject Register(SceneObject placed)
    {
        placedObjects.Add(placed.HoldStill());

        // Their triggers are wide and unseen, and would take the clicks meant for what lies behind them.
        if (placed.Tag is CourseTags.Road or CourseTags.Decoration or CourseTags.LargeScenery)
            placed.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled &= !collider.IsTrigger);
        if (placed.Tag is CourseTags.Decoration or CourseTags.LargeScenery)
            DecorationBaseSelector.AddTo(placed);
        ShowPicker(placed);
        return placed;
    }

    /// <summary>Makes a new piece the one that the course goes on from.</summary>
    void Continue(SceneObject piece)
    {
        piece.With(new RoadItemSelectingComponent()).Origin().previousPiece = lastPiece;
        dispatcher.Dispatch(EditorEvents.PieceCreated, piece);
        levelInfoModel.currentPiece = lastPiece = piece;
        ClearSelections();
        SelectItem(piece);
        UpdateInformationText(piece.Tip());
    }

    void Remove(SceneObject placed)
    {
        if (placed.Tag == CourseTags.Coin)
            UpdateCoinCountText(coinCount - 1);
        selectedRoads.Remove(placed);
        selectedCoins.Remove(placed);
        placedObjects.Remove(placed);
        placed.DestroyNow();
    }
}

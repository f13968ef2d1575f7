/*
 * Polls the keyboard and mouse on each update and turns them into calls on the rest of InputView
 * or into dispatched events. OnUpdate fixes the order: the common keys come first, then decoration
 * mode takes its own short path and returns, and otherwise the pointer, the choice of template,
 * the placing keys and the arrows follow. The pointer is read before the placing keys, so a piece
 * clicked in an update is already the anchor for a placement in that same update.
 */
using Torvan.Editor.Settings;

namespace Torvan.Editor.Placement;

// The key table. The help overlay lists it, so the two change together.
public sealed partial class InputView
{
    /// <summary>
    /// LevelEnough is in degrees, like angle: a pitch of 270.05 gives .05 and counts as level,
    /// 270.5 does not.
    /// </summary>
    const float MoveInterval = .08f, LevelEnough = .1f;

    /// <summary>
    /// The position decides the key: index 3, LargeBridges, answers to 4 on the main row and on the
    /// keypad.
    /// </summary>
    static readonly RoadCategories[] CategoriesByDigit =
    [
        RoadCategories.AllRoads, RoadCategories.StraightRoads, RoadCategories.SpecialCurves, RoadCategories.LargeBridges,
        RoadCategories.CableBridges, RoadCategories.DynamicObjects, RoadCategories.UpSpirals, RoadCategories.DownSpirals,
    ];

    /// <summary>
    /// Turn applies with left Shift held, Move without it. Both are indexes into Axes, so go by the
    /// axis and not the name: Key.Up moves by Backward, which is +Y, and turns about Up, which is
    /// +Z.
    /// </summary>
    static readonly (Key Key, MoveDirection Turn, MoveDirection Move)[] FreeKeys =
    [
        (Key.Down, MoveDirection.Down, MoveDirection.Foward),
        (Key.Up, MoveDirection.Up, MoveDirection.Backward),
        (Key.Left, MoveDirection.Foward, MoveDirection.Right),
        (Key.Right, MoveDirection.Backward, MoveDirection.Left),
        (Key.PageDown, MoveDirection.Right, MoveDirection.Down),
        (Key.PageUp, MoveDirection.Left, MoveDirection.Up),
    ];

    /// <summary>
    /// When a free move last fell due. It advances even if no arrow is held.
    /// </summary>
    double lastTime;

    static bool Ctrl => Keyboard.IsDown(Key.LeftControl) || Keyboard.IsDown(Key.LeftSuper);

    static bool LeftShift => Keyboard.IsDown(Key.LeftShift);

    /// <summary>
    /// Is 1, -1 or 0; pressing both keys in one update cancels out.
    /// </summary>
    static int VariantStep => (Keyboard.WentDown(Key.KpAdd) ? 1 : 0) - (Keyboard.WentDown(Key.KpSubtract) ? 1 : 0);

    protected override void OnUpdate()
    {
        if (inputDisabled)
            return;
        ReadCommonKeys();
        if (placementMode == PlacementMode.DecorationMode)
        {
            ReadDecorationKeys();
            return;
        }

        ReadPointer();
        ReadChoiceKeys();
        ReadPlacingKeys();
        // MouseSelection overwrites this flag for its own click, so it is set from Shift again
        // afterwards. A box finished in a later update relies on it: without it, each object found
        // would replace the one before.
        allowMultipleItemSelect = Keyboard.Shift;
        if (placementMode == PlacementMode.SequentialMode)
            ReadSequentialKeys();
        else
            ReadFreeKeys();
    }

    void ReadCommonKeys()
    {
        if (Keyboard.WentDown(Key.M))
            dispatcher.Dispatch(EditorEvents.ChangePlacementModeRequest);
        if (Keyboard.Control && Keyboard.WentDown(Key.Z))
            dispatcher.Dispatch(EditorEvents.Undo);
        if (Keyboard.Control && Keyboard.WentDown(Key.Y))
            dispatcher.Dispatch(EditorEvents.Redo);
        if (Keyboard.IsDown(Key.Escape))
        {
            // Also dispatches IsCameraInputDisabled with false, and leaves the box inactive, so
            // that releasing the mouse afterwards selects nothing.
            SetBoxActive(false);
            ClearSelections();
        }
        if (Keyboard.Shift && Keyboard.WentDown(Key.Enter))
        {
            (LevelEditorSettings.isInfiniteTimeSelected, LevelEditorSettings.isCarSelected) = (false, true);
            // Goes out after both flags are set, so that its handlers find them.
            dispatcher.Dispatch(EditorEvents.TestLevel);
        }
        if (Ctrl && Keyboard.IsDown(Key.S))
            dispatcher.Dispatch(EditorEvents.SaveLevelShortcut);
        else if (Keyboard.IsDown(Key.L))
            dispatcher.Dispatch(EditorEvents.LoadLevelShortcut);
        if (Keyboard.WentDown(Key.T))
            OnToggleHeatmap();
        if (Keyboard.WentDown(Key.C))
            InstantiateNewCoin();
        bool isBothSides = Keyboard.WentDown(Key.J);
        if (isBothSides || Keyboard.WentDown(Key.H) || Keyboard.WentDown(Key.K))
            PlaceFences(left: isBothSides || Keyboard.WentDown(Key.H), right: isBothSides || Keyboard.WentDown(Key.K));
    }

    void ReadPointer()
    {
        // The same press also reaches MouseSelection below, so a piece under the box's first
        // corner joins the selection.
        if (Ctrl && LeftShift && Mouse.WentDown())
            StartBoxSelection();
        if (Ctrl && LeftShift && Mouse.WentUp() && isMouseSelectionActive)
            FinishBoxSelection();
        if (Mouse.WentDown())
            MouseSelection(allowMultiple: Ctrl);
        if (Ctrl && Mouse.WentDown(MouseButton.Right))
            Deselect();
    }

    void ReadChoiceKeys()
    {
        for (int i = 0; i < CategoriesByDigit.Length; i++)
        {
            if (Keyboard.IsDown(Key.One + i) || Keyboard.IsDown(Key.Kp1 + i))
                OnFilterRoads(CategoriesByDigit[i]);
        }

        // What follows answers to the keypad's plus and minus alone.
        if (VariantStep == 0)
            return;
        if (Keyboard.IsDown(Key.LeftAlt))
        {
            // From a snap of .05, plus gives .06, or 1.05 with left Shift; SetGridSnap stops a
            // minus at 0.
            SetGridSnap(gridSnap + VariantStep * (LeftShift ? CoarseSnapStep : FineSnapStep));
            return;
        }
        StepVariant(VariantStep);
        if (Ctrl && selectedRoads.Count > 0)
        {
            // Swaps the selection for the variant just stepped to. DeleteSelected leaves the
            // preceding piece selected, and the new one attaches to that; if there was none before
            // it, Anchor finds no selection and nothing is placed.
            DeleteSelected();
            InstantiateNewObject(CurrentTemplate);
        }
    }

    void ReadPlacingKeys()
    {
        // Ctrl has to be tested first, as the plain Space branch would match as well.
        if (Keyboard.WentDown(Key.Space) && Ctrl)
            InstantiateNewObjectBackwards(CurrentTemplate);
        else if (Keyboard.WentDown(Key.Space))
            InstantiateNewObject(CurrentTemplate);
        // Needs no selection: it attaches to the last piece or begins at the container's origin,
        // so it works in an empty level.
        if (Keyboard.WentDown(Key.Home))
            InstantiteStartLine();
        if (Keyboard.WentDown(Key.End))
            InstantiateNewObject(kit.endLine);
        if (Keyboard.WentDown(Key.Backspace) || Keyboard.WentDown(Key.Delete))
            DeleteSelected();
    }

    // As with a control column, pulling back climbs.
    void ReadSequentialKeys()
    {
        if (Keyboard.WentDown(Key.Down))
            InstantiateNewObject(kit.upperRoad);
        if (Keyboard.WentDown(Key.Up))
            InstantiateNewObject(kit.lowerRoad);
        if (Keyboard.WentDown(Key.Left))
            Turn(kit.leftRoad);
        if (Keyboard.WentDown(Key.Right))
            Turn(kit.rightRoad);

        void Turn(Template bend)
        {
            // After a placement, angle is that of the new piece's end point, where the bend would
            // attach.
            if (MathF.Abs(angle) < LevelEnough || LeftShift)
                InstantiateNewObject(bend);
            else
                Notices.Hint("A bend on a ramp tilts the road. Hold Shift to place it anyway.");
        }
    }

    void ReadFreeKeys()
    {
        // Decided once for the whole loop, so two arrows held together both move the selection in
        // the same update.
        bool isDue = Time.Now - lastTime > MoveInterval;
        if (isDue)
            lastTime = Time.Now;
        foreach (var (key, turn, move) in FreeKeys)
        {
            // A turn happens once per press, while a move repeats for as long as the key is held.
            if (LeftShift && Keyboard.WentDown(key))
                RotateItems(turn, gridSnap);
            else if (!LeftShift && isDue && Keyboard.IsDown(key))
                MoveItems(move, gridSnap);
        }
    }

    void ReadDecorationKeys()
    {
        if (VariantStep != 0)
            StepVariant(VariantStep);
        if (Mouse.WentDown() && Ctrl)
            PlaceDecoration();
        else if (Mouse.WentDown())
            MouseSelection(allowMultiple: false);
        // Asks for a removal on each update while the button is held, not once per click.
        if (Ctrl && Mouse.IsDown(MouseButton.Right))
            RemoveDecoration();
    }
}

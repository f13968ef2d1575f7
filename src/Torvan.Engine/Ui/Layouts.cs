/*
 * Gives children a size and a centre inside their parent, in two passes driven by UiRect. Measure
 * answers how large the layout would be on an axis that fits its content; Place then gets the
 * final size and writes each child's Slot, which UiRect.Arrange reads straight after. Slots count
 * from the parent's centre with y up, so columns and grid rows, which fill downwards, flip their
 * sign.
 */
namespace Torvan.Engine.Ui;

/// <summary>Places a node's active children.</summary>
public abstract class Layout : Component, IContent
{
    readonly List<UiRect> items = [];

    public float Spacing { get; set; }

    public Vector2 Padding { get; set; }

    public abstract Vector2 Measure(Vector2 known);

    internal abstract void Place(Vector2 size);

    /// <summary>
    /// The one list is refilled on each call, so a result holds only until the next.
    /// </summary>
    private protected List<UiRect> Items()
    {
        items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, IsDoomed: false } child && child.Get<UiRect>() is { IgnoresLayout: false } rect)
                items.Add(rect);
        }
        return items;
    }
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(bool vertical) : Layout
{
    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    int Along => vertical ? 1 : 0;

    int Across => 1 - Along;

    /// <summary>
    /// The floor at zero keeps an axis that is to fit at 0 once the padding is taken off.
    /// </summary>
    public override Vector2 Measure(Vector2 known) => Extent(Items(), Vector2.Max(known - Padding * 2, default)) + Padding * 2;

    internal override void Place(Vector2 size)
    {
        var items = Items();
        Vector2 inner = size - Padding * 2, space = inner;
        // Extent counts stretching children with their own Size alone, and what is left is split
        // by share: 200 spare over stretches of 1 and 3 gives them 50 and 150 more. With any
        // stretch, nothing remains for Align to move along the stack.
        float spare = inner[Along] - Extent(items, inner)[Along], shares = 0;
        foreach (var item in items)
            shares += item.Stretch[Along];
        (space[Along], spare) = shares > 0 ? (MathF.Max(spare, 0) / shares, 0) : (0f, spare);

        // Runs from the left or top edge; Align.Y counts upwards, hence its reversal for a column.
        float cursor = spare * (vertical ? 1 - Align.Y : Align.X) - inner[Along] / 2;
        foreach (var item in items)
        {
            Vector2 itemSize = item.Measure(space), centre = default;
            centre[Along] = (cursor + itemSize[Along] / 2) * (vertical ? -1 : 1);
            centre[Across] = (inner[Across] - itemSize[Across]) * (Align[Across] - .5f);
            item.Slot = (itemSize, centre);
            cursor += itemSize[Along] + Spacing;
        }
    }

    Vector2 Extent(List<UiRect> items, Vector2 space)
    {
        Vector2 extent = default;
        (space[Along], extent[Along]) = (0, Spacing * Math.Max(items.Count - 1, 0));
        foreach (var item in items)
        {
            Vector2 size = item.Measure(space);
            (extent[Along], extent[Across]) = (extent[Along] + size[Along], MathF.Max(extent[Across], size[Across]));
        }
        return extent;
    }
}

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public Vector2 CellSize { get; set; } = cellSize;

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    /// <summary>
    /// Rows round up, so 7 children in 3 columns make (7 + 2) / 3 = 3, and an empty grid keeps one
    /// row.
    /// </summary>
    public override Vector2 Measure(Vector2 known) =>
        new Vector2(columns, Math.Max((Items().Count + columns - 1) / columns, 1)) * Pitch - new Vector2(Spacing) + Padding * 2;

    internal override void Place(Vector2 size)
    {
        var items = Items();
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 fromTopLeft = Padding + new Vector2(i % columns, i / columns) * Pitch + CellSize / 2;
            items[i].Slot = (CellSize, (fromTopLeft - size / 2) * new Vector2(1, -1));
        }
    }
}

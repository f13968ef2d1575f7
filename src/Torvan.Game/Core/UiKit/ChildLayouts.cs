/*
 * Layout helpers for nodes built in code. The centring and grid components measure once, on start,
 * and do not follow later changes; the resizer works when Resize is called, and the column dealer
 * as items come in. ClearChilds empties a node and returns it, so that calls can be chained.
 */
namespace Torvan.Game.Core.UiKit;

public static class CommonExtensions
{
    public static SceneObject ClearChilds(this SceneObject node)
    {
        foreach (var child in node.Children)
            child.Destroy();
        return node;
    }
}

/// <summary>Lines the active children up once, starting half their total length before the node's origin.</summary>
public abstract class CenterChildren(int axis, int direction) : Component
{
    public float Spacing { get; init; } = 15;

    protected override void OnStart()
    {
        var children = Object.Children.Where(child => child.Active).ToList();
        // Two children of 100 and 50 with spacing 15 take 165, so the cursor starts at -82.5 and
        // the second child is placed at 32.5.
        float cursor = -(children.Sum(LengthOf) + Spacing * (children.Count - 1)) / 2;
        foreach (var child in children)
        {
            // Only the chosen axis changes; a direction of -1 mirrors the positions, so the
            // children run the other way.
            child.LocalPosition = child.LocalPosition.WithElement(axis, cursor * direction);
            cursor += LengthOf(child) + Spacing;
        }
    }

    float LengthOf(SceneObject child) => child.Rect().ActualSize[axis];
}

/// <summary>A column.</summary>
[Dormant("One of the kit's layouts; no template uses it.")]
public sealed class HorizontallyCenterChildren() : CenterChildren(axis: 1, direction: -1);

/// <summary>A row.</summary>
[Dormant("One of the kit's layouts; no template uses it.")]
public sealed class VerticallyCenterChildren() : CenterChildren(axis: 0, direction: 1);

/// <summary>Makes its node as wide as all its children side by side.</summary>
public sealed class VerticalResizeByChildren : Component
{
    public float Spacing { get; init; }

    public void Resize()
    {
        // A child without a width of its own counts with its label's preferred width, or as 0 if
        // it has no label.
        float width = Object.Children.Sum(child => child.Rect().Size.X > 0 ? child.Rect().Size.X : child.Get<Label>()?.PreferredWidth ?? 0);
        this.Rect().Size = this.Rect().Size with { X = width + Spacing * (Object.Children.Count - 1) };
    }
}

/// <summary>Divides its node evenly among the cells of its grid.</summary>
[Dormant("One of the kit's layouts; no template uses it.")]
public sealed class GridLayoutDynamicCellSize : Component
{
    public int ColumnCount { get; init; } = 1;

    public int RowCount { get; init; } = 1;

    /// <summary>
    /// A node of 300 by 200 with 3 columns and 2 rows gets cells of 100 by 100.
    /// </summary>
    protected override void OnStart() => Object.Require<GridLayout>().CellSize = this.Rect().ActualSize / new Vector2(ColumnCount, RowCount);
}

/// <summary>Deals items over several columns in turn.</summary>
public sealed class AutoAlignGridLayoutGroup(params SceneObject[] verticalLayouts) : Component
{
    int layoutIterator;

    public void AddItem(SceneObject item)
    {
        verticalLayouts[layoutIterator].Add(item);
        // With three columns, the fourth item lands in the first again. At least one column is
        // needed.
        layoutIterator = (layoutIterator + 1) % verticalLayouts.Length;
    }

    public void RemoveItems()
    {
        foreach (var column in verticalLayouts)
            column.ClearChilds();
        // Without this, the next item would go to whichever column was due before the clearing.
        Reset();
    }

    public void Reset() => layoutIterator = 0;
}

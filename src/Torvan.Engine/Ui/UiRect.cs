using System.Drawing;

namespace Torvan.Engine.Ui;

/// <summary>What gives a rectangle its size along an axis that has none of its own.</summary>
public interface IContent
{
    /// <param name="known">The rectangle's size so far; 0 along an axis that is to fit.</param>
    Vector2 Measure(Vector2 known);
}

/// <summary>How a node and all below it are shown.</summary>
public readonly record struct Look(float Opacity, float Brightness, float Grey)
{
    public static Look Plain => new(1, 1, 0);

    public static Look operator *(Look a, Look b) => new(a.Opacity * b.Opacity, a.Brightness * b.Brightness, MathF.Max(a.Grey, b.Grey));
}

/// <summary>
/// Makes an object a UI node: a rectangle, in canvas units with y up, that lies at the object's local position from its anchor.
/// The object's scale and its turn about z act about the rectangle's centre.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>A point of the parent, 0 to 1 from its bottom left.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of this rectangle that lies at the anchor; by default the like of the anchor.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>Added to the stretch. An axis with neither fits the node's text, sprite or layout.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's size that it takes. Along a stack, its share of the space that is left.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Placed by its anchor even when the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Hides, and keeps the pointer from, whatever of its children lies outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from what lies beneath, as a control does.</summary>
    public bool BlocksPointer { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>The size that the node would have in its parent now.</summary>
    public Vector2 ActualSize
    {
        get
        {
            Canvas?.Arrange();
            return Canvas != null && Object.ActiveInHierarchy ? ArrangedSize : Measure(default);
        }
    }

    /// <summary>The centre, in pixels from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            Canvas?.Arrange();
            return ToScreen.Translation;
        }
        set
        {
            Vector2 pixels = value - ScreenPosition;
            Matrix3x2.Invert(Object.Parent!.Require<UiRect>().ToScreen, out var toParent);
            Object.LocalPosition += new Vector3(Vector2.TransformNormal(pixels, toParent), 0);
        }
    }

    public Canvas? Canvas => Object.GetInParents<Canvas>();

    internal Vector2 ArrangedSize { get; private set; }

    /// <summary>From units about the centre to pixels.</summary>
    internal Matrix3x2 ToScreen { get; private set; }

    internal RectangleF Clip { get; private set; }

    internal Look Look { get; private set; }

    /// <summary>The size and centre that the parent's layout has given it.</summary>
    internal (Vector2 Size, Vector2 Centre) Slot { get; set; }

    /// <summary>A pixel as a point of this rectangle, in units from its centre.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new(float.NaN);

    public bool Contains(Vector2 pixel) => Clip.Contains(pixel.X, pixel.Y) && Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(pixel)), ArrangedSize / 2);

    internal Vector2 Measure(Vector2 space)
    {
        Vector2 size = Vector2.Max(space * Stretch + Size, default);
        bool fitsX = Size.X == 0 && Stretch.X == 0, fitsY = Size.Y == 0 && Stretch.Y == 0;
        if (!fitsX && !fitsY)
            return size;
        Vector2 content = ((IContent?)Object.Get<Layout>() ?? Object.Get<IContent>())?.Measure(size) ?? default;
        return new(fitsX ? content.X : size.X, fitsY ? content.Y : size.Y);
    }

    /// <summary>Places this node and those below it, and lists them in the order in which they are painted.</summary>
    internal void Arrange(Vector2 size, Matrix3x2 toScreen, RectangleF clip, Look look, List<UiRect> painted)
    {
        var control = Object.Get<Control>();
        (ArrangedSize, Clip) = (size, clip);
        ToScreen = Matrix3x2.CreateTranslation(0, -control?.Depression ?? 0) * toScreen;
        Look = look * (control?.Look ?? Look.Plain) * (Look.Plain with { Opacity = Opacity });
        painted.Add(this);
        if (ClipsChildren)
            clip.Intersect(ScreenBounds(-size / 2, size / 2));

        var layout = Object.Get<Layout>();
        layout?.Place(size);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true } child || child.Get<UiRect>() is not { } rect)
                continue;
            var (childSize, centre) = layout == null || rect.IgnoresLayout ? rect.PlaceByAnchor(size) : rect.Slot;
            float turn = 2 * MathF.Atan2(child.LocalRotation.Z, child.LocalRotation.W);
            var place = Matrix3x2.CreateScale(child.LocalScale.AsVector2()) * Matrix3x2.CreateRotation(turn);
            place.Translation = centre + child.LocalPosition.AsVector2();
            rect.Arrange(childSize, place * ToScreen, clip, Look, painted);
        }
    }

    internal RectangleF ScreenBounds(Vector2 low, Vector2 high)
    {
        (low, high) = (Vector2.Transform(low, ToScreen), Vector2.Transform(high, ToScreen));
        return RectangleF.FromLTRB(low.X, low.Y, high.X, high.Y);
    }

    (Vector2, Vector2) PlaceByAnchor(Vector2 space)
    {
        Vector2 size = Measure(space);
        return (size, (Anchor - Anchors.Centre) * space + (Anchors.Centre - (Pivot ?? Anchor)) * size);
    }
}

namespace Torvan.Engine.Ui;

public static class Anchors
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, .5f);
    public static Vector2 Centre => new(.5f, .5f);
    public static Vector2 Right => new(1, .5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Builds and places UI nodes in one expression. Each step gives back what it was given, so a widget keeps its type.</summary>
public static class UiNode
{
    public static SceneObject Create(string name, params ReadOnlySpan<IScenePart> parts) => new(name, [new UiRect(), .. parts]);

    /// <summary>A node of its own for a widget, which is handed back.</summary>
    public static T Of<T>(T widget, params ReadOnlySpan<IScenePart> parts) where T : Component
    {
        Create(typeof(T).Name, [widget, .. parts]);
        return widget;
    }

    public static UiRect Rect(this IScenePart node) => node.Object.Require<UiRect>();

    /// <summary>Pins it to a point of the parent; x runs right and y up from there.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : IScenePart
    {
        (node.Rect().Anchor, node.Rect().IgnoresLayout) = (anchor, true);
        return node.Shifted(x, y);
    }

    /// <summary>Moves it from where its anchor or its parent's layout puts it.</summary>
    public static T Shifted<T>(this T node, float x, float y) where T : IScenePart
    {
        node.Object.LocalPosition = new(x, y, 0);
        return node;
    }

    /// <summary>An axis of 0 fits the content.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : IScenePart
    {
        (node.Rect().Stretch, node.Rect().Size) = (default, new(width, height));
        return node;
    }

    /// <summary>Covers the parent, but for a margin.</summary>
    public static T Filling<T>(this T node, float marginX = 0, float marginY = 0) where T : IScenePart
    {
        var rect = node.Rect();
        (rect.Stretch, rect.Size, rect.IgnoresLayout) = (Vector2.One, new Vector2(marginX, marginY) * -2, true);
        return node;
    }

    /// <summary>As wide as the parent, or in a row as wide as the space that is left.</summary>
    public static T Wide<T>(this T node, float share = 1) where T : IScenePart
    {
        var rect = node.Rect();
        (rect.Stretch, rect.Size) = (rect.Stretch with { X = share }, rect.Size with { X = 0 });
        return node;
    }

    public static T Blocking<T>(this T node) where T : IScenePart
    {
        node.Rect().BlocksPointer = true;
        return node;
    }
}

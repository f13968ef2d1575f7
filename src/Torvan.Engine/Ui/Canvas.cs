using System.Drawing;

namespace Torvan.Engine.Ui;

/// <summary>One rectangle for the renderer: a sprite, or a flat colour without one.</summary>
/// <param name="ToScreen">From units about the rectangle's centre to pixels.</param>
public readonly record struct UiQuad(Sprite? Sprite, Vector2 Size, Matrix3x2 ToScreen, Colour Colour, Look Look, RectangleF Clip);

/// <summary>The root of a UI tree. It covers the window, and scales its units with it.</summary>
public sealed class Canvas : Tracked<Canvas>
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>However the window is shaped, the canvas is at least this many units; layouts may count on it.</summary>
    public static readonly Vector2 MinimumSize = new(1200, 640);

    static readonly List<Canvas> Sorted = [];

    readonly List<UiRect> painted = [];

    /// <summary>Canvases are drawn in rising order.</summary>
    public int Order { get; init; }

    /// <summary>Whether the scale follows the window's width (0) or its height (1).</summary>
    public float MatchWidthOrHeight { get; set; } = 1;

    /// <summary>The camera that the canvas belongs with. It is drawn over all cameras either way.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The height of a strip at its top that it keeps for itself: the canvases beneath it fit into the rest of the window.</summary>
    public float ReservedTop { get; init; }

    public float PixelsPerUnit
    {
        get
        {
            Vector2 screen = Vector2.Max(PixelSize, Vector2.One), ratio = screen / ReferenceSize, most = screen / MinimumSize;
            float matched = MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
            return MathF.Min(matched, MathF.Min(most.X, most.Y));
        }
    }

    Vector2 PixelSize
    {
        get
        {
            float reserved = 0;
            foreach (var canvas in All)
            {
                if (canvas.Order > Order && canvas.ReservedTop > 0)
                    reserved = MathF.Max(reserved, MathF.Floor(canvas.ReservedTop * canvas.PixelsPerUnit));
            }
            return Runtime.Host.ScreenSize - new Vector2(0, reserved);
        }
    }

    public static SceneObject Create(string name, int order, params ReadOnlySpan<IScenePart> parts) =>
        UiNode.Create(name, [new Canvas { Order = order }, .. parts]);

    /// <summary>The running canvases from the bottom up; valid until it is next asked for.</summary>
    public static List<Canvas> InOrder()
    {
        Sorted.Clear();
        Sorted.AddRange(All);
        Sorted.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return Sorted;
    }

    public void Collect(List<UiQuad> quads)
    {
        Arrange();
        foreach (var rect in painted)
        {
            foreach (var component in rect.Object.Components)
            {
                if (component is Graphic { IsRunning: true } graphic && rect.Look.Opacity > 0)
                    graphic.Draw(rect, quads);
            }
        }
    }

    internal void Arrange()
    {
        Vector2 screen = PixelSize;
        float scale = PixelsPerUnit;
        painted.Clear();
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(screen / 2);
        this.Rect().Arrange(screen / scale, toScreen, new(0, 0, screen.X, screen.Y), Look.Plain, painted);
    }

    internal SceneObject? HitAt(Vector2 pixel)
    {
        Arrange();
        for (int i = painted.Count - 1; i >= 0; i--)
        {
            var rect = painted[i];
            if ((rect.BlocksPointer || rect.Object.Get<IPointerHandler>() != null) && rect.Contains(pixel))
                return rect.Object;
        }
        return null;
    }
}

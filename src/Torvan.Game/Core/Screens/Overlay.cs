namespace Torvan.Game.Core.Screens;

/// <summary>Marks a panel or a popup, so that the back key goes only to whatever lies on top.</summary>
public sealed class Overlay(Overlay.Layer layer) : Tracked<Overlay>
{
    static long opened;

    (Layer, long) height;

    public enum Layer { Screen, Panel, Popup, Error }

    /// <summary>The back key went down, and nothing covers the screen, panel or popup that the listener is part of.</summary>
    public static bool BackKeyFor(Component listener)
    {
        if (!Keyboard.WentDown(Key.Escape))
            return false;
        Overlay? top = null;
        foreach (var overlay in All)
        {
            if (top == null || overlay.height.CompareTo(top.height) > 0)
                top = overlay;
        }
        return top == null || listener.Object.IsUnder(top.Object);
    }

    protected override void OnEnable() => height = (layer, ++opened);
}

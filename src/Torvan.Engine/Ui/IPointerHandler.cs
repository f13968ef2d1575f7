namespace Torvan.Engine.Ui;

/// <summary>In pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>For a component that makes its UI node answer the pointer. Drag, up and click go to the node that took the press.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released over the node that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

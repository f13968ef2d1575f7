/*
 * Compares the mouse with the node it hit last and the node that took the press, and tells their
 * handlers what changed. Route finds the hit, settles exit and enter, passes on the wheel, and
 * then deals with a press, a release or a drag, in that order of precedence. The pressed node is
 * kept until the release, so a drag goes on reaching it after the pointer has left it. Reset
 * forgets both nodes.
 */
namespace Torvan.Engine.Ui;

/// <summary>Turns the mouse into pointer events for the topmost UI node under it.</summary>
public static class PointerRouter
{
    const float DragThreshold = 10;

    static SceneObject? hovered, pressed;
    static Vector2 pressedAt;

    /// <summary>The topmost node at a pixel that takes or blocks the pointer.</summary>
    public static SceneObject? HitAt(Vector2 pixel)
    {
        var canvases = Canvas.InOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitAt(pixel) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void Route()
    {
        var pointer = new PointerEvent(Mouse.Position, Mouse.Delta);
        bool moved = pointer.Delta != default;
        // With no input the hit test is skipped, so a node that appears under a still mouse is
        // entered at the next input.
        if (!moved && !Mouse.WentDown() && !Mouse.WentUp() && Mouse.Wheel == 0)
            return;

        // A node held by a modal counts as no hit, yet still shields what lies beneath it.
        var hit = HitAt(pointer.Position) is { IsHeldByModal: false } reachable ? reachable : null;
        if (hit != hovered)
        {
            Tell(hovered, static (handler, e) => handler.OnPointerExit(e), pointer);
            Tell(hovered = hit, static (handler, e) => handler.OnPointerEnter(e), pointer);
        }
        if (Mouse.Wheel != 0)
            hit?.GetInParents<ScrollView>()?.Turn(Mouse.Wheel);

        if (Mouse.WentDown())
        {
            // Focus is dropped before the press is told, because a text field takes it back in its
            // own OnPointerDown.
            TextField.Focused = null;
            pressedAt = pointer.Position;
            Tell(pressed = hit, static (handler, e) => handler.OnPointerDown(e), pointer);
        }
        else if (Mouse.WentUp())
        {
            Tell(pressed, static (handler, e) => handler.OnPointerUp(e), pointer);
            if (pressed == hit)
                Tell(pressed, static (handler, e) => handler.OnPointerClick(e), pointer);
            pressed = null;
        }
        else if (moved && Mouse.IsDown())
        {
            HandOverToScrolling(pointer);
            Tell(pressed, static (handler, e) => handler.OnDrag(e), pointer);
        }
    }

    internal static void Reset() => (hovered, pressed) = (null, null);

    /// <summary>A drag that began on a button in a list scrolls the list, and no longer clicks.</summary>
    static void HandOverToScrolling(PointerEvent pointer)
    {
        if (pressed?.Get<Button>() == null || Vector2.Distance(pointer.Position, pressedAt) < DragThreshold
            || pressed.GetInParents<ScrollView>() is not { } list)
        {
            return;
        }
        // The button hears its release here; with the list as the pressed node, the real release
        // can no longer click it.
        Tell(pressed, static (handler, e) => handler.OnPointerUp(e), pointer);
        pressed = list.Object;
    }

    static void Tell(SceneObject? node, Action<IPointerHandler, PointerEvent> callback, PointerEvent pointer) =>
        node?.Tell(static (component, call) =>
        {
            if (component is IPointerHandler handler && component.IsRunning)
                call.callback(handler, call.pointer);
        }, (callback, pointer));
}

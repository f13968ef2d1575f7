namespace Torvan.Engine.Ui;

/// <summary>A window onto a taller child, moved by dragging and by the wheel.</summary>
/// <param name="thumb">Shows the place in the list, when the list does not fit.</param>
public sealed class ScrollView(UiRect content, UiRect? thumb = null) : Component, IPointerHandler
{
    const float WheelStep = 60;

    /// <summary>How far down the list has been scrolled.</summary>
    public float Offset { get; set; }

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / this.Rect().Canvas!.PixelsPerUnit;

    internal void Turn(float notches) => Offset -= notches * WheelStep;

    protected internal override void OnWake() => (this.Rect().ClipsChildren, content.Anchor) = (true, Anchors.Top);

    protected internal override void OnLateUpdate()
    {
        float window = this.Rect().ArrangedSize.Y, hidden = MathF.Max(content.ArrangedSize.Y - window, 0);
        Offset = Math.Clamp(Offset, 0, hidden);
        content.Shifted(0, Offset);
        if (thumb == null)
            return;
        thumb.Object.Active = hidden > 0;
        if (hidden > 0)
            (thumb.Size, thumb.Anchor) = (thumb.Size with { Y = window * window / (window + hidden) }, new(1, 1 - Offset / hidden));
    }
}

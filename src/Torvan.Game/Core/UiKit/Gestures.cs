namespace Torvan.Game.Core.UiKit;

/// <param name="distance">In pixels; negative to the left.</param>
public delegate void SwipeCallback(float distance);

[Dormant("One of the kit's gestures; no template uses it.")]
public sealed class SwipeDetector : Component
{
    const float ShortestSwipe = 30;

    Vector2 downPoint;

    public SwipeCallback? OnSwipe { get; set; }

    protected override void OnUpdate()
    {
        if (Mouse.WentDown())
            downPoint = Mouse.Position;
        float distance = Mouse.Position.X - downPoint.X;
        if (Mouse.WentUp() && MathF.Abs(distance) > ShortestSwipe)
            OnSwipe?.Invoke(distance);
    }
}

/// <summary>Plays its object's sound source for as long as the widget is held.</summary>
[Dormant("One of the kit's widgets; no template uses it.")]
public sealed class PlaySoundWhenPressed : Component, IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => Object.Require<SoundSource>().Play();

    public void OnPointerUp(PointerEvent pointer) => Object.Require<SoundSource>().Stop();
}

namespace Torvan.Game.Panels.Dialogs;

/// <summary>Slides its object away to the left a little while after it is shown.</summary>
[Dormant("An entrance for a panel; no panel's template uses it.")]
public sealed class OpeningEffectView(float time = 2) : Component
{
    const float OffScreen = -1000, SlideTime = .3f;

    protected override void OnWake() =>
        After(Wait.Seconds(time), () => Object.TweenPosition(Object.Position with { X = OffScreen }, SlideTime).Then(() => Object.Active = false));
}

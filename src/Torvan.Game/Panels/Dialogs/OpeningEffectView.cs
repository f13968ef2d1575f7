namespace Torvan.Game.Panels.Dialogs;

/// <summary>Slides its object away to the left a little while after it is shown.</summary>
public sealed class OpeningEffectView(float time = 2) : Component
{
    protected override void OnWake() =>
        After(Wait.Seconds(time), () => Object.TweenPosition(Object.Position with { X = -1000 }, .3f).Then(() => Object.Active = false));
}

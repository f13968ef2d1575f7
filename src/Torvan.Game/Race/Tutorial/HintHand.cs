namespace Torvan.Game.Race.Tutorial;

/// <summary>A hand that taps on one of the HUD's controls.</summary>
public sealed class HintHand : Component
{
    const float Size = 84, TapsPerSecond = 2;

    /// <summary>The name of the hint that it gave last.</summary>
    public string Hint { get; private set; } = "";

    public static HintHand Build(string name) =>
        UiNode.Of(new HintHand(), Theme.Symbol(Icon.Hand, Size, shadow: Theme.Ink).Shifted(Size * .1f, -Size * .42f)).Named(name).Inactive();

    /// <param name="at">The name of the control's node. A scheme that lacks it leaves the hand where it was.</param>
    public void Point(string hint, string at)
    {
        (Hint, Object.Active) = (hint, true);
        if (World.Find(at)?.Get<UiRect>() is { } control)
            this.Rect().ScreenPosition = control.ScreenPosition;
    }

    // By the real clock and not by a clip: the game stands still, and the hint is given anew in every frame.
    protected override void OnLateUpdate() => Object.LocalScale = new(1 + .1f * (float)Math.Sin(Time.RealNow * Math.Tau * TapsPerSecond));
}

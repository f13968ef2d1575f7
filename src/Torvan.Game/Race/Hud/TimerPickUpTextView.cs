/*
 * Floats the gained seconds up towards the clock. Build makes a hidden label with a clip player
 * beside the view; the mediator hears the context's OnPickUp and calls the view, which sets the
 * text and plays the clip.
 */
namespace Torvan.Game.Race.Hud;

/// <summary>The seconds that a time pickup gave, floating up to the clock.</summary>
public sealed class TimerPickUpTextView : View
{
    const string Name = "TimerPickUpText";
    const float Length = 1;

    public static SceneObject Build()
    {
        var label = Theme.Display(56, Tone.Green.Top, Theme.Ink).Named(Name).At(Anchors.Top);
        // It climbs 94 units over the whole clip, is fully visible from .1 to .7, and has faded
        // out by the end.
        var rise = new Clip(Name, Length)
            .Keys(y => label.Shifted(0, y), (0, -170), (Length, -76))
            .Keys(opacity => label.Rect().Opacity = opacity, (0, 0), (.1f, 1), (.7f, 1), (Length, 0));
        // The clip's own zero applies only once it plays, so without this the label would show
        // before the first pickup.
        label.Rect().Opacity = 0;
        return label.Object.With(new TimerPickUpTextView(), new ClipPlayer(rise) { OnRealTime = true });
    }

    public void OnPickUp()
    {
        Object.Require<Label>().Text = $"+{GameConfig.CollectTimerValue}";
        Object.Require<ClipPlayer>().Play();
    }
}

public sealed class TimerPickUpTextMediator : EventMediator<TimerPickUpTextView>
{
    public override void OnRegister() => OnContext(TimerPickUpEvents.OnPickUp, view.OnPickUp);
}

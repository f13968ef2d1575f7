/*
 * Switches the reverse camera on and off from a row with two arrows. The view holds the state on
 * show, and the mediator flips it, stores it and dispatches SetReverseCamera.
 */
namespace Torvan.Game.Panels.Settings;

public enum ReverseCameraSelectorEvent { Update }

public sealed class ReverseCameraSelectorView : SelectorView
{
    public Translate ReverseCameraLabel { get; } = new("ReverseCamera_0");

    public bool IsReverseOn
    {
        get;
        set
        {
            field = value;
            ReverseCameraLabel.SetKey(value ? "ReverseCamera_1" : "ReverseCamera_0");
        }
    }

    public static SceneObject Build()
    {
        var view = new ReverseCameraSelectorView();
        view.ValueLabel.With(view.ReverseCameraLabel);
        return view.BuildRow(direction => view.OnReverseCameraClick(direction == Choices.Next));
    }

    /// <summary>
    /// The mediator's Flip takes no argument, so value has no effect there: with two states, either
    /// arrow leads to the other.
    /// </summary>
    public void OnReverseCameraClick(bool value) => dispatcher.Dispatch(ReverseCameraSelectorEvent.Update, value);
}

public sealed class ReverseCameraSelectorMediator : EventMediator<ReverseCameraSelectorView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnView(ReverseCameraSelectorEvent.Update, Flip);
        view.IsReverseOn = playerModel.Settings.IsReverseCameraOn;
    }

    void Flip()
    {
        dispatcher.Play(AudioClipType.Click);
        // Stored before the event goes out, so that its handlers can read the new state from the
        // settings.
        playerModel.Settings.IsReverseCameraOn = view.IsReverseOn = !view.IsReverseOn;
        dispatcher.Dispatch(GameEvent.SetReverseCamera);
    }
}

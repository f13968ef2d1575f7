/*
 * Shows a message with a title, an icon and a single button, filled from the screen model. The
 * button and the back key send the same Click key, which the mediator answers by running OnConfirm
 * and closing. Other code can drive an open alert through context keys that switch its spinner or
 * close it.
 */
namespace Torvan.Game.Panels.Dialogs;

/// <summary>Click comes from the view; the others from anywhere in the context, and reach every open alert.</summary>
public enum AlertPanelEvent
{
    EnableLoadingIndicator,
    [Dormant("Nothing hides the alert's loading indicator by this key; the alert is closed instead.")]
    DisableLoadingIndicator,
    Click,
    Close,
}

public sealed class AlertPanelView : View
{
    public Label TitleLabel { get; } = Theme.Heading();
    public Label DescriptionLabel { get; } = Theme.Body();
    public Label ButtonText { get; } = Theme.ButtonLabel();
    public Image Icon { get; } = Theme.Picture(null);
    public SceneObject LoadingIndicator { get; } = Theme.Spinner().Inactive();

    public static SceneObject Build()
    {
        var view = new AlertPanelView();
        return Theme.Dialog(view, view.TitleLabel, view.Icon, view.DescriptionLabel, view.LoadingIndicator,
            Theme.LabelButton(Tone.Green, view.ButtonText, view.OnClick).Named("ConfirmButton"));
    }

    public void OnClick() => dispatcher.Dispatch(AlertPanelEvent.Click);

    protected override void OnUpdate()
    {
        // With one button there is nothing to cancel, so the back key confirms, and OnConfirm runs
        // for it too.
        if (Overlay.BackKeyFor(this))
            OnClick();
    }
}

public sealed class AlertPanelMediator : DialogMediator<AlertPanelView>
{
    public override void OnRegister()
    {
        OnContext(AlertPanelEvent.EnableLoadingIndicator, () => view.LoadingIndicator.Active = true);
        OnContext(AlertPanelEvent.DisableLoadingIndicator, () => view.LoadingIndicator.Active = false);
        // Closes without Answer, so neither the click sound nor OnConfirm follows.
        OnContext(AlertPanelEvent.Close, Object.Destroy);
        OnView(AlertPanelEvent.Click, () => Answer(screenModel.OnConfirm));
        view.TitleLabel.Text = screenModel.Title;
        view.DescriptionLabel.Text = screenModel.Description;
        view.ButtonText.Text = screenModel.ButtonLabel;
        view.Icon.ShowIcon(screenModel.Icon);
    }
}

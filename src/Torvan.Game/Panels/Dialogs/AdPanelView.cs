/*
 * Puts a picture from the screen model before the player with a confirm and a cancel button.
 * Buttons and back key all go through Report, which sends one key with the answer as its data; the
 * mediator picks the callback by that number and then destroys the panel.
 */
namespace Torvan.Game.Panels.Dialogs;

/// <summary>Shows the screen model's picture, to be taken up or turned down.</summary>
public sealed class AdPanelView : View
{
    public const int Confirm = 0, Cancel = 1;

    public Image Image { get; } = Theme.Picture(null, 640, 360);

    public static SceneObject Build()
    {
        var view = new AdPanelView();
        return Theme.Screen(view, new Image(Sprites.Scrim), Theme.Panel(view.Image,
            Theme.Row(
                Theme.TextButton(Tone.Slate, "CancelButton", () => view.Report(Cancel)),
                Theme.PrimaryButton("ConfirmButton", () => view.Report(Confirm))))).Blocking();
    }

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            Report(Cancel);
    }

    void Report(int answer) => dispatcher.Dispatch(Requests.ResultEvent, answer);
}

[Dormant("The image panel for an ad of our own, which no context binds and nothing opens.")]
public sealed class AdPanelMediator : DialogMediator<AdPanelView>
{
    public override void OnRegister()
    {
        view.Image.Sprite = screenModel.Sprite;
        // The pattern matches only the int 0, so 1, null or data of another type all count as
        // cancel. A missing callback is skipped and the panel still closes.
        OnView(Requests.ResultEvent, e =>
        {
            (e.Data is AdPanelView.Confirm ? screenModel.OnConfirm : screenModel.OnCancel)?.Invoke();
            Object.Destroy();
        });
    }
}

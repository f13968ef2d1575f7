/*
 * Shows a coin prize with one button, and borrows the alert's Click key to run the screen model's
 * OnConfirm and close the panel.
 */
namespace Torvan.Game.Panels.Dialogs;

/// <summary>Shows the coins that were won; the amount comes as the dialog's description.</summary>
public sealed class RewardPanelView : View
{
    public Label DescriptionLabel { get; } = Theme.Display(64, Theme.Gold, Theme.Ink).AtMost(400);

    public static SceneObject Build()
    {
        var view = new RewardPanelView();
        return Theme.Dialog(view, Theme.Heading().Translated("RewardTitle"),
            Theme.Well(Theme.Coin(76), view.DescriptionLabel).Sized(516, 130),
            Theme.PrimaryButton("ConfirmButton", () => view.dispatcher.Dispatch(AlertPanelEvent.Click)));
    }
}

public sealed class RewardPanelMeditor : DialogMediator<RewardPanelView>
{
    public override void OnRegister()
    {
        OnView(AlertPanelEvent.Click, () => Answer(screenModel.OnConfirm));
        // The text is shown as it comes, so the opener must already have turned the amount into a
        // string.
        view.DescriptionLabel.Text = screenModel.Description;
    }
}

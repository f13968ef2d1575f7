/*
 * Holds the two-button panels that ConfirmPanelMediator can serve. Their base class turns the
 * buttons into Confirm and Cancel keys, and the mediator answers with the screen model's
 * callbacks. Each view declares just the interface properties it has a widget for, and the rest of
 * the texts fall into the interface's empty setters. What a panel does not take from the screen
 * model it words by translation keys.
 */
namespace Torvan.Game.Panels.Dialogs;

public abstract class TwoButtonView : View
{
    public void OnConfirmClick() => dispatcher.Dispatch(ConfirmPanelEvent.Confirm);

    public void OnCancelClick() => dispatcher.Dispatch(ConfirmPanelEvent.Cancel);

    /// <summary>
    /// The label comes from a translation key, so panels that use this button do not show the
    /// screen model's cancel text.
    /// </summary>
    protected Button CancelButton() => Theme.TextButton(Tone.Slate, "CancelButton", OnCancelClick);

    /// <summary>
    /// The price is an ordinary label that the caller owns and fills later, and a click sends the
    /// same Confirm key as a plain confirm button.
    /// </summary>
    protected Button PayButton(Label price) => Theme.PriceButton(Tone.Green, price, OnConfirmClick).Named("ConfirmButton");
}

public sealed class ConfirmPanelView : TwoButtonView, IConfirmPanelView
{
    public Label TitleLabel { get; } = Theme.Heading();
    public Label DescriptionLabel { get; } = Theme.Body();
    public Label ConfirmButtonText { get; } = Theme.ButtonLabel();
    public Label CancelButtonText { get; } = Theme.ButtonLabel();
    public Image Icon { get; } = Theme.Picture(null);

    public string Title { set => TitleLabel.Text = value; }
    public string Description { set => DescriptionLabel.Text = value; }
    public string ConfirmButtonLabel { set => ConfirmButtonText.Text = value; }
    public string CancelButtonLabel { set => CancelButtonText.Text = value; }
    /// <summary>
    /// ShowIcon hides the picture when the name has no sprite, so a dialog without an icon shows no
    /// empty frame.
    /// </summary>
    public string IconName { set => Icon.ShowIcon(value); }

    public static SceneObject Build()
    {
        var view = new ConfirmPanelView();
        return Theme.Dialog(view, view.TitleLabel, view.Icon, view.DescriptionLabel,
            Theme.Row(
                Theme.LabelButton(Tone.Slate, view.CancelButtonText, view.OnCancelClick).Named("CancelButton"),
                Theme.LabelButton(Tone.Green, view.ConfirmButtonText, view.OnConfirmClick).Named("ConfirmButton")));
    }

    protected override void OnUpdate()
    {
        // The back key must never agree to anything for the player, so it takes the cancel way.
        if (Overlay.BackKeyFor(this))
            OnCancelClick();
    }
}

/// <summary>Asks before coins are spent; the confirm button shows the price.</summary>
public sealed class PurchasePanelView : TwoButtonView, IConfirmPanelView
{
    public Label TitleLabel { get; } = Theme.Heading();
    public Label DescriptionLabel { get; } = Theme.Body(26);
    public Label ConfirmButtonText { get; } = Theme.ButtonLabel();

    public string Title { set => TitleLabel.Text = value; }
    public string Description { set => DescriptionLabel.Text = value; }
    /// <summary>
    /// The text lands on the price button, so whoever opens this panel passes the price as the
    /// button label.
    /// </summary>
    public string ConfirmButtonLabel { set => ConfirmButtonText.Text = value; }

    public static SceneObject Build()
    {
        var view = new PurchasePanelView();
        return Theme.Dialog(view, view.TitleLabel, Theme.Coin(76), view.DescriptionLabel,
            Theme.Row(view.CancelButton(), view.PayButton(view.ConfirmButtonText)));
    }
}

/// <summary>Offers coins for a video, in words of its own.</summary>
public sealed class WatchAdPanelView : TwoButtonView, IConfirmPanelView
{
    /// <summary>
    /// The view declares none of the interface's properties, so all the mediator's texts are
    /// dropped. The prize shown is read from GameConfig when the panel is built.
    /// </summary>
    public static SceneObject Build()
    {
        var view = new WatchAdPanelView();
        return Theme.Dialog(view, Theme.Heading().Translated("EarnCoinsTitle"),
            Theme.Row(Theme.Coin(60), Theme.Display(50, Theme.Gold, Theme.Ink, $"+{GameConfig.garageWatchAdCoinPrize}")),
            Theme.Body().Translated("EarnCoinsDescription"),
            Theme.Row(view.CancelButton(), Theme.TextButton(Tone.Violet, "WatchButton", view.OnConfirmClick, Icon.Video)));
    }
}

public sealed class FillTankPanelView : TwoButtonView, IConfirmPanelView
{
    public Label ConfirmLabel { get; } = Theme.ButtonLabel();

    /// <summary>
    /// The one text taken from the screen model, shown as the price; title and description are
    /// fixed by their keys.
    /// </summary>
    public string ConfirmButtonLabel { set => ConfirmLabel.Text = value; }

    public static SceneObject Build()
    {
        var view = new FillTankPanelView();
        return Theme.Dialog(view, Theme.Heading().Translated("FillTankTitle"),
            Theme.Symbol(Icon.Flame, 76, Theme.Cyan, Theme.Ink),
            Theme.Body().Translated("FillTankDescription"),
            Theme.Row(view.CancelButton(), view.PayButton(view.ConfirmLabel)));
    }
}

/*
 * Asks the player a yes or no question in a popup and routes the answer. The view's buttons
 * dispatch an internal event, and the mediator logs the answer and closes the popup. Yes leads on
 * to the rating panel, while No ends the matter for good by setting NeverShowRate and saving.
 */
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Panels.RateUs;

/// <summary>Asks whether the player likes the game, before asking for a rating.</summary>
public sealed class RateUsFirstStepView : View
{
    public static SceneObject Build()
    {
        var view = new RateUsFirstStepView();
        return Theme.Popup(view, Theme.Heading().Translated("LikeTitle"),
            Theme.Symbol(Icon.Heart, 76, Tone.Red.Top, Theme.Ink),
            Theme.Body().Translated("LikeDescription"),
            Theme.Row(Theme.TextButton(Tone.Slate, "NoButton", view.OnClickNo), Theme.PrimaryButton("YesButton", view.OnClickYes)));
    }

    public void OnClickYes() => dispatcher.Dispatch(RateUsFirstStepMediator.InternalEvents.OnClickYes);

    public void OnClickNo() => dispatcher.Dispatch(RateUsFirstStepMediator.InternalEvents.OnClickNo);
}

public sealed class RateUsFirstStepMediator : EventMediator<RateUsFirstStepView>
{
    public enum InternalEvents { OnClickYes, OnClickNo }

    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    public override void OnRegister()
    {
        OnView(InternalEvents.OnClickYes, Yes);
        OnView(InternalEvents.OnClickNo, No);
    }

    void Yes()
    {
        // RateUsClosed is not dispatched on this path, because RateUsPanelMediator does so once
        // the rating panel is answered. The screen model is filled in before OpenPanel, so that it
        // is ready when the panel opens.
        applicationLogger.LikedOurGameClicked(true);
        dispatcher.ClosePopup(Object);
        (screenModel.PanelName, screenModel.ShowSuccessAd) = (PanelName.RateUs, false);
        dispatcher.OpenPanel(GameElement.RateUsPanel);
    }

    void No()
    {
        applicationLogger.LikedOurGameClicked(false);
        dispatcher.Dispatch(ScreenEvent.RateUsClosed);
        dispatcher.ClosePopup(Object);
        // Set before SaveGame is dispatched, so that the save includes it.
        playerModel.NeverShowRate = true;
        dispatcher.Dispatch(GameEvent.SaveGame);
    }
}

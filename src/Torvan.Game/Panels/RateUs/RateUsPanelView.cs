/*
 * Offers coins for a rating and acts on one of three answers. The buttons and the back key all go
 * through Report, which sends the answer as an int with Requests.ResultEvent; the mediator's
 * OnResult receives it, updates the models, pays the prize if due and destroys the panel.
 */
using Torvan.Game.Services.Advertising;

namespace Torvan.Game.Panels.RateUs;

public sealed class RateUsPanelView : View
{
    public const int Rate = 0, Later = 1, Dontask = 2;

    public static SceneObject Build()
    {
        var view = new RateUsPanelView();
        return Theme.Dialog(view, Theme.Heading().Translated("RateUsTitle"),
            Theme.Row([.. Enumerable.Range(0, 5).Select(_ => Theme.Star(58))]),
            Theme.Body().Translated("RateUsDescription"),
            Theme.Well(Theme.Coin(40), Theme.Display(36, Theme.Gold, Theme.Ink, $"+{GameConfig.rateUsCoinPrize}")),
            Theme.Row(
                Theme.TextButton(Tone.Slate, "DontAskButton", () => view.Report(Dontask), width: 170, height: 64),
                Theme.TextButton(Tone.Blue, "LaterButton", () => view.Report(Later), width: 150, height: 64),
                Theme.TextButton(Tone.Green, "RateButton", () => view.Report(Rate), width: 172, height: 64)));
    }

    protected override void OnUpdate()
    {
        // Back counts as Later, so leaving this way stores no refusal.
        if (Overlay.BackKeyFor(this))
            Report(Later);
    }

    void Report(int answer) => dispatcher.Dispatch(Requests.ResultEvent, answer);
}

public sealed class RateUsPanelMediator : EventMediator<RateUsPanelView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void OnRegister() => OnView(Requests.ResultEvent, e => OnResult(e.As<int>()));

    void OnResult(int answer)
    {
        Log.Info($"OnResult {answer}");
        dispatcher.Play(AudioClipType.Click);
        // The |= keeps an earlier true: answering Later or Dontask does not clear it.
        screenModel.RateUsAdviced |= answer == RateUsPanelView.Rate;
        // Rate (0) and Dontask (2) both stop further asking and save; Later (1) leaves the
        // player's settings as they are.
        if (answer != RateUsPanelView.Later)
        {
            (playerModel.NeverShowRate, playerModel.Settings.ShowRateUs) = (true, false);
            dispatcher.Dispatch(GameEvent.SaveGame);
        }
        if (answer == RateUsPanelView.Rate)
            PayPrize();
        dispatcher.Dispatch(ScreenEvent.RateUsClosed);
        Object.Destroy();
    }

    void PayPrize()
    {
        // The store page is opened on Android only; on other systems the coins are paid without
        // it. Payment follows the click and does not wait for a result from the store.
        if (OperatingSystem.IsAndroid())
            Runtime.Host.Open(new("market://details?id=" + Product.Identifier));
        dispatcher.Dispatch(GameEvent.HideRateUsButton);
        dispatcher.PayPrize(GameConfig.rateUsCoinPrize, playerModel, screenModel);
    }
}

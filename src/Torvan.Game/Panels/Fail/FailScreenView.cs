/*
 * Tells the player why the run failed and leads on to a retry, the garage, the upgrade shop or the
 * settings. The view sends one key for each button, and the mediator, which starts listening as
 * soon as it is registered, does the work for it. Each way on ends in Leave, which sends the next
 * key and destroys the screen. All but the upgrade first try to show an interstitial.
 */
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Platform;
using Torvan.Platform.Analytics;

namespace Torvan.Game.Panels.Fail;

public enum FailScreenEvent { Retry, MainMenu, Upgrade, Settings }

public sealed class FailScreenView : View
{
    public Label TitleLabel { get; } = Theme.Heading();

    public Image Vignette { get; } = Theme.Picture(Vignettes.Fall);

    public static SceneObject Build()
    {
        var view = new FailScreenView();
        return Theme.Dialog(view, view.TitleLabel,
            view.Vignette,
            Theme.Row(
                Theme.TextButton(Tone.Blue, "GarageButton", view.OnMenuMenuClick, Icon.Garage, 213, 66),
                Theme.TextButton(Tone.Violet, "UpgradeButton", view.OnUpgradeClick, Icon.Wrench, 213, 66),
                Theme.IconButton(Icon.Gear, view.OnSettingsClick, Tone.Slate, 64)),
            Theme.TextButton(Tone.Green, "RetryButton", view.OnRetryClick, Icon.Retry, 516, 88));
    }

    public void OnRetryClick() => dispatcher.Dispatch(FailScreenEvent.Retry);

    public void OnMenuMenuClick() => dispatcher.Dispatch(FailScreenEvent.MainMenu);

    public void OnUpgradeClick() => dispatcher.Dispatch(FailScreenEvent.Upgrade);

    public void OnSettingsClick() => dispatcher.Dispatch(FailScreenEvent.Settings);
}

/// <summary>Names what ended the run and offers the ways on.</summary>
public sealed class FailScreenMediator : EventMediator<FailScreenView>
{
    const float ActivationDelay = .5f;

    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    public override void OnRegister()
    {
        Activate();
        dispatcher.Play(AudioClipType.Fail);
        // The enum's name is part of the text key: FellDown looks up FailTypeFellDown. A new fail
        // type therefore needs a text of its own, while its picture falls back to Stranded below.
        view.TitleLabel.Text = Texts.Get($"FailType{gameModel.FailType}");
        view.Vignette.Sprite = gameModel.FailType switch
        {
            FailType.FellDown => Vignettes.Fall,
            FailType.Exploded => Vignettes.Blast,
            _ => Vignettes.Stranded,
        };
        Sdks.GameAnalytics.Progression(ProgressionStatus.Fail, $"Level_{levelModel.CurrentLevelIndex}");
    }

    /// <summary>Starts answering the buttons; a second call adds nothing.</summary>
    public void Activate()
    {
        OnView(FailScreenEvent.Retry, Retry);
        OnView(FailScreenEvent.Upgrade, Upgrade);
        OnView(FailScreenEvent.MainMenu, MainMenu);
        OnView(FailScreenEvent.Settings, Settings);
    }

    /// <summary>
    /// After this the buttons go unanswered until Activate registers them again.
    /// </summary>
    public void Deactivate() => DropListeners();

    [Dormant("Another way in to Activate, which the screen runs by itself.")]
    public void AdviceAndAds() => Activate();

    [Dormant("Another way in to Activate, which the screen runs by itself.")]
    public void WaitAndActivate() => After(Wait.Seconds(ActivationDelay), Activate);

    /// <summary>
    /// The shop type travels as the key's data, which sets this apart from MainMenu's plain
    /// LoadGarage. The checkpoint is left as it is.
    /// </summary>
    void Upgrade() => Leave(GameEvent.LoadGarage, ShopType.Upgrade);

    void Retry()
    {
        ShowInterstitial();
        dispatcher.Dispatch(GameEvent.LogLevelRestartCommand);
        // Cleared before LoadLevel is sent, so that the level's loading finds no checkpoint to
        // start from.
        gameModel.LastCheckPoint = null;
        Leave(GameEvent.LoadLevel);
    }

    void MainMenu()
    {
        ShowInterstitial();
        gameModel.DropCheckPoint();
        dispatcher.Dispatch(GameEvent.LogQuitMainMenu);
        Leave(GameEvent.LoadGarage);
    }

    void Settings()
    {
        ShowInterstitial();
        Leave(ScreenEvent.ChangeScreen, GameElement.SettingsScreen);
    }

    void ShowInterstitial()
    {
        // Offline, neither the log entry nor the ad is attempted, and the caller simply goes on.
        if (!Device.IsOnline)
            return;
        applicationLogger.FailGameInterstitialSeen(levelModel.CurrentLevelIndex);
        Ads.instance?.ShowInterstitial();
    }

    /// <summary>
    /// The key may come from any enum, here GameEvent or ScreenEvent. The screen is destroyed after
    /// the key is sent, so listeners run while it is still there.
    /// </summary>
    void Leave(object key, object? data = null)
    {
        dispatcher.Dispatch(key, data);
        Object.Destroy();
    }
}

/*
 * Runs the success screen from its registration to the moment it is left. OnRegister binds the
 * events, fills the view and starts the chain of animations with the buttons disabled. The end of
 * the chain arrives as Completed, and Complete then picks the game-over alert, the rating popup or
 * a plain wait, each of which leads to Activate and enabled buttons. The level index has been
 * moved on by then, so later steps must reckon with the raised number.
 */
using Torvan.Game.Core.UiKit;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Platform;
using Torvan.Platform.Analytics;

namespace Torvan.Game.Panels.Success;

/// <summary>Shows the result, sells its multiple for a video, and moves the current level on, so that Next loads it and Retry steps back.</summary>
public sealed class SuccessScreenMediator : EventMediator<SuccessScreenView>
{
    /// <summary>The stored count of success screens that were left since the higher multiplier was last offered.</summary>
    public const string CounterKey = "ViewVideoBonus";

    const int FirstRatingLevel = 5;
    const float Beat = .05f;

    /// <summary>
    /// Chosen once for each screen, so that the label and the payment in PayBonus agree.
    /// </summary>
    int bonusNum;
    /// <summary>
    /// isInteractive has to start as true: Completed is gated by it as well, and the first chain
    /// would otherwise never reach Activate. audioPlayed keeps the sound in Activate to the first
    /// time, since a bonus runs a second chain.
    /// </summary>
    bool isInteractive = true, audioPlayed;

    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    LevelResultVo Result => gameModel.LastResult;

    /// <summary>
    /// Goes by the index in the result, because CurrentLevelIndex already points past the finished
    /// level when this is asked.
    /// </summary>
    bool IsRatingDue => !playerModel.NeverShowRate && playerModel.Settings.ShowRateUs && IsRatingLevel(Result.Index);

    public override void OnRegister()
    {
        WhileInteractive(SuccessScreenEvent.Retry, Retry);
        WhileInteractive(SuccessScreenEvent.Completed, () => After(Wait.Seconds(Beat), Complete));
        WhileInteractive(SuccessScreenEvent.Next, () => Leave(GameEvent.LoadLevel));
        WhileInteractive(SuccessScreenEvent.PlaySoundFail, PlayFailSound);
        WhileInteractive(SuccessScreenEvent.MainMenu, () => Leave(GameEvent.LoadGarage));
        // Undoes the hiding in Complete, which takes the screen away while the rating popup is up.
        OnContext(ScreenEvent.RateUsClosed, () => Object.Active = true);
        // Bound without the isInteractive check, so a video that was watched to its end is paid
        // for even after Deactivate.
        OnView(SuccessScreenEvent.ViewVideoReward, PayBonus);
        OnView(SuccessScreenEvent.RequestClickReward, ReportRequest);

        ChooseMultiplier();
        dispatcher.Play(AudioClipType.Victory);
        // Reads CurrentLevel for the number of coins, so it stays ahead of the step that raises
        // the index.
        ShowResult();
        view.DisableButtons();
        // Must be read before the index is raised. With 40 levels, finishing index 40 hides Next;
        // the index then becomes 41, which is the value that Complete takes for the end of the
        // game.
        view.NextLevelButton.Active = levelModel.CurrentLevelIndex != levelModel.LevelList.Count;
        levelModel.CurrentLevelIndex++;
        // Comes after ShowResult, whose StarCount has queued the stars, so that the title and the
        // coins follow them.
        view.StartAnimation();
        // Sets the button by what is known now; the subscription below follows later changes.
        OfferBonus(RewardedVideo.IsAvailable);
        Ads.instance?.onRewardLoadEvent += OfferBonus;
        Sdks.GameAnalytics.Progression(ProgressionStatus.Complete, $"Level_{levelModel.CurrentLevelIndex}", Result.GetTotalCoin());
    }

    public override void OnRemove()
    {
        view.Dispose();
        // The event would otherwise keep a reference to this mediator and go on calling it after
        // its view is gone.
        Ads.instance?.onRewardLoadEvent -= OfferBonus;
    }

    /// <summary>Ignores the ways on and the end of the animations until the screen is activated again.</summary>
    public void Deactivate() => isInteractive = false;

    /// <summary>
    /// A period of 0 switches the repeats off, and the test for it also keeps the remainder from
    /// dividing by zero. With a period of 10 the levels are 5, 10, 20 and so on.
    /// </summary>
    static bool IsRatingLevel(int level)
    {
        int period = GameConfig.ShowRateUsPanelAfterEveryLevel;
        return level == FirstRatingLevel || (period != 0 && level % period == 0);
    }

    /// <summary>
    /// The flag is checked at each event and not at binding, so one registration serves through
    /// every change of it.
    /// </summary>
    void WhileInteractive(SuccessScreenEvent key, Action listener) => OnView(key, () =>
    {
        if (isInteractive)
            listener();
    });

    /// <summary>
    /// With NumLevelBonus at 3 and a stored count of 0, three screens are left at the usual
    /// multiplier and the fourth offers the higher one. The count is reset when the offer is shown,
    /// whether or not the video is watched, and leaving that screen already counts as 1 towards the
    /// next.
    /// </summary>
    void ChooseMultiplier()
    {
        bool isHigherDue = StoredSettings.GetInt(CounterKey) >= GameConfig.NumLevelBonus;
        if (isHigherDue)
            StoredSettings.Set(CounterKey, 0);
        bonusNum = isHigherDue ? GameConfig.BonusVideoStep2 : GameConfig.BonusViewVideoCompleteLevel;
        view.TextBonusLabel.Text = $"x{bonusNum}";
    }

    void ShowResult()
    {
        view.Time = TimeHelper.ConvertFloatToMMSSssFormat(Result.ElapsedTime);
        view.StarCount = Result.StarCount;
        view.CollectedCoin = Result.CollectedCoin;

        // A zeppelin drops coins that the level's count does not know of.
        view.CollectableCoin = Math.Max(levelModel.CurrentLevel?.CollectableCoinCount ?? 0, Result.CollectedCoin);
        view.TotalCoin = Result.GetTotalCoin();
        view.Title = $"{Texts.Get("Level")} {Result.Index}";
    }

    void OfferBonus(bool isAvailable) => view.buttonAdsBonus.Interactable = isAvailable;

    void PlayFailSound()
    {
        if (Result.BonusCoin == 0)
            dispatcher.Play(AudioClipType.InvalidClick);
    }

    /// <summary>
    /// Runs at the end of each chain, so also after a bonus has been counted up. The end of the
    /// game is tested first and therefore wins over a rating that is due.
    /// </summary>
    void Complete()
    {
        if (levelModel.CurrentLevelIndex == levelModel.LevelList.Count + 1)
        {
            screenModel.PanelName = PanelName.GameOver;
            Activate();
            screenModel.ShowAlert("Congrats", "GameOver", DialogIcons.Like);
        }
        else if (!IsRatingDue)
        {
            After(Wait.Seconds(Beat), Activate);
        }
        else if (screenModel.RateUsAdviced)
        {
            Activate();
        }
        else
        {
            // The buttons are enabled before the screen is hidden, so it is ready for use when
            // RateUsClosed shows it again.
            dispatcher.ShowPopup(Popups.RateUsFirstStep);
            Activate();
            Object.Active = false;
        }
    }

    void Activate()
    {
        // A retry keeps its course's meshes, so the renderer collects nothing at its load: the run's garbage goes while this waits.
        GC.Collect();
        if (!audioPlayed)
            dispatcher.Play(AudioClipType.Warning);
        audioPlayed = isInteractive = true;
        view.EnableButtons();
    }

    void ReportRequest() => applicationLogger.RequestBonusVideo(levelModel.CurrentLevelIndex, Result.StarCount, Result.GetTotalCoin());

    /// <summary>
    /// Pays the multiplier times the whole result: x3 on 120 coins gives 360. The coins are added
    /// before the save is asked for, and the label gets its new target before the animation that
    /// counts to it.
    /// </summary>
    void PayBonus()
    {
        int bonus = bonusNum * Result.GetTotalCoin();
        dispatcher.Play(AudioClipType.CashIn);
        playerModel.CashIn(bonus);
        dispatcher.Dispatch(GameEvent.SaveGame);
        view.TotalCoin = bonus;
        view.AddCoinBonusAnimation();
        applicationLogger.ReciveBonusVideo(levelModel.CurrentLevelIndex, Result.StarCount, Result.GetTotalCoin(), GameConfig.BonusViewVideoCompleteLevel);
    }

    void Retry()
    {
        dispatcher.Dispatch(GameEvent.LogLevelRestartCommand);
        // Takes back the step made in OnRegister, and has to come before LoadLevel goes out, or
        // the next level would load.
        levelModel.CurrentLevelIndex--;
        Leave(GameEvent.LoadLevel);
    }

    /// <summary>
    /// Every way on ends here, a retry too, so each screen that is left counts towards the higher
    /// multiplier. The event is dispatched before the screen destroys itself.
    /// </summary>
    void Leave(GameEvent way)
    {
        int screensLeft = StoredSettings.GetInt(CounterKey);
        Log.Info($"{CounterKey}:{screensLeft}");
        StoredSettings.Set(CounterKey, screensLeft + 1);
        VehicleCameraController.Main?.mode = VehicleCameraController.Mode.SmoothFollow;
        dispatcher.Dispatch(way);
        Object.Destroy();
    }
}

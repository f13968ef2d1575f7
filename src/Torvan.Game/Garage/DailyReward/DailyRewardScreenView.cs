/*
 * Lays out the daily reward popup: a row of day cards, three bonus buttons and a countdown. The
 * mediator copies the bonus amounts and states from the reward model, then calls OnTimeReady,
 * which redraws the time and books its own next call until the reward is ready. The day cards are
 * not handled here, as they come with a mediator of their own.
 */
using Torvan.Game.Core.Rewards;

namespace Torvan.Game.Garage.DailyReward;

/// <summary>The five days of the reward ladder, and the time until the next one.</summary>
public sealed class DailyRewardScreenView : View
{
    /// <summary>
    /// The cards are built for days 0 to 4, and each looks up its reward by that number, so the
    /// reward list needs at least this many entries.
    /// </summary>
    const int Days = 5;

    public Label LikeRewardLabel { get; } = Theme.ButtonLabel(21);
    public Label FollowRewardLabel { get; } = Theme.ButtonLabel(21);
    public Label DownloadRewardLabel { get; } = Theme.ButtonLabel(21);
    public Label RemainingTimeLabel { get; } = Theme.Display(30, Theme.Gold);

    public int LikeReward { set => LikeRewardLabel.Text = value.ToString(); }
    public int FollowReward { set => FollowRewardLabel.Text = value.ToString(); }
    public int DownloadReward { set => DownloadRewardLabel.Text = value.ToString(); }

    public bool LikeRewardState { set => Offer(LikeRewardLabel, value); }
    public bool FollowRewardState { set => Offer(FollowRewardLabel, value); }
    public bool DownloadRewardState { set => Offer(DownloadRewardLabel, value); }

    /// <summary>One more than the whole seconds that are left; 0 when the reward is ready.</summary>
    public int RemainingTime
    {
        // Takes off the extra second before formatting: 3661 shows as 01:01:00, and 1 as 00:00:00.
        // At 0 the whole row with the clock and caption is hidden, so the text for minus one
        // second is not seen.
        set => (RemainingTimeLabel.Object.Parent!.Active, RemainingTimeLabel.Text) = (value != 0, TimeSpan.FromSeconds(value - 1).ToString());
    }

    public static SceneObject Build()
    {
        // The nested braces set a property on the label that the view has already made; they do
        // not replace it. Digits of equal width keep the running time from shifting.
        var view = new DailyRewardScreenView { RemainingTimeLabel = { FixedPitch = true } };
        return Theme.Screen(view, Theme.Card(Theme.Heading().Translated("DailyRewardTitle"), Tone.Violet, 880,
            Theme.Text(21).Translated("DailyRewardDescription").AtMost(800),
            Theme.Row([.. Enumerable.Range(0, Days).Select(DailyRewardButtonView.Build)]).Spaced(14),
            Theme.Row(
                Theme.Row(Theme.Symbol(Icon.Clock, 30, Theme.Cyan), Theme.Caption("NextReward", 19).AtMost(200), view.RemainingTimeLabel),
                Theme.Spacer(),
                BonusButton(view.OnLikeClick, Icon.Heart, view.LikeRewardLabel).Named("LikeButton"),
                BonusButton(view.OnFollowClick, Icon.Person, view.FollowRewardLabel).Named("FollowButton"),
                BonusButton(view.OnDownloadClick, Icon.Apps, view.DownloadRewardLabel).Named("DownloadButton"),
                Theme.TextButton(Tone.Blue, "CloseButton", view.OnCloseClick, width: 180, height: 62)).Wide())).Blocking();
    }

    public void OnLikeClick() => dispatcher.Dispatch(DailyRewardScreenEvent.Like);

    public void OnFollowClick() => dispatcher.Dispatch(DailyRewardScreenEvent.Follow);

    public void OnDownloadClick() => dispatcher.Dispatch(DailyRewardScreenEvent.Download);

    public void OnCloseClick() => dispatcher.Dispatch(DailyRewardScreenEvent.Close);

    protected override void OnUpdate()
    {
        // The back key does the same as the close button, provided that the overlay gives the key
        // to this view.
        if (Overlay.BackKeyFor(this))
            OnCloseClick();
    }

    static Button BonusButton(Action onClick, Icon icon, Label amount) => Theme.LabelButton(Tone.Violet, amount, onClick, icon, 88, 52);

    /// <summary>A bonus that cannot be had is left out, rather than shown as a button that never works.</summary>
    static void Offer(Label amount, bool isOffered)
    {
        // Climbs from the label to the button around it, so the label must already have been
        // placed in its button by Build when a state is set.
        var button = amount.Object.GetInParents<Button>()!;
        button.Interactable = button.Object.Active = isOffered;
    }
}

public sealed class DailyRewardScreenMediator : EventMediator<DailyRewardScreenView>
{
    const float TickTime = .2f;

    /// <summary>
    /// The next call of OnTimeReady that is booked, if any.
    /// </summary>
    Routine? ticking;

    [Inject] public required IRewardModel rewardModel { get; init; }

    public override void OnRegister()
    {
        OnView(DailyRewardScreenEvent.Close, () => dispatcher.ClosePopup(Object));
        OnView(DailyRewardScreenEvent.Download, () => Log.Info("Download"));
        OnView(DailyRewardScreenEvent.Follow, () => Log.Info("Follow"));
        OnView(DailyRewardScreenEvent.Like, () => Log.Info("Like"));
        OnContext(DailyRewardScreenEvent.TimeReady, OnTimeReady);

        var (rewards, state) = (rewardModel.RewardData, rewardModel.UserData);
        (view.DownloadReward, view.DownloadRewardState) = (rewards.DownloadReward.Amount, state.DownloadRewardState);
        (view.LikeReward, view.LikeRewardState) = (rewards.LikeReward.Amount, state.LikeRewardState);
        (view.FollowReward, view.FollowRewardState) = (rewards.FollowReward.Amount, state.FollowRewardState);
        // Called directly to show the time at once and start the countdown.
        OnTimeReady();
    }

    void OnTimeReady()
    {
        // The TimeReady event can arrive while a call is still booked. Stopping that one keeps a
        // single chain of calls going instead of two.
        ticking?.Stop();
        view.RemainingTime = rewardModel.RemainingTime;
        // Books another call 0.2 seconds ahead, so the display lags by little more than that. Once
        // the reward is ready the chain ends, and the next TimeReady event starts it again if
        // there is time to count.
        if (!rewardModel.IsReady)
            ticking = After(Wait.RealSeconds(TickTime), OnTimeReady);
    }
}

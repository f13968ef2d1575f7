using Torvan.Game.Core.Rewards;

namespace Torvan.Game.Garage.DailyReward;

/// <summary>The five days of the reward ladder, and the time until the next one.</summary>
public sealed class DailyRewardScreenView : View
{
    const int Days = 5;

    public Label LikeRewardLabel { get; } = Theme.ButtonLabel(21);

    public Label FollowRewardLabel { get; } = Theme.ButtonLabel(21);

    public Label DownloadRewardLabel { get; } = Theme.ButtonLabel(21);

    public Label RemainingTimeLabel { get; } = Theme.Display(30, Theme.Gold);

    /// <summary>One more than the whole seconds that are left; 0 when the reward is ready.</summary>
    public int RemainingTime
    {
        set => (RemainingTimeLabel.Object.Parent!.Active, RemainingTimeLabel.Text) = (value != 0, TimeSpan.FromSeconds(value - 1).ToString());
    }

    public static SceneObject Build()
    {
        var view = new DailyRewardScreenView { RemainingTimeLabel = { FixedPitch = true } };
        return Theme.Screen(view, Theme.Card(Theme.Heading().Translated("DailyRewardTitle"), Tone.Violet, 880,
            Theme.Text(21).Translated("DailyRewardDescription").AtMost(800),
            Theme.Row([.. Enumerable.Range(0, Days).Select(DailyRewardButtonView.Build)]).Spaced(14),
            Theme.Row(
                Theme.Row(Theme.Symbol(Icon.Clock, 30, Theme.Cyan), Theme.Caption("NextReward", 19).AtMost(200), view.RemainingTimeLabel),
                Theme.Spacer(),
                view.BonusButton(DailyRewardScreenEvent.Like, Icon.Heart, view.LikeRewardLabel),
                view.BonusButton(DailyRewardScreenEvent.Follow, Icon.Person, view.FollowRewardLabel),
                view.BonusButton(DailyRewardScreenEvent.Download, Icon.Apps, view.DownloadRewardLabel),
                Theme.TextButton(Tone.Blue, "CloseButton", view.OnCloseClick, width: 180, height: 62)).Wide())).Blocking();
    }

    /// <summary>A bonus that cannot be had is left out, rather than shown as a button that never works.</summary>
    public static void ShowBonus(Label label, RewardVo reward, bool isOffered)
    {
        var button = label.Object.GetInParents<Button>()!;
        (label.Text, button.Interactable, button.Object.Active) = (reward.Amount.ToString(), isOffered, isOffered);
    }

    public void OnCloseClick() => dispatcher.Dispatch(DailyRewardScreenEvent.Close);

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            OnCloseClick();
    }

    Button BonusButton(DailyRewardScreenEvent bonus, Icon icon, Label amount) =>
        Theme.LabelButton(Tone.Violet, amount, () => dispatcher.Dispatch(bonus), icon, 88, 52).Named($"{bonus}Button");
}

public sealed class DailyRewardScreenMediator : EventMediator<DailyRewardScreenView>
{
    const float TickTime = .2f;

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
        DailyRewardScreenView.ShowBonus(view.DownloadRewardLabel, rewards.DownloadReward, state.DownloadRewardState);
        DailyRewardScreenView.ShowBonus(view.LikeRewardLabel, rewards.LikeReward, state.LikeRewardState);
        DailyRewardScreenView.ShowBonus(view.FollowRewardLabel, rewards.FollowReward, state.FollowRewardState);
        OnTimeReady();
    }

    void OnTimeReady()
    {
        ticking?.Stop();
        view.RemainingTime = rewardModel.RemainingTime;
        if (!rewardModel.IsReady)
            ticking = After(Wait.RealSeconds(TickTime), OnTimeReady);
    }
}

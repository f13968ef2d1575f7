/*
 * Shows one day's reward as a card and pays it out when it is claimed. The mediator takes the day
 * from the card's place among its siblings, compares it with the count of days already taken, and
 * picks one of three looks. A click on a ready card sends GetReward, on which the mediator adds
 * the coins and tells the reward model, while the card turns itself to claimed.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Services.Analytics;
using Torvan.Game.Services.Notifications;

namespace Torvan.Game.Garage.DailyReward;

public enum DailyRewardButtonEvent { GetReward }

/// <summary>One day of the ladder; its place among its siblings says which.</summary>
public sealed class DailyRewardButtonView : View
{
    /// <summary>
    /// The numbers of these are indices into BackgroundList and ButtonList, so all three must keep
    /// the same order.
    /// </summary>
    enum Look { Claimed, Ready, Waiting }

    static readonly Sprite[] BackgroundList = [Sprites.Well, Sprites.Button(Tone.Amber, border: 3), Sprites.Button(Tone.Slate)];
    static readonly Sprite?[] ButtonList = [null, Sprites.Button(Tone.Green, border: 2), Sprites.Icon(Icon.Lock, Theme.Muted, size: 30)];

    readonly Label titleLabel = Theme.Display(23, outline: Theme.Ink).AtMost(130);
    readonly Label claimLabel = Theme.Display(21, outline: Tone.Green.Lip).Translated("ClaimButton").AtMost(104);
    Look look;

    public Image GetRewardButton { get; } = Theme.Picture(null);
    public Label RewardLabel { get; } = Theme.Display(28, outline: Theme.Ink).AtMost(134);
    public SceneObject IconTick { get; } = Theme.Symbol(Icon.Tick, 44, Tone.Green.Top, Theme.Ink).Object;

    public string Title { set => titleLabel.Text = value; }

    /// <param name="day">From 0; later days show a higher heap.</param>
    public static SceneObject Build(int day)
    {
        var view = new DailyRewardButtonView();
        // The Button and the Image sit on the card's root, where Show looks them up. The button
        // does not grey out, since a claimed card is disabled but has a look of its own.
        return UiNode.Create($"Day{day + 1}", view, new Button(view.OnGetRewardClick) { GreysWhenDisabled = false }, new Image(),
            view.titleLabel.At(Anchors.Top, 0, -16),
            Heap(day).At(Anchors.Centre, 0, 30),
            view.RewardLabel.At(Anchors.Centre, 0, -34),
            view.GetRewardButton.With(view.claimLabel.Shifted(0, 2)).At(Anchors.Bottom, 0, 22),
            view.IconTick.At(Anchors.Bottom, 0, 22)).Sized(152, 256);
    }

    public void Active(int amount) => Show(Look.Ready, $"+{amount}", interactable: true);

    public void Claimed(int amount) => Show(Look.Claimed, $"+{amount}", interactable: false);

    /// <summary>
    /// A waiting card may be left interactable, yet a click on it does nothing, as OnGetRewardClick
    /// goes by the look.
    /// </summary>
    public void Passive(int amount, bool interactable) => Show(Look.Waiting, $"+{amount}", interactable);

    public void OnGetRewardClick()
    {
        // Also stops a second claim: after the first click the look is Claimed.
        if (look != Look.Ready)
            return;
        dispatcher.Dispatch(DailyRewardButtonEvent.GetReward);
        Show(Look.Claimed, RewardLabel.Text, interactable: false);
    }

    static SceneObject Heap(int day)
    {
        // Coins in each row from the top down: day 0 has one coin, day 2 has 1 + 2 = 3, and day 4
        // or later 2 + 3 + 4 = 9.
        int[] rows = day switch { 0 => [1], 1 => [2], 2 => [1, 2], 3 => [2, 3], _ => [2, 3, 4] };
        // Coins shrink as the heap grows, from 60 on day 0 to 44 on day 4. The negative spacing
        // makes them overlap, by 21.6 within a row at size 60 and by 33 between rows.
        float size = 60 - day * 4;
        return Theme.Column([.. rows.Select(coins => Theme.Row([.. Enumerable.Range(0, coins).Select(_ => Theme.Coin(size))]).Spaced(size * -.36f))])
            .Spaced(size * -.55f);
    }

    void Show(Look next, string reward, bool interactable)
    {
        (look, RewardLabel.Text, Object.Require<Button>().Interactable) = (next, reward, interactable);
        // Indexed by the look that was assigned just above, so it cannot come first.
        Object.Require<Image>().Sprite = BackgroundList[(int)look];
        (GetRewardButton.Sprite, GetRewardButton.Colour) = (ButtonList[(int)look], look == Look.Claimed ? Colour.Clear : Colour.White);
        // The ready look needs room for the claim text, the lock a small square. A claimed card
        // has no sprite here and is drawn clear, with the tick in its place.
        GetRewardButton.Sized(look == Look.Ready ? 124 : 36, look == Look.Ready ? 48 : 36);
        (claimLabel.Object.Active, IconTick.Active) = (look == Look.Ready, look == Look.Claimed);
    }
}

public sealed class DailyRewardButtonMediator : EventMediator<DailyRewardButtonView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IRewardModel rewardModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    /// <summary>
    /// Counted from 0. The cards must be the sole children of their row and stay in order, because
    /// this index also picks the reward that is paid.
    /// </summary>
    int Day => Object.SiblingIndex;

    RewardVo Reward => rewardModel.RewardData.List[Day];

    public override void OnRegister()
    {
        OnView(DailyRewardButtonEvent.GetReward, OnGetReward);
        view.Title = $"{Texts.Get("Day")} {Day + 1}";
        // With a count of 2, days 0 and 1 are claimed, day 2 is ready or, before its time,
        // waiting, and days 3 and 4 wait.
        int next = rewardModel.UserData.SuccessiveSessionCount;
        if (Day == next && rewardModel.IsReady)
            view.Active(Reward.Amount);
        else if (Day < next)
            view.Claimed(Reward.Amount);
        else
            view.Passive(Reward.Amount, interactable: true);
    }

    void OnGetReward()
    {
        // Any type but "Coin" is logged and ends here, before anything is paid or recorded.
        if (Reward.Type != "Coin")
        {
            Log.Warning("Reward type not found! " + Reward.Type);
            return;
        }
        playerModel.CashIn(Reward.Amount);
        dispatcher.Play(AudioClipType.CashIn);
        // The model takes the day from 0, the log below from 1.
        rewardModel.GetReward(Day);
        applicationLogger.GiftClaimed(Day + 1, playerModel.LastLevelIndex, Reward.Amount);
        LocalPush.Instance?.AddRewardPush(LocalPush.Day);
    }
}

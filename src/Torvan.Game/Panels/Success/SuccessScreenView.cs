/*
 * Plays a queue of nodes one at a time and passes the clicks on to the mediator as events.
 * StarCount queues the stars, StartAnimation adds the title and the coins, and NextAnimation takes
 * out one node and plays its clip or its counter. The message from TriggerNextAnimation brings the
 * next node, until the queue is empty and Completed goes out. A bonus queues the total again,
 * which joins a running chain or starts another.
 */
using Torvan.Game.Core.UiKit;
using Torvan.Game.Services.Advertising;

namespace Torvan.Game.Panels.Success;

public enum SuccessScreenEvent
{
    Retry,
    MainMenu,
    Completed,
    PlaySoundSuccess,
    PlaySoundFail,
    Next,
    ViewVideoReward,
    [Dormant("Would report that the bonus video was asked for; the bonus button starts the video itself, and reports only its reward, by ViewVideoReward.")]
    RequestClickReward,
}

/// <summary>Brings in the stars, the title and the coins of a finished run, one after another.</summary>
public sealed class SuccessScreenView : View
{
    const float CountSpeed = .42f;

    readonly Queue<SceneObject> animationList = [];
    /// <summary>
    /// True from the taking of a node until the queue is found empty; Animate goes by it to decide
    /// whether to start a chain.
    /// </summary>
    bool isAnimating;

    /// <summary>Left, middle and right.</summary>
    public List<SceneObject> StarContainer { get; } = [];

    public SceneObject CollectedCoinIcon { get; } = Theme.Coin(36).Object;
    public SceneObject TotalCoinIcon { get; } = Theme.Coin(46).Object;

    /// <summary>Each child is a button.</summary>
    public SceneObject Buttons { get; } = Theme.Row().Named(nameof(Buttons));

    public SceneObject NextLevelButton { get; set; } = null!;

    public Button buttonAdsBonus { get; set; } = null!;

    public Label TitleLabel { get; } = Theme.Display(44);
    public Label TimeLabel { get; } = Theme.Display(30);
    public Label TextBonusLabel { get; } = Theme.ButtonLabel(38);
    public ScoreText CollectedCoinLabel { get; } = Counter(Theme.Display(30));
    public ScoreText TotalCoinLabel { get; } = Counter(Theme.Display(44, Theme.Gold, Theme.Ink).AtMost(220), "+");

    /// <summary>Two stars are the outer ones.</summary>
    public int StarCount
    {
        set
        {
            // These are indexes into StarContainer, which must be filled by now. Any number
            // outside 1 to 3 queues no star, and the setter adds to the queue, so it is meant to
            // be set once.
            int[] won = value switch { 1 => [0], 2 => [0, 2], 3 => [0, 1, 2], _ => [] };
            foreach (int star in won)
                animationList.Enqueue(StarContainer[star]);
        }
    }

    public string Title { set => TitleLabel.Text = value; }

    public string Time { set => TimeLabel.Text = value; }

    public int CollectedCoin { set => CollectedCoinLabel.Value = value; }

    /// <summary>
    /// The text is written directly as well, so that with 25 coins the label reads 0/25 before its
    /// counter has played.
    /// </summary>
    public int CollectableCoin { set => (CollectedCoinLabel.PostText, CollectedCoinLabel.Object.Require<Label>().Text) = ($"/{value}", $"0/{value}"); }

    public int TotalCoin { set => TotalCoinLabel.Value = value; }

    public void StartAnimation() => Animate(TitleLabel.Object, CollectedCoinIcon, CollectedCoinLabel.Object, TotalCoinIcon, TotalCoinLabel.Object);

    public void AddCoinBonusAnimation() => Animate(TotalCoinIcon, TotalCoinLabel.Object);

    public void NextAnimation()
    {
        // The flag falls before Completed is dispatched, so a listener that queues more nodes
        // starts a fresh chain. Each queued node needs a ClipPlayer or a ScoreText: one with
        // neither would start nothing, and no further step would follow.
        isAnimating = animationList.TryDequeue(out var item);
        if (item == null)
        {
            dispatcher.Dispatch(SuccessScreenEvent.Completed);
        }
        else if (item.Get<ClipPlayer>() is { } entry)
        {
            entry.Play();
        }
        else if (item.Get<ScoreText>() is { } counter)
        {
            dispatcher.Dispatch(item.Name == "BonusLabel" ? SuccessScreenEvent.PlaySoundFail : SuccessScreenEvent.PlaySoundSuccess);
            counter.Play();
        }
    }

    public void Dispose() => animationList.Clear();

    public void DisableButtons() => SetButtons(interactable: false);

    public void EnableButtons() => SetButtons(interactable: true);

    public void OnRetryClick() => dispatcher.Dispatch(SuccessScreenEvent.Retry);

    public void OnMainMenu() => dispatcher.Dispatch(SuccessScreenEvent.MainMenu);

    public void OnNextClick() => dispatcher.Dispatch(SuccessScreenEvent.Next);

    public void OnViewAdsBonus()
    {
        // Asked again at the click, because a video that was there when the button was enabled may
        // be gone.
        if (RewardedVideo.IsAvailable)
            RewardedVideo.Show(this, OnAdsComplete);
    }

    protected override void OnMessage(string message)
    {
        if (message == TriggerNextAnimation.Message)
            NextAnimation();
    }

    /// <summary>
    /// The counter sits on the label's own object, so that object can be queued and NextAnimation
    /// finds the ScoreText on it. The text starts at 0, or at +0 with the prefix.
    /// </summary>
    static ScoreText Counter(Label label, string preText = "")
    {
        label.Text = preText + 0;
        return label.Object.Add(new ScoreText { Duration = CountSpeed, PreText = preText });
    }

    /// <summary>A chain that is still running takes the items on; a second one beside it would skip steps and complete twice.</summary>
    void Animate(params ReadOnlySpan<SceneObject> items)
    {
        foreach (var item in items)
            animationList.Enqueue(item);
        if (!isAnimating)
            NextAnimation();
    }

    void SetButtons(bool interactable)
    {
        foreach (var button in Buttons.Children)
            button.Require<Button>().Interactable = interactable;
    }

    void OnAdsComplete(bool isDone)
    {
        // A video that was broken off pays nothing and leaves the button for another try. A
        // finished one hides it, so a screen pays one bonus.
        if (!isDone)
            return;
        dispatcher.Dispatch(SuccessScreenEvent.ViewVideoReward);
        buttonAdsBonus.Object.Active = false;
    }
}

/// <summary>What goes with a star's landing.</summary>
public sealed class SuccessStarEffects(SceneObject sparkles, SoundSource hitSound) : Component
{
    public SceneObject Sparkles => sparkles;

    public SoundSource HitSFX => hitSound;

    public void PlayRestOfFXs() => HitSFX.Play();
}

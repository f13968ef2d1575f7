/*
 * Lists the achievements with their stars, progress and reward. The mediator asks the service to
 * load, waits for DataReady, and then passes each entry to the view, which adds a row and fills
 * it. The rows share their frame, icons and alternating colours with the other list pages through
 * ListTabView.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Services.Social;

namespace Torvan.Game.Garage.Profile;

public sealed class AchievementsTabView : ListTabView
{
    public static SceneObject Build() => new AchievementsTabView().BuildPage();

    public void Add(AcvievementVo achievement)
    {
        var row = AddRow(AchievementsListItem.Build());
        (row.Level, row.Description, row.Reward) = (achievement.Level, achievement.Description, achievement.Reward);
        row.SetSteps(achievement.CurrentSteps, achievement.TotalSteps);
    }
}

public sealed class AchievementsListItem : Component
{
    public SceneObject StarContainer { get; } = Theme.Row(Theme.Star(32), Theme.Star(32), Theme.Star(32)).Spaced(2).Sized(104, 0);
    public Label DescriptionLabel { get; } = Theme.Text(20).AtMost(460);
    public Slider StepSlider { get; } = Theme.Gauge(360, Tone.Green);
    public Label StepSliderLabel { get; } = Theme.Display(19, Theme.Muted);
    public Label RewardAmountLabel { get; } = Theme.Display(27, Theme.Gold);
    /// <summary>
    /// Starts without a sprite; setting Reward finds one by the reward's type.
    /// </summary>
    public Image RewardIcon { get; } = Theme.Picture(null, 34, 34);

    public string Description { set => DescriptionLabel.Text = value; }

    public short Level
    {
        set
        {
            // Level 2 lights the stars at places 0 and 1 and hides the one at 2; level 0 hides all
            // three.
            foreach (var star in StarContainer.Children)
                star.Active = star.SiblingIndex < value;
        }
    }

    public RewardVo Reward
    {
        set
        {
            RewardAmountLabel.Text = value.Amount.ToString();
            // The type serves as the icon's name, and the icon is hidden if no sprite is found for
            // it.
            ListTabView.ShowIcon(RewardIcon, value.Type);
        }
    }

    public static AchievementsListItem Build()
    {
        var item = new AchievementsListItem();
        ListTabView.Row(84, item, item.StarContainer,
            Theme.Column(item.DescriptionLabel, Theme.Row(item.StepSlider, item.StepSliderLabel)).Spaced(6).Gathered(Anchors.Left),
            Theme.Spacer(), item.RewardAmountLabel, item.RewardIcon);
        return item;
    }

    /// <summary>
    /// The tuple assigns from left to right, so the slider has its new Max before its Value. With 3
    /// of 10 steps the label reads 3/10.
    /// </summary>
    public void SetSteps(int currentSteps, int totalSteps) =>
        (StepSliderLabel.Text, StepSlider.Max, StepSlider.Value) = ($"{currentSteps}/{totalSteps}", totalSteps, currentSteps);
}

/// <summary>Fills the page once.</summary>
public sealed class AchievementsTabMediator : EventMediator<AchievementsTabView>
{
    [Inject] public required IAcvievementsService achievementsService { get; init; }

    public override void OnRegister()
    {
        // Listening has to start before Load, which may announce the data before it returns; the
        // other way round, the page could stay empty.
        OnContext(AcvievementsEvent.DataReady, OnDataReady);
        achievementsService.Load();
    }

    void OnDataReady()
    {
        // Stops listening at the first answer, so a later DataReady cannot add the same rows a
        // second time.
        DropListeners();
        achievementsService.List.ForEach(view.Add);
    }
}

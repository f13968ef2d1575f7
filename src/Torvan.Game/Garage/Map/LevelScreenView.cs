/*
 * Holds the labels of the level screen and formats what is put into them. The mediator writes
 * through the setters, and the template takes the same labels to lay them out. The garage and play
 * buttons only dispatch events, which the mediator answers, so no game logic runs here.
 */
using Torvan.Art.Skies;
using Torvan.Game.Core.UiKit;
using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.Map;

public enum LevelScreenEvent { Garage }

/// <summary>What lies over the map: the facts of the current level, and the ways to the race and back to the garage.</summary>
public sealed class LevelScreenView : View
{
    public Label LevelLabel { get; } = Theme.Display(38, outline: Theme.Ink);
    public Label BestTimeLabel { get; } = Theme.Display(26);
    public Label YourTimeLabel { get; } = Theme.Display(26);
    public Label CoinCountLabel { get; } = Theme.Display(19);
    public Label BonusCountLabel { get; } = Theme.Display(19);
    public Label SuccessCountLabel { get; } = Theme.Display(19);
    public Label RegionLabel { get; } = Theme.Display(36, outline: Theme.Ink);
    public Label StarsLabel { get; } = Theme.Display(23);
    public Label PurseLabel { get; } = Theme.Display(27);

    /// <summary>Stands in the place of the player's time while there is none.</summary>
    public Label UnfinishedLabel { get; } = Theme.Caption("NotFinished", 15);

    public float BestTime { set => BestTimeLabel.Text = ToTime(value); }

    /// <summary>
    /// Setting a time also brings its box back after a Hide, so callers need no separate Show.
    /// </summary>
    public float YourTime
    {
        set
        {
            Show();
            YourTimeLabel.Text = ToTime(value);
        }
    }

    public int Level { set => LevelLabel.Text = $"{Texts.Get("Level")} {value}"; }

    /// <summary>The region that is in view.</summary>
    public Region Region
    {
        set
        {
            // The camera reports its region on every update, so the text is looked up only when
            // the region object changes. The field starts as null, which lets the first region
            // through.
            if (!ReferenceEquals(field, value))
                RegionLabel.Text = Texts.Get($"Region_{value.Name}");
            field = value;
        }
    }

    public static string ToTime(float seconds) => TimeHelper.ConvertFloatToMMSSssFormat(seconds);

    public void Show() => ShowYourTime(true);

    public void Hide() => ShowYourTime(false);

    public void OnGarageClick() => dispatcher.Dispatch(LevelScreenEvent.Garage);

    public void OnNextClick() => dispatcher.Dispatch(GarageScreenEvent.Next);

    /// <summary>
    /// The back key takes the same path as the garage button.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            OnGarageClick();
    }

    /// <summary>
    /// Switches the label's parent, which holds the caption and icon too, and gives the unfinished
    /// label the opposite state, so exactly one of the two is active. The labels must already be in
    /// the layout, as the parent is taken to exist.
    /// </summary>
    void ShowYourTime(bool shown) => (YourTimeLabel.Object.Parent!.Active, UnfinishedLabel.Object.Active) = (shown, !shown);
}

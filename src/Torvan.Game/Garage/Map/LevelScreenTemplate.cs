/*
 * Lays out the level screen around the labels that LevelScreenView creates. Build places the
 * region's name, the totals, the row of facts and the page bar against the window's edges, and
 * Facts assembles its boxes from Hollow, Time and Count. The template writes no values; the labels
 * stay reachable through the view, which LevelScreenMediator fills.
 */
using Torvan.Art.Map;
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Garage.Map;

static class LevelScreenTemplate
{
    const float WellHeight = 82, TimeWidth = 176;

    public static SceneObject Build()
    {
        // The cast drops the fraction and the 1 restores the page begun: a map 4.5 pages long
        // gives 4 + 1 = 5 buttons.
        const int Pages = (int)(MapLayout.Length / MapLayout.PageWidth) + 1;
        var view = new LevelScreenView();
        return Screen(view,
            view.RegionLabel.AtMost(620).At(Anchors.TopLeft, Margin, -20),
            Row(
                Pill(Gap(14), view.StarsLabel, Star(44).At(Anchors.Left, -12, 2)),
                Purse(view.PurseLabel.AtMost(130))).Spaced(32).At(Anchors.TopRight, -Margin, -22),
            Facts(view).At(Anchors.Bottom, 0, 50),
            NavigatorButtonGroupView.Build(Pages).At(Anchors.Bottom, 0, 8));
    }

    static SceneObject Facts(LevelScreenView view) => Row(
        view.LevelLabel.Sized(184, 0),
        Hollow(TimeWidth, Time(Icon.Trophy, Gold, "BestTime", view.BestTimeLabel)),
        Hollow(TimeWidth, Time(Icon.Clock, Cyan, "YourTime", view.YourTimeLabel), view.UnfinishedLabel.AtMost(TimeWidth - 20)),
        Hollow(196,
            Count(Coin(19), "Coins", view.CoinCountLabel),
            Count(Symbol(Icon.Flag, 18, Tone.Green.Top), "FinishCoins", view.SuccessCountLabel),
            Count(Symbol(Icon.Gift, 18, Tone.Violet.Top), "BonusCoins", view.BonusCountLabel)),
        IconButton(Icon.Garage, view.OnGarageClick, size: WellHeight - 2),
        LabelButton(Tone.Green, ButtonLabel(42).Translated("PlayButton"), view.OnNextClick, Icon.Play, 244, WellHeight).Named("PlayButton"))
        .Padded(18, 17).With(new Image(Sprites.Panel)).Blocking();

    static SceneObject Hollow(float width, params ReadOnlySpan<IScenePart> rows) =>
        Column(rows).Spaced(0).Padded(14, 0).Sized(width, WellHeight).With(new Image(Sprites.Well));

    /// <summary>
    /// LevelScreenView hides the player's time through the label's parent, so the label must stay a
    /// direct child of this column for its caption and icon to vanish with it.
    /// </summary>
    static SceneObject Time(Icon icon, Colour colour, string key, Label time) =>
        Column(Row(Symbol(icon, 19, colour), Caption(key, 15).AtMost(TimeWidth - 52)).Spaced(7), time.AtMost(TimeWidth - 20)).Spaced(4);

    static SceneObject Count(Image symbol, string key, Label count) =>
        Row(symbol, Caption(key, 15).AtMost(82), Spacer(), count.AtMost(52)).Spaced(5).Wide();
}

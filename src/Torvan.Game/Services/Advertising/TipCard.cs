/*
 * Shows one tip as a full-window ad in two forms built on a shared layout. The interstitial closes
 * on a click on the card, around it or on its button; the rewarded form reports card and
 * background clicks instead, counts down and has a skip button.
 */
using Torvan.Platform.Advertising;
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Services.Advertising;

/// <summary>A house ad that fills the window.</summary>
public sealed class TipCard(float? length) : AdCard(length)
{
    const int CanvasOrder = 25;
    const float Width = 680;

    /// <summary>
    /// Both stay null on an interstitial, which makes OnLateUpdate do nothing there.
    /// </summary>
    Slider? progress;
    Label? seconds;

    public static SceneObject BuildInterstitial()
    {
        var card = new TipCard(null);
        return card.Build(card.Close, TextButton(Tone.Green, "CloseAdButton", card.Close, width: 260));
    }

    public static SceneObject BuildRewarded()
    {
        var card = new TipCard(RewardedLength) { progress = Gauge(300, Tone.Amber), seconds = Display(30, Gold).Sized(30, 40) };
        return card.Build(card.ReportClick, Row(
            Well(Symbol(Icon.Gift, 32, Gold), card.progress, card.seconds),
            TextButton(Tone.Slate, "SkipAdButton", card.Close, width: 180, height: 60)).Wide());
    }

    protected override void OnLateUpdate()
    {
        // The gauge fills as time runs out: with a quarter left it stands at 0.75. The seconds
        // round up, so 2.3 reads 3 and 0 appears only when no time is left.
        progress?.Value = 1 - Remaining / RewardedLength;
        seconds?.Text = MathF.Ceiling(Remaining).ToString();
    }

    SceneObject Build(Action onClick, IScenePart footer)
    {
        var tip = Tip.Next();
        var emblem = Picture(Sprites.Button(tip.Tone, radius: 64, border: 4), 132, 138)
            .With(Symbol(tip.Icon, 78, shadow: tip.Tone.Lip).Shifted(0, 4));
        var card = Card(Heading().Translated(tip.TitleKey), tip.Tone, Width, emblem, Body(26).Translated(tip.TextKey), footer);
        // The click area lies both behind the card and on it, so that a click on either runs
        // onClick.
        return Canvas.Create("AdCard", CanvasOrder, this, Screen(
            new Image(Skyline.Picture),
            new ClickArea(onClick),
            card.With(new ClickArea(onClick)),
            Pill(Caption("TipLabel", 19)).At(Anchors.TopLeft, Margin, -Margin)));
    }

    /// <summary>Takes clicks without looking like a button.</summary>
    sealed class ClickArea(Action onClick) : Component, IPointerHandler
    {
        public void OnPointerClick(PointerEvent pointer) => onClick();
    }
}

/*
 * Builds the banner with its first tip already in place, then swaps in the next one from a routine
 * that starts whenever the component is enabled.
 */
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Services.Advertising;

/// <summary>The house banner: a strip across the top of the window, for which the screens beneath make room.</summary>
public sealed class TipBanner : Component
{
    const int CanvasOrder = 20;
    /// <summary>
    /// Height sizes the strip and is also the space the canvas reserves at the top, so the two
    /// can't drift apart.
    /// </summary>
    const float Height = 28, TipTime = 12;

    readonly Image symbol = Picture(null, 18, 18);
    readonly Translate text = new();

    public static SceneObject Build()
    {
        var banner = new TipBanner();
        banner.ShowNextTip();
        var strip = Row(banner.symbol, Display(15, Gold).Translated("TipLabel"), Text(15, Muted).AtMost(1000).With(banner.text))
            .Spaced(10).Sized(0, Height).Wide().At(Anchors.Top).With(new Image { Colour = Ink }).Blocking();
        return UiNode.Create("Banner", new Canvas { Order = CanvasOrder, ReservedTop = Height }, banner, strip);
    }

    protected override void OnEnable() => StartRoutine(Rotate());

    IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            // The wait comes first because Build has already shown a tip.
            yield return Wait.RealSeconds(TipTime);
            ShowNextTip();
        }
    }

    void ShowNextTip()
    {
        var tip = Tip.Next();
        symbol.Sprite = Sprites.Icon(tip.Icon, tip.Tone.Top);
        text.SetKey(tip.TextKey);
    }
}

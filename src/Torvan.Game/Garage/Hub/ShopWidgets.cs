using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Garage.Hub;

/// <summary>What the shop tabs have in common to look at.</summary>
static class ShopWidgets
{
    /// <summary>From the window's bottom to a card that stands on the tab buttons.</summary>
    public const float AboveTabs = 148;

    /// <summary>From the window's top to what hangs below the purse.</summary>
    public const float BelowPurse = 94;

    public const float CounterWidth = 372;

    /// <summary>The panel beside the car when it has slid aside.</summary>
    public static SceneObject Counter(params ReadOnlySpan<IScenePart> rows) =>
        Panel(rows).Padded(20, 16).Sized(CounterWidth, 0).At(Anchors.TopRight, -Margin, -BelowPurse);

    public static Label Title() => Display(28).AtMost(250);

    public static Button BuyButton(Label price, Action onClick)
    {
        price.Style = price.Style with { Outline = Tone.Green.Lip };
        var word = Display(26, outline: Tone.Green.Lip).Translated("BuyButton").AtMost(150);
        return Button(Tone.Green, 290, 60, onClick, word, price, Coin(30)).Named("BuyButton");
    }

    /// <summary>A gauge that is cut into equal cells.</summary>
    public static Slider CellGauge(float width, int cells, Tone tone)
    {
        var fill = Picture(Cells(cells, tone), width - 8, 14);
        var track = UiNode.Of(new Image(Sprites.Rounded(11)) { Colour = Ink }).Filling();
        return UiNode.Of(new Slider(fill), track, Picture(Cells(cells, Tone.Slate), width - 8, 14), fill).Sized(width, 22);
    }

    public static Icon IconOf(UpgradeType type) => type switch
    {
        UpgradeType.Engine => Icon.Engine,
        UpgradeType.Brakes => Icon.Disc,
        UpgradeType.Tires => Icon.Tyre,
        _ => Icon.Flame,
    };

    static Sprite Cells(int count, Tone tone) => Sprites.Once(("cells", count, tone), new(200, 14), 1, (canvas, size) =>
    {
        const float Gap = 3;
        float pitch = (size.X + Gap) / count;
        for (int i = 0; i < count; i++)
            canvas.Fill(Brush.Box(new(pitch - Gap, size.Y), 5, (i - (count - 1) / 2f) * pitch), tone.Top, tone.Bottom);
    });
}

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

    /// <summary>The panel beside the car.</summary>
    public static SceneObject Counter(params ReadOnlySpan<IScenePart> rows) =>
        Panel(rows).Padded(20, 16).Sized(CounterWidth, 0).At(Anchors.TopRight, -Margin, -BelowPurse);

    public static Label Title() => Display(28).AtMost(250);

    /// <summary>A title behind a button that leads back.</summary>
    public static SceneObject TitleRow(Label title, string buttonName, Action onBack) =>
        Row(IconButton(Icon.Left, onBack, Tone.Amber, 44).Named(buttonName), title).Gathered(Anchors.Left).Wide();

    public static Button BuyButton(Label price, Action onClick)
    {
        price.Style = price.Style with { Outline = Tone.Green.Lip };
        var word = Display(26, outline: Tone.Green.Lip).Translated("BuyButton").AtMost(150);
        return Button(Tone.Green, 290, 60, onClick, word, price, Coin(30)).Named("BuyButton");
    }

    public static Icon IconOf(UpgradeType type) => type switch
    {
        UpgradeType.Engine => Icon.Engine,
        UpgradeType.Brakes => Icon.Disc,
        UpgradeType.Tires => Icon.Tyre,
        _ => Icon.Flame,
    };
}

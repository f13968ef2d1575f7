/*
 * Build lays out one upgrade line, whose button sends an event for the mediator to handle. The
 * mediator then sets level, disabled state and price, and the view keeps no data beyond the level:
 * the rest lives in its widgets. The price label doubles as the place for the word for a full bar,
 * so it is written anew when the language changes.
 */
namespace Torvan.Game.Garage.UpgradeShop;

public enum UpgradeButtonEvent { Upgrade }

/// <summary>One upgrade: the level that is bought, and the price of the next.</summary>
public sealed class UpgradeButtonView : View
{
    /// <summary>The level of a car that is not owned.</summary>
    public const int NoLevel = -1;

    const float BarWidth = 106;

    public Slider LevelBar { get; } = Theme.CellGauge(BarWidth, VehicleStateVo.TopUpgradeLevel, Tone.Amber);
    public Label PriceLabel { get; } = Theme.Display(20, outline: Theme.Ink).AtMost(58);
    public Label Title { get; } = Theme.Text(18).AtMost(BarWidth);
    public Image Picture { get; } = Theme.Picture(null, 32, 32);
    public Image CoinIcon { get; } = Theme.Coin(20);
    public Button Button { get; private set; } = null!;

    /// <summary>
    /// Taken from the line's place among its siblings, so the lines must be added in enum order
    /// with nothing before them, and the enum's values must run from 0 without gaps.
    /// </summary>
    public UpgradeType Type => (UpgradeType)Object.SiblingIndex;

    /// <summary>
    /// The setter also moves the bar, but the initial NoLevel goes straight to the backing field
    /// and leaves the bar alone.
    /// </summary>
    public int Level
    {
        get;
        set => LevelBar.Value = field = value;
    } = NoLevel;

    /// <summary>No further level can be bought.</summary>
    public bool Disabled
    {
        get => !Button.Interactable;
        set => ShowDisabled(value);
    }

    public string Price { set => PriceLabel.Text = value; }

    public static string PicturePathOf(UpgradeType type) => $"GUI/Sprites/upgradeType{type}";

    public static SceneObject Build(UpgradeType type)
    {
        var view = new UpgradeButtonView();
        view.LevelBar.Max = VehicleStateVo.TopUpgradeLevel;
        view.Button = Theme.Button(Tone.Green, 94, 50, view.OnUpgradeClick, view.CoinIcon, view.PriceLabel).Named($"{type}Button");
        return Theme.Well(view,
            view.Picture,
            Theme.Column(view.Title.Translated($"Upgrade{type}Title"), view.LevelBar).Spaced(2).Gathered(Anchors.Left),
            view.Button).Padded(8, 0).Spaced(7).Sized(0, 68);
    }

    public void OnUpgradeClick() => dispatcher.Dispatch(UpgradeButtonEvent.Upgrade);

    /// <summary>
    /// Waits for the start because Type depends on the sibling index, which is not settled while
    /// Build is still making the line.
    /// </summary>
    protected override void OnStart() => Picture.Sprite = Resources.Sprite(PicturePathOf(Type));

    protected override void OnEnable() => Texts.LanguageChanged += Retranslate;

    /// <summary>
    /// Pairs with OnEnable; without it the static event would go on holding and calling a disabled
    /// view.
    /// </summary>
    protected override void OnDisable() => Texts.LanguageChanged -= Retranslate;

    /// <summary>Also puts the word for a full bar in the current language.</summary>
    void ShowDisabled(bool disabled)
    {
        Button.Interactable = CoinIcon.Object.Active = !disabled;
        if (disabled)
            PriceLabel.Text = Texts.Get("Full");
    }

    /// <summary>
    /// Setting the state to itself fetches the word again if the bar is full, and leaves a price
    /// untouched.
    /// </summary>
    void Retranslate() => ShowDisabled(Disabled);
}

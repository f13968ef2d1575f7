/*
 * Holds the car shop's widgets, sends clicks out as CarShopEvents, and turns plain values into
 * what is seen. Zero is a special value in two setters: for Price it means an owned car, for
 * GiftTime a gift that is ready. The setters rely on buttons that are assigned after construction,
 * so they must not run before the screen is built. A small component at the end pulses the object
 * it sits on once, when it starts.
 */
namespace Torvan.Game.Garage.CarShop;

public enum CarShopEvent { Buy, Fuel, Previous, Next, Photo, Gift, EarnCoin, RateUs, Decal, Paint }

/// <summary>The car tab: the car on show with its price and its strengths, and the ways to more coins.</summary>
public sealed class CarShopView : View
{
    const float GiftAnimationDelay = 1, Widening = 20, DimmedAlpha = .5f, SliderWidth = 84;

    /// <summary>
    /// Made once and shared; the Decal setter swaps between them.
    /// </summary>
    static readonly Sprite decalOn = Sprites.Icon(Icon.Stripes, Colour.White, Theme.Ink), decalOff = Sprites.Icon(Icon.Stripes, Theme.Ink.WithAlpha(.6f));

    public Label NameLabel { get; } = Theme.Display(36, outline: Theme.Ink);
    public Label PriceLabel { get; } = Theme.Display(25, Theme.Gold);
    public Label RewardAmountLabel { get; } = Theme.Display(18);
    public Label DecalLabel { get; } = Theme.Text(15).Translated("DecalOn");
    public Image DecalIcon { get; } = Theme.Picture(decalOn, 20, 20);
    public Slider EngineSlider { get; } = Theme.Gauge(SliderWidth, Tone.Green);
    public Slider BrakesSlider { get; } = Theme.Gauge(SliderWidth, Tone.Green);
    public Slider TiresSlider { get; } = Theme.Gauge(SliderWidth, Tone.Green);
    public Slider FuelTankSlider { get; } = Theme.Gauge(SliderWidth, Tone.Green);

    /// <summary>
    /// This and the other settable parts below start as null and are filled in while the template
    /// builds the screen.
    /// </summary>
    public Button WatchButton { get; set; } = null!;
    public Button GiftButton { get; set; } = null!;
    public Button RateUsButton { get; set; } = null!;
    public Button DecalButton { get; set; } = null!;
    public Button PaintButton { get; set; } = null!;

    /// <summary>The plate with the car's name.</summary>
    public SceneObject VehicleButton { get; set; } = null!;

    public ClipPlayer GiftAnimation { get; set; } = null!;

    /// <summary>Shown while the gift waits to be taken.</summary>
    public SceneObject GiftBadge { get; } = Theme.Badge(Theme.Display(15, Theme.Ink, text: "1"));

    /// <summary>
    /// A null or empty name leaves the previous one standing.
    /// </summary>
    public string? Name { set => NameLabel.Text = string.IsNullOrEmpty(value) ? NameLabel.Text : value.ToUpperInvariant(); }

    /// <summary>At 0 the price gives way to the buttons that dress an owned car.</summary>
    public int Price
    {
        set
        {
            // Both rows are set on every call, so just one of them shows: 2500 brings up the price
            // and hides the paint and decal buttons, and 0 does the reverse. The switch is on the
            // parents, which takes each label's or button's neighbours along.
            PriceLabel.Text = value.ToString();
            PriceLabel.Object.Parent!.Active = value != 0;
            DecalButton.Object.Parent!.Active = value == 0;
        }
    }

    /// <summary>Seconds until the next gift.</summary>
    public int GiftTime
    {
        set
        {
            // Set again and again by the mediator's clock, twice a second, so at 0 several delayed
            // calls of PlayGiftAnim can be waiting at once; that method sorts them out. Any other
            // value stops the shake and puts the icon back upright.
            GiftBadge.Active = value == 0;
            if (value == 0)
                After(Wait.Seconds(GiftAnimationDelay), PlayGiftAnim);
            else
                GiftAnimation.Stop(rewind: true);
        }
    }

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, which is
    /// why it has to agree with the icon and the text that DecalIcon and DecalLabel start with.
    /// </summary>
    public bool Decal
    {
        get;
        set
        {
            field = value;
            DecalIcon.Sprite = value ? decalOn : decalOff;
            DecalLabel.Object.Require<Translate>().SetKey(value ? "DecalOn" : "DecalOff");
        }
    } = true;

    public bool CanWatch
    {
        // Keeps the label's colour and changes its alpha alone, to a half while the button is off.
        set => (WatchButton.Interactable, RewardAmountLabel.Colour) = (value, RewardAmountLabel.Colour.WithAlpha(value ? 1 : DimmedAlpha));
    }

    /// <summary>
    /// The last arm serves the fuel tank and would also take any type not named above it.
    /// </summary>
    public Slider SliderOf(UpgradeType type) => type switch
    {
        UpgradeType.Engine => EngineSlider,
        UpgradeType.Brakes => BrakesSlider,
        UpgradeType.Tires => TiresSlider,
        _ => FuelTankSlider,
    };

    public void OnBuyClick() => dispatcher.Dispatch(CarShopEvent.Buy);

    [Dormant("Sends the car shop's fuel key, which nothing answers.")]
    public void OnFuelClick() => dispatcher.Dispatch(CarShopEvent.Fuel);

    /// <summary>
    /// 1 means the next car and any other number the previous one; the arrows send 1 and -1.
    /// </summary>
    public void OnCarSelectClick(int value) => dispatcher.Dispatch(value == 1 ? CarShopEvent.Next : CarShopEvent.Previous);

    public void OnPhotoClick() => dispatcher.Dispatch(CarShopEvent.Photo);

    public void OnGiftClick() => dispatcher.Dispatch(CarShopEvent.Gift);

    public void OnEarnCoinClick() => dispatcher.Dispatch(CarShopEvent.EarnCoin);

    public void OnRateUsClick() => dispatcher.Dispatch(CarShopEvent.RateUs);

    public void OnDecalClick() => dispatcher.Dispatch(CarShopEvent.Decal);

    public void OnPaintClick() => dispatcher.Dispatch(CarShopEvent.Paint);

    public void PlayGiftAnim()
    {
        // Both tests matter because the calls come late and overlap. The gift may have been taken
        // during the delay, and a call may land in a running shake. With calls at 1.0, 1.5 and 2.0
        // seconds and a clip of 0.7, the second is dropped and the third plays, so the icon shakes
        // about once a second.
        if (GiftBadge.Active && !GiftAnimation.IsPlaying)
            GiftAnimation.Play();
    }

    /// <summary>For good: the other buttons grow into the room that it leaves.</summary>
    public void HideRateUsButton()
    {
        // The mediator can call this on opening and again on an event; without the test the other
        // buttons would grow by another 20 each time.
        if (!RateUsButton.Object.Active)
            return;
        RateUsButton.Object.Active = false;
        foreach (var button in new IScenePart[] { WatchButton, GiftButton, DecalButton, PaintButton, VehicleButton })
            button.Rect().Size += new Vector2(Widening, 0);
    }
}

/// <summary>Draws the eye with two beats, once.</summary>
public sealed class WatchButtonAnimation : Component
{
    const float Delay = .1f, Beat = .15f, Swell = 1.2f;

    /// <summary>
    /// Swells to 1.2 and back twice, and ends at the normal size. With the pause it takes 0.1 + 4 ×
    /// 0.15 = 0.7 seconds.
    /// </summary>
    protected override void OnStart()
    {
        var pulse = new Sequence(Object).Pause(Delay);
        foreach (float scale in new[] { Swell, 1, Swell, 1 })
            pulse.Append(Object.TweenScale(scale, Beat));
    }
}

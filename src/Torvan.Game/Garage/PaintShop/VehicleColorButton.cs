/*
 * Draws one paint as a button in its own colour, with a lock and a price over it until it is
 * bought. A click goes to PaintShopView.ChangeColor; the view in turn sets IsBought and the tick.
 */
namespace Torvan.Game.Garage.PaintShop;

/// <summary>One swatch.</summary>
public sealed class VehicleColorButton(VehicleColor color) : Component
{
    public VehicleColor vehicleColor => color;

    /// <summary>Marks the swatch that the car wears.</summary>
    public SceneObject Tick { get; } =
        UiNode.Create(nameof(Tick), new Image(Sprites.Button(Tone.Green, 12, border: 2)), Theme.Symbol(Icon.Tick, 15).Shifted(0, 2))
            .Sized(24, 26).At(Anchors.TopRight, 5, 5);

    public Image Lock { get; } = Theme.Symbol(Icon.Lock, 20, shadow: Theme.Ink).At(Anchors.Centre, 0, 15);
    public Label PriceText { get; } = Theme.Display(17, outline: Theme.Ink, text: color.GetPriceString()).AtMost(64).At(Anchors.Centre, 0, -11);

    /// <summary>
    /// Has no field of its own: the lock's active state is the value, and the price is switched
    /// along with it.
    /// </summary>
    public bool IsBought
    {
        get => !Lock.Object.Active;
        set => Lock.Object.Active = PriceText.Object.Active = !value;
    }

    public static VehicleColorButton Build(PaintShopView paintView, VehicleColor color)
    {
        var swatch = new VehicleColorButton(color);
        // Derives three shades from the paint: a colour channel of .5 becomes .575, .46 and .275.
        var tone = new Tone(Colour.Lerp(color.realColor, Colour.White, .15f), color.realColor * .92f, color.realColor * .55f);
        return UiNode.Of(swatch, new Button(() => paintView.ChangeColor(color)), new Image(Sprites.Button(tone)),
            swatch.Lock, swatch.PriceText, swatch.Tick).Named($"Paint_{color.id}");
    }
}

/*
 * Holds one paint as a value: the id, the colour and the coin price must be given, while the other
 * properties can be set only at creation and otherwise stay zero or false.
 */
namespace Torvan.Game.Core.Vehicles;

/// <summary>A paint of the paint shop.</summary>
public sealed record VehicleColor(string id, Colour realColor, int CoinPrice)
{
    [Dormant("A paint's shading; nothing sets or reads it, and a paint is its plain colour.")]
    public float hue { get; init; }
    [Dormant("A paint's shading; nothing sets or reads it, and a paint is its plain colour.")]
    public float saturation { get; init; }
    public float brightness { get; init; }
    [Dormant("A paint's shading; nothing sets or reads it, and a paint is its plain colour.")]
    public float contrast { get; init; }
    public int HardCurrencyPrice { get; init; }
    [Dormant("For paints given away or sold for another currency; nothing sets or reads it.")]
    public bool FreeItem { get; init; }
    [Dormant("For paints given away or sold for another currency; nothing sets or reads it.")]
    public bool SellWithHardCurrency { get; init; }

    /// <summary>
    /// A hard currency price other than 0 wins: 5 beside 200 coins gives "5", 0 gives "200". The
    /// text does not say which currency it is.
    /// </summary>
    public string GetPriceString() => (HardCurrencyPrice != 0 ? HardCurrencyPrice : CoinPrice).ToString();
}

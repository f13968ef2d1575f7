namespace Torvan.Game.Core.Vehicles;

/// <summary>A paint of the paint shop.</summary>
public sealed record VehicleColor(string id, Colour realColor, int CoinPrice)
{
    public float hue { get; init; }
    public float saturation { get; init; }
    public float brightness { get; init; }
    public float contrast { get; init; }
    public int HardCurrencyPrice { get; init; }
    public bool FreeItem { get; init; }
    public bool SellWithHardCurrency { get; init; }

    public string GetPriceString() => (HardCurrencyPrice != 0 ? HardCurrencyPrice : CoinPrice).ToString();
}

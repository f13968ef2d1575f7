namespace Torvan.Game.Core;

/// <summary>The layers that rays and cameras choose objects by.</summary>
public static class Layers
{
    public const int Road = 8;

    /// <summary>Loose things that wheels and cameras pass through.</summary>
    public const int Debris = 12;
}

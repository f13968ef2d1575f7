namespace Torvan.Game.Services.InHouse;

public enum InHouseAdShowStyle { InOrder, Random }

/// <summary>Promotions of our other games, from a list on a web server.</summary>
public interface IInHouseAdService
{
    InHouseAdShowStyle Style { get; set; }

    /// <param name="serverUrl">What comes before the name of the list, with its separator.</param>
    void Init(string serverUrl);

    void Show();
}

public sealed record AdEntry(int Id, string Name, string ImagePath, string Link)
{
    /// <summary>Its image could be downloaded.</summary>
    public bool IsReady { get; set; }
}

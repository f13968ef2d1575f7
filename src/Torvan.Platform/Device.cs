using System.Text;

namespace Torvan.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public static class Device
{
    public static bool IsOnline => ServiceSettings.Choice("reachability", "online", "offline") is { } forced ? forced == "online" : Runtime.Host.IsOnline;

    /// <summary>Asks the web clock for the Unix time as text. With no address set, the device's clock answers.</summary>
    public static async Task<string> FetchWebTime() => ServiceSettings.Address("webTimeUrl") is { } address
        ? Encoding.UTF8.GetString(await Runtime.Host.Fetch(address, maxBytes: 256).ConfigureAwait(false))
        : Runtime.Host.Now.ToUnixTimeSeconds().ToString();
}

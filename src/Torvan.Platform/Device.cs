using System.Globalization;
using System.Text;

namespace Torvan.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public static class Device
{
    const string IdentifierKey = "DeviceIdentifier", ProcessorFile = "/proc/cpuinfo";

    public static bool IsOnline => ServiceSettings.Choice("reachability", "online", "offline") is { } forced ? forced == "online" : Runtime.Host.IsOnline;

    /// <summary>A random value, made once for this data folder.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            if (StoredSettings.GetString(IdentifierKey).Length == 0)
                StoredSettings.Set(IdentifierKey, Guid.NewGuid().ToString("N"));
            return StoredSettings.GetString(IdentifierKey);
        }
    }

    /// <summary>In MHz. Only Linux tells; elsewhere it is 0.</summary>
    public static float ProcessorFrequency
    {
        get
        {
            string? line = File.Exists(ProcessorFile) ? File.ReadLines(ProcessorFile).FirstOrDefault(entry => entry.StartsWith("cpu MHz")) : null;
            return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out float frequency) ? frequency : 0;
        }
    }

    /// <summary>Asks the web clock for the Unix time as text. With no address set, the device's clock answers.</summary>
    public static async Task<string> FetchWebTime() => ServiceSettings.Address("webTimeUrl") is { } address
        ? Encoding.UTF8.GetString(await Runtime.Host.Fetch(address, maxBytes: 256).ConfigureAwait(false))
        : Runtime.Host.Now.ToUnixTimeSeconds().ToString();
}

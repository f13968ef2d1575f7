using System.Text.Json;

namespace Torvan.Platform;

public enum DependencyStatus { UnavailableOther, Available }

public enum FetchStatus { Pending, Success, Throttled, Failed }

/// <summary>
/// The remote configuration: one flat JSON object at "remoteConfigUrl". Fetched values count once they are activated,
/// and are then kept between runs.
/// </summary>
public sealed class RemoteValues
{
    const string StoredKey = "RemoteConfig", Source = "The remote configuration";
    const int MostBytes = 64 * 1024;

    static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(1);

    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Dictionary<string, JsonElement> active = ReadStored();
    byte[] fetched = [.. "{}"u8];

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTimeOffset FetchTime { get; private set; }

    public DateTimeOffset ThrottledUntil => FetchTime + ThrottleTime;

    /// <summary>The stand-in needs nothing that could be missing.</summary>
    public static Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    /// <summary>Always asks the server. With no address set it succeeds with no values.</summary>
    public async Task Fetch()
    {
        (LastFetchStatus, FetchTime) = (FetchStatus.Pending, Runtime.Host.Now);
        try
        {
            byte[] answer = ServiceSettings.Address("remoteConfigUrl") is { } address
                ? await Runtime.Host.Fetch(address, MostBytes).ConfigureAwait(false)
                : [.. "{}"u8];
            // The answer may come on another thread, so here it is only checked; it is read where it is activated, on the main
            // thread, so that its warnings are logged there.
            using (var document = JsonDocument.Parse(answer))
            {
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                    throw new JsonException("The answer is no object.");
            }
            fetched = answer;
            LastFetchStatus = FetchStatus.Success;
        }
        catch (Exception exception)
        {
            bool throttled = exception is HttpRequestException { StatusCode: System.Net.HttpStatusCode.TooManyRequests };
            LastFetchStatus = throttled ? FetchStatus.Throttled : FetchStatus.Failed;
            throw;
        }
    }

    public void ActivateFetched()
    {
        active = Readable(JsonTexts.ReadObject(fetched, Source) ?? []);
        if (active.Count > 0)
            StoredSettings.Set(StoredKey, JsonSerializer.Serialize(active));
        else
            StoredSettings.Delete(StoredKey);
    }

    /// <summary>The active value, as the type of the key's default. One that the type cannot hold counts as absent, with a warning.</summary>
    public object Get(string key)
    {
        object absent = defaults[key];
        if (!active.TryGetValue(key, out var value))
            return absent;
        object? read = (absent, value.ValueKind) switch
        {
            (int, JsonValueKind.Number) when value.TryGetInt32(out int whole) => whole,
            (long, JsonValueKind.Number) when value.TryGetInt64(out long whole) => whole,
            (float, JsonValueKind.Number) when float.IsFinite((float)value.GetDouble()) => (float)value.GetDouble(),
            (double, JsonValueKind.Number) when double.IsFinite(value.GetDouble()) => value.GetDouble(),
            (bool, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
            (string, JsonValueKind.String) => value.GetString(),
            _ => null,
        };
        if (read == null)
            Log.Warning($"The remote value \"{key}\" is of the wrong type, or beyond what its type holds; it is ignored.");
        return read ?? absent;
    }

    /// <summary>A value that cannot be read could not be stored either, and would cost the rest.</summary>
    static Dictionary<string, JsonElement> Readable(Dictionary<string, JsonElement> values) => values.WithoutUnreadable(Source);

    static Dictionary<string, JsonElement> ReadStored()
    {
        try
        {
            return Readable(JsonTexts.ReadObject(StoredSettings.GetString(StoredKey, "{}"), Source) ?? []);
        }
        catch (JsonException)
        {
            Log.Warning("The stored remote values cannot be read; they are ignored.");
            return [];
        }
    }
}

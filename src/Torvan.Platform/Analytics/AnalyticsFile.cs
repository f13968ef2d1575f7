/*
 * Writes analytics events to one file in the data folder, each as a JSON line naming its service,
 * its event and its typed parameters. Append handles a refusal by the file itself, so that losing
 * an event does not interrupt the game; only the first refusal is logged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvan.Platform.Analytics;

/// <param name="Value">A text, or an int, long, float or double.</param>
public readonly record struct Parameter(string Key, object Value)
{
    public static implicit operator Parameter((string Key, object Value) pair) => new(pair.Key, pair.Value);
}

/// <summary>Where the three analytics services keep their events: one line of JSON each, in the data folder.</summary>
[ProcessWide]
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 1 << 20;

    /// <summary>
    /// Writes NaN and the infinities as strings such as "NaN"; by default the serializer throws on
    /// them.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };
    static bool hasWarned;

    internal static void Append(string sdk, string name, params IEnumerable<Parameter> parameters)
    {
        var line = new { sdk, @event = name, parameters = parameters.Select(p => new { key = p.Key, type = TypeOf(p.Value), value = p.Value }) };
        try
        {
            SafeFile.AppendLine(Path.Combine(Runtime.Host.DataFolder, FileName), JsonSerializer.Serialize(line, Format), MaxBytes);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            if (!hasWarned)
                Log.Warning($"{FileName} cannot be written: {exception.Message}");
            hasWarned = true;
        }
    }

    /// <summary>
    /// JSON has one kind of number, so the type is written beside it: 120 as an int gives "int", as
    /// a long "long".
    /// </summary>
    static string TypeOf(object value) => value switch { int => "int", long => "long", float => "float", double => "double", _ => "string" };
}

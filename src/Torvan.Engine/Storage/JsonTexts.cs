using System.Text.Json;

namespace Torvan.Engine.Storage;

/// <summary>
/// A JSON string may escape half of a surrogate pair, such as "\ud800", which is no text: it parses, but cannot be read as a
/// string or written out again. A value that holds one is a value that cannot be held.
/// </summary>
public static class JsonTexts
{
    /// <summary>Every string inside the value, the names of its members among them, can be read.</summary>
    public static bool IsReadable(this JsonElement value)
    {
        try
        {
            ReadAll(value);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Leaves out each key whose value cannot be read, with a warning that names it.</summary>
    /// <param name="source">Where the values come from, for the warning.</param>
    public static Dictionary<string, JsonElement> WithoutUnreadable(this Dictionary<string, JsonElement> values, string source)
    {
        foreach (string key in values.Where(entry => !entry.Value.IsReadable()).Select(entry => entry.Key).ToList())
        {
            values.Remove(key);
            Log.Warning($"{source}: \"{key}\" holds a text that cannot be read, so it is left out.");
        }
        return values;
    }

    static void ReadAll(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                _ = value.GetString();
                break;
            case JsonValueKind.Array:
                foreach (var item in value.EnumerateArray())
                    ReadAll(item);
                break;
            case JsonValueKind.Object:
                foreach (var member in value.EnumerateObject())
                {
                    _ = member.Name;
                    ReadAll(member.Value);
                }
                break;
        }
    }
}

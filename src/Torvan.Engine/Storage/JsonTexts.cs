using System.Text;
using System.Text.Json;

namespace Torvan.Engine.Storage;

/// <summary>
/// A JSON string may escape half of a surrogate pair, such as "\ud800", which is no text: it parses, but cannot be read as a
/// string or written out again. A value that holds one is a value that cannot be held, and so is a key whose name is one.
/// </summary>
public static class JsonTexts
{
    /// <summary>
    /// The members of a JSON object by key, as a dictionary of them is read, less each member whose key cannot be read: that one is
    /// left out with a warning that names the key as it is written, where reading it as a dictionary would refuse the whole object.
    /// </summary>
    /// <param name="source">Where the object comes from, for the warning.</param>
    /// <returns>Null for a JSON null.</returns>
    /// <exception cref="JsonException">The text is no JSON, or its value is neither an object nor null.</exception>
    public static Dictionary<string, JsonElement>? ReadObject(ReadOnlySpan<byte> json, string source)
    {
        var reader = new Utf8JsonReader(json);
        reader.Read();
        Dictionary<string, JsonElement>? members = reader.TokenType switch
        {
            JsonTokenType.Null => null,
            JsonTokenType.StartObject => [],
            _ => throw new JsonException("The value is no object."),
        };
        while (members != null && reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? key = KeyOf(ref reader, source);
            var value = JsonElement.ParseValue(ref reader);
            if (key != null)
                members[key] = value;
        }
        // Whatever follows the object, but for blanks, is refused here.
        reader.Read();
        return members;
    }

    public static Dictionary<string, JsonElement>? ReadObject(string json, string source) => ReadObject(Encoding.UTF8.GetBytes(json), source);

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

    static string? KeyOf(ref Utf8JsonReader reader, string source)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            Log.Warning($"{source}: the key \"{Encoding.UTF8.GetString(reader.ValueSpan)}\" cannot be read, so it is left out with its value.");
            return null;
        }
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

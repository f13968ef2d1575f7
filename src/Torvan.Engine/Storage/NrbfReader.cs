using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Torvan.Engine.Storage;

/// <summary>Reads MS-NRBF as plain records. Nothing in the data chooses what is constructed, and classes count by name whatever their library.</summary>
public static class NrbfReader
{
    /// <summary>Every fault in the data, or found by <paramref name="build"/>, comes as a <see cref="SerializationException"/>.</summary>
    public static T Read<T>(byte[] bytes, NrbfType rootType, Func<ClassRecord, T> build)
    {
        try
        {
            return build(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).Expect(rootType));
        }
        catch (Exception exception) when (exception is not SerializationException)
        {
            throw new SerializationException(exception.Message, exception);
        }
    }

    public static ClassRecord Expect(this ClassRecord? record, NrbfType type) => record?.TypeName.FullName == type.Name
        ? record
        : throw new SerializationException($"Expected {type.Name}, found {record?.TypeName.FullName ?? "nothing"}.");

    public static T GetEnum<T>(this ClassRecord record, string member, NrbfType type) where T : struct, Enum =>
        Enum.ToObject(typeof(T), record.GetClassRecord(member).Expect(type).GetInt32("value__")) is T value && Enum.IsDefined(value)
            ? value
            : throw new SerializationException($"{member} is not a value of {type.Name}.");

    /// <summary>The items of a generic list.</summary>
    public static IEnumerable<ClassRecord> GetList(this ClassRecord record, string member, NrbfType itemType, int maxCount)
    {
        var list = Present(record, member);

        // A list's array may be up to twice as long as the list.
        return Items(list, "_items", maxCount * 2)[..list.GetInt32("_size")].Select(item => (item as ClassRecord).Expect(itemType));
    }

    /// <summary>The entries of a generic dictionary, each with the members "key" and "value".</summary>
    public static IEnumerable<ClassRecord> GetMap(this ClassRecord record, string member, int maxCount)
    {
        var map = Present(record, member);
        return map.HasMember("KeyValuePairs") ? Items(map, "KeyValuePairs", maxCount).Cast<ClassRecord>() : [];
    }

    public static float[] GetFloats(this ClassRecord record, string member, int count) =>
        record.GetArrayRecord(member) is SZArrayRecord<float> numbers && numbers.Length == count
            ? numbers.GetArray()
            : throw new SerializationException($"{member} is not {count} numbers.");

    static ClassRecord Present(ClassRecord record, string member) =>
        record.GetClassRecord(member) ?? throw new SerializationException($"{member} is missing.");

    // A few bytes can claim two billion nulls, so the length is checked before the array is made.
    static SerializationRecord?[] Items(ClassRecord record, string member, int maxLength) =>
        record.GetArrayRecord(member) is SZArrayRecord<SerializationRecord> array && array.Length <= maxLength
            ? array.GetArray()
            : throw new SerializationException($"{member} is not an array of at most {maxLength} records.");
}

/*
 * Turns a tree of NrbfObject into bytes in one forward pass. Write makes a writer over a memory
 * stream, and WriteAll puts out the header, the library and the root, then the queued records
 * until none is left. WriteValue decides whether a member stands in place or is only referred to
 * and queued. The id counter, the queue and the described classes belong to one tree, so each
 * Write makes a new writer.
 */
namespace Torvan.Engine.Storage;

/// <summary>Writes a tree of instances in the published MS-NRBF format.</summary>
public sealed class NrbfWriter : IDisposable
{
    const int RootId = 1, LibraryId = 2;

    readonly BinaryWriter output;
    readonly Queue<(int Id, object Value)> referenced = [];
    readonly Dictionary<string, int> describedClasses = [];
    /// <summary>
    /// The root and the library hold 1 and 2, so the first id handed out is 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(Stream stream) => output = new(stream);

    enum Record : byte
    {
        Header = 0, ClassWithId = 1, SystemClass = 4, Class = 5, String = 6, Array = 7, Reference = 9, Null = 10, End = 11, Library = 12,
        PrimitiveArray = 15,
    }

    enum Kind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int16 = 7, Int32 = 8, Single = 11, DateTime = 13 }

    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        using var writer = new NrbfWriter(stream);
        writer.WriteAll(root);
        return stream.ToArray();
    }

    public void Dispose() => output.Dispose();

    /// <summary>
    /// Null has no type of its own and is described as a string. An array's type name gains "[]"
    /// but keeps IsOwn, so the library id still follows it.
    /// </summary>
    static (Kind Kind, Primitive Primitive, NrbfType? Type) Describe(object? value) => value switch
    {
        bool => (Kind.Primitive, Primitive.Boolean, null),
        short => (Kind.Primitive, Primitive.Int16, null),
        int => (Kind.Primitive, Primitive.Int32, null),
        float => (Kind.Primitive, Primitive.Single, null),
        DateTime => (Kind.Primitive, Primitive.DateTime, null),
        float[] => (Kind.PrimitiveArray, Primitive.Single, null),
        string or null => (Kind.String, 0, null),
        NrbfObject instance => (KindOf(instance.Type), 0, instance.Type),
        NrbfArray array => (KindOf(array.ItemType), 0, array.ItemType with { Name = array.ItemType.Name + "[]" }),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written."),
    };

    static Kind KindOf(NrbfType type) => type.IsOwn ? Kind.Class : Kind.SystemClass;

    void WriteAll(NrbfObject root)
    {
        Begin(Record.Header, RootId, -1, 1, 0);
        Begin(Record.Library, LibraryId);
        output.Write(NrbfType.OwnLibrary);
        WriteObject(RootId, root);
        // Writing a record may queue more. Taking them one by one here keeps a referenced record
        // from landing among the members of another.
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is NrbfObject instance)
                WriteObject(next.Id, instance);
            else if (next.Value is NrbfArray array)
                WriteArray(next.Id, array);
            else
                WriteFloats(next.Id, (float[])next.Value);
        }
        Begin(Record.End);
    }

    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }

    void WriteObject(int id, NrbfObject instance)
    {
        // The first instance of a class carries the names and kinds of its members, and later ones
        // only point to its id, so instances of one name need the same members in the same order.
        if (describedClasses.TryGetValue(instance.Type.Name, out int firstId))
            Begin(Record.ClassWithId, id, firstId);
        else
            WriteClass(describedClasses[instance.Type.Name] = id, instance);
        foreach (var (_, value) in instance.Members)
            WriteValue(value);
    }

    void WriteClass(int id, NrbfObject instance)
    {
        Begin(instance.Type.IsOwn ? Record.Class : Record.SystemClass, id);
        output.Write(instance.Type.Name);
        output.Write(instance.Members.Length);
        foreach (var (name, _) in instance.Members)
            output.Write(name);
        var members = Array.ConvertAll(instance.Members, member => Describe(member.Value));
        foreach (var member in members)
            output.Write((byte)member.Kind);
        // The details follow all the kinds, in member order: a type name, one byte for a primitive
        // or for the items of a float array, nothing for a string.
        foreach (var (_, primitive, type) in members)
        {
            if (type != null)
                WriteTypeName(type);
            else if (primitive != 0)
                output.Write((byte)primitive);
        }
        if (instance.Type.IsOwn)
            output.Write(LibraryId);
    }

    void WriteTypeName(NrbfType type)
    {
        output.Write(type.Name);
        if (type.IsOwn)
            output.Write(LibraryId);
    }

    void WriteArray(int id, NrbfArray array)
    {
        const byte OneDimension = 0;
        Begin(Record.Array, id);
        output.Write(OneDimension);
        // The rank, with the length of that one dimension after it.
        output.Write(1);
        output.Write(array.Items.Length);
        output.Write((byte)KindOf(array.ItemType));
        WriteTypeName(array.ItemType);
        Array.ForEach(array.Items, WriteValue);
    }

    void WriteFloats(int id, float[] numbers)
    {
        Begin(Record.PrimitiveArray, id, numbers.Length);
        output.Write((byte)Primitive.Single);
        Array.ForEach(numbers, output.Write);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case short number: output.Write(number); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc, 1, sets bit
            // 62 and Local, 2, sets bit 63.
            case DateTime time: output.Write(time.Ticks | (long)time.Kind << 62); break;
            case null: Begin(Record.Null); break;
            // The members of a value follow at once, under a negative id: with lastId at 4 it gets
            // -5.
            case NrbfObject { Type.IsValue: true } inPlace: WriteObject(-++lastId, inPlace); break;
            case string text:
                Begin(Record.String, ++lastId);
                output.Write(text);
                break;
            // Only the id is written here, and the record follows from the queue. An instance met
            // twice is queued twice, under two ids.
            default:
                Begin(Record.Reference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }
}

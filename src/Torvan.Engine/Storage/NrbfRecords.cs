namespace Torvan.Engine.Storage;

/// <summary>A class as MS-NRBF names it.</summary>
/// <param name="IsOwn">Of the game's library; otherwise of the platform's.</param>
/// <param name="IsValue">A structure or an enumeration, which is written in place.</param>
public sealed record NrbfType(string Name, bool IsOwn = true, bool IsValue = false)
{
    public const string OwnLibrary = "Torvan, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static NrbfType Int32 { get; } = new("System.Int32", IsOwn: false);

    public static NrbfType String { get; } = new("System.String", IsOwn: false);

    public NrbfObject With(params (string Name, object? Value)[] members) => new(this, members);

    /// <summary>A value of this enumeration.</summary>
    public NrbfObject Enum(Enum value) => new(this with { IsValue = true }, [("value__", Convert.ToInt32(value))]);

    /// <summary>A generic list of this class.</summary>
    public NrbfObject List(IEnumerable<NrbfObject> items)
    {
        var array = new NrbfArray(this, [.. items]);
        return Generic("List", this).With(("_items", array), ("_size", array.Items.Length), ("_version", 0));
    }

    /// <summary>A generic dictionary with keys of this class.</summary>
    public NrbfObject Map(NrbfType valueType, IEnumerable<(object Key, object? Value)> entries)
    {
        var pair = Generic("KeyValuePair", this, valueType) with { IsValue = true };
        var pairs = new NrbfArray(pair, [.. entries.Select(entry => pair.With(("key", entry.Key), ("value", entry.Value)))]);
        return Generic("Dictionary", this, valueType).With(
            ("Version", 0), ("Comparer", Generic("ObjectEqualityComparer", this).With()), ("HashSize", pairs.Items.Length), ("KeyValuePairs", pairs));
    }

    static NrbfType Generic(string name, params NrbfType[] arguments)
    {
        var qualified = arguments.Select(type => $"[{type.Name}, {(type.IsOwn ? OwnLibrary : SystemLibrary)}]");
        return new($"System.Collections.Generic.{name}`{arguments.Length}[{string.Join(",", qualified)}]", IsOwn: false);
    }
}

/// <summary>An instance to be written. A member is a bool, short, int, float, date-time, string, float array, instance, array or null.</summary>
public sealed record NrbfObject(NrbfType Type, (string Name, object? Value)[] Members);

sealed record NrbfArray(NrbfType ItemType, NrbfObject[] Items);

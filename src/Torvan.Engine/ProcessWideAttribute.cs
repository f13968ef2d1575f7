using System.Reflection;

namespace Torvan.Engine;

/// <summary>
/// Marks a class whose writable static fields and properties outlive scenes. <see cref="Reset"/> gives them their first values
/// back, so that games run one after another in a process cannot see each other.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ProcessWideAttribute : Attribute
{
    static readonly Dictionary<Assembly, (FieldInfo Field, object? Value)[]> FirstValues = [];

    /// <summary>The first call for an assembly notes the values, so it must come before any game has run.</summary>
    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (!FirstValues.TryGetValue(assembly, out var values))
                FirstValues[assembly] = values = [.. FieldsOf(assembly).Select(field => (field, field.GetValue(null)))];
            foreach (var (field, value) in values)
                field.SetValue(null, value);
        }
    }

    static IEnumerable<FieldInfo> FieldsOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(ProcessWideAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => !field.IsLiteral && !field.IsInitOnly);
}

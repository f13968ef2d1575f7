using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Torvan.Tests.Support;

/// <summary>BinaryFormatter, as the independent judge of our MS-NRBF. It finds the stored classes among the tests' own, by their full names.</summary>
static class Judge
{
    public static T Read<T>(byte[] bytes) => (T)new BinaryFormatter { Binder = new ByName() }.Deserialize(new MemoryStream(bytes));

    public static byte[] Write(object graph)
    {
        var bytes = new MemoryStream();
        new BinaryFormatter().Serialize(bytes, graph);
        return bytes.ToArray();
    }

    sealed class ByName : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(typeName,
            _ => typeof(object).Assembly, (_, name, _) => typeof(Judge).Assembly.GetType(name) ?? typeof(object).Assembly.GetType(name));
    }
}

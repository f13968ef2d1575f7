using System.Xml.Linq;

namespace Torvan.Engine.Storage;

/// <summary>A record that is stored as an XML document. It reads and writes itself, which spares start-up the making of a serialiser.</summary>
public interface IXmlRecord<TSelf> where TSelf : IXmlRecord<TSelf>
{
    static abstract string RootName { get; }

    static abstract TSelf FromXml(XElement root);

    /// <summary>The root's children.</summary>
    IEnumerable<XElement?> ToXml();
}

public static class XmlRecord
{
    public static T Parse<T>(string xml) where T : IXmlRecord<T> => Read<T>(XElement.Parse(xml));

    public static T Read<T>(XElement root) where T : IXmlRecord<T> =>
        root.Name == T.RootName ? T.FromXml(root) : throw new InvalidDataException($"<{root.Name}> stands where <{T.RootName}> belongs.");
}

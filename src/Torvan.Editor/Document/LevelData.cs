using System.Xml.Linq;

namespace Torvan.Editor.Document;

/// <summary>One placed object: its template's name and its pose in the world.</summary>
public readonly record struct PieceData(Vector3 position, Quaternion rotation, string? name, float transitTime = 0)
{
    // Further out than this, single precision can no longer hold a road together.
    const float Reach = 1e6f;

    public static PieceData FromXml(XElement piece)
    {
        var (position, rotation) = (VectorOf(piece.Element("p")), RotationOf(piece.Element("r")));
        string? name = (string?)piece.Element("n");
        return position.Length() < Reach && float.IsFinite(rotation.Length())
            ? new(position, rotation.Length() > 1e-6f ? rotation : Quaternion.Identity, name, piece.Float("t"))
            : throw new InvalidDataException($"The piece \"{name}\" has no usable pose.");
    }

    public XElement ToXml() => new("ps",
        new XElement("p", Axes(position)),
        new XElement("r", Axes(new(rotation.X, rotation.Y, rotation.Z)), new XElement("w", rotation.W), new XElement("eulerAngles", Axes(rotation.ToEuler()))),
        ToolFiles.Optional("n", name),
        new XElement("t", transitTime));

    static XElement[] Axes(Vector3 v) => [new("x", v.X), new("y", v.Y), new("z", v.Z)];

    static Vector3 VectorOf(XElement? axes) => new(axes.Float("x"), axes.Float("y"), axes.Float("z"));

    /// <summary>A rotation is stored twice, and what comes later in the file holds.</summary>
    static Quaternion RotationOf(XElement? stored) => (stored?.Elements() ?? []).Aggregate(default(Quaternion), (rotation, part) => part.Name.LocalName switch
    {
        "x" => rotation with { X = (float)part },
        "y" => rotation with { Y = (float)part },
        "z" => rotation with { Z = (float)part },
        "w" => rotation with { W = (float)part },
        "eulerAngles" => Maths.Euler(VectorOf(part)),
        _ => rotation,
    });
}

/// <summary>The editor's description of a course. The race reads another format, which the baker makes from this one.</summary>
public sealed record LevelData(List<PieceData> Pieces, float totalTransitTime = 0) : IXmlRecord<LevelData>
{
    /// <summary>
    /// The most pieces that the editor takes in one level: it loads them in one frame, well inside the two seconds in which the
    /// program must answer its close button, and they cost it about 80 MiB. The largest shipped course has fewer than 400.
    /// </summary>
    public const int MostPieces = 5000;

    /// <summary>Why a level is refused, whether a file holds so many pieces or an edit would make so many.</summary>
    public static string TooMany(int count) => $"{count} pieces, and the editor takes at most {MostPieces}.";

    public static string RootName => "LevelData";

    public static LevelData FromXml(XElement root)
    {
        var records = root.Elements("Pieces").Elements("ps").ToList();
        return records.Count <= MostPieces
            ? new([.. records.Select(PieceData.FromXml)], root.Float("FinishTime"))
            : throw new InvalidDataException("It has " + TooMany(records.Count));
    }

    public IEnumerable<XElement?> ToXml() => [new("FinishTime", totalTransitTime), new("Pieces", Pieces.Select(piece => piece.ToXml()))];

    /// <summary>By distance from the start line, or from the origin without one; equally distant pieces keep their order.</summary>
    public LevelData SortPieces()
    {
        Vector3 start = Pieces.Find(piece => piece.name == CourseNames.StartLine).position;
        return this with { Pieces = [.. Pieces.OrderBy(piece => Vector3.Distance(piece.position, start))] };
    }
}

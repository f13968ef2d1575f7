using System.Text.Json;

namespace Torvan.Game.Race.Courses;

/// <summary>A course as it is stored; the member names are part of the format.</summary>
public sealed record LevelData
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public string levelName { get; init; } = "";

    /// <summary>Built in this order, so a piece that holds others comes before them.</summary>
    public List<PieceData> levelPieces { get; init; } = [];

    /// <summary>Kept in the file, and not built.</summary>
    public List<PieceData> environmentPieces { get; init; } = [];

    public static LevelData Parse(string json) => Parse<LevelData>(json);

    /// <summary>Any record in the manner of a course file.</summary>
    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("The file is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}

/// <summary>One copy of a template. What a file leaves out is zero, the scale too.</summary>
public sealed record PieceData()
{
    public PieceData(string name, string parent, Vector3 position, Quaternion rotation, Vector3? scale = null) : this() =>
        (pieceName, parentName, pieceLocalPosition, pieceLocalRotation, localScale) = (name, parent, position, rotation, scale ?? Vector3.One);

    public string pieceName { get; init; } = "";
    public string parentName { get; init; } = "";
    public Vector3 parentPosition { get; init; }
    public Vector3 pieceLocalPosition { get; init; }
    public Quaternion pieceLocalRotation { get; init; }
    public Vector3 localScale { get; init; }

    public SceneObject Pose(SceneObject piece)
    {
        piece.LocalPosition = pieceLocalPosition;
        piece.LocalRotation = pieceLocalRotation == default ? Quaternion.Identity : pieceLocalRotation;
        piece.LocalScale = localScale;
        return piece;
    }
}

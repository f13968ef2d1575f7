using Torvan.Art.Roads;

namespace Torvan.Game.Race.Roads;

/// <summary>A piece where a course has it.</summary>
public readonly record struct LaidPiece(RoadPiece Piece, RoadPose Pose)
{
    public RoadPose Tip => Pose.Then(Piece.Tip);

    public RoadPose At(float distance) => Pose.Then(Piece.At(distance));
}

/// <param name="Distance">Metres from the beginning of the start line's piece.</param>
/// <param name="IsAirborne">Over a gap, where there is no road.</param>
public readonly record struct RoutePoint(float Distance, RoadPose Pose, float Width, RoadPiece Piece, bool IsAirborne)
{
    public Vector3 Position => Pose.Position;
}

/// <summary>The centre line of a whole course.</summary>
public sealed class Route
{
    /// <summary>How far a piece may begin from the tip of the one before and still count as the next.</summary>
    public const float JointTolerance = .05f;

    public Route(IReadOnlyList<LaidPiece> pieces)
    {
        Pieces = pieces;
        foreach (var laid in pieces)
        {
            while (Points.Count < Length + laid.Piece.Length)
            {
                float along = Points.Count - Length;
                Points.Add(new(Points.Count, laid.At(along), laid.Piece.WidthAt(along), laid.Piece, along > laid.Piece.Road.Length));
            }
            Length += laid.Piece.Length;
        }
    }

    /// <summary>In driving order.</summary>
    public IReadOnlyList<LaidPiece> Pieces { get; }

    /// <summary>One for every metre, so that a point's index is its distance.</summary>
    public List<RoutePoint> Points { get; } = [];

    public float Length { get; }

    /// <summary>The route over the road pieces among these objects.</summary>
    public static Route Through(IEnumerable<SceneObject> objects) =>
        Through(objects.Select(found => (found.Name, found.Position, found.Rotation)));

    /// <summary>Follows the tips from the start line, for as long as a piece begins at each.</summary>
    public static Route Through(IEnumerable<(string Name, Vector3 Position, Quaternion Rotation)> placed)
    {
        List<LaidPiece> loose = [], chain = [];
        foreach (var (name, position, rotation) in placed)
        {
            if (RoadKit.Find(name) is { } piece)
                loose.Add(new(piece, PieceFrame.PoseOf(position, rotation)));
        }
        for (int next = loose.FindIndex(laid => laid.Piece == RoadKit.StartLine); next >= 0;)
        {
            chain.Add(loose[next]);
            loose.RemoveAt(next);
            Vector3 tip = chain[^1].Tip.Position;
            next = loose.FindIndex(laid => Vector3.Distance(laid.Pose.Position, tip) < JointTolerance);
        }
        return new(chain);
    }

    /// <summary>The middle of the road that many metres along.</summary>
    public RoadPose At(float distance)
    {
        int before = Math.Clamp((int)distance, 0, Points.Count - 2);
        RoadPose from = Points[before].Pose, to = Points[before + 1].Pose;
        float share = Maths.Clamp01(distance - before);
        return new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));
    }

    public RoutePoint Nearest(Vector3 position) => Points.MinBy(point => Vector3.DistanceSquared(point.Position, position));
}

using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless;

/// <summary>Any pieces of the kit between a start and a finish line, with no fences.</summary>
public sealed class WindingCourse
{
    const float BelowDeck = 22;

    readonly Route route;

    public WindingCourse(params IEnumerable<string> pieces)
    {
        route = new([.. Laying.EndToEnd([RoadKit.StartLine.Name, .. pieces, RoadKit.FinishLine.Name])]);
        foreach (var laid in route.Pieces)
            Data.levelPieces.Add(new(laid.Piece.Name, CourseNames.Road, laid.Pose.Position, PieceFrame.RotationFor(laid.Pose)));

        // The lowest piece of road sets the height at which a car has fallen.
        Vector3 marker = new(3000, route.Points.Min(point => point.Position.Y) - BelowDeck, 0);
        Data.levelPieces.Add(new(RoadKit.Straight.Name, CourseNames.Scenery, marker, PieceFrame.Level));
    }

    public LevelData Data { get; } = new();

    public static implicit operator LevelData(WindingCourse course) => course.Data;

    /// <summary>Something that stands on the deck, so many metres along the course and to the right of its centre.</summary>
    public WindingCourse With(string piece, float distance, float across = 0)
    {
        var pose = route.At(distance);
        Data.levelPieces.Add(new(piece, CourseNames.Items, pose.Position + pose.Right * across, PieceFrame.RotationFor(pose)));
        return this;
    }
}

using Torvan.Art.Props;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless;

/// <summary>A level course along +z that the throttle alone finishes, with whatever is to be tried out put on it.</summary>
public sealed class StraightCourse
{
    const float PickupHeight = .9f, BelowDeck = -22;

    /// <summary>The first straight begins 16 m along.</summary>
    /// <param name="gapAt">A straight that is left out, with the two after it.</param>
    public StraightCourse(int straights = 8, int? gapAt = null)
    {
        float z = Lay(RoadKit.StartLine, 0);
        for (int i = 0; i < straights; i++)
            z = i - gapAt is >= 0 and < 3 ? z + RoadKit.Straight.Length : Lay(RoadKit.Straight, z);
        Lay(RoadKit.FinishLine, z);

        // The lowest piece of road sets the height at which a car has fallen.
        Data.levelPieces.Add(new(RoadKit.Straight.Name, CourseNames.Scenery, new(300, BelowDeck, 0), PieceFrame.Level));
    }

    public LevelData Data { get; } = new();

    public static implicit operator LevelData(StraightCourse course) => course.Data;

    /// <summary>Something that stands on the deck.</summary>
    public StraightCourse With(string piece, float z, float x = 0, float y = 0) => Add(new(piece, CourseNames.Items, new(x, y, z), PieceFrame.Level));

    /// <summary>Lets a lift into the road at the joint of two pieces; what follows moves to its tip.</summary>
    public StraightCourse WithLift(string lift, float z)
    {
        Vector3 tip = lift == PropNames.Elevator ? new(0, Lifts.Rise, Lifts.PlatformLength + Lifts.LandingLength) : new(0, 0, Lifts.FerrySpan);
        foreach (var (i, piece) in Data.levelPieces.Index().Where(entry => entry.Item.pieceLocalPosition.Z >= z).ToList())
            Data.levelPieces[i] = piece with { pieceLocalPosition = piece.pieceLocalPosition + tip };
        return With(lift, z);
    }

    public StraightCourse WithPickup(string pickup, float z, float x = 0) => Add(new(pickup, CourseNames.Items, new(x, PickupHeight, z), Quaternion.Identity));

    StraightCourse Add(PieceData entry)
    {
        Data.levelPieces.Add(entry);
        return this;
    }

    float Lay(RoadPiece piece, float z)
    {
        Add(new(piece.Name, CourseNames.Road, new(0, 0, z), PieceFrame.Level));
        return z + piece.Length;
    }
}

using Torvan.Art.Skies;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Courses;

/// <summary>A level's course, whatever it was made from.</summary>
public sealed record Course(int Level, LevelData Data)
{
    public Route Route =>
        field ??= Route.Through(Data.levelPieces.Select(piece => (piece.pieceName, piece.pieceLocalPosition, piece.pieceLocalRotation)));

    /// <summary>Those that lie on the course, and those that its zeppelins drop.</summary>
    public int Coins => Count(CourseNames.Coin) + Count(PropNames.Zeppelin) * Zeppelin.Cargo;

    public int Count(string piece) => Data.levelPieces.Count(entry => entry.pieceName == piece);

    /// <summary>Lays the road, and puts everything on, under and beside it.</summary>
    public static Course From(Recipe recipe)
    {
        var layout = new Layout(recipe);
        var corridor = new Corridor(layout.Route);
        if (corridor.SelfCrossing() is var (first, second))
            throw layout.Fault(second, $"the road runs through its own stretch at {first:0} m");
        float height = layout.Route.Points.Max(point => point.Position.Y) - layout.Route.Points.Min(point => point.Position.Y);
        if (height > Campaign.GreatestHeight)
            throw layout.Fault(0, $"the course is {height:0} m high, so a fall from its top would take too long");
        var fittings = new Fittings(layout);
        fittings.Fit();
        new Landscaper(layout, fittings, corridor).Dress();
        return new(recipe.Level, new() { levelName = Campaign.NameOf(recipe.Level), levelPieces = layout.Pieces });
    }
}

/// <summary>The rules that hold across the levels: chapters and rewards.</summary>
public static class Campaign
{
    public const int ChapterLength = 21;

    /// <summary>From a course's lowest road to its highest.</summary>
    public const float GreatestHeight = 36;

    const float GoodTimeFactor = 1.3f;

    public static string NameOf(int level) => $"Level{level}";

    public static Region RegionOf(int level) => Region.All[Math.Clamp((level - 1) / ChapterLength, 0, Region.All.Count - 1)];

    /// <summary>The course's line in the level list.</summary>
    public static LevelInfoElement EntryOf(Course course, int referenceTime)
    {
        int coins = course.Coins;
        return new(course.Level, NameOf(course.Level), MathF.Round(referenceTime * GoodTimeFactor, 1),
            referenceTime, RegionOf(course.Level).Name,
            coins, successCoinCount: coins * 15 + 5, perfectCoinCount: coins * 5, course.Count(CourseNames.CheckPoint));
    }
}

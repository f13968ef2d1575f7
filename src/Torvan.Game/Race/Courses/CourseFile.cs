namespace Torvan.Game.Race.Courses;

/// <summary>Where courses and the templates of their pieces are found.</summary>
public static class CourseFile
{
    public const string PieceFolder = "Mountains/";

    /// <summary>The entry of the "levels" archive that holds a course.</summary>
    public static string NameOf(int course) => NameOf(course.ToString());

    public static string NameOf(string course) => $"Level{course}.txt";

    public static Template? FindPiece(string name) => Resources.Template(PieceFolder + name);

    public static Catalogue AddPiece(this Catalogue catalogue, string name, Func<SceneObject> build) => catalogue.AddTemplate(PieceFolder + name, build);
}

/// <summary>The names by which the race finds the parts of a course.</summary>
public static class CourseNames
{
    /// <summary>The race scene's parents for pieces. All lie at the origin.</summary>
    public const string Road = "Road", Fences = "WoodenFence", Items = "Items", Collectibles = "Collectibles", Scenery = "Scenery";

    public const string LevelRoot = "LevelRoot", LevelManager = "LevelManager", StartLine = "StartLine", FinishLine = "FinishLine";

    /// <summary>Children of pieces.</summary>
    public const string StartPoint = "StartPoint", Tip = "Tip", Ground = "Ground", Background = "background in game";

    /// <summary>Templates.</summary>
    public const string Coin = "Coin", DropCoin = "DropCoin", DecorCoin = "DecorCoin", TimerPickUp = "TimerPickUp", NosPickUp = "NosPickUp",
        FixItem = "FixItem", CheckPoint = "CheckPoint", Exploder = "Exploder", AttractNos = "AttractNos", BalloonMark = "BalloonMark";
}

public static class CourseTags
{
    public const string Road = "Road", Coin = "Coin", TimerPickUp = "TimerPickUp", NosPickUp = "NosPickUp", FixItem = "FixItem",
        CheckPoint = "CheckPoint", Exploder = "Exploder", LevelRoot = "LevelRoot";

    /// <summary>How the editor places a prop: on a point of the deck, a little above one, or in the pose of a piece.</summary>
    public const string Decoration = "Decoration", FragileBox = "FragileBox", LargeScenery = "BuyukDekor";

    public static bool IsPlayer(this Collider collider) => collider.Tag == GameConfig.PlayerTag;

    /// <summary>The height of the lowest object that is tagged as road; the largest float when there is none.</summary>
    public static float LowestRoad() => World.FindAllWithTag(Road).Select(piece => piece.Position.Y).Append(float.MaxValue).Min();
}

namespace Torvan.Game.Race.Courses;

/// <summary>RequestLoad carries the course number as text. Both stay in the race context.</summary>
public enum LevelEvents { RequestLoad, LevelLoaded }

/// <summary>Builds a course from its file, piece by piece.</summary>
public sealed class LevelDataManagerView : View
{
    const float GroundDepth = 10;

    // A file may list the scene's own objects too.
    static readonly string[] Skipped = [CourseNames.LevelRoot, CourseNames.LevelManager, CourseNames.Items, CourseNames.Road, CourseNames.Fences];
    static readonly string[] NeedingParent = [CourseNames.StartPoint, "FinishPoint", "BitisDagi"];
    public static readonly string[] DeepCourses = ["94", "95"];

    readonly Dictionary<string, SceneObject> parents = [];

    [Inject] public IGameModel gameModel { get; init; } = null!;

    /// <summary>The last build ran to its end.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Builds one entry, in the scene's root when it names no parent.</summary>
    [Dormant("Builds one entry alone; a course is always built whole.")]
    public static SceneObject? InstancePiece(PieceData entry)
    {
        var parent = entry.parentName.Length == 0 ? World.ActiveScene : World.Find(entry.parentName);
        return parent == null || Skipped.AsSpan(..^1).Contains(entry.pieceName) || CourseFile.FindPiece(entry.pieceName) is not { } template
            ? null
            : Place(template, entry, parent);
    }

    public void LoadLevel(string levelName)
    {
        string piece = "";
        try
        {
            (IsBuilt, gameModel.LastEnvironment) = (false, 0);
            CheckVariantRange();
            foreach (var entry in LoadFromAssetBundle<LevelData>(CourseFile.NameOf(levelName)).levelPieces)
            {
                piece = entry.pieceName;
                if (!Skipped.Contains(piece))
                    Build(entry);
            }
            if (DeepCourses.Contains(levelName))
                SinkGround();
            IsBuilt = true;
        }
        catch (Exception exception)
        {
            Log.Error($"Error while loading level : {exception.Message}  Piece :{piece}");
        }
    }

    /// <summary>Reads a JSON text of the archive of courses.</summary>
    public static T LoadFromAssetBundle<T>(string levelName)
    {
        using var levelAssetBundle = Archive.Open(AssetBundleLoader.PlatformPathOf(AssetBundleNames.Levels))
            ?? throw new FileNotFoundException("The courses are missing.");
        return LevelData.Parse<T>(levelAssetBundle.Text(levelName) ?? throw new FileNotFoundException($"There is no {levelName}."));
    }

    /// <summary>Reads an XML text resource.</summary>
    public static T Load<T>(string path) where T : IXmlRecord<T> => LevelInfoLoaer.Load<T>(path);

    static void CheckVariantRange()
    {
        if (GameConfig.LevelABMinMax.Split(':') is not [var first, var last, ..] || !int.TryParse(first, out _) || !int.TryParse(last, out _))
            throw new FormatException($"\"{GameConfig.LevelABMinMax}\" is not a range of levels.");
    }

    static SceneObject Place(Template template, PieceData entry, SceneObject parent)
    {
        var piece = entry.Pose(template.Build()).Named(entry.pieceName);
        if (piece.Tag == SceneObject.Untagged)
            piece.Tag = CourseTags.Road;
        return parent.Add(piece);
    }

    static void SinkGround()
    {
        var start = World.Find(CourseNames.StartLine);
        Log.Info($"StartLine {start}");
        if (start == null)
            return;
        float height = CourseTags.LowestRoad() - GroundDepth;
        foreach (string name in (string[])[CourseNames.Ground, CourseNames.Background])
        {
            var child = start.Child(name) ?? throw new InvalidDataException($"The start line has no \"{name}\".");
            child.Position = child.Position with { Y = height };
        }
    }

    void Build(PieceData entry)
    {
        var parent = FindParent(entry.parentName);
        if (CourseFile.FindPiece(entry.pieceName) is not { } template)
            MoveExisting(entry, parent);
        else if (parent != null)
            Place(template, entry, parent);
        else if (NeedingParent.Contains(entry.pieceName))
            Log.Warning($"Parent null {entry.pieceName}");
    }

    /// <summary>An entry without a template may stand for a part that its parent brought along.</summary>
    static void MoveExisting(PieceData entry, SceneObject? parent)
    {
        string warning = $"Piece not found : {entry.pieceName}";
        Log.Warning(warning);
        if (parent?.Tree().FindLast(node => node.Name == entry.pieceName) is { } part)
            entry.Pose(part);
        else if (parent != null)
            Log.Warning(warning);
    }

    // Remembered, because a search walks every piece built so far; the race scene goes first, since any other may use the same name.
    SceneObject? FindParent(string name)
    {
        if (!parents.TryGetValue(name, out var parent) && (parent = Object.Root.Tree().Find(node => node.Name == name) ?? World.Find(name)) != null)
            parents[name] = parent;
        return parent;
    }
}

public sealed class LevelDataManagerMediator : EventMediator<LevelDataManagerView>
{
    public override void OnRegister() => OnContext(LevelEvents.RequestLoad, e =>
    {
        view.LoadLevel(e.As<string>());
        dispatcher.Dispatch(LevelEvents.LevelLoaded);
    });
}

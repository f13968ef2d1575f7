namespace Torvan.Game.Race.Courses;

/// <summary>Builds a course under its own object, as soon as one has been handed over.</summary>
[ProcessWide]
public sealed class MapManager : Component
{
    const float PollInterval = .1f;

    public static LevelData? Ready { get; set; }

    /// <summary>Where <see cref="LoadFromAssetBundle"/> reads; whoever hands a course over may open one.</summary>
    public static Archive? Bundle { get; set; }

    /// <summary>The garage's cue to prepare the map. A map that is built in code has nothing to prepare.</summary>
    public static void ParseLevelMap() { }

    public static T LoadFromAssetBundle<T>(string name) where T : IXmlRecord<T> =>
        XmlRecord.Parse<T>(Bundle?.Text(name) ?? throw new FileNotFoundException($"There is no {name}."));

    protected override void OnWake() => StartRoutine(BuildWhenReady());

    IEnumerator<Wait> BuildWhenReady()
    {
        while (Ready == null)
            yield return Wait.Seconds(PollInterval);
        foreach (var entry in Ready.levelPieces)
        {
            if (CourseFile.FindPiece(entry.pieceName) is not { } template)
            {
                Log.Error($"Error while loading level : There is no such template.  Piece :{entry.pieceName}");
                yield break;
            }
            Object.Add(entry.Pose(template.Build()));
        }
    }
}

namespace Torvan.Game.Race.Courses;

/// <summary>Builds a course under its own object, as soon as one has been handed over.</summary>
[ProcessWide]
public sealed class MapManager : Component
{
    const float PollInterval = .1f;

    public static LevelData? Ready { get; set; }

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

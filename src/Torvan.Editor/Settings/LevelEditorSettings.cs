using Torvan.Editor.Document;

namespace Torvan.Editor.Settings;

/// <summary>What the editor remembers from one scene to the next.</summary>
[ProcessWide]
public sealed class LevelEditorSettings : Component, IArchiveKeeper
{
    public readonly record struct TransitInfo(float TransitTime, int RoadIndex);

    public const string resultsFolder = "KVLEd/GameResults", resultsFile = resultsFolder + "/Results.xml";

    public static LevelEditorSettings? Instance { get => field.IfAlive(); private set; }

    /// <summary>The name of the current level.</summary>
    public static string? LevelInfo { get; set; }

    /// <summary>While this is set, each load from a file announces itself.</summary>
    public static bool isSendFromEditor { get; set; }

    public static bool isCarSelected { get; set; }

    public static bool isInfiniteTimeSelected { get; set; }

    public List<Archive> bundles { get; } = [];

    static string ResultKey => string.IsNullOrEmpty(LevelInfo) ? LevelFiles.WorkingLevel : LevelInfo;

    /// <summary>Records a test run, if it is its level's fastest.</summary>
    public static void OnResult(TestRunResultData.EventType eventType, IGameModel gameModel, ILevelModel levelModel)
    {
        var level = levelModel.CurrentLevel;
        try
        {
            var results = LoadResults();
            results.AddOrUpdateResult(new(
                eventType, ResultKey, default, gameModel.CurrentTime,
                gameModel.LastResult.CollectedCoin, level?.CollectableCoinCount ?? 0, level?.CheckPointCount ?? 0));
            ToolFiles.Save(results, resultsFile);
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error("Error while saving level info : " + exception.Message);
        }
    }

    /// <summary>When a run reached the end of each road, for the caller to keep; null if the level has been driven faster.</summary>
    [Dormant("The transit-time tool, which nothing runs yet.")]
    public static List<TransitInfo>? SaveTransitTimes(float finishTime)
    {
        if (LoadResults().GameResults.Exists(result => result.LevelInfo == ResultKey && result.time < finishTime))
            return null;
        var registries = World.FindAllWithTag(CourseTags.Road).Select(road => road.Tip()?.Get<TransitTimeRegistryView>()).OfType<TransitTimeRegistryView>();
        return [.. registries.Select(tip => new TransitInfo(tip.TransitTime, tip.RoadPieceIndex))];
    }

    public void UnloadAllAssetBundles()
    {
        bundles.ForEach(archive => archive.Dispose());
        bundles.Clear();
    }

    protected override void OnWake()
    {
        if (Instance != null)
        {
            Object.DestroyNow();
            return;
        }
        Instance = this;
        Object.SetParent(World.Persistent);
    }

    static TestRunResults LoadResults() => ToolFiles.Exists(resultsFile) ? ToolFiles.Load<TestRunResults>(resultsFile) : new([]);
}

/*
 * Execute asks for the level names by event and takes the answer in the paths field, then clears
 * and loads each path in turn. Every LevelLoaded event that comes back runs OnLevelLoaded, which
 * reads currentLevel for the name and adds one row to catalogue. SaveLevelInfo writes the rows
 * only after the last level. Both exchanges rely on the answer arriving before Dispatch returns.
 */
using Torvan.Editor.Document;
using Torvan.Editor.Settings;

namespace Torvan.Editor.LevelTools;

/// <summary>Loads every level file in turn, counts what it holds, and writes the level list.</summary>
public sealed class AnalyzeLevelsCommand : Command
{
    public const string levelInfoFolder = "LevelInfo", levelInfoFileName = "LevelInfo.xml";
    const float GOOD_TIME_FACTOR = 1.5f, CrossingValue = .3f;
    const int SuccessCoinsEach = 15, SuccessCoinsBase = 5, PerfectCoinsEach = 5;

    readonly LevelInfoData catalogue = new([]);
    string[]? paths;
    string currentLevel = "";

    public override void Execute()
    {
        LevelEditorSettings.isSendFromEditor = true;
        dispatcher.AddListener(EditorEvents.ResponseLevelNames, OnLevelNames);
        dispatcher.Dispatch(EditorEvents.RequestLevelNames);
        dispatcher.RemoveListener(EditorEvents.ResponseLevelNames, OnLevelNames);
        if (paths == null)
            return;

        dispatcher.Dispatch(ContainerEvents.Borrow);
        dispatcher.AddListener(EditorEvents.LevelLoaded, OnLevelLoaded);
        try
        {
            foreach (string path in paths)
            {
                dispatcher.Dispatch(EditorEvents.ClearLevel);
                // The assignment is evaluated before the call, so OnLevelLoaded already finds this
                // path in currentLevel.
                dispatcher.Dispatch(EditorEvents.RequestLoadFromPath, currentLevel = path);
            }
        }
        finally
        {
            // Runs even if a load throws, so the borrowed container is given back; the exception
            // then goes on and no list is written.
            dispatcher.RemoveListener(EditorEvents.LevelLoaded, OnLevelLoaded);
            dispatcher.Dispatch(ContainerEvents.Return);
        }
        SaveLevelInfo();
    }

    void OnLevelNames(Event e) => paths = e.As<string[]?>();

    void OnLevelLoaded(Event e)
    {
        if (e.Data == null)
            return;
        string name = Path.GetFileName(currentLevel).Split('.')[0];
        // Skips as many characters as the base name has and parses the rest. Math.Min keeps a
        // shorter name from throwing, and a name without a number there gets index 0.
        int index = int.TryParse(name.AsSpan(Math.Min(LevelFiles.baseFileName.Length, name.Length)), out int number) ? number : 0;
        var level = World.Find(PlacedObjects.ContainerName)!;

        float bestTime = 0;
        foreach (var road in level.Children.Where(placed => placed.Tag == CourseTags.Road))
        {
            float crossing = road.With(new RoadProperties { crossingValue = CrossingValue }).Require<RoadProperties>().crossingValue;
            bestTime += crossing + crossing;
        }

        int coins = level.Children.Count(placed => placed.Tag == CourseTags.Coin);
        // With a crossing value of .3, ten roads give a best time of 6 and a good time of 9. Four
        // coins give 4 * 15 + 5 = 65 for success and 4 * 5 = 20 for perfect.
        catalogue.LevelInfoElements.Add(new(
            index, name, bestTime * GOOD_TIME_FACTOR, bestTime, "clouds",
            coins, coins * SuccessCoinsEach + SuccessCoinsBase, coins * PerfectCoinsEach, World.FindAllWithTag(CourseTags.CheckPoint).Count));
    }

    void SaveLevelInfo()
    {
        const string ListFile = $"{levelInfoFolder}/{levelInfoFileName}";
        try
        {
            SafeFile.Write(ToolFiles.FullPath(ListFile), catalogue.ToXml());
            Notices.Say($"Listed {catalogue.LevelInfoElements.Count} levels in {ListFile}");
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error("Error while saving level info : " + exception.Message);
        }
    }
}

/*
 * StartProcess asks for the level names, and the answer starts WalkAll, a routine that clears,
 * loads and walks one level at a time behind a cover. CourseWalk does the walking from the start
 * line, and its ray count is what Write saves for each level. The mediator passes the view's
 * events on to the context and brings the names back. BuildOverlay has to run before StartProcess,
 * since the cover is found as the parent of the progress label.
 */
using Torvan.Editor.Document;
using Torvan.Editor.Settings;

namespace Torvan.Editor.LevelTools;

public static class DifficultyConstants
{
    public const float RoadPieceCoeff = .2f, CurveDifficultyCoeff = 2.5f;
}

/// <summary>Walks every level file in turn, and writes how many rays each took.</summary>
public sealed class DetermineDifficultyView(SceneObject levelContainerRoot) : View
{
    public const string ResultFile = "test.txt";

    readonly Label progress = Theme.Display(26, outline: Theme.Ink);

    // The catalogue builder asks for the same list, and must not set off a walk.
    bool hasAsked;

    IEnumerable<SceneObject> Roads => levelContainerRoot.Children.Where(placed => placed.Tag == CourseTags.Road);

    /// <summary>Keeps the pointer from the menu while the level being edited is away.</summary>
    SceneObject Cover => progress.Object.Parent!;

    public SceneObject BuildOverlay() => Theme.Screen(this, Theme.Screen(progress.At(Anchors.Top, 0, -70)).Blocking().Inactive());

    public void StartProcess()
    {
        (LevelEditorSettings.isSendFromEditor, hasAsked) = (true, true);
        // The flag is up only while this call runs, so the names must come back before it returns;
        // a later answer is ignored.
        dispatcher.Dispatch(EditorEvents.RequestLevelNames);
        hasAsked = false;
    }

    public void OnLevelNamesResponse(string[]? allLevelNames)
    {
        if (hasAsked && allLevelNames != null)
            StartRoutine(WalkAll(allLevelNames));
    }

    /// <summary>Another measure, from the number of roads and how much they turn.</summary>
    [Dormant("A second measure of difficulty, kept to compare with the walk.")]
    public int GetLevelDifficulty()
    {
        const float WeightPerDegree = .001f, Ceiling = 500, PullToCeiling = .1f;
        // Orders the roads by their distance from the world's origin, not by their links. A road
        // without a tip has no heading and is left out here, though it still counts as a road
        // below.
        var headings = Roads.OrderBy(road => road.Position.LengthSquared()).Select(road => road.Tip()?.EulerAngles).OfType<Vector3>().ToList();
        float turning = headings.Zip(headings.Skip(1), (before, after) => Vector3.Sum(Vector3.Abs(after - before))).Sum() * WeightPerDegree;
        // Fifty roads that turn 900 degrees in all give .2 * 50 + .9 * 2.5 = 12.25. Moving a tenth
        // of the way to 500 makes that 61.025, which is cut to 61.
        float value = DifficultyConstants.RoadPieceCoeff * Roads.Count() + turning * DifficultyConstants.CurveDifficultyCoeff;
        return (int)Maths.Lerp(value, Ceiling, PullToCeiling);
    }

    /// <summary>Shows for a moment where each road's end points, and ten degrees beside that.</summary>
    [Dormant("A drawing aid for checking the roads' ends by eye.")]
    public void VectorTest()
    {
        const float Length = 10, Seconds = .5f;
        var sketch = new Sketch { Colour = new(0, 0, 1) };
        foreach (var tip in Roads.Select(PlacedObjects.Tip).OfType<SceneObject>())
        {
            sketch.Ray(tip.Position, tip.Up * Length);
            sketch.Ray(tip.Position, Maths.Euler(0, 10, 0).Turn(tip.Up * Length));
        }
        After(Wait.Seconds(Seconds), Object.Root.Add(new SceneObject("Rays", new MeshRenderer(sketch.ToMesh(), Shading.Unlit))).Destroy);
    }

    IEnumerator<Wait> WalkAll(string[] paths)
    {
        List<CourseWalk> walks = [];
        SetBusy(true);
        foreach (string path in paths)
        {
            progress.Text = $"Walking {Path.GetFileNameWithoutExtension(path)}: {walks.Count + 1} of {paths.Length}";
            dispatcher.Dispatch(EditorEvents.ClearLevel);
            // Lets a frame pass with the new text set, because the load and the walk below run
            // without a pause.
            yield return Wait.Frame;
            dispatcher.Dispatch(EditorEvents.RequestLoadFromPath, path);
            // Walk looks for the start line at once, so the level must be fully loaded when the
            // dispatch above returns.
            walks.Add(Walk(path));
            yield return Wait.Frame;
        }
        SetBusy(false);
        Write(walks);
    }

    CourseWalk Walk(string path)
    {
        if (levelContainerRoot.StartLine()?.Get<RoadTraverseComponent>() is not { } start)
        {
            Log.Warning($"{Path.GetFileName(path)} has no start line, so its figure is 0.");
            // An empty walk still takes its place in the list, so the line numbers in the result
            // keep matching the order of the paths.
            return new();
        }

        var walk = CourseWalk.From(start);
        if (walk.ReachedFinish)
        {
            // The finish line is not among the pieces passed, as CourseWalk stops before counting
            // it. If the finish is the first piece met, the count is 0 and the float division
            // below logs infinity instead of throwing.
            Log.Info($"Total Piece Passed : {walk.piecePassed}");
            Log.Info($"Total Iteration count : {walk.iterationCount}");
            Log.Info($"Iteration / Pass :{walk.iterationCount / (float)walk.piecePassed}");
        }
        return walk;
    }

    /// <summary>
    /// Calls come in pairs around the walks: the first covers the screen, turns input off and
    /// borrows the container, and the second undoes all three.
    /// </summary>
    void SetBusy(bool busy)
    {
        Cover.Active = busy;
        dispatcher.Dispatch(busy ? EditorEvents.DisableInputRequest : EditorEvents.EnableInputRequest);
        dispatcher.Dispatch(busy ? ContainerEvents.Borrow : ContainerEvents.Return);
    }

    static void Write(List<CourseWalk> walks)
    {
        try
        {
            // The first column is the place in the list of paths, counted from 1, not the number
            // in the file name. A walk that ran out of rays is written as 5000001, one above the
            // limit.
            SafeFile.Write(ToolFiles.FullPath(ResultFile), string.Concat(walks.Select((walk, index) => $"{index + 1},{walk.iterationCount}\n")));
            Notices.Say($"Walked {walks.Count(walk => walk.ReachedFinish)} of {walks.Count} levels to the finish. The figures are in {ResultFile}");
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error($"{ResultFile} could not be written: {exception.Message}");
        }
    }
}

public sealed class DetermineDifficultyMediator : EventMediator<DetermineDifficultyView>
{
    /// <summary>
    /// Holds each event that the view dispatches; a new dispatch in the view needs its event added
    /// here.
    /// </summary>
    static readonly object[] Relayed =
    [
        EditorEvents.RequestLoadFromPath, EditorEvents.ClearLevel, EditorEvents.RequestLevelNames,
        EditorEvents.DisableInputRequest, EditorEvents.EnableInputRequest, ContainerEvents.Borrow, ContainerEvents.Return,
    ];

    public override void OnRegister()
    {
        Array.ForEach(Relayed, DispatchToContext);
        OnContext(EditorEvents.ResponseLevelNames, e => view.OnLevelNamesResponse(e.As<string[]?>()));
    }
}

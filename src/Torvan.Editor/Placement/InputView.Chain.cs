using Torvan.Editor.Document;

namespace Torvan.Editor.Placement;

// Putting pieces in order by nearness, and the heat map.
public sealed partial class InputView
{
    public bool HeatmapActive { get; private set; }

    /// <summary>Links the roads into one chain from the start line. Nothing moves.</summary>
    public void ReorganizeRoadPieces()
    {
        if (levelContainer.StartLine() is not { } start)
        {
            Log.Warning("There is no start line to reorganize the roads from.");
            return;
        }
        Notices.Say($"Linked {Reorganize(objects, start).Count(placed => placed.Origin().isReorganized)} road pieces.");
    }

    /// <summary>Moves each selected piece to the end of the one before it, without turning it.</summary>
    public void AlignRoads()
    {
        if (selectedRoads.Count < 2)
        {
            Notices.Hint("Select two or more pieces to align them.");
            return;
        }
        if (selectedRoads.Exists(piece => EndOf(piece) == null))
            return;
        var chain = Reorganize(selectedRoads, selectedRoads[0]);
        for (int i = 1; i < chain.Count; i++)
            chain[i].Position = chain[i - 1].Tip()!.Position;
    }

    public void OnToggleHeatmap()
    {
        if (HeatmapActive)
        {
            RemoveHeatmapData();
            return;
        }
        HeatmapActive = true;
        Heatmap.Show(Object);
    }

    public void RemoveHeatmapData()
    {
        HeatmapActive = false;
        Heatmap.Hide();
    }

    List<SceneObject> Reorganize(IEnumerable<SceneObject> pieces, SceneObject origin)
    {
        dispatcher.Dispatch(EditorEvents.SaveForUndo);
        foreach (var placed in objects)
            placed.Origin().isSorted = placed.Origin().isReorganized = false;
        var chain = ReorganizeSelectedRoads(pieces, origin);
        LinkRoads(chain.FindAll(placed => placed.Tag == CourseTags.Road));
        return chain;
    }

    /// <summary>From the origin to the nearest piece, from there to the nearest that is left, and so on.</summary>
    static List<SceneObject> ReorganizeSelectedRoads(IEnumerable<SceneObject> pieces, SceneObject origin)
    {
        List<SceneObject> chain = [], left = [.. pieces];
        for (var reached = origin; reached != null; reached = left.MinBy(piece => Vector3.DistanceSquared(piece.Position, chain[^1].Position)))
        {
            reached.Origin().isSorted = true;
            left.Remove(reached);
            chain.Add(reached);
        }
        return chain;
    }

    static void LinkRoads(List<SceneObject> roads)
    {
        foreach (var (before, after) in roads.Zip(roads.Skip(1)))
        {
            (before.Origin().nextPiece, after.Origin().previousPiece) = (after, before);
            before.Origin().isReorganized = after.Origin().isReorganized = true;
        }
    }
}

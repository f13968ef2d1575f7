namespace Torvan.Editor.Document;

/// <summary>Sits on every placed object: the template that it was made from, and its neighbours along the course.</summary>
public sealed class ItemOriginComponent(string template) : Component
{
    public string prefabName { get; set; } = template;

    /// <summary>The walk by nearness has been here.</summary>
    public bool isSorted { get; set; }

    /// <summary>The walk by nearness has linked it.</summary>
    public bool isReorganized { get; set; }

    public SceneObject? previousPiece { get => field.IfAlive(); set; }

    public SceneObject? nextPiece { get => field.IfAlive(); set; }
}

public static class PlacedObjects
{
    public const string ContainerName = "Level", CopyMark = "(Clone)";

    public static ItemOriginComponent Origin(this SceneObject placed) => placed.Require<ItemOriginComponent>();

    /// <summary>Where the next piece attaches.</summary>
    public static SceneObject? Tip(this SceneObject piece) => piece.Child(CourseNames.Tip);

    public static SceneObject? StartLine(this SceneObject container) => container.Child(CourseNames.StartLine + CopyMark);

    /// <summary>
    /// Whether the level can take so many more pieces and still be opened again once it is saved; says why not. An edit that adds
    /// pieces asks first, for all that it will add, so that it is refused whole rather than left half made.
    /// </summary>
    public static bool HasRoomFor(this SceneObject container, int more)
    {
        int count = Count(container) + more;
        if (count <= LevelData.MostPieces)
            return true;
        Log.Warning("Nothing was placed: the level would have " + LevelData.TooMany(count));
        return false;
    }

    /// <summary>Posed before it wakes, because a moving prop takes the place where it wakes as its home.</summary>
    /// <exception cref="InvalidOperationException">The level is full, and whatever placed this did not ask for room.</exception>
    public static SceneObject Place(this SceneObject container, Template template, Vector3 position, Quaternion rotation)
    {
        // Counted only near the limit, for a load places thousands.
        if (container.Children.Count >= LevelData.MostPieces && Count(container) >= LevelData.MostPieces)
            throw new InvalidOperationException($"{template.Name} was not placed: the level would have " + LevelData.TooMany(Count(container) + 1));
        var placed = template.Build().With(new ItemOriginComponent(template.Name));
        placed.SetPose(position, rotation);
        placed.SetParent(container, keepWorldPose: true);
        return placed;
    }

    /// <summary>The pieces that a save would write.</summary>
    static int Count(SceneObject container) => container.Children.Count(placed => !placed.IsDoomed);

    /// <summary>Keeps loose things from falling out of the pose that they were given.</summary>
    public static SceneObject HoldStill(this SceneObject placed)
    {
        placed.GetAllInChildren<RigidBody>().ForEach(body => body.Enabled = false);
        return placed;
    }
}

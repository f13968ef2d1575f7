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

    /// <summary>Posed before it wakes, because a moving prop takes the place where it wakes as its home.</summary>
    public static SceneObject Place(this SceneObject container, Template template, Vector3 position, Quaternion rotation)
    {
        var placed = template.Build().With(new ItemOriginComponent(template.Name));
        placed.SetPose(position, rotation);
        placed.SetParent(container, keepWorldPose: true);
        return placed;
    }

    /// <summary>Keeps loose things from falling out of the pose that they were given.</summary>
    public static SceneObject HoldStill(this SceneObject placed)
    {
        placed.GetAllInChildren<RigidBody>().ForEach(body => body.Enabled = false);
        return placed;
    }
}

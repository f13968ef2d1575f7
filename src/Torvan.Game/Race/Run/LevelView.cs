using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Run;

/// <summary>The root of the course.</summary>
public sealed class LevelView(LevelDataManagerView builder) : View
{
    /// <summary>The start line, once the course stands.</summary>
    public SceneObject? StartPoint { get; private set; }

    /// <summary>The finish line, once the course stands.</summary>
    public SceneObject? FinishPoint { get; private set; }

    /// <summary>Where the car stands on the start line.</summary>
    public SceneObject? Grid => StartPoint?.Child(CourseNames.StartPoint);

    /// <summary>False when the course cannot be raced.</summary>
    public bool FindLines()
    {
        (StartPoint, FinishPoint) = (World.Find(CourseNames.StartLine), World.Find(CourseNames.FinishLine));
        if (builder.IsBuilt && (Grid == null || FinishPoint == null))
            Log.Error("Error while loading level : The course lacks its start or its finish.");
        return builder.IsBuilt && Grid != null && FinishPoint != null;
    }
}

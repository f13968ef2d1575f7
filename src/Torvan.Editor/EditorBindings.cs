using Torvan.Editor.Document;
using Torvan.Game.Race.Props;

namespace Torvan.Editor;

/// <summary>What the editor and its test run share.</summary>
public static class EditorBindings
{
    /// <summary>The level being edited, and its horizontal elevators.</summary>
    public static readonly Mediations WorkingLevel = new Mediations()
        .With<LELevelDataManagerView, LELevelDataManagerMediator>()
        .With<HorizontalElevatorView, HorizontalElevatorMediator>();
}

namespace Torvan.Editor.Document;

public sealed class LevelInfoModel
{
    [Inject] public required Dispatcher dispatcher { get; init; }

    /// <summary>What the info label shows until a piece is chosen.</summary>
    public string template { get; set; } = "template";

    /// <summary>The piece placed last.</summary>
    public SceneObject? currentPiece { get => field.IfAlive(); set; }

    public bool LastSaveFailed { get; set; }

    /// <summary>Asks the document to save the level. Whoever is about to drop the level must not when this gives false.</summary>
    public bool TrySave(string levelName = LevelFiles.WorkingLevel)
    {
        dispatcher.Dispatch(EditorEvents.RequestSave, levelName);
        return !LastSaveFailed;
    }
}

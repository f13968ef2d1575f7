/*
 * Turns the objects under the container into LevelData and files, and back. Both loads run a
 * reader through LoadLevelInternal, which places the result with LoadLevelFromLevelData and
 * announces the outcome. Both saves go through TrySave, which picks the level to write and passes
 * it to a writer that returns the path. Failures that ToolFiles.IsFailure accepts are logged here,
 * so callers learn of them from a false result or a null level, not from an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Torvan.Editor.LevelTools;
using Torvan.Editor.Settings;

namespace Torvan.Editor.Document;

/// <summary>Turns the children of the level container into documents and files, and back. Whoever asks for a load clears the container.</summary>
public sealed class LELevelDataManagerView(SceneObject container) : View
{
    /// <summary>
    /// Set before each piece is placed, so that LoadLevelInternal can log where loading stopped. It
    /// stays empty when the read itself fails.
    /// </summary>
    string pieceName = "";

    // An unreadable working level that could not be set aside either must not be saved over.
    bool workingLevelIsStuck;

    public SceneObject levelContainerRoot => container;

    /// <summary>The level being edited, while a tool has the container. It is what a save writes meanwhile.</summary>
    public LevelData? Shelved { get; set; }

    public LevelData SaveLevelToLevelData()
    {
        var pieces = new List<PieceData>(container.Children.Count);
        for (int i = 0; i < container.Children.Count; i++)
        {
            // A doomed object can still be among the children, and must not come back with the
            // next load.
            if (container.Children[i] is { IsDoomed: false } placed)
                pieces.Add(new(placed.Position, placed.Rotation, placed.Origin().prefabName));
        }
        return new(pieces);
    }

    /// <summary>
    /// An unknown name is skipped with a warning and leaves no gap in the chain: of A, unknown, C,
    /// piece C gets A as its previousPiece.
    /// </summary>
    public void LoadLevelFromLevelData(LevelData level)
    {
        int coins = 0;
        SceneObject? previous = null;
        foreach (var (position, rotation, name, _) in level.Pieces)
        {
            pieceName = name ?? "";
            if (CourseFile.FindPiece(pieceName) is not { } template)
            {
                Log.Warning("Piece not found : " + name);
                continue;
            }

            var placed = container.Place(template, position, rotation).With(new RoadTraverseComponent());
            previous?.Origin().nextPiece = placed;
            placed.Origin().previousPiece = previous;
            coins += placed.Tag == CourseTags.Coin ? 1 : 0;
            // The dispatch comes after the links are set, so a listener finds the piece already
            // joined to its predecessor. Its nextPiece is filled in by the next round of the loop.
            dispatcher.Dispatch(EditorEvents.CreatePieceRequest, previous = placed);
        }
        dispatcher.Dispatch(EditorEvents.UpdateCoinCountText, coins);
    }

    /// <returns>Whether the file was written.</returns>
    public bool SaveLevelToFile(string levelName) => TrySave("Error while saving level : ", level =>
    {
        string path = LevelFiles.PathToSave(levelName);
        // Tries once more to move the unreadable file away. If that throws, nothing is written and
        // the flag stays set, so the next save tries again.
        if (levelName == LevelFiles.WorkingLevel && workingLevelIsStuck && ToolFiles.Exists(path))
            LevelFiles.SetAside(path);
        // Only a save of the working level clears the flag: with the flag set, saving "12" gives
        // true & true and keeps it.
        workingLevelIsStuck &= levelName != LevelFiles.WorkingLevel;
        ToolFiles.Save(level.SortPieces(), path);
        return path;
    });

    /// <summary>
    /// Packs the pieces in the order they come in, without the sorting by distance that
    /// SaveLevelToFile does.
    /// </summary>
    public bool SaveLevelAsGZipFile(string levelName) => TrySave("Error while saving level as GZip : ", level =>
    {
        // The format's first line names UTF-16, although its bytes are UTF-8.
        string path = LevelFiles.PathToSave(levelName, LevelFiles.PackedExtension);
        SafeFile.Write(ToolFiles.FullPath(path), Gzip.Pack(Encoding.UTF8.GetBytes(ToolFiles.ToText(level, Encoding.Unicode))));
        return path;
    });

    public void LoadLevel(string levelName)
    {
        LevelEditorSettings.LevelInfo = levelName;
        // The path is worked out inside the reader, so that a name LevelFiles refuses fails within
        // the try of LoadLevelInternal.
        if (levelName == LevelFiles.WorkingLevel)
            LoadLevelInternal(ReadWorkingLevel);
        else
            LoadLevelInternal(() => ToolFiles.Load<LevelData>(LevelFiles.PathToLoad(levelName)));
    }

    public void LoadLevelFromPath(string path) => LoadLevelInternal(() => ToolFiles.Load<LevelData>(path));

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The mediator asks its own view.")]
    public string[]? GetLevelNames()
    {
        string[]? paths = LevelFiles.List();
        if (paths == null)
            Log.Error("Levels folder does not exists.");
        return paths;
    }

    void LoadLevelInternal(Func<LevelData> read)
    {
        LevelData? level = null;
        pieceName = "";
        try
        {
            // The level is assigned before placing starts. A failure while placing therefore still
            // hands it to LevelLoaded, while a failed read leaves null.
            LoadLevelFromLevelData(level = read());
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error($"Error while loading level at piece : {pieceName}. Message : {exception.Message}");
        }
        if (LevelEditorSettings.isSendFromEditor)
            dispatcher.Dispatch(EditorEvents.LevelLoaded, level);
    }

    LevelData ReadWorkingLevel()
    {
        string path = LevelFiles.PathToSave(LevelFiles.WorkingLevel);
        try
        {
            // A missing working level is no error, but an empty level.
            return ToolFiles.Exists(path) ? ToolFiles.Load<LevelData>(path) : new([]);
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            // Set before the move because SetAside can throw. Only a move that succeeds clears it
            // again, and the exception then tells the user where the file went.
            workingLevelIsStuck = true;
            string aside = LevelFiles.SetAside(path);
            workingLevelIsStuck = false;
            throw new InvalidDataException($"{exception.Message} The file is kept as {aside}");
        }
    }

    bool TrySave(string complaint, Func<LevelData, string> write)
    {
        try
        {
            Notices.Say("Saved " + write(Shelved ?? SaveLevelToLevelData()));
            return true;
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error(complaint + exception.Message);
            return false;
        }
    }
}

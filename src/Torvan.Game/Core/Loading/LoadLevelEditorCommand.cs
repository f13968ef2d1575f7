namespace Torvan.Game.Core.Loading;

/// <summary>A tool's object that holds archives open from one scene to the next.</summary>
public interface IArchiveKeeper
{
    void UnloadAllAssetBundles();
}

/// <summary>Leaves the game for the level editor.</summary>
[Dormant("Bound to LoadLevelEditor, which nothing in the game's scenes sends.")]
public sealed class LoadLevelEditorCommand : Command
{
    public const string EditorScene = "EditorMain";

    public override void Execute()
    {
        World.Replace(EditorScene);
        World.Find<IArchiveKeeper>()?.UnloadAllAssetBundles();
    }
}

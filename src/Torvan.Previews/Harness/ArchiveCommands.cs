/*
 * Start-up steps that open an asset archive and make the commands after them wait. Execute retains
 * the command and starts the load; the callback hands the archive to Take and only then releases
 * the command, so the next step finds Take's work done.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Previews.Harness;

/// <summary>Holds a start sequence until an archive has been opened, or has turned out to be missing.</summary>
public abstract class LoadArchiveCommand(string name) : Command
{
    public override void Execute()
    {
        Retain();
        contextView.StartRoutine(AssetBundleLoader.LoadBundleFromStreamingAssetsAsync(new(name), loaded =>
        {
            Take(loaded.Bundle);
            Release();
        }));
    }

    protected abstract void Take(Archive? archive);
}

public sealed class LoadShadersCommand() : LoadArchiveCommand(AssetBundleNames.Shaders)
{
    /// <summary>
    /// Closed again at once; a missing archive arrives as null and is passed over.
    /// </summary>
    protected override void Take(Archive? archive) => archive?.Dispose();
}

[ProcessWide]
public sealed class LoadItemsCommand() : LoadArchiveCommand(AssetBundleNames.Items)
{
    /// <summary>Keeps the archive open.</summary>
    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The archive kept open keeps its name as it stands; only Take writes it.")]
    public static Archive? _assetBundle { get; private set; }

    protected override void Take(Archive? archive) => _assetBundle = archive;
}

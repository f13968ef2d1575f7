namespace Torvan.Desktop;

/// <summary>Stands in for the data folder in a preview, which must neither read nor change what belongs to the player.</summary>
sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("torvan-preview-").FullName;

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}

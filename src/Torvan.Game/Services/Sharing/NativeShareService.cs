using Torvan.Game.Services.Connection;

namespace Torvan.Game.Services.Sharing;

public interface IShareService
{
    void Share(string shareText, string imagePath, string url, string subject);

    /// <returns>The path of the file in which the picture is kept, or null when it could not be written.</returns>
    string? Share(string shareText, Picture image, string url, string subject);
}

/// <summary>A desktop has no sheet to share through, so a shared picture goes to a folder where the player can pick it up.</summary>
public sealed class NativeShareService : IShareService
{
    public const string FolderName = "Photos";

    [Inject] public required INetConnectionService NetConnectionService { get; init; }

    public void Share(string shareText, string imagePath, string url, string subject) =>
        Log.Info($"{imagePath} is a file already and is not sent anywhere. Online: {NetConnectionService.Available}");

    public string? Share(string shareText, Picture image, string url, string subject)
    {
        string stem = Path.Combine(Runtime.Host.DataFolder, FolderName, $"{Product.Name}-{Runtime.Host.Now:yyyyMMdd-HHmmss}"), path = stem + ".png";
        for (int n = 2; Path.Exists(path); n++)
            path = $"{stem}-{n}.png";
        try
        {
            SafeFile.Write(path, image.ToPng());
            return path;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The photo could not be kept: {exception.Message}");
            return null;
        }
    }
}

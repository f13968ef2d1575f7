namespace Torvan.Game.Core.Loading;

public static class AssetBundleNames
{
    public const string Vehicles = "vehicles", Levels = "levels", Items = "items", Shaders = "shaders";
}

/// <summary>A request for an archive, and for the scene in it.</summary>
public sealed record LoadData(string Name, SceneLayer Layer = default, Action? OnComplete = null) : IDisposable
{
    public string SceneName => Name.Length == 0 ? "" : char.ToUpperInvariant(Name[0]) + Name[1..];

    public string Path { get; } = Archive.PathOf(Name.ToLowerInvariant());

    /// <summary>Null until it has loaded, and for good if it could not be opened.</summary>
    public Archive? Bundle { get; set; }

    public void Dispose()
    {
        Bundle?.Dispose();
        Bundle = null;
    }
}

public static class AssetBundleLoader
{
    static string PlatformFolder =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsBrowser() ? "WebGL" : "";

    /// <summary>In the running platform's own folder of archives, where the game ships with one, and else among the common ones.</summary>
    public static string PlatformPathOf(string name) =>
        Archive.PathOf(Directory.Exists(Archive.PathOf(PlatformFolder)) ? Path.Combine(PlatformFolder, name) : name);

    /// <summary>Opens the request's archive and calls back, whether or not it could be opened.</summary>
    public static IEnumerator<Wait> LoadBundleFromStreamingAssetsAsync(LoadData data, Action<LoadData> completion)
    {
        // The wait lets the loading screen be drawn before the work begins.
        yield return Wait.Frame;
        try
        {
            data.Bundle = Archive.Open(data.Path);
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"{data.Name} scene loading problem. {exception.Message}");
        }

        completion(data);
    }
}

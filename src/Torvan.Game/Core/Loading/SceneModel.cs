namespace Torvan.Game.Core.Loading;

public sealed class SceneModel : ISceneModel
{
    readonly Dictionary<SceneLayer, LoadData> layers = [];
    readonly Queue<LoadData> queue = [];
    bool isBusy;

    [Inject] public required Bootstrap contextView { get; init; }

    public bool EnvironmentLoaded { get; set; }
    public bool CarLoaded { get; set; }
    public bool GarageLoaded { get; set; }
    public ShopType GarageShopType { get; set; }
    public bool LevelLoading { get; set; }
    public GameElement AfterGarageLoadedScreen { get; set; }
    public string? LastEnvironment { get; set; }

    public bool LoadScene(string name, SceneLayer layer, bool reload = false, Action? OnComplete = null)
    {
        var request = new LoadData(name, layer, OnComplete);
        if (layers.Values.FirstOrDefault(other => other.Path == request.Path) is not { } loaded)
        {
            queue.Enqueue(request);
            if (!isBusy)
                contextView.StartRoutine(WorkThroughQueue());
            return true;
        }
        if (loaded.Layer == layer && reload)
        {
            ReloadLayer(layer);
            return true;
        }
        Log.Warning("Already loaded.");
        return false;
    }

    public void ReloadLayer(SceneLayer layer)
    {
        if (!layers.TryGetValue(layer, out var loaded))
            return;
        World.Unload(loaded.SceneName);
        World.Load(loaded.SceneName);
    }

    public void Clear(SceneLayer layer)
    {
        if (!layers.Remove(layer, out var loaded))
            return;
        World.Unload(loaded.SceneName);
        loaded.Bundle?.Dispose();
    }

    public void ClearLayers(SceneLayer[] layers) => Array.ForEach(layers, Clear);

    IEnumerator<Wait> WorkThroughQueue()
    {
        isBusy = true;
        while (queue.TryDequeue(out var request))
        {
            // The wait lets the loading screen be drawn before the work begins.
            yield return Wait.Frame;
            if (!TryOpen(request))
                continue;
            Clear(request.Layer);
            layers[request.Layer] = request;
            World.Load(request.SceneName);
        }
        isBusy = false;
    }

    static bool TryOpen(LoadData request)
    {
        try
        {
            request.Bundle = Archive.Open(request.Path);
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"{request.Name} scene loading problem. {exception.Message}");
            return false;
        }
    }

    sealed record LoadData(string Name, SceneLayer Layer, Action? OnComplete)
    {
        public string SceneName => Name.Length == 0 ? "" : char.ToUpperInvariant(Name[0]) + Name[1..];

        public string Path { get; } = Archive.PathOf(Name.ToLowerInvariant());

        public Archive? Bundle { get; set; }
    }
}

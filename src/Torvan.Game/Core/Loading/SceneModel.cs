/*
 * Keeps one loaded scene to a layer and loads new ones strictly one after another. LoadScene
 * queues a request, StartNext takes it and starts reading its archive as a routine, and
 * OnLoadingComplete swaps the scene in and calls StartNext again until the queue is empty.
 */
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
    [Dormant("Part of the scene model's interface; nothing reads or writes it.")]
    public GameElement AfterGarageLoadedScreen { get; set; }
    public string? LastEnvironment { get; set; }

    public bool LoadScene(string name, SceneLayer layer, bool reload = false, Action? OnComplete = null)
    {
        var request = new LoadData(name, layer, OnComplete);
        if (layers.Values.FirstOrDefault(other => other.Path == request.Path) is not { } loaded)
        {
            queue.Enqueue(request);
            if (!isBusy)
                StartNext();
            return true;
        }
        // A scene that stands in another layer, or in this one without reload, is refused.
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
        // The archive stays open in its LoadData, so the scene can be loaded again at once,
        // without the queue.
        World.Unload(loaded.SceneName);
        World.Load(loaded.SceneName);
    }

    public void Clear(SceneLayer layer)
    {
        if (!layers.Remove(layer, out var loaded))
            return;
        World.Unload(loaded.SceneName);
        loaded.Dispose();
    }

    [Dormant("Part of the scene model's interface; layers are cleared one at a time.")]
    public void ClearLayers(SceneLayer[] layers) => Array.ForEach(layers, Clear);

    void StartNext()
    {
        // An empty queue clears isBusy, and the next LoadScene then starts the loading itself.
        isBusy = queue.TryDequeue(out var request);
        if (request != null)
            contextView.StartRoutine(AssetBundleLoader.LoadBundleFromStreamingAssetsAsync(request, OnLoadingComplete));
    }

    void OnLoadingComplete(LoadData request)
    {
        // Clear has to come before the entry is overwritten, or the old scene could no longer be
        // found to unload and dispose.
        Clear(request.Layer);
        layers[request.Layer] = request;
        World.Load(request.SceneName);
        StartNext();
    }
}

namespace Torvan.Game.Core.Loading;

/// <summary>Background holds a course's environment; Middle the garage, the level map or the race.</summary>
public enum SceneLayer { Background, Middle, Foreground }

/// <summary>Loads scenes on top of the main one, one to a layer, and knows what is loaded.</summary>
public interface ISceneModel
{
    bool EnvironmentLoaded { get; set; }

    bool CarLoaded { get; set; }

    bool GarageLoaded { get; set; }

    /// <summary>The tab that the garage screen opens on.</summary>
    ShopType GarageShopType { get; set; }

    /// <summary>From the request for a race until its level root has registered.</summary>
    bool LevelLoading { get; set; }

    [Dormant("Part of the scene model's interface; nothing reads or writes it.")]
    GameElement AfterGarageLoadedScreen { get; set; }

    string? LastEnvironment { get; set; }

    /// <summary>Replaces the layer's scene once the new one's archive has loaded. False when that scene is loaded already.</summary>
    /// <param name="OnComplete">Recorded with the request and not called: a scene announces itself through its own context.</param>
    bool LoadScene(string name, SceneLayer layer, bool reload = false, Action? OnComplete = null);

    void ReloadLayer(SceneLayer layer);

    void Clear(SceneLayer layer);

    [Dormant("Part of the scene model's interface; layers are cleared one at a time.")]
    void ClearLayers(SceneLayer[] layers);
}

namespace Torvan.Engine.Assets;

/// <summary>Everything that is built in code and found by name: templates, sprites, shaders, scenes and the archives that hold them.</summary>
public sealed class Catalogue
{
    readonly Dictionary<string, object> assets = [];
    readonly Dictionary<string, Func<SceneObject>> scenes = [];
    readonly Dictionary<string, Catalogue> archives = [];
    readonly List<string> entryScenes = [];

    /// <summary>The scenes that the program can start in.</summary>
    public IReadOnlyList<string> EntrySceneNames => entryScenes;

    public IEnumerable<string> Paths => assets.Keys;

    public Catalogue Add(string path, object asset)
    {
        assets.Add(path, asset);
        return this;
    }

    public Catalogue AddTemplate(string path, Func<SceneObject> build) => Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds a scene, and with it the archive of the same name in lower case.</summary>
    public Catalogue AddScene(string name, Func<SceneObject> build)
    {
        scenes.Add(name, build);
        InArchive(name.ToLowerInvariant());
        return this;
    }

    /// <summary>Adds a scene that stands by itself, so that the program can start in it.</summary>
    public Catalogue AddEntryScene(string name, Func<SceneObject> build)
    {
        entryScenes.Add(name);
        return AddScene(name, build);
    }

    /// <summary>The catalogue of what is built into the archive of that name.</summary>
    public Catalogue InArchive(string name) => archives.TryGetValue(name, out var archive) ? archive : archives[name] = new();

    public T? Find<T>(string path) where T : class => assets.GetValueOrDefault(path) as T;

    internal Catalogue? FindArchive(string name) => archives.GetValueOrDefault(name);

    internal SceneObject BuildScene(string name) =>
        scenes.TryGetValue(name, out var build) ? build().Named(name) : throw new InvalidOperationException($"There is no scene \"{name}\".");
}

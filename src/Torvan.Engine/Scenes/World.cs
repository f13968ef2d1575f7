namespace Torvan.Engine.Scenes;

/// <summary>The loaded scenes. A scene is the tree under one root object that bears its name; loads and unloads happen in the order asked for.</summary>
public static class World
{
    static readonly List<SceneObject> Roots = [];

    // Each returns false while it has to wait, which holds up those behind it.
    static readonly Queue<Func<bool>> Pending = [];

    public static event Action<string>? SceneLoaded;

    public static event Action<string>? SceneUnloaded;

    /// <summary>The home of objects that outlive every scene.</summary>
    public static SceneObject Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>The scene that takes objects which are given no parent.</summary>
    public static SceneObject ActiveScene
    {
        get => field.IfAlive() ?? Roots.ElementAtOrDefault(1) ?? Persistent;
        set;
    }

    /// <summary>While this is set, only what lies under it runs and takes input; the rest of the game waits, on real time too.</summary>
    public static SceneObject? Modal
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>The root of a loaded scene.</summary>
    public static SceneObject? Scene(string name) => Roots.Find(root => root.Name == name);

    /// <summary>Adds a scene to those that are loaded.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad();
        Pending.Enqueue(() =>
        {
            load.Progress = load.AllowActivation ? 1 : SceneLoad.Held;
            if (load.IsDone)
                Build(name);
            return load.IsDone;
        });
        return load;
    }

    public static void Unload(string name) => Pending.Enqueue(() =>
    {
        if (Scene(name) is { } root)
            Remove(root);
        return true;
    });

    /// <summary>Loads a scene in place of all others.</summary>
    public static void Replace(string name)
    {
        Pending.Enqueue(() =>
        {
            while (Roots.Count > 1)
                Remove(Roots[^1]);
            return true;
        });
        Load(name);
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => First(node => node.Name == name);

    public static SceneObject? FindWithTag(string tag) => First(node => node.Tag == tag);

    /// <summary>The first such component on an active object, enabled or not.</summary>
    public static T? Find<T>() where T : class => First(static node => node.Get<T>() != null)?.Get<T>();

    public static List<SceneObject> FindAllWithTag(string tag) =>
        [.. Roots.SelectMany(root => root.Tree()).Where(node => node.ActiveInHierarchy && node.Tag == tag)];

    public static List<T> FindAll<T>() where T : Component =>
        [.. Roots.SelectMany(root => root.GetAllInChildren<T>()).Where(component => component.Object.ActiveInHierarchy)];

    internal static void FinishLoads()
    {
        // A scene that asks for another as it wakes gets a frame of its own first.
        for (int count = Pending.Count; count > 0 && Modal == null && Pending.Peek()(); count--)
            Pending.Dequeue();
    }

    internal static void Clear()
    {
        Pending.Clear();
        foreach (var root in Enumerable.Reverse(Roots))
            root.DestroyNow();
        Roots.Clear();
        (SceneLoaded, SceneUnloaded) = (null, null);
    }

    internal static void Reset()
    {
        Clear();
        Roots.Add(Persistent = new(nameof(Persistent)));
        Persistent.BecomeLiveRoot();
    }

    static void Build(string name)
    {
        try
        {
            var root = Resources.Catalogue.BuildScene(name);
            Roots.Add(root);
            root.BecomeLiveRoot();
            SceneLoaded?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void Remove(SceneObject root)
    {
        Roots.Remove(root);
        root.DestroyNow();
        SceneUnloaded?.Invoke(root.Name);
    }

    static SceneObject? First(Func<SceneObject, bool> matches) => First(Roots, matches);

    static SceneObject? First(IReadOnlyList<SceneObject> nodes, Func<SceneObject, bool> matches)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.ActiveInHierarchy && (matches(node) ? node : First(node.Children, matches)) is { } found)
                return found;
        }
        return null;
    }
}

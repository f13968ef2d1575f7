namespace Torvan.Engine.Scenes;

/// <summary>
/// A named, tagged node of a scene's tree. A new one lies dormant, so that a template can be put together in peace,
/// and comes to life with its components when it is placed under a live object.
/// </summary>
public sealed partial class SceneObject : IScenePart
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    Component[] components = [];
    bool isLiveRoot, doomed;

    public SceneObject(string name, params ReadOnlySpan<IScenePart> parts)
    {
        Name = name;
        foreach (var part in parts)
            Add(part);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; cameras and ray casts choose by it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public ReadOnlySpan<Component> Components => components;

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or due to be at the end of this frame.</summary>
    public bool IsDoomed => doomed || Parent is { IsDoomed: true };

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    SceneObject IScenePart.Object => this;

    /// <summary>Counts activations, so that a routine can tell that its object was switched off and on again.</summary>
    internal int Activation { get; private set; }

    internal bool IsHeldByModal => World.Modal is { } modal && !IsUnder(modal);

    /// <summary>Takes a loose component as its own, and an object (or the object of a placed component) as its last child.</summary>
    public T Add<T>(T part) where T : IScenePart
    {
        if (part is Component { HasObject: false } component)
        {
            components = [.. components, component];
            component.AttachTo(this);
            component.Refresh();
            Settle(component);
        }
        else
        {
            part.Object.SetParent(this);
        }
        return part;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{Name} cannot be placed under itself.");
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / Vector3.Max(parent.Scale, new(1e-6f));
        }
        RefreshActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This object and all below it, parents first, active or not.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            node.children.ForEach(Collect);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or the first one below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public List<T> GetAllInChildren<T>() => [.. Tree().SelectMany(node => node.components.OfType<T>())];

    /// <summary>Tells the components of this object and of every object above it.</summary>
    public void SendUpwards(string message)
    {
        for (var node = this; node != null; node = node.Parent)
            node.Tell(static (c, text) => c.OnMessage(text), message);
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        doomed = true;
        Scheduler.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = doomed = true;

        // Children first and components last to first: each part goes while what it was built on is still there.
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in Enumerable.Reverse(components))
            component.DestroyNow();
        Tween.Kill(this);
        ActiveInHierarchy = false;
        if (Parent is { IsDestroyed: false })
            Parent.children.Remove(this);
        children.Clear();
        Parent = null;
    }

    public override string ToString() => Name;

    internal void Tell<T>(Action<Component, T> callback, T argument)
    {
        foreach (var component in components)
        {
            if (ActiveInHierarchy && !component.IsDestroyed)
                component.Call(callback, argument);
        }
    }

    internal void BecomeLiveRoot()
    {
        isLiveRoot = true;
        RefreshActivity();
    }

    internal void Forget(Component component)
    {
        if (!IsDestroyed)
            components = Array.FindAll(components, other => other != component);
    }

    static void Settle(Component component)
    {
        if (!component.IsDestroyed && component.Object.ActiveInHierarchy)
            component.Call(static c => c.Settle());
    }

    bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? isLiveRoot);

    void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        List<Component> affected = [];
        Propagate(affected);
        affected.ForEach(static component => component.Refresh());
        affected.ForEach(Settle);
    }

    void Propagate(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        Activation++;
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }
}

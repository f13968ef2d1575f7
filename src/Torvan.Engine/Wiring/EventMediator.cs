namespace Torvan.Engine.Wiring;

/// <summary>Binds one view to the models and the context. It sits on the view's object and drops its listeners when it is removed.</summary>
public abstract class Mediator : Component
{
    readonly List<(Dispatcher Source, object Key, Delegate Listener)> listeners = [];
    bool registered;

    /// <summary>The context's dispatcher.</summary>
    [Inject] public Dispatcher dispatcher { get; init; } = null!;

    private protected View Mediated { get; private set; } = null!;

    public virtual void PreRegister() { }

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }

    /// <summary>Right after <see cref="OnRegister"/>, and whenever the view's object is activated again.</summary>
    public virtual void OnEnabled() { }

    public virtual void OnDisabled() { }

    /// <summary>From now on, whenever the view dispatches the key, the context gets it too, with the same payload.</summary>
    public void DispatchToContext(object evt) => OnView(evt, e => dispatcher.Dispatch(evt, e.Data));

    protected void OnView(object key, Action listener) => Listen(Mediated.dispatcher, key, listener);

    protected void OnView(object key, Action<Event> listener) => Listen(Mediated.dispatcher, key, listener);

    protected void OnContext(object key, Action listener) => Listen(dispatcher, key, listener);

    protected void OnContext(object key, Action<Event> listener) => Listen(dispatcher, key, listener);

    /// <summary>For a page that listens only while it is shown.</summary>
    protected void DropListeners()
    {
        foreach (var (source, key, listener) in listeners)
            source.Remove(key, listener);
        listeners.Clear();
    }

    protected internal sealed override void OnEnable()
    {
        if (registered)
            OnEnabled();
    }

    protected internal sealed override void OnDisable()
    {
        if (registered)
            OnDisabled();
    }

    protected internal sealed override void OnDestroy()
    {
        DropListeners();
        OnRemove();
    }

    internal void Register(View view)
    {
        Mediated = view;
        view.Object.Add(this);
        PreRegister();
        OnRegister();
        registered = true;
        if (IsRunning)
            OnEnabled();
    }

    void Listen(Dispatcher source, object key, Delegate listener)
    {
        source.Add(key, listener);
        listeners.Add((source, key, listener));
    }
}

/// <typeparam name="T">The view's class, or the abstraction under which one mediator serves several views.</typeparam>
public abstract class EventMediator<T> : Mediator where T : class, IView
{
    public T view => (T)(IView)Mediated;
}

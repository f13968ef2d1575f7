namespace Torvan.Engine.Scenes;

/// <summary>Behaviour on a scene object. It wakes when the object is first active and starts before its first update.</summary>
public abstract class Component : IScenePart
{
    SceneObject? owner;
    bool awake;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (awake)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasObject => owner != null;

    internal bool HasStarted { get; set; }

    internal int WakeFrame { get; private set; }

    public Routine StartRoutine(IEnumerator<Wait> steps) => new(this, steps);

    /// <summary>Runs an action after a wait, unless the object is deactivated first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Scheduler.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (awake)
            Call(static c => c.Retire());
        Tween.Kill(this);
        owner?.Forget(this);
    }

    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step, which lasts <see cref="Time.Step"/>.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the updates, routines and tweens of the frame.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnMessage(string message) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollision(Collision collision) { }

    /// <summary>Everything that became active together with this component has woken.</summary>
    internal virtual void Settle() { }

    internal virtual void Begin() => OnStart();

    internal virtual void Retire() => OnDestroy();

    internal virtual void RunningChanged() { }

    internal void AttachTo(SceneObject target) => owner = target;

    internal void Refresh()
    {
        if (!awake && !IsDestroyed && owner is { ActiveInHierarchy: true })
        {
            (awake, WakeFrame) = (true, Time.FrameCount);
            Call(static c => c.OnWake());
        }
        bool running = awake && Enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        RunningChanged();
        if (running && !HasStarted)
            Scheduler.StartLater(this);
        Call(running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    /// <summary>An exception in a callback is logged, and the frame goes on.</summary>
    internal void Call(Action<Component> callback) => Call(static (c, action) => action(c), callback);

    internal void Call<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

namespace Torvan.Engine.Wiring;

/// <summary>Creates a scene's context when it wakes, and raises the start event once the scene's views have registered.</summary>
public abstract class Bootstrap : Component
{
    public Context? Context { get; private set; }

    protected abstract Context? CreateContext();

    protected internal override void OnWake()
    {
        Context = CreateContext();
        Context?.Open(this);
    }

    protected internal override void OnStart() => Context?.Dispatcher.Dispatch(ContextEvent.Start);

    protected internal override void OnDestroy() => Context?.Close();
}

public class Bootstrap<TContext> : Bootstrap where TContext : Context, new()
{
    protected override Context CreateContext() => new TContext();
}

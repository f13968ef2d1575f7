namespace Torvan.Engine.Wiring;

/// <summary>One action bound to an event key; it is created and injected anew for each firing.</summary>
public abstract class Command
{
    bool retained;

    [Inject] public Dispatcher dispatcher { get; init; } = null!;

    /// <summary>The context's bootstrap, on which a command can run routines.</summary>
    [Inject] public Bootstrap contextView { get; init; } = null!;

    public Event evt { get; private set; }

    Action? Continuation { get; set; }

    public abstract void Execute();

    /// <summary>Says that the command goes on after <see cref="Execute"/> has returned; a sequence waits for <see cref="Release"/>.</summary>
    protected void Retain() => retained = true;

    protected void Release()
    {
        var next = Continuation;
        (retained, Continuation) = (false, null);
        next?.Invoke();
    }

    internal void Run(Event firing, Action? then)
    {
        evt = firing;
        Execute();
        if (retained)
            Continuation = then;
        else
            then?.Invoke();
    }
}

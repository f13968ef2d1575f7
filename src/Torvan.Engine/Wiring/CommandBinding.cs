/*
 * Collects command types in the order of the To calls, then creates and runs them by recursion on
 * an index.
 */
namespace Torvan.Engine.Wiring;

/// <summary>The commands that one key runs.</summary>
public sealed class CommandBinding
{
    readonly List<Type> commands = [];
    bool inSequence;

    internal bool IsOnce { get; private set; }

    public CommandBinding To<T>() where T : Command
    {
        commands.Add(typeof(T));
        return this;
    }

    /// <summary>Each command starts when the one before it has released itself.</summary>
    public CommandBinding InSequence()
    {
        inSequence = true;
        return this;
    }

    public CommandBinding Once()
    {
        IsOnce = true;
        return this;
    }

    internal void Run(Injector injector, Event firing, int from = 0)
    {
        if (from == commands.Count)
            return;
        var command = (Command)injector.Create(commands[from]);
        // In sequence, the rest runs as this command's continuation, so one that retains itself
        // and never releases ends the run here; otherwise the next starts once Execute returns,
        // retained or not.
        command.Run(firing, inSequence ? () => Run(injector, firing, from + 1) : null);
        if (!inSequence)
            Run(injector, firing, from + 1);
    }
}

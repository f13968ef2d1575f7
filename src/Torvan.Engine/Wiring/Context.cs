namespace Torvan.Engine.Wiring;

public enum ContextEvent { Start }

/// <summary>
/// A scene's wiring: its singletons, which view gets which mediator, and which key runs which commands.
/// The first live context is the root, whose singletons and bridged keys all later ones share.
/// </summary>
public abstract class Context
{
    static Context[] live = [];

    readonly Dictionary<Type, Type> mediators = [];
    readonly Dictionary<object, CommandBinding> commands = [];

    protected Context() => (Dispatcher, Injector) = (new ContextDispatcher(this), new(Root?.Injector));

    public static Context? Root => live.Length > 0 ? live[0] : null;

    public Dispatcher Dispatcher { get; }

    public Injector Injector { get; }

    /// <summary>The keys that reach every live context; only the root's count.</summary>
    protected HashSet<object> crossContextBridge { get; } = [];

    protected abstract void MapBindings();

    protected void Singleton<TInterface, TClass>() where TClass : TInterface => Injector.Bind<TInterface, TClass>();

    /// <summary>A pair bound later, here or by a group, replaces the one bound before for the same view.</summary>
    protected void Mediate<TView, TMediator>() where TView : View where TMediator : Mediator => mediators[typeof(TView)] = typeof(TMediator);

    protected void Mediate(params ReadOnlySpan<Mediations> groups)
    {
        foreach (var group in groups)
        {
            foreach (var (view, mediator) in group.Pairs)
                mediators[view] = mediator;
        }
    }

    protected CommandBinding On(object key) => commands.TryGetValue(key, out var binding) ? binding : commands[key] = new();

    internal void Open(Bootstrap bootstrap)
    {
        live = [.. live, this];
        Injector.BindValue(Dispatcher);
        Injector.BindValue(bootstrap);
        MapBindings();
    }

    internal void Close() => live = Array.FindAll(live, other => other != this);

    internal Mediator? CreateMediator(View view) =>
        mediators.TryGetValue(view.GetType(), out var type) ? (Mediator)Injector.Create(type) : null;

    void RunCommands(Event e)
    {
        if (!commands.TryGetValue(e.Key, out var binding))
            return;
        if (binding.IsOnce)
            commands.Remove(e.Key);
        binding.Run(Injector, e);
    }

    sealed class ContextDispatcher(Context context) : Dispatcher
    {
        public override void Dispatch(object key, object? data = null)
        {
            var e = new Event(key, data);
            context.RunCommands(e);
            if (Root?.crossContextBridge.Contains(key) == true)
            {
                foreach (var other in live)
                {
                    if (other == context)
                        continue;
                    other.RunCommands(e);
                    other.Dispatcher.Notify(e);
                }
            }
            Notify(e);
        }
    }
}

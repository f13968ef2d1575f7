using System.Reflection;

namespace Torvan.Tests.Support;

// Which context a use is made on: each context's bindings, read by running them, and the classes that they bind.
sealed partial class KeyScan
{
    /// <summary>A context, with the classes whose code runs on its dispatcher and the keys that it puts on the bridge.</summary>
    public sealed record Wiring(Type Context, HashSet<Type> Bound, HashSet<object> Bridge);

    /// <summary>
    /// A root and the contexts that open beneath it, by the layer that each loads into. A layer holds one scene at a time, so the
    /// contexts of one layer are never live together; those of different layers may be, and the root is live beneath them all.
    /// </summary>
    public sealed record Opening(Type Root, params Type[][] Layers)
    {
        public bool Holds(Type context) => context == Root || Layers.Any(layer => layer.Contains(context));

        /// <summary>The contexts that may be live while this one is, itself among them.</summary>
        public IEnumerable<Type> LiveWith(Type context) =>
            Layers.Where(layer => !layer.Contains(context)).SelectMany(layer => layer).Append(Root).Append(context).Distinct();
    }

    readonly Dictionary<Type, Type[]> contextsOf = [];

    /// <summary>Every context that the scanned code defines and that can be made.</summary>
    public IReadOnlyList<Wiring> Contexts { get; private set; } = [];

    /// <summary>The roots beneath which other contexts open; each root's bridge relays its keys between the contexts live with it.</summary>
    public IReadOnlyList<Opening> Openings { get; private set; } = [];

    void Wire(IEnumerable<Type> types, IEnumerable<Opening> openings)
    {
        Contexts = [.. types.Where(type => type.IsAssignableTo(typeof(Context)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null)
            .Select(Bindings)];
        Openings = [.. openings];
        var beneath = Openings.SelectMany(opening => opening.Layers.SelectMany(layer => layer)).ToHashSet();
        foreach (var named in Openings.SelectMany(opening => opening.Layers.SelectMany(layer => layer).Prepend(opening.Root)))
        {
            if (!Contexts.Any(wiring => wiring.Context == named))
                throw new InvalidOperationException($"{named.Name} opens beneath a root or is one, but is no context that the scan can make.");
        }
        if (Openings.FirstOrDefault(opening => beneath.Contains(opening.Root)) is { } both)
            throw new InvalidOperationException($"{both.Root.Name} is said to open beneath a root and to be one.");
    }

    HashSet<object> Bridge(Type root) => Contexts.First(wiring => wiring.Context == root).Bridge;

    /// <summary>
    /// The contexts on whose dispatcher this class's code runs: those that bind it (as a mediator, a command, a singleton or a view
    /// with a mediator), or one of its subclasses, or that are it. A class that no context binds, such as a view without a mediator
    /// that takes the dispatcher of whichever context it registers with, may run on any of them.
    /// </summary>
    public Type[] ContextsOf(Type by)
    {
        if (!contextsOf.TryGetValue(by, out var found))
        {
            found = [.. Contexts.Where(wiring => wiring.Bound.Any(type => Derives(type, by))).Select(wiring => wiring.Context)];
            contextsOf[by] = found = found.Length > 0 ? found : [.. Contexts.Select(wiring => wiring.Context)];
        }
        return found;
    }

    /// <summary>
    /// Whether the key reaches that context: sent on it, relayed onto it from a view that sends it, or sent on a context that may be
    /// live with it beneath a root that bridges the key. Only a root's bridge counts, as only the first live context's does.
    /// </summary>
    public bool Reaches(Type context, object key) =>
        SentOn(context, key) || Openings.Any(opening => opening.Holds(context) && Bridge(opening.Root).Contains(key)
            && opening.LiveWith(context).Any(other => SentOn(other, key)));

    bool SentOn(Type context, object key) =>
        Uses.Keys.Any(use => use.Key.Equals(key) && ContextsOf(use.By).Contains(context)
            && (use is (Use.Sent, Channel.Context, _, _) || use is (Use.Relayed, Channel.View, _, _) && Has(Use.Sent, Channel.View, key)));

    static Wiring Bindings(Type type)
    {
        var context = (Context)Activator.CreateInstance(type)!;
        typeof(Context).GetMethod("MapBindings", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(context, null);
        var mediators = Kept<Dictionary<Type, Type>>(context, "mediators");
        var commands = Kept<Dictionary<object, CommandBinding>>(context, "commands").Values.SelectMany(binding => Kept<List<Type>>(binding, "commands"));
        var singletons = Kept<Dictionary<Type, Type>>(context.Injector, "classes").Values;
        var bridge = (HashSet<object>)typeof(Context).GetProperty("crossContextBridge", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(context)!;
        return new(type, [type, .. mediators.Keys, .. mediators.Values, .. commands, .. singletons], bridge);
    }

    static T Kept<T>(object owner, string field)
    {
        for (var type = owner.GetType(); type != null; type = type.BaseType)
        {
            if (type.GetField(field, BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly) is { } found)
                return (T)found.GetValue(owner)!;
        }
        throw new InvalidOperationException($"{owner.GetType().Name} no longer keeps its bindings in {field}, where the key scan reads them.");
    }

    // Whether the type is the class or one of its subclasses or implementations, a generic class counting in any of its forms.
    static bool Derives(Type type, Type by)
    {
        for (var at = type; at != null; at = at.BaseType)
        {
            if (Same(at, by))
                return true;
        }
        return type.GetInterfaces().Any(face => Same(face, by));

        static bool Same(Type one, Type other) => one == other || one.IsGenericType && one.GetGenericTypeDefinition() == other;
    }
}

using System.Reflection;

namespace Torvan.Tests.Support;

/// <summary>
/// Reads the compiled code for the event keys that it binds to commands, listens to and dispatches, and on which dispatcher:
/// a view's own, or a context's, told apart by the class that holds the dispatcher and the contexts that bind that class. A key
/// is seen wherever it reaches one of those calls as a constant, through locals, branches, closures, a static field, an array
/// (one that the compiler lays out as data too), or a method that passes its parameter on (a view's <c>Report(key)</c>, or
/// <see cref="Mediator.OnContext(object, Action)"/> itself, which listens on the dispatcher of the mediator that calls it). Code
/// marked <see cref="DormantAttribute"/> never runs, so what it binds, hears or sends does not count. A use whose key comes from
/// anywhere else (a property, a method's result, an instance field, a computation such as the text that a player types, or the
/// caller of a method that is called as a delegate) is not guessed at: it is listed in <see cref="Unreadable"/>.
/// </summary>
sealed partial class KeyScan
{
    /// <summary>A relay hears a key on a view and sends it on to the context, which it does only if the view sends the key.</summary>
    public enum Use { Bound, Heard, Sent, Relayed }

    public enum Channel { View, Context }

    const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // A call, with what may arrive in each of its arguments ("this" first for an instance method).
    readonly Dictionary<(MethodBase Caller, int Offset), (MethodBase Callee, HashSet<object>[] Arguments)> calls = [];

    // What the compiler's closures hold, from every method that fills them.
    readonly Dictionary<FieldInfo, HashSet<object>> captured = [];

    /// <param name="openings">The contexts that open beneath a root, rather than as one, by root and layer.</param>
    public KeyScan(IEnumerable<Type> types, params IEnumerable<Opening> openings)
    {
        var all = types.ToList();
        var methods = all.SelectMany(type => type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            .Where(method => !IsDormant(method) && !IsModelled(method)).ToList();
        // A lambda may be read before the method that fills its closure, so read until the closures hold no more.
        for (int before = -1; before != Held;)
        {
            before = Held;
            methods.ForEach(Read);
        }
        Follow();
        Wire(all, openings);
    }

    /// <summary>Each key with the dispatcher that it is used on and the class whose code so uses it, and the methods where it does.</summary>
    public Dictionary<(Use Use, Channel Channel, object Key, Type By), SortedSet<string>> Uses { get; } = [];

    /// <summary>The uses whose key the scan cannot read, by the class whose code makes them, and the methods where it does.</summary>
    public Dictionary<(Use Use, Type By), SortedSet<string>> Unreadable { get; } = [];

    int Held => captured.Values.Sum(values => values.Count);

    public static IEnumerable<Type> TypesOf(params System.Reflection.Assembly[] assemblies) => assemblies.SelectMany(assembly => assembly.GetTypes());

    public bool Has(Use use, Channel channel, object key) => Uses.Keys.Any(known => known.Use == use && known.Channel == channel && known.Key.Equals(key));

    /// <summary>Whether a key that this class binds or hears is sent where it does: on any view's dispatcher, or on a context that it runs on.</summary>
    public bool IsSent(Channel channel, object key, Type by) =>
        channel == Channel.View ? Has(Use.Sent, Channel.View, key) : ContextsOf(by).Any(context => Reaches(context, key));

    static bool IsDormant(MemberInfo member)
    {
        for (MemberInfo? at = member; at != null; at = at.DeclaringType)
        {
            if (at.IsDefined(typeof(DormantAttribute), false))
                return true;
            // A lambda, a local function or an iterator is named after the method that holds it, as in "<Execute>b__0".
            if (at.Name.StartsWith('<') && at.Name.IndexOf('>') is > 1 and var end && OuterType(at) is { } outer
                && outer.GetMember(at.Name[1..end], Everything).Any(IsDormant))
                return true;
        }
        return false;
    }

    // The relay is read as what it does, which its code, a listener that dispatches, does not say.
    static bool IsModelled(MethodBase method) =>
        OuterType(method) == typeof(Mediator) && method.Name.Contains(nameof(Mediator.DispatchToContext), StringComparison.Ordinal);

    static Type? OuterType(MemberInfo member)
    {
        var type = member.DeclaringType;
        while (type != null && type.Name.StartsWith('<'))
            type = type.DeclaringType;
        return type;
    }

    // Where a target finds its key and its dispatcher: fixed, or in one of its arguments, or as the dispatcher of that argument.
    sealed record Source(int Argument = -1, object? Fixed = null, bool Owner = false);

    sealed record Target(Use Use, Source Key, Source Channel);

    // Starts from the engine's own calls and takes in every method that hands one of its parameters on to them.
    void Follow()
    {
        var targets = new Dictionary<(Module, int), HashSet<Target>>();
        bool Aim(MethodBase method, Target target)
        {
            bool grew = false;
            foreach (var same in Definitions(method))
            {
                var list = targets.TryGetValue(Id(same), out var known) ? known : targets[Id(same)] = [];
                grew |= list.Add(target);
            }
            return grew;
        }
        Aim(typeof(Dispatcher).GetMethod(nameof(Dispatcher.Dispatch))!, new(Use.Sent, new(1), new(0)));
        Aim(typeof(Dispatcher).GetMethod("Add", BindingFlags.NonPublic | BindingFlags.Instance)!, new(Use.Heard, new(1), new(0)));
        Aim(typeof(Context).GetMethod("On", BindingFlags.NonPublic | BindingFlags.Instance)!, new(Use.Bound, new(1), new(Fixed: Channel.Context)));
        Aim(typeof(Mediator).GetMethod(nameof(Mediator.DispatchToContext))!, new(Use.Relayed, new(1), new(Fixed: Channel.View)));

        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var ((caller, _), (callee, arguments)) in calls)
            {
                if (!targets.TryGetValue(Id(callee), out var aimed))
                    continue;
                foreach (var target in aimed.ToList())
                {
                    var keys = Values(caller, callee, arguments, target.Key);
                    var channels = Values(caller, callee, arguments, target.Channel);
                    foreach (var key in keys)
                    {
                        if (key is not Parameter && !IsKey(key))
                        {
                            Record(Unreadable, (target.Use, OuterType(caller)!), caller);
                            continue;
                        }
                        foreach (var channel in channels)
                        {
                            if (key is Parameter || channel is Parameter || channel is Own { IsThis: false })
                            {
                                var method = key is Parameter by ? by.Method : channel is Own own ? own.Of.Method : ((Parameter)channel).Method;
                                grew |= Aim(method, new(target.Use, Pass(key, method), Pass(channel, method)));
                            }
                            else if (Settled(channel) is { Channel: var on, By: var by })
                                Record(Uses, (target.Use, on, key, by), caller);
                        }
                    }
                }
            }
        }

        // A method that passes on a key that it is given, but is called as a delegate, gets its key where the scan cannot see.
        foreach (var (id, aimed) in targets)
        {
            if (delegated.TryGetValue(id, out var method) && !spread.Contains(id))
            {
                foreach (var target in aimed.Where(target => target.Key.Argument >= 0))
                    Record(Unreadable, (target.Use, OuterType(method)!), method);
            }
        }
    }

    static void Record<TUse>(Dictionary<TUse, SortedSet<string>> uses, TUse use, MethodBase at) where TUse : notnull =>
        (uses.TryGetValue(use, out var sites) ? sites : uses[use] = []).Add($"{at.DeclaringType?.FullName}.{at.Name}");

    // A parameter of the caller, or the dispatcher of an object in one, is looked for at the caller's own call sites; anything else is known.
    static Source Pass(object value, MethodBase caller) => value switch
    {
        Parameter parameter => new(parameter.Index),
        Own own when own.Of.Method == caller => new(own.Of.Index, Owner: true),
        _ => new(Fixed: Settled(value) ?? value),
    };

    // The dispatcher of "this" is that of the class whose code it is, once the key is known there.
    static Via? Settled(object channel) => channel switch
    {
        Via via => via,
        Own own => new(Channel.Context, OuterType(own.Of.Method)!),
        _ => null,
    };

    static IEnumerable<object> Values(MethodBase caller, MethodBase callee, HashSet<object>[] arguments, Source source)
    {
        if (source.Fixed is Channel channel)
            return [new Via(channel, OuterType(caller)!)];
        if (source.Fixed != null)
            return [source.Fixed];
        var type = source.Argument == 0 && !callee.IsStatic ? callee.DeclaringType : callee.GetParameters().ElementAtOrDefault(source.Argument - (callee.IsStatic ? 0 : 1))?.ParameterType;
        if (source.Owner)
            return Owners(arguments[source.Argument], type!);
        // An enumeration passed as itself arrives as a plain number; a dispatcher that is not a view's is a context's.
        var values = arguments[source.Argument].SelectMany(value => value switch
        {
            Number whole when type is { IsEnum: true } => [Enum.ToObject(type, whole.Value)],
            Pile pile => pile.Values,
            Many many => many.Values,
            _ => (IEnumerable<object>)[value],
        }).ToList();
        return values.Any(value => value is Via or Parameter or Own) || type?.IsAssignableTo(typeof(Dispatcher)) != true
            ? values : values.Append(new Via(Channel.Context, OuterType(caller)!));
    }

    static (Module, int) Id(MethodBase method) => (method.Module, method.MetadataToken);

    // A method, and those that it overrides or implements, which its callers may name instead.
    static IEnumerable<MethodBase> Definitions(MethodBase method)
    {
        yield return method;
        if (method is not MethodInfo info || method.DeclaringType is not { IsInterface: false } type)
            yield break;
        if (info.GetBaseDefinition() is var root && root != info)
            yield return root;
        foreach (var face in type.GetInterfaces())
        {
            var map = Attempt(() => (InterfaceMapping?)type.GetInterfaceMap(face));
            for (int i = 0; i < (map?.TargetMethods.Length ?? 0); i++)
            {
                if (map!.Value.TargetMethods[i] == info)
                    yield return map.Value.InterfaceMethods[i];
            }
        }
    }
}

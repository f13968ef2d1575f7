namespace Torvan.Engine.Wiring;

/// <summary>
/// A binding group: which mediator each view of one feature gets, stated once beside the feature, for every context that builds
/// the feature to bind. A group may take in smaller ones. It never changes, so groups can be shared.
/// </summary>
public sealed class Mediations
{
    /// <summary>The pairs of all the groups; a pair that two of them share counts once.</summary>
    public Mediations(params ReadOnlySpan<Mediations> groups)
    {
        var all = new List<(Type, Type)>();
        foreach (var group in groups)
        {
            foreach (var pair in group.Pairs)
                Add(all, pair);
        }
        Pairs = all;
    }

    Mediations(IReadOnlyList<(Type View, Type Mediator)> pairs) => Pairs = pairs;

    internal IReadOnlyList<(Type View, Type Mediator)> Pairs { get; }

    public Mediations With<TView, TMediator>() where TView : View where TMediator : Mediator
    {
        var all = new List<(Type, Type)>(Pairs);
        Add(all, (typeof(TView), typeof(TMediator)));
        return new(all);
    }

    /// <summary>Within a group a view has one mediator; a context that wants another says so after binding the group.</summary>
    static void Add(List<(Type View, Type Mediator)> all, (Type View, Type Mediator) pair)
    {
        int index = all.FindIndex(other => other.View == pair.View);
        if (index < 0)
            all.Add(pair);
        else if (all[index].Mediator != pair.Mediator)
            throw new ArgumentException($"{pair.View.Name} is given both {all[index].Mediator.Name} and {pair.Mediator.Name}.");
    }
}

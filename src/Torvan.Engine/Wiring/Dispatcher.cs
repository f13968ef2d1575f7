namespace Torvan.Engine.Wiring;

/// <param name="Key">An enumeration value or a text; compared by type and value.</param>
public readonly record struct Event(object Key, object? Data = null)
{
    /// <summary>The payload, for a key that always carries one.</summary>
    public T As<T>() => (T)Data!;
}

/// <summary>Calls the listeners of a key, in the order in which they were added.</summary>
public class Dispatcher
{
    // Arrays are replaced, never changed, so listeners may come and go during a dispatch.
    readonly Dictionary<object, Delegate[]> listeners = [];

    public void AddListener(object key, Action listener) => Add(key, listener);

    public void AddListener(object key, Action<Event> listener) => Add(key, listener);

    public void RemoveListener(object key, Action listener) => Remove(key, listener);

    public void RemoveListener(object key, Action<Event> listener) => Remove(key, listener);

    public virtual void Dispatch(object key, object? data = null) => Notify(new(key, data));

    internal void Add(object key, Delegate listener)
    {
        var current = listeners.GetValueOrDefault(key, []);
        if (!current.Contains(listener))
            listeners[key] = [.. current, listener];
    }

    internal void Remove(object key, Delegate listener)
    {
        if (listeners.TryGetValue(key, out var current))
            listeners[key] = Array.FindAll(current, other => !other.Equals(listener));
    }

    internal void Notify(Event e)
    {
        if (!listeners.TryGetValue(e.Key, out var snapshot))
            return;
        foreach (var listener in snapshot)
        {
            // A listener that an earlier one removed belongs to something that is gone.
            if (listeners[e.Key] != snapshot && !listeners[e.Key].Contains(listener))
                continue;
            if (listener is Action plain)
                plain();
            else
                ((Action<Event>)listener)(e);
        }
    }
}

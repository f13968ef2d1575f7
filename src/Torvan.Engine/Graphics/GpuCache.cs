namespace Torvan.Engine.Graphics;

/// <summary>What has been uploaded, by its source. An entry that nobody asks for in so many frames is freed.</summary>
public sealed class GpuCache<TKey, TValue>(int keptFrames, Func<TKey, TValue> create, Action<TValue> free) where TKey : notnull
{
    const int FramesBetweenSweeps = 10;

    readonly Dictionary<TKey, Entry> entries = [];
    int frame;

    public TValue this[TKey key]
    {
        get => Touch(key) is { } entry ? entry.Value : this[key] = create(key);
        set => entries[key] = new(value) { LastUsed = frame };
    }

    /// <summary>Whether it has the key; asking keeps the entry alive.</summary>
    public bool Keep(TKey key) => Touch(key) != null;

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnused(since: frame - keptFrames);
    }

    /// <summary>Frees at once what nobody has asked for in this frame so far.</summary>
    public void FreeUnused() => FreeUnused(since: frame);

    void FreeUnused(int since)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < since && entries.Remove(key))
                free(entry.Value);
        }
    }

    Entry? Touch(TKey key)
    {
        var entry = entries.GetValueOrDefault(key);
        entry?.LastUsed = frame;
        return entry;
    }

    sealed record Entry(TValue Value)
    {
        public int LastUsed { get; set; }
    }
}

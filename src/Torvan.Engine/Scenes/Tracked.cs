using System.Diagnostics.CodeAnalysis;

namespace Torvan.Engine.Scenes;

/// <summary>A kind of component whose running instances can be listed without searching the scenes.</summary>
public abstract class Tracked<T> : Component where T : Tracked<T>
{
    static readonly List<T> Running = [];

    int slot;

    /// <summary>In no particular order, and valid only until one is enabled or disabled.</summary>
    [SuppressMessage("Design", "CA1000:Do not declare static members on generic types", Justification = "Each kind lists its own, read as ParticleEmitter.All.")]
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Running);

    internal sealed override void RunningChanged()
    {
        if (IsRunning)
        {
            slot = Running.Count;
            Running.Add((T)this);
            return;
        }
        Running[slot] = Running[^1];
        Running[slot].slot = slot;
        Running.RemoveAt(Running.Count - 1);
    }
}

/*
 * Turns the device's online flag into a status and dispatches StatusChanged when Check finds that
 * it differs from the last one read.
 */
using Torvan.Platform;

namespace Torvan.Game.Services.Connection;

public enum NetConnectionStatus { NotReachable, Reachable }

public enum NetConnectionEvent { StatusChanged }

public interface INetConnectionService
{
    bool Available { get; }

    NetConnectionStatus Status { get; }

    /// <summary>Announces a change, if it is the first to see it.</summary>
    void Check();
}

public sealed class NetConnectionService : INetConnectionService
{
    NetConnectionStatus lastSeen;

    [Inject] public required Dispatcher dispatcher { get; init; }

    public bool Available => Status == NetConnectionStatus.Reachable;

    public NetConnectionStatus Status => lastSeen = Device.IsOnline ? NetConnectionStatus.Reachable : NetConnectionStatus.NotReachable;

    public void Check()
    {
        // Must be read first, since reading Status overwrites lastSeen. It starts as NotReachable,
        // so a first Check while online dispatches.
        var before = lastSeen;
        if (Status != before)
            dispatcher.Dispatch(NetConnectionEvent.StatusChanged);
    }
}

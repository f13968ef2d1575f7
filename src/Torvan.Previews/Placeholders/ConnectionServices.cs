namespace Torvan.Previews.Placeholders;

/// <summary>Offline until it is told otherwise.</summary>
public sealed class TestNetConnectionService : INetConnectionService
{
    public NetConnectionStatus Status { get; set; }

    public bool Available => Status == NetConnectionStatus.Reachable;

    public void Init() => Status = NetConnectionStatus.Reachable;

    public void Check() { }
}

/// <summary>Always reachable, whatever it says of being available.</summary>
public sealed class DummyConnectionService : INetConnectionService
{
    public NetConnectionStatus Status => NetConnectionStatus.Reachable;

    public bool Available { get; set; }

    public void Check() { }
}

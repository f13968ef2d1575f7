namespace Torvan.Game.Race.Courses;

public enum RoadPiecEvent { PlayerContact }

/// <summary>A road piece that reports when the car enters its trigger.</summary>
public sealed class Road : View
{
    // Boxed once, since a car passes two pieces a second.
    static readonly object PlayerContact = RoadPiecEvent.PlayerContact;

    public int Index { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            dispatcher.Dispatch(PlayerContact);
    }
}

public sealed class RoadMediator : EventMediator<Road>
{
    [Inject] public required IGameModel gameModel { get; init; }

    public override void OnRegister() => OnView(RoadPiecEvent.PlayerContact, () => gameModel.LastRoadPieceIndex = view.Index);
}

/// <summary>On the tip of a road piece: when a test run reached it, for the level tools.</summary>
public sealed class TransitTimeRegistryView : View
{
    public int RoadPieceIndex { get; set; }

    /// <summary>In seconds.</summary>
    public float TransitTime { get; set; }
}

/// <summary>Nothing to do: the level tools read the time from the view.</summary>
public sealed class TransitTimeRegistryMediator : EventMediator<TransitTimeRegistryView>;

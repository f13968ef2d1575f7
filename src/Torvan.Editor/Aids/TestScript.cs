using Torvan.Game.Services.Advertising;

namespace Torvan.Editor.Aids;

/// <summary>Starts an ad service of its own when it wakes, to try that outside the game.</summary>
public sealed class TestScript : Component
{
    public AdService? Service { get; private set; }

    protected override void OnWake() => Service = new();
}

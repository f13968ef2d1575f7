using Torvan.Game.Race.Countdown;
using Torvan.Game.Race.Hud;
using Torvan.Game.Race.Pickups;

namespace Torvan.Game.Race;

/// <summary>The parts of a race that belong to the main scene, because they must outlive a HUD or a course.</summary>
public static class RaceFixtures
{
    public static SceneObject Build() => new(nameof(RaceFixtures),
        new CoinParticlesControllerView().Build(),
        new NosParticlesView().Build(),
        Canvas.Create("RaceNotices", order: -1, StartCountDownView.Build(), TimerPickUpTextView.Build()));
}

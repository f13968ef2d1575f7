using Torvan.Art;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Ghosts;

namespace Torvan.Game.Race.Finish;

/// <summary>The trigger on the finish line, with the confetti that greets the car.</summary>
public sealed class FinishPoint : View
{
    static readonly Colour[] ConfettiColours = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Cream];

    bool reached;

    /// <summary>In the frame of a road piece.</summary>
    public static SceneObject Build() => new(nameof(FinishPoint),
        new FinishPoint(),
        new GhostTriggerCheck(),
        Gate.Trigger(),
        new SceneObject("FinishLineBorderVfx", Cannon(side: -1), Cannon(side: 1)).Standing());

    protected override void OnTriggerEnter(Collider other)
    {
        if (reached || !other.IsPlayer())
            return;
        reached = true;
        Object.Require<Collider>().Enabled = false;
        Object.GetAllInChildren<ParticleEmitter>().ForEach(confetti => confetti.Play());
        // Nothing hears this: no mediator relays StopTime from the finish line, and the clock stops because the race is Completed.
        dispatcher.Dispatch(GameEvent.StopTime);
        dispatcher.Dispatch(Requests.ResultEvent);
    }

    static SceneObject Cannon(int side) => new("Cannon", [.. ConfettiColours.Select(Confetti)])
    {
        LocalPosition = new(side * 3, .5f, 4),
        LocalRotation = Maths.LookRotation(new(-side * .3f, 1, .4f)),
    };

    // Emitters share one seed, so each colour is thrown a little differently to keep the four from flying as one.
    static ParticleEmitter Confetti(Colour colour, int index) => new()
    {
        Shape = ParticleShape.Chip,
        StartColour = colour,
        Burst = 24,
        Rate = 5,
        Speed = 9 + index * 1.3f,
        Spread = .42f - index * .05f,
        Lifetime = 3,
        Size = (.11f, .11f),
        Gravity = 4,
        Drag = 1.3f,
    };
}

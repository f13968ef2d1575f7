using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>A prop's voice, at the game's volume and held by its pauses.</summary>
public sealed class PropSound(AudioClipType sound) : View
{
    [Inject] public Dispatcher contextDispatcher { get; init; } = null!;

    public void Play() => contextDispatcher.Play(sound);

    protected override void OnCollision(Collision collision)
    {
        if (collision.Other.IsPlayer())
            Play();
    }
}

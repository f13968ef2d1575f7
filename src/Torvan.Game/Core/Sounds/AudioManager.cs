using Torvan.Art.Sounds;

namespace Torvan.Game.Core.Sounds;

/// <summary>One sound source for each <see cref="AudioClipType"/>, in the order of their numbers.</summary>
public sealed class AudioManager(SoundSource[] sources) : View
{
    public SoundSource[] sourceList => sources;

    public static SceneObject Build()
    {
        SoundSource[] sources = [new() { Clip = MenuSounds.Click }, new() { Clip = MenuSounds.Refusal }];
        return new(nameof(AudioManager), [new AudioManager(sources), .. sources]);
    }
}

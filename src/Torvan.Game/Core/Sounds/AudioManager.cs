/*
 * Creates the game's sound sources and decides which clip each one plays. The list is filled once,
 * by passing the values of AudioClipType through ClipOf, and Build puts the view and its sources
 * on one scene object. A source is found by using the enum value as an index, which works as long
 * as the numbers run from 0 without gaps.
 */
using Torvan.Art.Sounds;

namespace Torvan.Game.Core.Sounds;

/// <summary>One sound source for each <see cref="AudioClipType"/>, in the order of their numbers.</summary>
public sealed class AudioManager : View
{
    /// <summary>
    /// The music's loudness at the full setting, so a MusicLevel of 1 gives .55 and .5 gives .275.
    /// </summary>
    const float MusicVolume = .55f;

    /// <summary>
    /// GetValues returns the values in ascending order, which is what lets a number serve as an
    /// index. Only Background loops.
    /// </summary>
    public SoundSource[] sourceList { get; } = Array.ConvertAll(Enum.GetValues<AudioClipType>(), type => new SoundSource
    {
        Clip = ClipOf(type),
        Loops = type == AudioClipType.Background,
    });

    /// <summary>The player's music setting, 0 to 1.</summary>
    public float MusicLevel
    {
        set => sourceList[(int)AudioClipType.Background].Volume = MusicVolume * value;
    }

    public static SceneObject Build()
    {
        var view = new AudioManager();
        return new(nameof(AudioManager), [view, .. view.sourceList]);
    }

    /// <summary>
    /// Each value needs an arm here, because one that reaches the last arm throws while sourceList
    /// is being filled, and the view cannot be created.
    /// </summary>
    public static SoundClip ClipOf(AudioClipType type) => type switch
    {
        AudioClipType.Click => Signals.Click,
        AudioClipType.InvalidClick => Signals.Refusal,
        AudioClipType.PickCoin => Signals.Coin,
        AudioClipType.FillFuelTank => Signals.Refill,
        AudioClipType.CashIn => Signals.CashIn,
        AudioClipType.CashOut => Signals.CashOut,
        AudioClipType.Something => Signals.Pop,
        AudioClipType.Victory => Signals.Victory,
        AudioClipType.Warning => Signals.Notice,
        AudioClipType.Fail => Signals.Fail,
        AudioClipType.Hit_01 => Impacts.Bump,
        AudioClipType.Hit_02 => Impacts.Dent,
        AudioClipType.Hit_03 => Impacts.Crash,
        AudioClipType.Hammer_Hit_01 => Impacts.Hammer,
        AudioClipType.Barrel_Hit_01 => Impacts.BarrelHit,
        AudioClipType.Barrel_Roll_01 => Impacts.BarrelRoll,
        AudioClipType.Checkpoint_Active_01 => Signals.CheckpointLit,
        AudioClipType.Checkpoint_Enter_01 => Signals.CheckpointPassed,
        AudioClipType.Irongate_Opening_01 => Impacts.Gate,
        AudioClipType.Wood_Hit_01 => Impacts.WoodHit,
        AudioClipType.Wood_Broken_01 => Impacts.WoodSnap,
        AudioClipType.Wood_Broken_02 => Impacts.WoodSplinter,
        AudioClipType.Wood_Broken_03 => Impacts.WoodShatter,
        AudioClipType.Time_Is_Up => Signals.Whistle,
        AudioClipType.Timer_Pick_Up => Signals.TimeGained,
        AudioClipType.Background => Music.AboveTheClouds,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}

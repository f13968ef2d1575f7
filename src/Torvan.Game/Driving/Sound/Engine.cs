using Torvan.Art.Sounds;

namespace Torvan.Game.Driving.Sound;

/// <summary>The game's way to the engine sound of whatever car is in the scene. Without one, nothing happens.</summary>
public static class Engine
{
    static EngineSoundPack? Pack => EngineSoundPack.All is [var first, ..] ? first : null;

    public static void Start() => Pack?.IsOn = true;

    public static void Stop() => Pack?.IsOn = false;

    public static void SetRPM(float rpm) => Pack?.Note.Rpm = rpm;
}

/// <summary>Plays an engine's note.</summary>
public sealed class EngineSoundPack(EngineNote note) : Tracked<EngineSoundPack>
{
    const float Volume = .4f;

    readonly SoundSource source = new() { Stream = note, Volume = Volume, PlaysWhenEnabled = true, Enabled = false };

    public EngineNote Note => note;

    public bool IsOn { get => source.Enabled; set => source.Enabled = value; }

    protected override void OnWake() => Object.Add(source);
}

/*
 * Turns game, screen and popup events into calls on the view's sound sources. An audio event
 * carries a clip type, whose number is the index into view.sourceList. Pause notes the sources
 * that are playing before it halts them, so that Resume wakes just those and not every source.
 */
using Torvan.Game.Core.StartUp;

namespace Torvan.Game.Core.Sounds;

/// <summary>Plays the sounds that are asked for, and holds them while certain screens and popups are up.</summary>
public sealed class AudioManagerMediator : EventMediator<AudioManager>
{
    readonly List<SoundSource> playingSounds = [];

    [Inject] public required IPlayerModel playerModel { get; init; }

    public bool IsPaused { get; private set; }

    public override void OnRegister()
    {
        OnContext(GameEvent.PlayAudio, e => SourceFor(e)?.Play());
        OnContext(GameEvent.StopAudio, e => SourceFor(e)?.Stop());
        OnContext(GameEvent.PlayAudioLoop, PlayLoop);
        OnContext(GameEvent.Inited, ApplyVolume);
        OnContext(GameEvent.Failed, StopAll);
        OnContext(GameEvent.Retry, StopAll);
        OnContext(ScreenEvent.ChangeScreen, OnChangeScreen);
        OnContext(PopupEvents.ClosePopupRequest, Resume);
        OnContext(PopupEvents.ShowPopupRequest, e =>
        {
            if (e.Data is Popups.Settings or Popups.TimeIsUp)
                Pause();
        });
    }

    protected override void OnUpdate() => view.MusicLevel = playerModel.Settings.Music;

    /// <summary>
    /// A clip type with no source at its index gives null, which the callers pass over.
    /// </summary>
    SoundSource? SourceFor(Event e) => view.sourceList.ElementAtOrDefault((int)e.As<AudioClipType>());

    void PlayLoop(Event e)
    {
        // A loop that already plays is left alone, so a repeated request does not start it again.
        if (!Ultility.isTesting && SourceFor(e) is { IsPlaying: false } source)
            source.Play();
    }

    void ApplyVolume()
    {
        Mixer.Volume = playerModel.Settings.Volume;
        // The volume is applied once; the listener then takes itself off.
        dispatcher.RemoveListener(GameEvent.Inited, ApplyVolume);
    }

    void OnChangeScreen(Event e)
    {
        if (e.Data is GameElement.PauseScreen or GameElement.SuccessScreen or GameElement.FailScreen or GameElement.ContinuePanel
            or GameElement.WatchAdPanel or GameElement.PurchasePanel)
        {
            Pause();
        }
        else if (e.Data is GameElement.HudScreen && IsPaused)
        {
            IsPaused = false;
            Resume();
        }
    }

    void Pause()
    {
        // While the flag is set, a further request leaves the list of held sources as it is.
        if (IsPaused)
            return;
        IsPaused = true;
        playingSounds.AddRange(view.sourceList.Where(source => source.IsPlaying));
        playingSounds.ForEach(source => source.Pause());
    }

    void Resume()
    {
        playingSounds.ForEach(source => source.Resume());
        playingSounds.Clear();
    }

    void StopAll()
    {
        IsPaused = false;
        // Emptied so that a later Resume cannot bring back a sound that is stopped here.
        playingSounds.Clear();
        Array.ForEach(view.sourceList, source => source.Stop());
    }
}

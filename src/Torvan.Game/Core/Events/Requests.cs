namespace Torvan.Game.Core.Events;

/// <summary>The commonest dispatches, with their payloads checked by the compiler.</summary>
public static class Requests
{
    /// <summary>The key by which a view reports its one outcome to its mediator.</summary>
    public const string ResultEvent = "RESULT_EVENT";

    public static void Play(this Dispatcher dispatcher, AudioClipType sound) => dispatcher.Dispatch(GameEvent.PlayAudio, sound);

    public static void ChangeScreen(this Dispatcher dispatcher, GameElement screen) => dispatcher.Dispatch(ScreenEvent.ChangeScreen, screen);

    public static void OpenPanel(this Dispatcher dispatcher, GameElement panel) => dispatcher.Dispatch(ScreenEvent.OpenPanel, panel);

    public static void ShowPopup(this Dispatcher dispatcher, Popups popup) => dispatcher.Dispatch(PopupEvents.ShowPopupRequest, popup);

    public static void ClosePopup(this Dispatcher dispatcher, SceneObject popup) => dispatcher.Dispatch(PopupEvents.ClosePopupRequest, popup);
}

/*
 * Opens and closes popups as the context asks. The mediator hands the Popups value of a
 * ShowPopupRequest to Open, and the scene object of a ClosePopupRequest to Close, and passes the
 * view's PopupOpened and PopupClosed events back. PopupOpened carries the new instance, which is
 * the object that a close request has to name.
 */
namespace Torvan.Game.Core.Screens;

public readonly record struct PopupObjects(Popups popupEnum, Template? Template);

/// <summary>The layer above screens and panels, with the backdrop that its popups share.</summary>
public sealed class PopupManagerView : View
{
    const float GrowTime = .15f;

    readonly Image backdrop = new(Sprites.Scrim) { Enabled = false };

    /// <summary>
    /// Templates are looked up once, when the view is made; a popup without one keeps its entry
    /// with a null Template.
    /// </summary>
    public List<PopupObjects> popups { get; } = [.. Enum.GetValues<Popups>().Select(popup => new PopupObjects(popup, Resources.Template(PathOf(popup))))];

    public SceneObject popupContainer => Object;

    public static string PathOf(Popups popup) => $"GUI/Popups/{popup}";

    public static SceneObject Build()
    {
        var view = new PopupManagerView();
        return Theme.Screen(view, view.backdrop).Named("PopupContainer");
    }

    public void Open(Popups popup)
    {
        // Find returns a default entry when nothing matches, so a missing entry and a missing
        // template both end in the warning.
        if (popups.Find(entry => entry.popupEnum == popup).Template is not { } template)
        {
            Log.Warning($"There is no popup {popup}.");
            return;
        }
        var instance = popupContainer.Add(template.Build().With(new Overlay(Overlay.Layer.Popup)));
        instance.LocalScale = Vector3.Zero;
        instance.TweenScale(1, GrowTime).OnRealTime();
        backdrop.Enabled = popupContainer.Rect().BlocksPointer = true;
        dispatcher.Dispatch(PopupEvents.PopupOpened, instance);
    }

    public void Close(SceneObject popup)
    {
        dispatcher.Play(AudioClipType.Click);
        popup.Destroy();
        backdrop.Enabled = popupContainer.Rect().BlocksPointer = false;
        dispatcher.Dispatch(PopupEvents.PopupClosed, popup);
    }
}

public sealed class PopupManagerMediator : EventMediator<PopupManagerView>
{
    public override void OnRegister()
    {
        OnContext(PopupEvents.ShowPopupRequest, e => view.Open(e.As<Popups>()));
        OnContext(PopupEvents.ClosePopupRequest, e => view.Close(e.As<SceneObject>()));
        DispatchToContext(PopupEvents.PopupOpened);
        DispatchToContext(PopupEvents.PopupClosed);
        DispatchToContext(GameEvent.PlayAudio);
    }
}

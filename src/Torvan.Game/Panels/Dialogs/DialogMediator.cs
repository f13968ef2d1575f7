namespace Torvan.Game.Panels.Dialogs;

/// <summary>A panel that takes its content from the screen model and closes on its first answer.</summary>
public abstract class DialogMediator<T> : EventMediator<T> where T : class, IView
{
    [Inject] public required IScreenModel screenModel { get; init; }

    protected void Answer(PanelCallback? action)
    {
        dispatcher.Play(AudioClipType.Click);
        action?.Invoke();
        Object.Destroy();
    }
}

static class DialogImages
{
    /// <summary>Shows one of <see cref="DialogIcons"/> at its own size, or nothing for a name that has no sprite.</summary>
    public static void ShowIcon(this Image image, string name)
    {
        image.Sprite = Resources.Sprite(DialogIcons.PathOf(name));
        image.Object.Active = image.Sprite != null;
        image.SetNativeSize();
    }
}

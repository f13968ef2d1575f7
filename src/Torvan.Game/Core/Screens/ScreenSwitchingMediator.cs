/*
 * Turns the context's screen and panel events into scene objects. ChangeScreen requests for the
 * current screen are dropped and the rest go to the subclass, which is expected to call Clean
 * before MakeCurrent, so that the old screen and its panels are destroyed before the new one is
 * recorded.
 */
namespace Torvan.Game.Core.Screens;

/// <summary>Keeps one screen current, and the panels that were opened on it.</summary>
public abstract class ScreenSwitchingMediator : EventMediator<ScreenManager>
{
    /// <summary>
    /// Kept so that Clean can destroy them with the screen they were opened on.
    /// </summary>
    readonly List<SceneObject> panels = [];
    SceneObject? currentScreen;

    [Inject] public required IScreenModel screenModel { get; init; }

    public override void OnRegister()
    {
        OnContext(ScreenEvent.ChangeScreen, e =>
        {
            if (e.Data is GameElement screen && screen != screenModel.Current)
                ChangeScreen(screen);
        });
        OnContext(ScreenEvent.OpenPanel, e =>
        {
            if (e.Data is GameElement panel)
                CreateNewPanel(panel);
        });
        OnContext(ScreenEvent.ShowLoader, view.ShowLoader);
        OnContext(ScreenEvent.HideLoader, view.HideLoader);
    }

    /// <summary>Called for any screen but the current one.</summary>
    protected abstract void ChangeScreen(GameElement screen);

    protected void Clean()
    {
        view.HideLoader();
        panels.ForEach(panel => panel.Destroy());
        panels.Clear();
        currentScreen?.Destroy();
    }

    protected void MakeCurrent(GameElement screen, Template template)
    {
        currentScreen = view.AddScreen(template);
        // Passing through the loading screen leaves Previous alone: going from A over
        // LoadingScreen to B ends with Previous as A.
        if (screenModel.Current != GameElement.LoadingScreen)
            screenModel.Previous = screenModel.Current;
        screenModel.Current = screen;
    }

    void CreateNewPanel(GameElement panel)
    {
        if (Resources.Template(ScreenManager.PathOf(panel)) is { } template)
            panels.Add(view.AddPanel(template));
    }
}

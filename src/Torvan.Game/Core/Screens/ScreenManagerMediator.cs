using Torvan.Game.Services.Connection;

namespace Torvan.Game.Core.Screens;

/// <summary>Keeps exactly one screen current, and the panels that were opened on it.</summary>
public sealed class ScreenManagerMediator : EventMediator<ScreenManager>
{
    readonly List<SceneObject> panels = [];
    SceneObject? currentScreen;

    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required INetConnectionService netConnectionService { get; init; }

    public override void OnRegister()
    {
        screenModel.Canvas = Object.Require<Canvas>();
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

    protected override void OnQuit() => dispatcher.Dispatch(GameEvent.SaveGame);

    void ChangeScreen(GameElement screen)
    {
        if (screen == GameElement.Back)
            dispatcher.ChangeScreen(screenModel.Previous);
        else if (!TryShow(screen) && !TryShow(screenModel.Current))
            Log.Error($"Neither {screen} nor {screenModel.Current} could be built.");
    }

    bool TryShow(GameElement screen)
    {
        if (screen is not (GameElement.PauseScreen or GameElement.FailScreen or GameElement.ContinuePanel))
            netConnectionService.Check();
        Clean();
        try
        {
            return CreateNewScreen(screen);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    void Clean()
    {
        view.HideLoader();
        panels.ForEach(panel => panel.Destroy());
        panels.Clear();
        currentScreen?.Destroy();
    }

    bool CreateNewScreen(GameElement screen)
    {
        view.LevelCamera.Object.Active = screen is not (GameElement.LevelScreen or GameElement.GarageScreen or GameElement.PhotoScreen);
        Object.Require<Canvas>().MatchWidthOrHeight = screen == GameElement.LevelScreen ? .5f : 1;
        if ((view.GetScreen(screen) ?? Resources.Template(ScreenManager.PathOf(screen))) is not { } template)
            return false;
        currentScreen = view.AddScreen(template);
        if (screenModel.Current != GameElement.LoadingScreen)
            screenModel.Previous = screenModel.Current;
        screenModel.Current = screen;
        return true;
    }

    void CreateNewPanel(GameElement panel)
    {
        if (Resources.Template(ScreenManager.PathOf(panel)) is { } template)
            panels.Add(view.AddPanel(template));
    }
}

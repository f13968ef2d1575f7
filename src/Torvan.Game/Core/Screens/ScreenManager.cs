namespace Torvan.Game.Core.Screens;

public readonly record struct ScreenObjects(GameElement popupEnum, Template Template);

/// <summary>The canvas on which the current screen, its panels and the popups lie, in that order.</summary>
public sealed class ScreenManager(Camera levelCamera) : View
{
    readonly SceneObject loadingIndicator = Theme.Spinner().Named("LoadingIndicator").Inactive();

    /// <summary>Templates that go before those of the resources.</summary>
    public List<ScreenObjects> screens { get; } = [];

    public Camera LevelCamera => levelCamera;

    public SceneObject ScreenContainer { get; } = Theme.Screen().Named(nameof(ScreenContainer));

    public SceneObject PanelContainer { get; } = Theme.Screen().Named(nameof(PanelContainer));

    public static string PathOf(GameElement element) => $"GUI/{element}";

    public static SceneObject Build(Camera levelCamera)
    {
        var view = new ScreenManager(levelCamera);
        return Canvas.Create(nameof(ScreenManager), order: 0, view, view.ScreenContainer, view.loadingIndicator, view.PanelContainer, PopupManagerView.Build());
    }

    public Template? GetScreen(GameElement screen) => screens.Find(entry => entry.popupEnum == screen).Template;

    public void ShowLoader() => (loadingIndicator.Active, loadingIndicator.SiblingIndex) = (true, 1);

    public void HideLoader() => loadingIndicator.Active = false;

    /// <summary>A screen registers when it starts, so that the dispatch which asked for it can finish setting the stage.</summary>
    public SceneObject AddScreen(Template template) => ScreenContainer.Add(RegisterAtStart(template.Build()));

    /// <summary>A panel registers at once, so that it has copied its texts when the dispatch returns.</summary>
    public SceneObject AddPanel(Template template) => PanelContainer.Add(template.Build().With(new Overlay(Overlay.Layer.Panel)));
}

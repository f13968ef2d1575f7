namespace Torvan.Previews.Harness;

/// <summary>Changes screens and does nothing else: it leaves the camera, the connection and the save alone.</summary>
public sealed class TestScreenManagerMediator : ScreenSwitchingMediator
{
    protected override void ChangeScreen(GameElement screen)
    {
        Log.Info($"Changing screen to (pre> {screenModel.Previous}):{screen}");
        if (screen == GameElement.Back)
        {
            dispatcher.ChangeScreen(screenModel.Previous);
            return;
        }
        Clean();
        if (Resources.Template(ScreenManager.PathOf(screen)) is { } template)
            MakeCurrent(screen, template);
    }
}

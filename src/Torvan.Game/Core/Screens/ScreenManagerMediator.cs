/*
 * Carries out the screen changes that the base class lets through. ChangeScreen tries the wanted
 * screen with TryShow and, if that fails, builds screenModel.Current again. That still names the
 * last screen, since MakeCurrent changes it only after the new screen has been added. Quitting
 * asks for a save.
 */
using Torvan.Game.Services.Connection;

namespace Torvan.Game.Core.Screens;

/// <summary>Sets the camera and the canvas for each screen, and keeps the last screen when a new one cannot be built.</summary>
public sealed class ScreenManagerMediator : ScreenSwitchingMediator
{
    [Inject] public required INetConnectionService netConnectionService { get; init; }

    public override void OnRegister()
    {
        screenModel.Canvas = Object.Require<Canvas>();
        base.OnRegister();
    }

    protected override void OnQuit() => dispatcher.Dispatch(GameEvent.SaveGame);

    protected override void ChangeScreen(GameElement screen)
    {
        // Back is no screen of its own, so the change is asked for again with Previous.
        if (screen == GameElement.Back)
            dispatcher.ChangeScreen(screenModel.Previous);
        else if (!TryShow(screen) && !TryShow(screenModel.Current))
            Log.Error($"Neither {screen} nor {screenModel.Current} could be built.");
    }

    bool TryShow(GameElement screen)
    {
        if (screen is not (GameElement.PauseScreen or GameElement.FailScreen or GameElement.ContinuePanel))
            netConnectionService.Check();
        // The old screen is gone from here on, which is why a failed attempt needs a rebuild and
        // not just a return.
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

    bool CreateNewScreen(GameElement screen)
    {
        view.LevelCamera.Object.Active = screen is not (GameElement.LevelScreen or GameElement.GarageScreen or GameElement.PhotoScreen);
        Object.Require<Canvas>().MatchWidthOrHeight = screen == GameElement.LevelScreen ? .5f : 1;
        if ((view.GetScreen(screen) ?? Resources.Template(ScreenManager.PathOf(screen))) is not { } template)
            return false;
        MakeCurrent(screen, template);
        return true;
    }
}

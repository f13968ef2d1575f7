using Torvan.Game.Garage.Hub;
using Torvan.Game.Panels.Loading;

namespace Torvan.Game.Core.StartUp;

/// <summary>The first scene. It puts the splash up at once, and makes way for the main scene.</summary>
static class BootScene
{
    const int SplashOrder = 30;

    public static SceneObject Build() => new(SceneNames.Boot,
        new DummyLoader(),
        new SceneObject(nameof(Ultility), new Ultility()),
        new SceneObject("Splash", new SplashScreenComponent(Canvas.Create("SplashCanvas", SplashOrder, TitleCard.Build()).Inactive())));
}

public sealed class DummyLoader : Component
{
    SceneLoad load = null!;

    protected override void OnWake() => (load = World.Load(SceneNames.Main)).AllowActivation = false;

    protected override void OnUpdate()
    {
        if (load.Progress == SceneLoad.Held)
            load.AllowActivation = true;
        if (load.IsDone)
            World.Unload(SceneNames.Boot);
    }
}

/// <summary>Shows its canvas for a second, which is longer than the boot scene lives.</summary>
public sealed class SplashScreenComponent(SceneObject splashScreenCanvas) : Component
{
    /// <summary>The benchmark times the start by this line of the log.</summary>
    public const string ReadyMessage = "The garage takes input.";

    protected override void OnWake()
    {
        Object.SetParent(World.Persistent);
        Object.Add(splashScreenCanvas).Active = true;
        StartRoutine(Show());
    }

    IEnumerator<Wait> Show()
    {
        // By the wall clock, because game time does not count the long frames in which the game loads behind it.
        var end = Runtime.Host.Now.AddSeconds(1);
        yield return Wait.Until(() => Runtime.Host.Now >= end);
        splashScreenCanvas.Destroy();
        yield return Wait.Until(() => World.Find<GarageScreenView>() != null);
        yield return Wait.EndOfFrame;
        Log.Info(ReadyMessage);
        Object.Destroy();
    }
}

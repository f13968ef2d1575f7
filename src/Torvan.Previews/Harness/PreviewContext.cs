using Torvan.Game.Core.Saving;
using Torvan.Game.Services.InHouse;
using Torvan.Game.Services.OlderAds;

namespace Torvan.Previews.Harness;

/// <summary>The context of a scene that stands by itself, and whose cases are played by typing a digit.</summary>
public abstract class PreviewContext : Context
{
    readonly List<(string Key, string Meaning)> keys = [];

    public IReadOnlyList<(string Key, string Meaning)> Keys => keys;

    protected void ListenToKeyboard() => Mediate<KeyboardListenerView, KeyboardListenerMediator>();

    /// <param name="meaning">For the line at the window's edge.</param>
    protected void OnKey<T>(string key, string meaning) where T : Command
    {
        On(key).To<T>();
        keys.Add((key, meaning));
    }
}

/// <summary>The game's own models and mediators round one screen, with placeholders for the services.</summary>
public abstract class ScreenPreviewContext : PreviewContext
{
    protected sealed override void MapBindings()
    {
        Singleton<IPlayerModel, PlayerModel>();
        Singleton<IGameModel, GameModel>();
        Singleton<IVehicleModel, VehicleModel>();
        Singleton<IScreenModel, ScreenModel>();
        Singleton<IAdService, TestAdService>();
        Singleton<IInHouseAdService, TestInHouseAdService>();
        Singleton<IBackEndService, TestBackEndService>();
        Mediate<ScreenManager, TestScreenManagerMediator>();
        Mediate(CoreBindings.Sound);
        ListenToKeyboard();
        BindPreview();
    }

    /// <summary>What this preview adds; a binding made here replaces the common one.</summary>
    protected abstract void BindPreview();

    /// <summary>The start sequence, which begins by listening to the keyboard.</summary>
    protected CommandBinding OnStart() => On(ContextEvent.Start).InSequence().To<AddKeyboardListener>();

    /// <summary>The case that the preview opens with, and that "1" plays again.</summary>
    protected void StartWith<T>(string meaning) where T : Command
    {
        OnStart().To<T>();
        OnKey<T>("1", meaning);
    }

    /// <summary>For a screen that reports what happens in a level.</summary>
    protected void BindLevelsAndAnalytics()
    {
        Singleton<ILevelModel, LevelModel>();
        Singleton<IApplicationLogger, ApplicationLogger>();
    }
}

/// <summary>Starts a preview with an empty screen container.</summary>
public abstract class PreviewBootstrap<TContext> : Bootstrap<TContext> where TContext : PreviewContext, new()
{
    protected override void OnWake()
    {
        foreach (var leftOver in World.Find(nameof(ScreenManager.ScreenContainer))?.Children.ToArray() ?? [])
            leftOver.DestroyNow();
        base.OnWake();
    }
}
